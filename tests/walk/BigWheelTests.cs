namespace Prindle.Walk.Tests;

public sealed class BigWheelTests
{
    /// <summary>How far a drawn point may rub into a picture before it counts as inside it.</summary>
    const float Rub = 0.05f;

    /// <summary>The rim's lamps reach this far out from the axle, and stand out from the rim's plane as far.</summary>
    const float RimReach = 5.02f, RimDepth = 0.22f;

    /// <summary>
    /// A flight at the wheel, in its own frame: where the helicopter sets off, and the way it flies, turned from
    /// straight at the wheel's face from the gate's side, in degrees.
    /// </summary>
    public static TheoryData<string, Vector3, float> Flights => new()
    {
        { "head on at the gate's side", new(1.5f, 8.5f, -9), 0 },
        { "head on at the cars' side", new(-1.5f, 8.5f, 10), 180 },
        { "at a slant at the gate's side", new(-7, 8.5f, -7), 40 },
        { "at a slant at the cars' side", new(7, 8.5f, 9), 215 },
        { "edge on at the rim", new(-13, 7, 0.5f), 90 },
    };

    [Theory]
    [MemberData(nameof(Flights))]
    public void The_helicopter_flown_at_the_big_wheel_never_goes_into_it_and_its_camera_keeps_out(
        string flight, Vector3 from, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 1);
        var wheel = Scene.Find("BigWheel")!.Transform;
        var axle = wheel.Owner.FindChild("Wheel")!.Transform;
        var craft = player.Machine.Owner;
        (craft.Transform.Position, craft.Transform.Rotation) =
            (wheel.PointToWorld(from), Rotations.FromAngles(0, wheel.Heading + heading, 0));
        craft.Get<Body>().Velocity = Vector3.Zero;
        player.Step();
        // Its blades turn above all that comes near, and the ring that shows where its water falls lies on what is
        // below.
        var drawn = craft.FindAllBelow<MeshView>()
            .Where(view => view.Owner.Name is not ("MainRotor" or "Sight") && view.Mesh.Positions.Length > 0).ToList();
        var cars = axle.Owner.FindAllBelow<MeshView>()
            .Where(view => view.Owner.Name.StartsWith("Car", StringComparison.Ordinal))
            .Select(view => new DrawnBox(view)).ToList();
        Assert.Equal(8, cars.Count);

        var (inside, nearest, touching) = (new List<string>(), float.MaxValue, new List<Collider>());
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 5 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            nearest = Math.Min(nearest, Vector3.Distance(craft.Transform.Position, axle.Position));
            foreach (var view in drawn)
            {
                foreach (var point in view.Mesh.Positions.Select(view.Transform.PointToWorld))
                {
                    var onWheel = axle.PointToLocal(point);
                    if (MathF.Abs(onWheel.Z) < RimDepth - Rub && onWheel.XY.Length() < RimReach - Rub)
                        inside.Add($"{view.Owner.Name} in the wheel at {Vector3.Round(onWheel * 10) / 10}");
                    else if (cars.FirstOrDefault(car => car.Depth(point) > Rub) is { } car)
                        inside.Add($"{view.Owner.Name} in {car.Name}");
                }
            }

            var eye = ViewShares.LiveCamera().Transform.Position;
            if (Physics.FindInSphere(eye, 0.1f, touching, solidOnly: true)
                && touching.FirstOrDefault(hit => hit.Owner.IsWithin(wheel.Owner)) is { } met)
                inside.Add($"the camera in {met.Owner.Name}");
        }

        player.KeyUp(Key.Up);
        Assert.True(nearest < 7, $"Flown {flight}, the helicopter never came up to the wheel.");
        Assert.True(inside.Count == 0, $"Flown {flight}: {string.Join("; ", inside.Distinct().Take(6))}.");
    }

    [Fact]
    public void The_helicopter_flown_at_the_big_wheel_at_a_slant_slides_along_it_and_past()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 1);
        var wheel = Scene.Find("BigWheel")!.Transform;
        var craft = player.Machine.Owner.Transform;
        (craft.Position, craft.Rotation) =
            (wheel.PointToWorld(new(-7, 8.5f, -6)), Rotations.FromAngles(0, wheel.Heading + 50, 0));
        craft.Owner.Get<Body>().Velocity = Vector3.Zero;

        // How far in it comes while it is still in front of the wheel, before it slides off its edge.
        float deepest = float.MinValue;
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            if (wheel.PointToLocal(craft.Position) is { X: < 5 } beside)
                deepest = Math.Max(deepest, beside.Z);
        }

        player.KeyUp(Key.Up);
        var there = wheel.PointToLocal(craft.Position);
        Assert.True(there.X > 6, $"The helicopter stayed at {there} by the wheel.");
        Assert.True(deepest < -0.5f, $"The helicopter came through the wheel to {deepest} behind its face.");
    }

    [Theory]
    [InlineData(0, -3.9f, 0)]
    [InlineData(2.6f, -3.3f, -90)]
    public void The_pet_at_the_helicopters_tail_is_offered_it_and_gets_in(float x, float z, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        var helicopter = Scene.Find("Helicopter")!.Transform;
        player.StandAt(helicopter.PointToWorld(new(x, 0, z)).Flat, helicopter.Heading + heading);
        player.Hold(Key.Up, 0.5f);

        Assert.Equal(helicopter, player.Walk.machineTemp?.Transform);
        player.Tap("CarButton");
        Assert.True(player.Walk.PlayerSet.IsInCar);
    }
}
