/*
 * Three flights, each ending in the result that MiniGameTour waits for. The first climbs, pauses,
 * crashes and then visits the shop from its result. The second is lifted in stages to the top, and
 * the third hops up and is left on the ground.
 */
using Prindle.App;
using Prindle.MiniGames.Rocket;

namespace Prindle.Dev;

sealed class RocketTour() : MiniGameTour("rocket", SceneNames.Rocket)
{
    protected override void PlayToTheEnd(Player player)
    {
        player.Look("on the pad");
        player.LaunchRocket();
        player.Wait(0.5f);
        player.Press(Key.Up);
        player.Look("lift-off");
        player.FlyTo(height: 4);
        player.Look("climbing");
        player.Press(Key.Escape);
        player.Wait(1.5f);
        player.Look("paused");
        // The second Escape ends the pause, so that the flight can go on to its crash.
        player.Press(Key.Escape);
        player.CrashRocket();
        player.Wait(1.5f);
        player.Look("offer");
        player.DeclineToFlyOn();
        player.Wait(1);
        player.Look("parachute");

        player.WaitUntil(() => player.Sees("Result"));
        player.Wait(1);
        player.Look("the first flight's result, a new best");
        player.Tap("Result/Panel/OpenShop");
        player.Tap("THRUST_1/BuyButton");
        player.Wait(2.4f);
        player.Look("shop");
        player.Tap("Tabs/All");
        player.Wait(0.3f);
        player.Look("every part");
        // The shop was opened from the result, and Leave needs the result back in front.
        player.Press(Key.Escape);
    }
}

/// <summary>The top of the climb in a rocket with the best parts, lifted there to keep the tour short.</summary>
sealed class RocketMoonTour() : MiniGameTour("rocket-moon", SceneNames.Rocket)
{
    /// <summary>
    /// This Saved takes the place of one in the setup passed in and does not call it.
    /// </summary>
    protected override Player Begin(Setup setup) => base.Begin(setup with
    {
        Saved = () => GameSerializer.SaveElement<List<string>>(["THRUST_3", "GAS_3", "MAGNET_3"], "equip_data"),
    });

    protected override void PlayToTheEnd(Player player)
    {
        player.LaunchRocket();
        // The last stop, 490, stays just short of the 500 below, so that it is looked at before
        // the climb ends.
        foreach (int y in (int[])[50, 120, 230, 380, 490])
        {
            player.LiftRocketTo(y);
            player.Wait(1);
            player.Look($"at {y / ShipController.UnitsPerHeight} metres");
        }

        player.LiftRocketTo(y: 500);
        player.Wait(1);
    }
}

/// <summary>A hop that comes back down to the meadow and is left there, which ends the flight.</summary>
sealed class RocketLandingTour() : MiniGameTour("rocket-landing", SceneNames.Rocket)
{
    protected override void PlayToTheEnd(Player player)
    {
        player.LaunchRocket();
        player.Wait(1);
        player.Look("a hop");
        // A Y below 0 means the ship is down again. The ship is looked up afresh at each check.
        player.WaitUntil(() => Instances.Of<ShipController>()!.Transform.Position.Y < 0, within: 15);
        // No key is pressed from here on, as being left alone is what ends the flight.
        player.Wait(2);
        player.Look("back on the meadow");
    }
}
