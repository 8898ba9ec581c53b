using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

/// <summary>The pet and the machines against machines that stand parked: none goes into another.</summary>
sealed class ParkedMachinesTour : Tour
{
    public override string Name => "walk-parked";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        // Out of the forklift at the rack, the pet walks west along the shelves, past the forks.
        player.StartWork<ForkliftControl>("Forklift");
        player.LiftGoods(1);
        player.ShelveGoods(1);
        player.GetOff();
        player.Wait(1);
        player.Look("out of the forklift at the rack");
        var pet = player.WalkingPet;
        player.Face(pet.Position + (Town.Warehouse.Place(1, 0) - Town.Warehouse.Place(0, 0)) * 5);
        player.Hold(Key.Up, 2);
        player.Look("walking west along the shelves, by the forklift");

        // Into the parked helicopter's windshield, then along its tail.
        var helicopter = Scene.Find("Helicopter")!.Transform;
        player.StandAt((helicopter.Position + helicopter.Forward * 3).Flat, helicopter.Heading + 180);
        player.Hold(Key.Up, 1.5f);
        player.Look("up to the parked helicopter's windshield");
        player.StandAt((helicopter.Position + helicopter.Right * 2.5f - helicopter.Forward * 2).Flat,
            helicopter.Heading - 90);
        player.Hold(Key.Up, 1.5f);
        player.Look("up to its tail");

        // The helicopter left on the building site, and the loader driven at it.
        player.TakeOver("WheelLoader");
        var loader = player.Machine.Transform;
        helicopter.Owner.Reparent(null);
        helicopter.Owner.At((loader.Position - loader.Forward * 5.5f).Flat).Turned(0, loader.Heading + 90, 0);
        player.Wait(1);
        player.Hold(Key.Down, 3);
        player.Look("the loader backed into the helicopter parked on the site");
        player.Hold(Key.Up, 1.5f);
        player.Look("and driven off it");
    }
}
