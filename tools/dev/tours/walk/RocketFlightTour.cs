/*
 * Goes from the start of the town to the rocket pad, boards the rocket and rides it to the
 * harbour, looking at each stage. The flight is followed by fixed waits as far as the fade; only
 * the last step waits for a scene, so a flight that never reaches the harbour shows up there.
 */
using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

sealed class RocketFlightTour : Tour
{
    public override string Name => "walk-rocket";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        player.Wait(0.5f);
        player.Look("the boat at the rocket on the map");
        player.StandAt(Town.Plan.Start, heading: 245);
        player.Wait(0.5f);
        player.Look("the rocket from the start");
        player.StandAt(Town.RocketPad.Place(1.5f, 4.8f), heading: 90);
        player.Hold(Key.Up, 1.5f);
        player.Look("walked up to the dish, the view lower before it");
        player.StandAt(Town.RocketPad.Place(-0.8f, -4.5f), heading: 10);
        player.Tap("JumpButton");
        player.Wait(1.5f);
        player.Look("the launch pad");
        player.GetInto("Rocket");
        // Counted from boarding, the looks fall after about 2.5 s, 6.3 s (2.5 + 3.8) and 7.8 s, so
        // they catch the right moments only while the flight keeps its timing.
        player.Wait(2.5f);
        player.Look("the countdown");
        player.Wait(3.8f);
        player.Look("lift-off");
        player.Wait(1.5f);
        player.Look("the fade");
        player.WaitForScene(SceneNames.Harbour);
        player.Wait(0.5f);
        player.Look("the harbour, and the arrow over the boat");
    }
}
