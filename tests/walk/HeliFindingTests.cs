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

    /// <summary>
    /// From where the pet starts, the helipad lies behind the fire hall and the bell tower: turned to it by the
    /// arrows, the child sees the mark that floats over it, in the window and hidden by nothing, until the pet has
    /// flown the helicopter off its pad.
    /// </summary>
    [Fact]
    public void From_the_start_the_helipads_mark_shows_over_the_fire_hall_once_the_child_turns_to_it()
    {
        using var player = Player.In(SceneNames.Walk);
        var pad = Town.Helipad.Place(0, 0);
        var mark = Scene.Find("PadMark")?.FindAllBelow<SpriteView>().SingleOrDefault();
        Assert.NotNull(mark);
        player.KeyDown(Key.Right);
        player.WaitUntil(() => MathF.Abs(Maths.TurnBetween(player.WalkingPet.Heading,
            Headings.Of(pad - player.WalkingPet.Position))) < 3, within: 8, "the pet turned to the pad");
        player.KeyUp(Key.Right);
        player.Wait(1);

        // Its top, its middle and its foot, each in the window below the compass and before everything.
        foreach (float up in (ReadOnlySpan<float>)[-1, 0, 1])
        {
            var point = mark.Transform.Position + Vector3.UnitY * up;
            var by = Sighting.HiddenBy(point, out _);
            Assert.True(by is null, $"The mark's point {up} was hidden by {by}.");
            Assert.InRange(ViewShares.LiveCamera().WorldToScreen(point).Y / Screen.Size.Y, 0.4f, 0.9f);
        }

        player.TakeOver("Helicopter");
        player.Hold(Key.I, 2);
        Assert.False(mark.Owner.IsActiveInScene, "The mark stayed over the pad with the helicopter gone.");
    }
}
