/*
 * Works the excavator through one dig with its keys, then drives it on its tracks. Some keys are
 * held until the controller's values reach a mark, others for a fixed time.
 */
using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

sealed class ExcavatorTour : Tour
{
    public override string Name => "walk-excavator";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        player.Tap(Screen.Centre);
        player.StandAt(Town.BuildingSite.Place(-10, -5), heading: 130);
        player.Look("the excavator");
        var digger = player.StartWork<ExcavatorController>("Excavator");
        player.HoldUntil(Key.Up, () => digger.StickBucket > 0.45f);
        player.Hold(Key.I, 6);
        player.Look("in the heap");
        player.HoldUntil(Key.Down, () => digger.DirtValue == 1);
        player.HoldUntil(Key.K, () => digger.BoomValue == 0);
        player.Look("a full bucket");
        player.Hold(Key.Left, 4);
        // DirtValue was 1 with the bucket full, so stopping under 0.6 takes the view with part of
        // the load still in.
        player.HoldUntil(Key.Up, () => digger.DirtValue < 0.6f);
        player.Look("spilling");
        player.Press(Key.M);
        player.Hold(Key.Right, 1.2f);
        player.Hold(Key.Up, 1);
        player.Look("on its tracks");
    }
}
