/*
 * Plays small clips on a rig of a few named objects and checks the pose, the events and the states
 * that come out. Chart describes three states, and Stage hangs a Performer above the head, with
 * its events and entered states written to one list, calls, so that their order can be compared.
 * The player then steps the game by frames or seconds. The head rests at height 10, and clips add
 * to that: Idle brings it to 11 and Run to 13.
 */
namespace Prindle.Engine.Tests;

public sealed class PerformerTests : IDisposable
{
    static readonly Clip Idle = Clip.Loop("Idle", 1).MoveY("Head", _ => 1).Event("Breath", 0);
    static readonly Clip Run = Clip.Loop("Run", 0.5).MoveY("Head", _ => 3).TurnX("Head", t => 20 * Wave.Sine(t));
    /// <summary>
    /// The smile is a half sine wave, so it peaks at 100 half a second in and is back at 0 at the
    /// end.
    /// </summary>
    static readonly Clip Bow =
        Clip.Once("Bow", 1).MoveZ("Head", t => t).Channel("Smile", t => 100 * MathF.Sin(MathF.PI * t)).Event("End", 1);

    readonly Player player = Player.OnStage();
    readonly Transform head = new SceneObject("Head").At(0, 10).Transform;
    readonly List<string> calls = [];
    float smile;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_trigger_is_held_until_a_transition_can_use_it_and_the_reaction_returns_by_itself()
    {
        var pet = Stage(Chart());
        pet.Set("Run", true);
        player.Wait(1);
        // Bow can only be entered from a state tagged "Calm", which Run is not, so the trigger has
        // to wait for Idle.
        pet.Fire("Bow");
        player.Wait(1);
        Assert.True(pet.IsIn("Run"));

        pet.Set("Run", false);
        player.WaitUntil(() => pet.Next?.Name == "Bow");
        // During the fade Bow is only the next state, and the tag is still that of Idle.
        Assert.True(pet.IsTagged("Calm"));
        player.Wait(0.5f);
        Assert.Equal(100, smile, 0.1f);
        player.Wait(1);

        Assert.True(pet.IsIn("Idle"));
        Assert.Equal(["Idle", "Run", "Idle", "Bow", "End", "Idle"], calls.Where(call => call != "Breath"));
        // Idle moves neither Z nor the smile, so both must return to rest by themselves once Bow
        // is over.
        Assert.Equal((new Vector3(0, 11, 0), 0), (head.LocalPosition, smile));
    }

    [Fact]
    public void A_fade_that_is_interrupted_from_any_state_never_jumps()
    {
        var chart = Chart();
        // This state has no clip, so the head sinks back to its rest height of 10 in it.
        chart.Add(new ClipState("Drag").FromAny(When.On("Drag")));
        var pet = Stage(chart);
        player.Step();
        pet.Set("Run", true);

        for (int frame = 0; frame < 30; frame++)
        {
            float before = head.LocalPosition.Y;
            // Drag comes on at the fourth frame, in the middle of the fade from Idle to Run, and
            // stays on. Even so it is entered just once.
            pet.Set("Drag", frame > 2);
            player.Step();
            // A plain cut from Run at 13 to rest at 10 would be a jump of 3 in one frame.
            Assert.InRange(head.LocalPosition.Y - before, -0.8f, 0.8f);
        }

        Assert.Equal(10, head.LocalPosition.Y);
        Assert.Single(calls, "Drag");
    }

    [Fact]
    public void Events_come_once_a_round_and_the_phase_counts_on_from_where_it_is_put()
    {
        var pet = Stage(Chart());
        player.Wait(3.5f);
        // The breath sits at the start of a one-second loop, so 3.5 seconds hear it at 0, 1, 2 and
        // 3.
        Assert.Equal(4, calls.Count(call => call == "Breath"));
        Assert.Equal(3.5f, pet.Phase, 1e-3f);

        pet.Play("Bow", from: 0.5f);
        player.Wait(0.6f);
        // The phase counts rounds: 0.5 + 0.6 = 1.1, which passes the end of Bow, at 1, a single
        // time.
        Assert.Equal(1.1f, pet.Phase, 1e-3f);
        Assert.Single(calls, "End");
    }

    [Theory]
    [InlineData(false, 13.5f)]
    [InlineData(true, 14.5f)]
    public void Parameters_blend_and_pose_clips_and_a_layer_mixes_in_by_its_weight(bool additive, float height)
    {
        // Pace 2 lies midway between Idle at 0 and Run at 4, which gives 12. Lift at 0.5 adds 5,
        // or 15 in all. Half weight goes halfway from 12 to 15, 13.5, while an additive layer adds
        // half of 5, 14.5.
        var lift = new ClipState(Clip.Once("Lift", 1).MoveY("Head", t => 10 * t)).PosedBy("Lift");
        var pet = Stage(new Performer([new ClipState("Go", "Pace", (0, Idle), (4, Run))])
        {
            Layers = { new ClipLayer([lift]) { Weight = 0.5f, Additive = additive } },
        });

        pet.Set("Pace", 2);
        pet.Set("Lift", 0.5f);
        player.Step(7);

        Assert.Equal(height, head.LocalPosition.Y, 1e-4f);
    }

    [Fact]
    public void A_pet_that_is_hidden_and_shown_starts_afresh_about_the_same_rest_pose()
    {
        var pet = Stage(Chart());
        pet.Set("Run", true);
        player.Step(20);

        // Hiding forgets the state and the parameters, or Run would start again. The rest pose
        // must not be taken anew from the raised head, or Idle would end up higher than 11.
        pet.Owner.IsActive = false;
        pet.Owner.IsActive = true;
        player.Step(20);

        Assert.True(pet.IsIn("Idle"));
        Assert.Equal((new Vector3(0, 11, 0), Quaternion.Identity), (head.LocalPosition, head.LocalRotation));
    }

    [Fact]
    public void A_clip_built_from_others_and_mirrored_plays_backwards_and_names_what_the_rig_lacks()
    {
        // Played backwards for 0.5 of its 2 seconds, the clip is midway through the second lean: 4
        // * 0.5 at half strength is 1, and mirrored -1. The turn is 30 * 0.5 at half strength,
        // 7.5, also mirrored. Horn becomes Head, so only Wing is missing from the rig.
        var lean = Clip.Once("Lean", 1).MoveX("Horn", t => 4 * t).TurnY("Horn", (1, 30)).Squash("Wing", (.5, .8));
        var whole = Clip.Once("Whole", 2).With(lean, times: 2, strength: 0.5).Event("End", .9);
        var mirrored = whole.Mirrored("Mirrored", part => part == "Horn" ? "Head" : part);
        var pet = Stage([new ClipState(mirrored).AtSpeed(-1)]);

        player.Wait(0.5f);

        Assert.Equal(-1, head.LocalPosition.X, 1e-3f);
        Assert.Equal(360 - 7.5f, head.LocalAngles.Y, 0.01f);
        Assert.Equal(["Mirrored", "End"], calls);
        Assert.Equal(["Wing"], pet.MissingTargets);
    }

    [Fact]
    public void A_loop_that_is_told_to_leave_finishes_its_round_first()
    {
        var pet = Stage([new ClipState(Idle).Then("Run", When.On("Run")), new ClipState(Run)]);
        player.Wait(1.5f);
        pet.Set("Run", true);

        player.WaitUntil(() => pet.IsFading);

        // Told at phase 1.5, the loop starts its fade at 2, when the round is complete.
        Assert.Equal(2, pet.Phase);
    }

    [Fact]
    public void Keys_are_met_without_overshoot_and_equal_ones_hold_still()
    {
        var curve = new Curve((0, 0), (.1, 10), (.2, 11), (.8, 11), (1, 0));

        Assert.Equal(10, curve.At(0.1f), 1e-4f);
        Assert.Equal(11, curve.At(0.5f));
        // The steps run from -0.05 to 1.04, so times just outside the keys are tried as well.
        Assert.All(Enumerable.Range(-5, 110), step => Assert.InRange(curve.At(step / 100f), 0, 11));
        // Keys are placed by share of the clip and not by second, so 1.5 is refused although the
        // clip lasts 2 seconds.
        Assert.Throws<ArgumentOutOfRangeException>(() => Clip.Once("Late", 2).TurnX("Head", (1.5, 10)));
    }

    [Fact]
    public void A_tail_trails_behind_a_move_and_settles_and_an_aimed_head_keeps_within_its_limit()
    {
        var tip = new SceneObject("Tip").At(0, -1);
        var aim = new BoneAim { Target = Scene.Add(new SceneObject("Far").At(100, 0)).Transform, LimitDegrees = 30 };
        var body = Scene.Add(new SceneObject("Body")
        {
            new SceneObject("Tail") { new SpringBones(), tip },
            new SceneObject("Neck") { aim },
        });
        player.Step();

        Tween.Move(body.Transform, Axis.X, 2, 0.5f);
        player.Step(3);
        Assert.True(tip.Transform.Position.X < body.Transform.Position.X - 0.1f);
        player.Wait(4);

        Assert.Equal(2, tip.Transform.Position.X, 0.01f);
        // The far target lies at right angles to the neck, so the aim wants 90 degrees and is held
        // at 30.
        Assert.Equal(30, aim.Transform.Angles.Y, 0.1f);
    }

    [Fact]
    public void Steady_animation_allocates_nothing()
    {
        var pet = Stage(new Performer(Chart()));
        head.Owner.With(new BoneAim { Target = pet.Transform })
            .Add(new SceneObject("Ear") { new SpringBones() }.At(0, 1));
        Tween.Sequence(Tween.Move(pet.Transform, Vector3.One, 0.2f), Tween.Punch(head, 0.1f, 0.2f)).Forever();

        Assert.Equal(0, Garbage.LeftBy(RunAndStop));

        // LeftBy runs this several times and keeps the least, so it ends with Run off, as it
        // began, to make the runs alike.
        void RunAndStop()
        {
            pet.Set("Run", true);
            player.Wait(1);
            pet.Set("Run", false);
            player.Wait(1);
        }
    }

    /// <summary>
    /// Idle comes first and is where a performer starts. To leaves as soon as its condition holds,
    /// while Then waits for the end of the clip's round.
    /// </summary>
    static StateChart Chart() =>
    [
        new ClipState(Idle).Tagged("Calm").To("Run", When.On("Run")),
        new ClipState(Run).To("Idle", When.Off("Run")),
        new ClipState(Bow).From("Calm", When.Fired("Bow")).Then("Idle"),
    ];

    Performer Stage(StateChart chart)
    {
        var pet = new Performer(chart)
        {
            Events = { ["Breath"] = () => calls.Add("Breath"), ["End"] = () => calls.Add("End") },
            Channels = { ["Smile"] = value => smile = value },
        };
        // This has to come before the performer joins the scene, or the entry into the first state
        // would be missing from calls.
        pet.StateEntered += state => calls.Add(state.Name);
        return Stage(pet);
    }

    /// <summary>
    /// The head hangs two levels below the performer, so clips must find their targets by name at
    /// any depth.
    /// </summary>
    Performer Stage(Performer pet)
    {
        Scene.Add(new SceneObject("Pet") { pet, new SceneObject("Spine") { head.Owner } });
        return pet;
    }
}
