/*
 * Checks when GpuCopies frees the copies it makes for its keys. Of fetches or makes a copy and
 * counts as drawing it, and EndFrame closes a frame and tells whether anything was freed.
 */
namespace Prindle.Desktop.Tests;

public sealed class GpuCopiesTests
{
    [Fact]
    public void A_copy_left_undrawn_for_seconds_is_freed_and_said_so_while_one_drawn_each_frame_stays()
    {
        var (drawn, left) = (new object(), new object());
        var copies = new GpuCopies<object, Copy>(_ => new Copy());
        var (kept, freed) = (copies.Of(drawn), copies.Of(left));

        // ToList runs the frames once, here; left lazy, they would run again for each assertion
        // below.
        var frees = Enumerable.Range(0, 5 * Time.FramesPerSecond).Select(_ =>
        {
            copies.Of(drawn);
            return copies.EndFrame();
        }).ToList();

        Assert.Equal((false, true), (kept.IsFreed, freed.IsFreed));
        // The end of the last frame of the fourth second frees it: at 30 frames a second, index
        // 119.
        Assert.Equal(4 * Time.FramesPerSecond - 1, frees.IndexOf(true));
        Assert.Single(frees, isFreed => isFreed);
        Assert.NotSame(freed, copies.Of(left));
    }

    [Fact]
    public void A_copy_of_something_let_go_is_freed_after_the_first_frame_that_does_not_draw_it()
    {
        var letGo = new HashSet<object>();
        var (page, other) = (new object(), new object());
        var copies = new GpuCopies<object, Copy>(_ => new Copy(), letGo.Contains);
        var (pageCopy, otherCopy) = (copies.Of(page), copies.Of(other));
        letGo.Add(page);

        copies.Of(page);
        // The page is drawn in this frame, so it outlives it although it is already let go. The
        // next frame draws neither, and the other copy stays because it was not let go.
        bool isFreedWhileDrawn = copies.EndFrame();
        bool isFreedOnceUndrawn = copies.EndFrame();

        Assert.Equal((false, true), (isFreedWhileDrawn, isFreedOnceUndrawn));
        Assert.Equal((true, false), (pageCopy.IsFreed, otherCopy.IsFreed));
    }

    sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
