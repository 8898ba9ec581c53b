/*
 * Runs tweens on one box and checks where it is after a known number of steps, and which
 * completions were called. A tween begins when it is created and moves on as the player steps,
 * thirty steps to the second. Completions write to calls, so a test can tell a tween that finished
 * from one that was stopped. Moves and scalings set a value, while the jolts (Punch, Nudge and
 * Wobble) add to what is there and must take it away again.
 */
namespace Prindle.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order they are written, so the player sets its stage before
    /// the box is added to the scene.
    /// </summary>
    readonly Player player = Player.OnStage();
    readonly Transform box = Scene.Add(new SceneObject("Box")).Transform;
    readonly List<string> calls = [];

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The shares follow from the formulas: InCubic at 0.5 is 0.5 cubed, 0.125, and OutQuad is 1 -
    /// 0.25 = 0.75. OutBack and OutElastic go past 1 on their way.
    /// </summary>
    [Theory]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void Eases_follow_the_standard_equations(Ease ease, float progress, float share) =>
        Assert.Equal(share, ease.At(progress), 1e-3f);

    [Fact]
    public void A_move_starts_from_where_the_object_is_after_its_delay_and_ends_exactly_on_target_and_on_time()
    {
        // These numbers have no exact binary form, so the exact comparison at the end would catch
        // a move that only adds up small steps.
        var target = new Vector3(0.1f, 0.7f, 10.3f);
        Tween.Move(box, target, 1).Eased(Ease.Linear).After(0.5f).Then(() => calls.Add("done"));
        player.Step(5);
        // The box is moved during the delay of 15 steps. After 30 steps the move is half done,
        // midway between -target and target, which is zero. It ends at step 45, not at 44.
        box.Position = -target;

        player.Step(25);
        Assert.True(box.Position.Length() < 1e-4f);
        player.Step(14);
        Assert.Empty(calls);
        player.Step();

        Assert.Equal(target, box.Position);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void Tweens_stack_so_that_one_begun_every_frame_still_ends_and_axes_are_independent()
    {
        Tween.Move(box, Axis.X, 4, 0.5f);
        Tween.Move(box, Axis.Y, 2, 0.2f);
        for (int frame = 0; frame < 15; frame++)
        {
            // A new tween each frame must not hold up the older ones: the first takes 15 steps and
            // ends in the last round, alone.
            Tween.Scale(box, 0, 0.5f).Then(() => calls.Add("shrunk"));
            player.Step();
        }

        Assert.Equal(["shrunk"], calls);
        Assert.Equal(new Vector3(4, 2, 0), box.Position);
    }

    [Fact]
    public void Stopping_and_dying_skip_the_completion_while_finishing_runs_it_once()
    {
        Tween.Move(box, Vector3.One, 1).Then(() => calls.Add("stopped"));
        player.Step(5);
        Tween.StopAll(box);
        var stoppedAt = box.Position;
        player.Wait(2);
        Assert.Equal(stoppedAt, box.Position);

        // Finishing goes to the end at once, despite the delay and the endless repeats, and a
        // second Finish does not call the completion again.
        var finished = Tween.Move(box, Vector3.UnitX, 1).After(3).Forever().Then(() => calls.Add("finished"));
        Tween.FinishAll(box);
        finished.Finish();
        Assert.Equal(Vector3.UnitX, box.Position);

        var orphan = Tween.Scale(box, 2, 0).Then(() => calls.Add("dead"));
        // The tween lasts no time at all, but its object is gone before the next step, so its
        // completion is skipped.
        box.Owner.Destroy();
        player.Step();
        Assert.False(orphan.IsRunning);
        Assert.Equal(["finished"], calls);
    }

    [Fact]
    public void A_stopped_clock_holds_all_but_real_time_tweens_and_each_has_its_own_pause_and_speed()
    {
        Time.Scale = 0;
        Tween.Move(box, Axis.X, 1, 1);
        // Half speed for one second of real time brings Y to 0.5. X waits for the stopped clock
        // and Z is paused, so both stay at 0.
        Tween.Move(box, Axis.Y, 1, 1).InRealTime().Eased(Ease.Linear).Speed = 0.5f;
        Tween.Move(box, Axis.Z, 1, 1).InRealTime().IsPaused = true;

        player.Wait(1);

        Assert.True(Vector3.Distance(new Vector3(0, 0.5f, 0), box.Position) < 1e-4f);
    }

    [Fact]
    public void A_sequence_that_goes_there_and_back_retraces_its_steps()
    {
        // The inner sequence takes 0.5 + 0.5 seconds, so the way out is 2 seconds and the way back
        // as long. The stops below are one second apart.
        var trip = Tween.Sequence(
            Tween.Move(box, Vector3.UnitX, 1),
            Tween.Sequence(Tween.Move(box, Axis.Y, 1, 0.5f), Tween.Scale(box, 2, 0.5f))).ThereAndBack();

        foreach (var stop in new Vector3[] { new(1, 0, 0), new(1, 1, 0), new(1, 0, 0), new(0, 0, 0) })
        {
            Assert.True(trip.IsRunning);
            player.Wait(1);
            Assert.True(Vector3.Distance(stop, box.Position) < 1e-4f);
        }

        Assert.False(trip.IsRunning);
        Assert.Equal(Vector3.One, box.LocalScale);
    }

    [Fact]
    public void Overlapping_and_stopped_jolts_leave_no_trace_and_do_not_disturb_a_move()
    {
        Tween.Move(box, new Vector3(3, 2, 1), 0.3f);
        for (int tap = 0; tap < 5; tap++)
        {
            Tween.Punch(box, 0.3f, 0.5f);
            Tween.Nudge(box, Vector3.One, 2);
            Tween.Wobble(box, 20, 2);
            player.Step(3);
        }

        // These two make sure that the jolts are still at work when they are stopped; otherwise
        // the checks below would prove nothing.
        Assert.NotEqual(Vector3.One, box.LocalScale);
        Assert.NotEqual(Quaternion.Identity, box.LocalRotation);
        Tween.StopAll(box);

        Assert.Equal(new Vector3(3, 2, 1), box.Position);
        Assert.Equal((Vector3.One, Quaternion.Identity), (box.LocalScale, box.LocalRotation));
    }

    [Fact]
    public void Jolts_do_not_build_up_in_an_object_that_other_code_moves_and_aims()
    {
        var aim = box.Owner.Add(new BoneAim { Target = Scene.Add(new SceneObject("Far").At(100, 0)).Transform });
        // Here other code reads the position and writes it back in each frame. A jolt that left
        // its offset in it would add up, and the box would not be at exactly 21 after 21 steps.
        aim.Every(Time.RealDelta, () => box.LocalPosition += Vector3.UnitZ);
        Tween.Nudge(box, Vector3.One, 0.5f);
        Tween.Wobble(box, 30, 0.5f);

        player.Step(20);
        aim.Enabled = false;
        player.Step();

        Assert.Equal((new Vector3(0, 0, 21), Quaternion.Identity), (box.Position, box.Rotation));
    }

    [Fact]
    public void A_path_is_travelled_at_its_speed_upright_and_facing_ahead_and_reports_every_waypoint()
    {
        // The leg from 9 to 9.01 is a tenth of one step long, so two waypoints can fall within the
        // same step, and both must be reported.
        Vector3[] waypoints = [new(0, 1, 3), new(2, 0, 5), new(9, 2, 5), new(9.01f, 2, 5), new(12, 0, 5)];
        var walk = Tween.PathAtSpeed(box, waypoints, 3).LookingAhead(0.01f, Axis.X, Axis.Z)
            .AtWaypoints(index => calls.Add($"{index}"));

        for (int frame = 0; frame < 60; frame++)
        {
            var before = box.Position;
            player.Step();
            // Speed 3 at thirty steps a second is 0.1 a step, in the bends too.
            Assert.Equal(0.1f, Vector3.Distance(before, box.Position), 0.002f);
            Assert.Equal(1, box.Up.Y, 1e-4f);
        }

        player.WaitUntil(() => !walk.IsRunning);
        Assert.Equal(["0", "1", "2", "3", "4"], calls);
        Assert.Equal(waypoints[^1], box.Position);
        // The last leg leads along X, a quarter turn from Z, and its slope must not tip the box.
        Assert.Equal(90, box.Angles.Y, 1f);
    }

    [Fact]
    public void A_call_that_throws_is_logged_and_costs_only_its_own_tween()
    {
        Tween.Value(box.Owner, 0, 1, 1, _ => throw new InvalidOperationException());
        Tween.Jump(box, Vector3.UnitX, height: 2, seconds: 1);

        // The step in which the callback throws must log one error and still move the jump along.
        Assert.Single(player.ErrorsOf(() => player.Step()));
        player.Step(14);

        // After 1 + 14 steps the jump is half done, at its full height of 2.
        Assert.Equal(2, box.Position.Y, 1e-3f);
    }
}
