namespace Prindle.Walk.Tests;

/// <summary>The walking pet along and across the grass between the town's east road and the houses beyond it.</summary>
public sealed class VergeTests
{
    /// <summary>How far the pet must get in a second of walking on, where nothing stands before it.</summary>
    const float Stride = 0.5f;

    /// <summary>Where it sets off and which way it faces, and how far it walks on.</summary>
    public static TheoryData<string, float, float, float, float> Walks => new()
    {
        { "south along the pavement's edge", 39.6f, 34, 180, 66 },
        { "south along the verge", 40.5f, 34, 180, 66 },
        { "south along the verge's middle", 41.5f, 34, 180, 66 },
        { "south before the houses", 43, 34, 180, 66 },
        { "north along the verge", 41, -34, 0, 44 },
        { "east across the verge by the fire", 33, 4, 90, 10 },
        { "east across the verge south of the fire", 33, -12, 90, 10 },
        { "east across the verge near the corner", 33, -30, 90, 10 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_pet_walks_on_over_the_grass_beside_the_east_road_and_is_never_held(
        string how, float x, float z, float heading, float distance)
    {
        using var player = Player.In(SceneNames.Walk);
        var pet = player.WalkingPet;
        var start = new Vector3(x, 0, z);
        player.StandAt(start, heading);
        var found = new List<Collider>();

        player.KeyDown(Key.Up);
        for (var last = pet.Position; (pet.Position - start).Flat.Length() < distance; last = pet.Position)
        {
            player.Wait(1);
            if ((pet.Position - last).Flat.Length() >= Stride)
                continue;

            Physics.FindInSphere(pet.Position + Vector3.UnitY * 0.5f, 0.9f, found, solidOnly: true, except: pet.Owner);
            Assert.Fail($"Walking {how}, the pet was held at {pet.Position} by "
                + string.Join(", ", found.Select(collider => collider.Owner.Name)));
        }
    }
}
