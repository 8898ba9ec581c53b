using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

/// <summary>
/// What meets what in town: the fire truck steered by taps and a held key, glancing off a bush and sliding off one met
/// head on, among the pavement's poles and past its trees, the pet at a lamp and in a nook.
/// </summary>
sealed class BumpsTour : Tour
{
    const float Slant = 15;

    public override string Name => "walk-bumps";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        // East along the ring road south of the square: each tap of Left turns the truck by the same little.
        player.TakeOver("FireTruck");
        player.PutCarAt(new Vector3(-30, 0, -36), heading: 90);
        player.KeyDown(Key.Up);
        player.Wait(2);
        player.Look("the truck at speed on the ring road");
        for (int tap = 0; tap < 2; tap++)
        {
            player.PressAtOnce(Key.Left);
            player.Wait(0.5f);
            player.Look($"after {tap + 1} taps of Left");
        }

        player.Hold(Key.Right, 0.4f);
        player.Look("Right held a moment");
        player.Wait(0.5f);
        player.KeyUp(Key.Up);
        player.Look("and let go: the truck runs straight");
        player.PullUp();
        player.GetOff();

        // A bush in the open east of the square, with nothing in the way from the north.
        var bush = Scene.FindAll("Flowers2").Select(found => found.Transform.Position)
            .MinBy(spot => Vector3.Distance(spot, new Vector3(-7, 0, -25)));
        player.TakeOver("FireTruck");
        var way = Vector3.Transform(-Vector3.UnitZ, Rotations.FromAngles(0, Slant, 0));
        player.PutCarAt(bush - way * 9 + Vector3.Cross(Vector3.UnitY, way) * 0.3f, heading: 180 + Slant);
        var truck = player.Machine.Transform;
        player.KeyDown(Key.Up);
        player.WaitUntil(() => Vector3.Dot(truck.Position - bush, way) > -1.6f);
        player.Look("the truck meets a bush");
        player.Wait(0.4f);
        player.Look("and slides past it");
        player.Wait(0.8f);
        player.KeyUp(Key.Up);
        player.Look("and drives on");
        player.PullUp();
        player.GetOff();

        // The same bush head on and flat out: it stays on its wheels and slides off the bush to one side.
        player.TakeOver("FireTruck");
        player.PutCarAt(bush + Vector3.UnitZ * 18, heading: 180);
        player.KeyDown(Key.Up);
        player.WaitUntil(() => truck.Position.Z - bush.Z < 2.4f);
        player.Look("the truck meets the bush head on at speed");
        player.Wait(0.6f);
        player.Look("and stays on its wheels, sliding off it");
        player.Wait(1);
        player.KeyUp(Key.Up);
        player.Look("and drives on past it");
        player.PullUp();
        player.GetOff();

        // Off the road, between a lamp and the flag pole by the fire station, and steering on along the pavement.
        var pole = Scene.FindAll("Bunting").Select(found => found.Transform.Position)
            .MinBy(spot => Vector3.Distance(spot, new Vector3(-4.4f, 0, -36)));
        player.TakeOver("FireTruck");
        player.PutCarAt(new Vector3(pole.X - 1.5f, 0, -40), heading: 20);
        player.Hold(Key.Up, 2);
        player.Look("the truck drives up onto the pavement by a flag pole");
        player.KeyDown(Key.Right);
        player.Hold(Key.Up, 1.5f);
        player.KeyUp(Key.Right);
        player.Look("and steers on along it");
        player.PullUp();

        // Along the pavement past a tree by the west street: what stands before the truck is seen through.
        player.PutCarAt(new Vector3(-39.75f, 0, -1.3f), heading: 180);
        player.Hold(Key.Up, 1.6f);
        player.Look("the truck passes a tree beside the pavement");
        player.Hold(Key.Up, 0.8f);
        player.Look("and is seen through it");
        player.PullUp();

        // Straight across from the south fire at the west one, past the rocket pad along the paint shop's back wall.
        var (south, west) = (Town.Plan.FireSpots[0] + new Vector3(0, 0, 12), Town.Plan.FireSpots[3]);
        player.PutCarAt(south, heading: Headings.Of(west - south));
        float until = Time.Now + 12;
        player.DriveTo(west, speed: 6, reach: 13, until: () => Time.Now > until);
        player.Look("driven straight past the rocket pad: its tanks stand at its front, no nook behind it");
        player.PullUp();
        player.GetOff();

        // Head on at the half-built house's front, and forwards let go: an arrow alone turns the truck off it.
        player.TakeOver("FireTruck");
        player.PutCarAt(Town.BuildingSite.Place(-5.5f, 1.5f), heading: 0);
        player.Hold(Key.Up, 3);
        player.Look("stopped head on at the half-built house");
        player.Hold(Key.Left, 1.5f);
        player.Look("Left alone held: it rolls back a little, its nose swinging left");
        player.Hold(Key.Up, 1.5f);
        player.Look("and forwards takes it off along the house");
        player.PullUp();
        player.GetOff();

        var lamp = Scene.FindAll("Lamp").Select(found => found.Transform.Position)
            .Where(spot => MathF.Abs(spot.X - Props.LampsAside) < 0.1f).MinBy(spot => MathF.Abs(spot.Z));
        player.StandAt(lamp + new Vector3(0.3f, 0, 1.6f), heading: 180);
        player.Hold(Key.Up, 0.6f);
        player.Look("the pet meets a lamp post");
        player.Hold(Key.Up, 0.5f);
        player.Look("and walks round it");

        var (nook, floor) = (Town.Warehouse.Place(-6.2f, 5.6f), Town.Warehouse.Place(-6.2f, 0));
        player.StandAt(floor, heading: 180);
        player.WalkTo(nook);
        player.Look("into the nook beside the rack");
        player.Face(floor);
        player.Wait(1);
        player.Look("its back to the shed's wall");
        player.WalkTo(floor);
        player.Look("out again");
    }
}
