namespace Prindle.Desktop.Tests;

public sealed class GpuCopiesTests
{
    [Fact]
    public void A_copy_left_undrawn_for_seconds_is_freed_and_said_so_while_one_drawn_each_frame_stays()
    {
        var (drawn, left) = (new object(), new object());
        var copies = new GpuCopies<object, Copy>(_ => new Copy());
        var (kept, freed) = (copies.Of(drawn), copies.Of(left));

        var frees = Enumerable.Range(0, 5 * Time.FramesPerSecond).Select(_ =>
        {
            copies.Of(drawn);
            return copies.EndFrame();
        }).ToList();

        Assert.Equal((false, true), (kept.IsFreed, freed.IsFreed));
        Assert.Equal(4 * Time.FramesPerSecond - 1, frees.IndexOf(true));
        Assert.Single(frees, isFreed => isFreed);
        Assert.NotSame(freed, copies.Of(left));
    }

    sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
