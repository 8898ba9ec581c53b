using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

/// <summary>
/// The pet in the tight corners about the warehouse, up to walls and past signs, the truck backed up to its station
/// and the loader turning on the pavement, and what the camera shows there.
/// </summary>
sealed class TightCornersTour : Tour
{
    public override string Name => "walk-corners";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        // Landed by the paint shop's gate, the pet steps out beside the gate's foot.
        player.TakeOver("Helicopter");
        player.HoverOver(player.Fires[3]);
        player.Hold(Key.Down, 1.5f);
        player.Wait(0.5f);
        player.Press(Key.E);
        player.WaitUntil(() => !player.Walk.PlayerSet.IsInCar, within: 8);
        player.Wait(1);
        player.Look("out of the helicopter by the paint shop's gate");
        player.KeyDown(Key.Up);
        for (int step = 0; step < 5; step++)
        {
            player.Wait(0.2f);
            player.Look("and walking on from it");
        }

        player.KeyUp(Key.Up);

        WalkOn(new(27.1f, 0, -12), 180, 3, "along the coral container up to the barrels");

        player.StandAt(Town.Warehouse.Place(-6.2f, 4.4f), heading: 0);
        player.Hold(Key.Down, 3);
        player.Look("backed into the nook beside the rack");
        player.Hold(Key.Up, 1.5f);
        player.Look("and out of it");

        var (endOfMint, pastBarrels) = (Town.Warehouse.Place(8.6f, 0.6f), Town.Warehouse.Place(12.8f, 0.6f));
        WalkOn(endOfMint, Headings.Of(pastBarrels - endOfMint), 1.6f, "along the mint container's end, by its barrels");
        WalkOn(new(16.5f, 0, -19), 0, 1.5f, "into the shed's back wall from the alley");

        WalkOn(new(11, 0, -19.1f), 90, 0.8f, "through the gap behind the fire station");
        WalkOn(new(15.5f, 0, -19.6f), 0, 1, "in the gap, facing the warehouse");

        // Along each wall of the alley behind the bell tower, past the flowers against the tower; past the flowers
        // before the fire hall's corner, and between the windsock's mast and the helipad's flowers.
        WalkOn(new(17.6f, 0, -18.45f), 270, 1.6f, "west along the shed's back wall, round the flowers");
        WalkOn(new(17.6f, 0, -19.72f), 270, 1.6f, "west along the tower, past the flowers");
        WalkOn(new(17.6f, 0, -29.9f), 270, 1.6f, "west along the fire hall's side, past its corner flowers");
        WalkOn(new(20.8f, 0, -22.5f), 0, 1.2f, "between the windsock's mast and the helipad's flowers");

        // Pressed at a slant against each kind of wall, the wings stay out of it.
        WalkOn(new(10.3f, 0, -13.8f), 172, 0.8f, "along the warehouse shed's west end");
        WalkOn(new(9.2f, 0, -12.2f), 188, 0.8f, "along the mint container");
        WalkOn(new(11.6f, 0, 45), -8, 0.7f, "along the side of a house");

        // Walking up to a wall, the view keeps the ground before it.
        WalkOn(Town.FireStation.Place(1.5f, -1), 90, 2, "walked up to the fire station's door");
        WalkOn(Town.Helipad.Place(-5.6f, 0), 0, 1, "walking away from the helipad's sign");
        player.StandAt(new(18.5f, 0, -25), heading: 90);
        player.Wait(1);
        player.Look("with its back to the fire house west of the pad");
        player.StandAt(Scene.Find("ControlTower")!.Transform.Position + new Vector3(1.8f, 0, 0), heading: 90);
        player.Wait(1);
        player.Look("beside the control tower");

        // The truck backed up to its station, and the hose's view, which stays out of the wall.
        player.TakeOver("FireTruck");
        player.Hold(Key.Down, 3);
        player.Press(Key.M);
        player.Look("the truck backed up to its station");
        player.Press(Key.Space);
        player.Wait(1);
        player.Look("and its hose's view");
        player.Press(Key.Space);
        var truck = player.Machine.Transform;
        (truck.Position, truck.Rotation) = (new(-31.5f, 0, -23), Rotations.FromAngles(0, 210, 0));
        player.Wait(1);
        player.Look("the truck's view beside the paint shop");
        player.Press(Key.M);
        player.GetOff();
        player.Wait(1);
        player.StandAt(Scene.FindAll("Tree0").Select(tree => tree.Transform.Position)
            .First(at => MathF.Abs(at.X) < 40 && MathF.Abs(at.Z) < 40) + new Vector3(0.7f, 0, 6.2f));
        player.Hold(Key.Up, 1);
        player.Look("walking away past a tree");

        // The loader out on the pavement, turned back to the site.
        player.StartWork<WheelLoaderControl>("WheelLoader");
        player.Hold(Key.Down, 3);
        player.Hold(Key.Left, 1.5f);
        player.Look("the loader turning on the pavement");
        player.Hold(Key.Right, 2.5f);
        player.Look("and back to the site");
        var bunting = Scene.FindAll("Bunting").First().Transform;
        var (loader, turn) = (player.Machine.Transform, Rotations.FromAngles(0, 180, 0));
        var behind = Vector3.Transform(player.Machine.CamFollowOffset2 with { Y = 0 }, turn);
        (loader.Position, loader.Rotation) = (bunting.PointToWorld(new(3.75f, 0, 0.5f)) - behind, turn);
        player.Wait(1);
        player.Look("the loader under a line of bunting");

        // Stood somewhere, walked on ahead for a while, and looked at.
        void WalkOn(Vector3 from, float heading, float seconds, string seen)
        {
            player.StandAt(from, heading);
            player.Hold(Key.Up, seconds);
            player.Look(seen);
        }
    }
}
