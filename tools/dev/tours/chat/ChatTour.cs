using Prindle.App;

namespace Prindle.Dev;

sealed class ChatTour : Tour
{
    public override string Name => "chat";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Chat, setup);

    protected override void Play(Player player)
    {
        player.Wait(0.5f);
        player.Look("the nook");
        player.Tap("Exit");
        player.WaitForScene(SceneNames.Home);
    }
}
