namespace Prindle.Walk.Tests;

/// <summary>The loader's job in steady play, frame after frame.</summary>
public sealed class LoaderSteadyTests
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

        // The least of a few runs: the runtime itself allocates now and then.
        long least = long.MaxValue;
        for (int run = 0; run < 3; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.Step(Time.FramesPerSecond);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.NotNull(pointer.Shown);
        long perFrame = least / Time.FramesPerSecond;
        Assert.True(perFrame < Budget, $"Driving the loader allocates {perFrame} bytes a frame.");
    }
}
