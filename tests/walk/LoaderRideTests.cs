namespace Prindle.Walk.Tests;

/// <summary>The loader got out of and into again in the middle of its job, and driven on.</summary>
public sealed class LoaderRideTests
{
    /// <summary>
    /// Left while its bucket tips over the truck, the arm waits up over the bed while the pet is out; got into again,
    /// backed away and turned where it stands both ways, it stays on its wheels with its arm down and with it up.
    /// </summary>
    [Fact]
    public void A_loader_left_with_its_arm_up_over_the_truck_turns_on_the_spot_upright_once_got_into_again()
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        player.Step();
        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2);
        player.Hold(Key.Up, 0.5f);
        player.DoTheJob();
        player.Hold(Key.Down, 1.5f);
        player.FollowArrow(until: () => pointer.Shown is not { IsFetching: false }, speed: 2);
        player.Press(Key.Space);
        player.Wait(0.6f);
        player.GetOff();
        player.Wait(2);
        Assert.True(loader.ActionValue_1 > 0.5f, "The arm came down onto the truck's bed.");

        player.GetInto("WheelLoader");
        player.Hold(Key.Down, 1.5f);
        player.WaitUntil(() => loader is { ActionValue_1: 0, IsStroking: false }, within: 4, "the arm to rest");
        float leanest = 1;
        foreach (var (key, seconds) in new[] { (Key.Left, 3f), (Key.Right, 3f), (Key.I, 2.5f), (Key.Left, 3f) })
        {
            player.KeyDown(key);
            for (float end = Time.Now + seconds; Time.Now < end; player.Step())
                leanest = MathF.Min(leanest, loader.Transform.Up.Y);
            player.KeyUp(key);
        }

        Assert.InRange(leanest, 0.97f, 1.01f);
    }
}
