namespace Prindle.Walk.Tests;

/// <summary>How a child on foot comes upon the helicopter, and is offered it.</summary>
public sealed class HeliFindingTests
{
    /// <summary>The share of it that shows what the offer is for, as its middle or a good part of its length.</summary>
    const float InSight = 0.25f;

    /// <summary>
    /// Walked along the helicopter from its tail to beyond its nose, the pet is still beside it, but the helicopter
    /// is behind the camera: "Get in" waits until the child turns round to it, and then gets the pet in.
    /// </summary>
    [Fact]
    public void Get_in_is_offered_once_the_child_turns_to_the_helicopter_behind_the_camera()
    {
        using var player = Player.In(SceneNames.Walk);
        var helicopter = Scene.Find("Helicopter")!.Transform;
        player.StandAt(helicopter.PointToWorld(new(1.9f, 0, -4.2f)).Flat, helicopter.Heading);
        var pet = player.WalkingPet;
        player.KeyDown(Key.Up);
        player.WaitUntil(() => helicopter.PointToLocal(pet.Position).Z > 2.2f, within: 5, "the pet past the nose");
        player.KeyUp(Key.Up);
        player.Wait(0.5f);
        Assert.True(helicopter.PointToLocal(pet.Position).Z < 2.6f, "The pet walked out of the boarding zone.");
        Assert.Null(player.Walk.machineTemp);

        player.KeyDown(Key.Left);
        player.WaitUntil(() => player.Walk.machineTemp is not null, within: 4, "the offer as the pet turns");
        player.KeyUp(Key.Left);
        float seen = Sighting.SeenShare(helicopter.Owner);
        Assert.True(seen > InSight, $"It was offered with {seen:P0} of it seen.");
        player.Press(Key.E);
        Assert.True(player.Walk.PlayerSet.IsInCar);
    }
}
