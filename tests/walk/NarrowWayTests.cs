namespace Prindle.Walk.Tests;

/// <summary>
/// The pet walked along the walls round the fire station and the helipad, past the bushes and the windsock's mast that
/// stand by them: it walks through each gap or round what stands in it, and is never held there.
/// </summary>
public sealed class NarrowWayTests
{
    /// <summary>
    /// A way, where the pet sets off, which way it walks, and a point on a line across its way that it passes.
    /// </summary>
    public static TheoryData<string, Vector3, float, Vector3> Ways => new()
    {
        { "west along the warehouse shed's back wall behind the bell tower", new(17.6f, 0, -18.45f), 270,
            new(13.5f, 0, 0) },
        { "west along the bell tower's north face", new(17.6f, 0, -19.72f), 270, new(13.5f, 0, 0) },
        { "east along the shed's back wall", new(11, 0, -18.45f), 90, new(16.8f, 0, 0) },
        { "east along the bell tower's north face", new(11, 0, -19.72f), 90, new(16.8f, 0, 0) },
        { "west along the fire hall's south side", new(17.6f, 0, -29.9f), 270, new(12.6f, 0, 0) },
        { "south along the fire hall's front", new(13.6f, 0, -26.5f), 180, new(0, 0, -31.6f) },
        { "east past the windsock's mast to the helipad", new(16.8f, 0, -20.25f), 90, new(23, 0, 0) },
        { "north between the mast and the bush beside it", new(20.8f, 0, -22.5f), 0, new(0, 0, -19) },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_pet_walking_on_along_a_wall_by_the_fire_station_or_helipad_gets_past_what_stands_there(
        string way, Vector3 start, float heading, Vector3 past)
    {
        using var player = Player.In(SceneNames.Walk);
        var pet = player.WalkingPet;
        player.StandAt(start, heading);
        var (sin, cos) = MathF.SinCos(heading * Maths.ToRadians);
        var ahead = new Vector3(sin, 0, cos);

        player.Hold(Key.Up, 4);

        Assert.True(Vector3.Dot(pet.Position - past, ahead) > 0, $"Walking {way}, the pet was held at {pet.Position}.");
    }

    /// <summary>
    /// Walked north across the alley behind the bell tower into the warehouse shed's back wall beside the flowers, and
    /// held there, as a child does: the camera never looks down more steeply than it does at any wall, and the pet
    /// then walks out of the alley along the wall either way.
    /// </summary>
    [Theory]
    [InlineData(14.2f, 270, 13.5f)]
    [InlineData(15.2f, 270, 13.5f)]
    [InlineData(14.2f, 90, 16.8f)]
    [InlineData(15.2f, 90, 16.8f)]
    public void The_pet_pressed_against_the_shed_beside_the_alleys_flowers_walks_out_along_it(
        float x, float heading, float outX)
    {
        using var player = Player.In(SceneNames.Walk);
        var (pet, camera) = (player.WalkingPet, player.Walk.MainCamera);
        player.StandAt(new(x, 0, -18.9f), heading: 0);
        float steepest = 0;
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            steepest = Math.Max(steepest, MathF.Asin(-camera.Transform.Forward.Y) * 180 / MathF.PI);
        }

        player.KeyUp(Key.Up);
        var (sin, cos) = MathF.SinCos(heading * Maths.ToRadians);
        player.Face(pet.Position + new Vector3(sin, 0, cos));
        player.Hold(Key.Up, 4);

        Assert.True(steepest <= FollowCamera.SteepestLook + 1, $"The camera looked {steepest} degrees down.");
        Assert.True((pet.Position.X - outX) * sin > 0, $"From {x} the pet was held at {pet.Position}.");
    }

    /// <summary>
    /// The fire truck driven from the yard straight at the alley behind the bell tower, along either wall of it: the
    /// room the flowers leave is too narrow for it, so it stays out, and forwards and an arrow turn it away.
    /// </summary>
    [Theory]
    [InlineData(-18.8f)]
    [InlineData(-19.6f)]
    public void The_fire_truck_driven_at_the_alley_behind_the_bell_tower_stays_out_and_turns_away_forwards(float z)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var truck = player.Machine.Owner;
        var body = truck.Get<Body>();
        (truck.Transform.Position, truck.Transform.Rotation) = (new(8, 0, z), Rotations.FromAngles(0, 90, 0));
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        player.Wait(0.5f);
        float farthest = 0, until = Time.Now + 6;

        player.DriveTo(new(18, 0, z), speed: 4, reach: 0.5f, until: () =>
        {
            farthest = Math.Max(farthest, truck.Transform.Position.X);
            return Time.Now > until;
        });

        Assert.True(farthest < 14, $"The truck went into the alley as far as {farthest}.");
        var at = truck.Transform.Position;
        Assert.True(FireTruckWayTests.TurnsOutForwards(player), $"Forwards did not free it at {at}.");
    }
}
