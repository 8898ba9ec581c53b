/*
 * Visits the hub: turns a page of the stall, opens another app and closes it, then tries a game
 * with a tired pet. Moving the clock on is what tires it. Paying with coins gets past the refusal,
 * and Play ends once the Memory scene has been reached.
 */
using Prindle.App;

namespace Prindle.Dev;

sealed class HubTour : Tour
{
    public override string Name => "hub";

    public override Setup Setup => new()
    {
        Saved = () =>
        {
            // The 12 lost in Play bring these 40 down to about 28, at which Memory is refused.
            PlayerPrefsKey.SetStateSleepData(40);
            PlayerPrefsKey.SaveExitTime();
        },
    };

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Hub, setup);

    protected override void Play(Player player)
    {
        player.Wait(1);
        player.Look("the stall");
        player.Tap("TurnPage");
        player.Wait(1.5f);
        player.Look("the last games");
        player.Tap(MakerApp.Featured[0].Name);
        player.Wait(0.5f);
        player.Look("another app");
        player.Press(Key.Escape);

        // Energy falls on in the hub as it does at home: four minutes take 12.
        player.Clock.Now += TimeSpan.FromMinutes(4);
        player.Wait(1);
        player.Look("four minutes on");
        player.ScrollTo(SceneNames.Memory);
        player.Tap(SceneNames.Memory);
        player.Wait(0.5f);
        player.Look("too tired");
        player.Tap("CostCoin");
        player.Look("loading");
        player.WaitForScene(SceneNames.Memory);
    }
}
