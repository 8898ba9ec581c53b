using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

sealed class RocksTour : Tour
{
    public override string Name => "walk-rocks";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        player.Tap(Screen.Centre);
        player.StandAt(Town.BuildingSite.Place(3.5f, -13), heading: 345);
        player.Look("the building site");
        player.StandAt(Town.BuildingSite.Place(1.2f, -4.6f), heading: 215);
        player.Look("the loader");
        player.StandAt(Town.BuildingSite.Place(6.2f, -2), heading: 150);
        player.Look("the truck");
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        player.Wait(1);
        player.Look("the task");
        player.ScoopRocks();
        player.Look("a bucket of rocks");
        player.CarryRocksToTruck();
        player.HoldUntil(Key.L, () => loader.ActionValue_2 > 0.7f);
        player.Look("loading");
        player.HoldUntil(Key.L, () => loader.ActionValue_2 == 1);
        player.Hold(Key.Down, 0.8f);
        player.GetOff();

        var truck = player.StartWork<TruckControl>("DumpTruck");
        player.Wait(1);
        player.Look("loaded");
        player.HaulToDump();
        player.Look("at the dumpster");
        player.HoldUntil(Key.I, () => truck.Dumpster.HaveEnter);
        player.Wait(0.4f);
        player.Look("tipped");
    }
}
