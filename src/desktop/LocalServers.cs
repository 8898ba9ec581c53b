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

        var recogniser = new SpeechCommand(Config.Get("RecogniserCommand", SpeechCommand.UsualRecogniser));
        var voice = new SpeechCommand(Config.Get("VoiceCommand", SpeechCommand.UsualVoice));
        bool isChatStoodIn = StandIn(ChatProtocol.ServerSetting, new ChatServer(Content.Root)
        {
            KeepsRequests = false,
            FirstTurn = (int)Clock.Now.TimeOfDay.TotalSeconds,
            Recogniser = recogniser,
            Voice = voice,
        });
        if (!isChatStoodIn)
            return;

        // The chat says so too: it asks the child to write when nothing is heard, and a babble is plain to hear.
        SayIfMissing(
            recogniser, "so the chat hears nothing and asks the child to write", "pocketsphinx pocketsphinx-en-us");
        SayIfMissing(voice, "so the pet babbles in the chat instead of speaking", "espeak-ng");
    }

    static void SayIfMissing(SpeechCommand command, string consequence, string debianPackages)
    {
        if (command.Program is not null)
            return;

        string remedy = OperatingSystem.IsLinux()
            ? $"On Debian or Ubuntu: sudo apt-get install {debianPackages}"
            : "The README says how to install it";
        Log.Warning($"{command.Words.FirstOrDefault()} is not installed, {consequence}. {remedy}.");
    }

    public void Dispose() => running.ForEach(server => server.Dispose());

    /// <summary>Starts the stand-in unless <c>config.json</c> names a server; says whether it did.</summary>
    bool StandIn(string setting, StandInServer server)
    {
        if (ServerAddress.Given(setting) is not null)
            return false;

        server.Faulted += exception => Log.Warning($"{server.GetType().Name}: {exception}");
        Config.Override(setting, server.Start());
        running.Add(server);
        return true;
    }
}
