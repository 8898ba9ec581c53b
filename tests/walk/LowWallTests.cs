namespace Prindle.Walk.Tests;

public sealed class LowWallTests
{
    /// <summary>How far the pet must get, forwards or back, for a child to see that it is free.</summary>
    const float WalkAway = 1;

    /// <summary>A spot just before a wall, hedge or barrier of the town, and the heading that faces it.</summary>
    public static TheoryData<string, float, float, float> Walls => new()
    {
        { "the building site's north barrier, before the container", 25, 31.6f, 180 },
        { "the building site's north barrier, from inside", 18, 29.5f, 0 },
        { "the building site's west barrier, before the pipes", 4.5f, 19.6f, 90 },
        { "the building site's east barrier, from the road", 31.6f, 27, 270 },
        { "the back of the rock bay", 18, 17.9f, 180 },
        { "the warehouse's rack", 18, -15.3f, 180 },
        { "the front of the dumpster", 48.2f, 18, 90 },
        { "the hedge round the dump", 42, 28, 90 },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void A_pet_that_jumps_at_a_low_wall_never_ends_inside_it_or_boxed_in(
        string wall, float x, float z, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        var pet = player.WalkingPet;
        foreach (float runUp in (ReadOnlySpan<float>)[0, 0.15f, 0.3f])
        {
            player.StandAt(new Vector3(x, 0, z), heading);
            player.KeyDown(Key.Up);
            player.Wait(runUp);
            player.Press(Key.Space);
            player.Wait(1.5f);
            player.KeyUp(Key.Up);
            player.Wait(0.5f);
            var landed = pet.Position;
            Assert.False(IsInsideSomething(pet), $"At {wall} the pet stands inside a wall at {landed}.");

            player.Hold(Key.Up, 1);
            if (Vector3.Distance(landed, pet.Position) < WalkAway)
                player.Hold(Key.Down, 1.5f);
            Assert.True(
                Vector3.Distance(landed, pet.Position) >= WalkAway,
                $"At {wall} the pet landed at {landed} and could walk neither on nor back.");
        }
    }

    /// <summary>Whether any solid but a loose body reaches into the pet's middle.</summary>
    static bool IsInsideSomething(Transform pet)
    {
        var found = new List<Collider>();
        const float Core = WalkingPet.Radius * 0.6f;
        return ((ReadOnlySpan<float>)[0.35f, 0.65f]).ToArray().Any(height =>
            Physics.FindInSphere(pet.Position + Vector3.UnitY * height, Core, found, solidOnly: true, except: pet.Owner)
            && found.Any(collider => collider.Body is null));
    }
}
