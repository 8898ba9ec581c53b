using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

sealed class HelicopterTour : Tour
{
    public override string Name => "walk-helicopter";

    /// <summary>How near over a fire a child flies before switching the water on.</summary>
    const float OverFire = 2;

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        // From where the pet starts, turned to the helipad beyond the fire station: its mark floats over the roofs.
        var pad = Town.Helipad.Place(0, 0);
        player.Look("where the pet starts");
        player.StandAt(new(-8, 0, -23), heading: 90);
        player.Wait(1);
        player.Look("west of the fire station: the helicopter beside the fire truck on the compass");
        foreach (var (heading, way) in (ReadOnlySpan<(float, string)>)[(225, "south-west"), (315, "north-west")])
        {
            player.StandAt(new(-9.2f, 0, -16.6f), heading);
            player.Wait(1.5f);
            player.Look($"facing {way}: the map's arrow and fan point {way}");
        }
        player.StandAt(new(-9.2f, 0, -16.6f), heading: 0);
        player.Wait(0.5f);
        player.KeyDown(Key.Right);
        player.WaitUntil(
            () => MathF.Abs(Maths.TurnBetween(player.WalkingPet.Heading,
                Headings.Of(pad - player.WalkingPet.Position))) < 3, within: 8, "the pet turned to the helipad");
        player.KeyUp(Key.Right);
        player.Wait(1);
        player.Look("turned to the helipad, its mark over the roofs");
        player.Hold(Key.Up, 3);
        player.Look("walked towards it");

        // Walked on past its nose, the helicopter is behind the camera and not offered; turned round to it, it is.
        var helicopter = Scene.Find("Helicopter")!.Transform;
        player.StandAt(helicopter.PointToWorld(new(1.9f, 0, -4.2f)).Flat, helicopter.Heading);
        player.Hold(Key.Up, 1.4f);
        player.Wait(0.5f);
        player.Look("walked on past its nose, with no offer");
        player.KeyDown(Key.Left);
        player.WaitUntil(() => player.Walk.machineTemp is not null, within: 4, "the offer");
        player.KeyUp(Key.Left);
        player.Look("turned back to it, and offered it");
        player.Tap("TurnButton");
        player.StandAt(Town.Helipad.Place(-3.2f, -1.5f), heading: 65);
        player.Look("the helipad");
        player.Tap("TurnButton");
        player.TakeOver("Helicopter");
        var craft = player.Machine.Owner;
        player.Wait(1.5f);
        player.Look("ready");
        player.Hold(Key.I, 2);
        player.Look("up, and the arrow to the nearest fire");

        // Stopped where a fire seems to be under the helicopter, which then stands before it in the view: with the
        // water on, the camera comes down until the fire shows below the helicopter.
        var takenOff = (craft.Transform.Position, craft.Transform.Rotation);
        var near = player.Fires[1];
        (craft.Transform.Position, craft.Transform.Rotation) = (
            near.Transform.Position + new Vector3(-6, 10, -5), Quaternion.Identity);
        craft.Get<Body>().Velocity = Vector3.Zero;
        player.Wait(1.5f);
        player.Look("stopped where the fire seems to be under it");
        player.Press(Key.Space);
        player.Wait(3);
        player.Look("the water on, and the fire below it in sight");
        player.Press(Key.Space);
        (craft.Transform.Position, craft.Transform.Rotation) = takenOff;
        craft.Get<Body>().Velocity = Vector3.Zero;
        player.Wait(1);

        // As a child does who flies by the arrows alone: at the arrow until the ring lies on the fire, then the water,
        // and on from there to the next.
        var pointer = player.Machine.Owner.Get<JobPointer>();
        float began = Time.Now, lastOut = began;
        var times = new List<string>();
        for (int fires = 1; pointer.Shown is not null && fires <= player.Fires.Count; fires++)
        {
            var step = pointer.Shown.Value;
            var fire = player.Fires.MinBy(fire => (fire.Transform.Position - step.Where).Flat.Length())!;
            player.Steer(
                () => Toward(craft.Transform, pointer.Shown!.Value.Where),
                until: () => (pointer.Shown!.Value.Where - craft.Transform.Position).Flat.Length() < OverFire);
            player.Wait(1);
            player.Press(Key.Space);
            player.Douse(fire, health: 85);
            player.Look($"fire {fires}, the ring on it, under the water");
            player.Douse(fire);
            player.Press(Key.Space);
            times.Add($"{Time.Now - lastOut:F0}");
            lastOut = Time.Now;
            player.Look($"fire {fires} out, and the arrow to the next");
        }
        player.Look($"every fire out {Time.Now - began:F0} s after taking off ({string.Join(", ", times)} s each)");
        player.Press(Key.E);
        player.WaitUntil(() => !player.Walk.PlayerSet.IsInCar, within: 10, "the pet to get off");
        player.Wait(1);
        player.Look($"landed and off {Time.Now - began:F0} s after taking off");
        player.GetInto("Helicopter");
        player.Wait(1);

        // Brought down over the hedge between two houses, it lands before them.
        player.Hold(Key.I, 1);
        (craft.Transform.Position, craft.Get<Body>().Velocity) = (new(-30.1f, 4, 47.45f), Vector3.Zero);
        player.Wait(1);
        player.Look("over the hedge between two houses");
        player.Press(Key.E);
        player.WaitUntil(() => !player.Walk.PlayerSet.IsInCar, within: 10, "the pet to get off before the houses");
        player.Wait(1.5f);
        player.Look("landed before the houses, and off");
        player.GetInto("Helicopter");
        player.Wait(1);

        // Low past the trees by the eastern fire, and north along the east hedge with the camera on its side.
        foreach (var (from, heading, seen) in (ReadOnlySpan<(Vector3, float, string)>)[
                     (new(40, 2, -6), 0, "low past the trees by the eastern fire"),
                     (new(49, 2, -30), 0, "along the east hedge")])
        {
            (craft.Transform.Position, craft.Transform.Rotation) = (from, Rotations.FromAngles(0, heading, 0));
            craft.Get<Body>().Velocity = Vector3.Zero;
            player.Press(Key.Space);
            player.Hold(Key.Up, 1);
            player.Look(seen);
            player.Press(Key.Space);
        }
    }

    /// <summary>Turns towards a point, and flies at it once it lies nearly ahead.</summary>
    static Vector2 Toward(Transform craft, Vector3 point)
    {
        float turn = Maths.TurnBetween(craft.Heading, Headings.Of(point - craft.Position));
        return new(MathF.Abs(turn) > 6 ? MathF.Sign(turn) : 0, MathF.Abs(turn) < 25 ? 1 : 0);
    }
}
