using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

sealed class WarehouseTour : Tour
{
    const int Bay = 1;

    public override string Name => "walk-warehouse";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        player.Tap(Screen.Centre);
        player.StandAt(Town.Warehouse.Place(1, -8), heading: 172);
        player.Look("the warehouse");
        player.StandAt(Town.Warehouse.Place(-0.4f, -2), heading: 32);
        player.Look("the forklift");
        player.StartWork<ForkliftControl>("Forklift");
        player.Wait(1);
        player.Look("the task");
        player.LiftGoods(Bay);
        player.Look("lifted");
        player.ShelveGoods(Bay);
        player.Look("paid");
        player.BackAwayFromShelf(Bay);
        player.Look("on the shelf");
        player.WaitUntil(() => !player.Sees($"Place{Bay}"));
    }
}
