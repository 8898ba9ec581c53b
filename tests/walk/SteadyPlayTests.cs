namespace Prindle.Walk.Tests;

/// <summary>The town in steady play, frame after frame: the loader's job, and all that runs while nobody works it.
/// </summary>
public sealed class SteadyPlayTests
{
    /// <summary>The most that steady play may allocate a frame, in bytes.</summary>
    const long Budget = 1024;

    [Fact]
    public void Driving_the_loader_at_the_rocks_with_its_arrow_showing_stays_within_the_frame_budget()
    {
        using var player = Player.In(SceneNames.Walk);
        var pointer = player.StartWork<WheelLoaderControl>("WheelLoader").Owner.Get<JobPointer>();
        player.KeyDown(Key.Up);
        player.Wait(1);

        long perFrame = LeastPerFrame(player);
        Assert.NotNull(pointer.Shown);
        Assert.True(perFrame < Budget, $"Driving the loader allocates {perFrame} bytes a frame.");
    }

    /// <summary>The site's machines stand idle while the pet walks: what watches them costs nothing then.</summary>
    [Fact]
    public void Walking_the_pet_through_the_town_with_the_machines_idle_stays_within_the_frame_budget()
    {
        using var player = Player.In(SceneNames.Walk);
        player.KeyDown(Key.Up);
        player.Wait(1);

        long perFrame = LeastPerFrame(player);
        Assert.True(perFrame < Budget, $"Walking the pet allocates {perFrame} bytes a frame.");
    }

    /// <summary>The least of a few runs of a second's play: the runtime itself allocates now and then.</summary>
    static long LeastPerFrame(Player player)
    {
        long least = long.MaxValue;
        for (int run = 0; run < 3; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.Step(Time.FramesPerSecond);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least / Time.FramesPerSecond;
    }
}
