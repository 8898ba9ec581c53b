/*
 * Checks what moves with game time and what moves with frames: physics steps, timers, routines,
 * awaited work and pointer input. A Counter component on one object counts its frames and physics
 * steps and also serves as the owner of timers and routines. The player runs thirty frames for
 * each second waited, and the expected numbers follow from that.
 */
namespace Prindle.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    readonly Player player = Player.OnStage();
    readonly Counter counter = Scene.Add(new SceneObject("Clock")).Add(new Counter());

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1, 500)]
    [InlineData(0.5f, 250)]
    [InlineData(0, 0)]
    public void Physics_and_short_timers_follow_game_time_while_frames_go_on(float scale, int steps)
    {
        int ticks = 0;
        Time.Scale = scale;
        counter.Every(0.01f, () => ticks++);

        player.Wait(10);

        // Ten seconds give 300 frames at any scale. At full speed they hold 500 physics steps and
        // 1000 ticks of 0.01, so several ticks fall within one frame; at half speed both are
        // halved, and at zero neither happens.
        Assert.Equal((300, steps, steps * 2), (counter.Frames, counter.PhysicsSteps, ticks));
    }

    [Fact]
    public void Timers_fire_in_order_and_are_cancelled_by_method()
    {
        var fired = new List<string>();
        void Cancelled() => fired.Add("cancelled");
        counter.After(0.03f, () => fired.Add("second"));
        counter.After(0.01f, () => fired.Add("first"));
        counter.After(0.02f, Cancelled);

        // This makes a new delegate, which equals the one given to After because both have the
        // same method and target.
        counter.Cancel(Cancelled);
        // One frame lasts about 0.033 seconds, so both remaining timers fall due together and must
        // fire by due time, not in the order they were added.
        player.Step();

        Assert.Equal(["first", "second"], fired);
        Assert.False(counter.IsPending());
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_with_its_object()
    {
        var reached = new List<int>();
        int start = Time.Frame;
        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                reached.Add(Time.Frame - start);
                yield return Wait.Seconds(0.1f);
            }
        }

        counter.Start(Steps());
        player.Step(7);
        counter.Owner.IsActive = false;
        counter.Owner.IsActive = true;
        player.Wait(1);

        // A wait of 0.1 takes three frames. The next round would come at frame 9, but switching
        // the object off after frame 7 ends the routine, and switching it on again does not revive
        // it.
        Assert.Equal([0, 3, 6], reached);
    }

    [Fact]
    public void While_time_stands_still_only_a_wait_of_nothing_ends()
    {
        var ended = new List<float>();
        IEnumerable<Wait> Waiting(float seconds)
        {
            yield return Wait.Seconds(seconds);
            ended.Add(seconds);
        }

        Time.Scale = 0;
        counter.Start(Waiting(0));
        counter.Start(Waiting(0.1f));
        player.Step(30);

        Assert.Equal([0f], ended);
    }

    [Fact]
    public void What_follows_an_await_runs_inside_a_step()
    {
        var work = new TaskCompletionSource();
        int resumedInFrame = 0;
        counter.After(0, async () =>
        {
            await work.Task;
            resumedInFrame = Time.Frame;
        });
        player.Step();

        // The work is finished on another thread and between steps. Had the rest of the method run
        // there and then, it would have noted the frame before the one now expected.
        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        player.Step();

        Assert.Equal(Time.Frame, resumedInFrame);
    }

    [Fact]
    public void Two_clicks_within_one_frame_are_both_seen_where_they_fell()
    {
        foreach (float x in new[] { 10, 200 })
        {
            // Both clicks are complete before any step is taken. Each step must hand out one of
            // them, with the pointer where that click was made.
            InputFeed.Current.MovePointer(new Vector2(x, 5));
            InputFeed.Current.SetTouch(true);
            InputFeed.Current.SetTouch(false);
        }

        foreach (float x in new[] { 10, 200 })
        {
            player.Step();
            Assert.Equal(new ButtonState(IsHeld: false, WasPressed: true, WasReleased: true), Input.Touch);
            Assert.Equal(x, Input.Pointer.X);
        }
    }

    sealed class Counter : Component
    {
        public int Frames { get; private set; }

        public int PhysicsSteps { get; private set; }

        protected override void OnFrame() => Frames++;

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
