namespace Prindle.Walk.Tests;

/// <summary>How a child on foot comes upon the helicopter, and is offered it.</summary>
public sealed class HeliFindingTests
{
    /// <summary>
    /// The share of the helicopter's picture that counts as seen: enough of it to know it for what it is, not a rotor
    /// tip over a roof.
    /// </summary>
    const float Recognised = 0.5f;

    /// <summary>
    /// Turning round on the spot where the walk begins, a step at a time, the child sees the helicopter on its pad:
    /// it once stood behind the fire station from everywhere about the start.
    /// </summary>
    [Fact]
    public void Turning_round_where_the_walk_begins_the_child_sees_the_helicopter()
    {
        using var player = Player.In(SceneNames.Walk);
        var helicopter = Scene.Find("Helicopter")!;
        float best = 0;
        for (int turn = 0; turn < 16; turn++)
        {
            player.Hold(Key.Left, 0.25f);
            player.Wait(0.5f);
            best = Math.Max(best, Sighting.SeenShare(helicopter));
        }

        Assert.True(best > Recognised, $"At best {best:P0} of the helicopter was seen from the start.");
    }

    /// <summary>
    /// Walked past the helicopter from its nose to beyond its tail, the pet is still beside it, but the helicopter is
    /// behind the camera: "Get in" waits until the child turns round to it, and then gets the pet in.
    /// </summary>
    [Fact]
    public void Get_in_is_offered_once_the_child_turns_to_the_helicopter_behind_the_camera()
    {
        using var player = Player.In(SceneNames.Walk);
        var helicopter = Scene.Find("Helicopter")!.Transform;
        player.StandAt(helicopter.PointToWorld(new(1.9f, 0, 3.5f)).Flat, helicopter.Heading + 180);
        var pet = player.WalkingPet;
        player.KeyDown(Key.Up);
        player.WaitUntil(() => helicopter.PointToLocal(pet.Position).Z < -3.9f, within: 5, "the pet past the tail");
        player.KeyUp(Key.Up);
        player.Wait(0.5f);
        Assert.True(helicopter.PointToLocal(pet.Position).Z > -4.3f, "The pet walked out of the boarding zone.");
        Assert.Null(player.Walk.machineTemp);

        player.KeyDown(Key.Left);
        player.WaitUntil(() => player.Walk.machineTemp is not null, within: 4, "the offer as the pet turns");
        player.KeyUp(Key.Left);
        float seen = Sighting.SeenShare(helicopter.Owner);
        Assert.True(seen > Recognised, $"It was offered with {seen:P0} of it seen.");
        player.Press(Key.E);
        Assert.True(player.Walk.PlayerSet.IsInCar);
    }
}
