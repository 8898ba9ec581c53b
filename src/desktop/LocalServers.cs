using Prindle.App;
using Prindle.Chat;
using Prindle.Services;

namespace Prindle.Desktop;

/// <summary>The stand-ins for those of the maker's servers that <c>config.json</c> names no address for.</summary>
sealed class LocalServers : IDisposable
{
    readonly List<StandInServer> running = [];

    public LocalServers()
    {
        if (VELKAdManager.IsSwitchedOn)
        {
            var ads = new AdServer(Content.Root) { KeepsRequests = false, FirstTurn = Clock.Now.DayOfYear };
            StandIn(VELKAdManager.ServerSetting, ads);
        }

        StandIn(ChatProtocol.ServerSetting, new ChatServer(Content.Root)
        {
            KeepsRequests = false,
            FirstTurn = (int)Clock.Now.TimeOfDay.TotalSeconds,
            Recogniser = new SpeechCommand(Config.Get("RecogniserCommand", SpeechCommand.UsualRecogniser)),
            Voice = new SpeechCommand(Config.Get("VoiceCommand", SpeechCommand.UsualVoice)),
        });
    }

    public void Dispose() => running.ForEach(server => server.Dispose());

    void StandIn(string setting, StandInServer server)
    {
        if (ServerAddress.Given(setting) is not null)
            return;

        server.Faulted += exception => Log.Warning($"{server.GetType().Name}: {exception}");
        Config.Override(setting, server.Start());
        running.Add(server);
    }
}
