/*
 * Builds the graph of states that a parrot's animator follows, with a group for each numbered
 * action and one for the idle flights. Flight scripts set or clear flags, and the On and Off
 * conditions here answer them, so a clip can change when the bird reaches a waypoint instead of
 * after a fixed time. Cues run the other way: an event inside a take-off clip makes
 * ParrotIdleMoveCall start its tween.
 */
using static Prindle.Engine.When;
using static Prindle.Pet.Acting;

namespace Prindle.Pet;

/// <summary>The states of a parrot's flights. Each goes on to the next as its script sets the flags.</summary>
public static class ParrotChart
{
    /// <summary>
    /// Most of these strings serve both as the animator's flag and as the name of the state it
    /// leads to, so a changed value has to suit both uses.
    /// </summary>
    public const string Action1Running = "Action1_running", Action1Flying = "Action1_flying";
    public const string Action2Flying = "Action2_flying", Action3Glide = "Action3_glide";
    public const string Action4Flying = "Action4_flying", Action4Walking = "Action4_walking";
    public const string Action5Flying = "Action5_flying", Action5Running = "Action5_running";
    public const string Action5Walking = "Action5_walking", IdleFlying = "Idle_Flying", Idle2Glide = "Idle2_Glide";

    /// <summary>
    /// The two idle cues are clip names and event names at once, and ParrotIdleMoveCall registers
    /// its handlers under the same constants.
    /// </summary>
    internal const string BowTaken = "BowTaken", FirstIdleFlight = "FlyCall", SecondIdleFlight = "FlyCall2";

    static readonly Clip Fly = Clip.Loop("Fly", 0.9).With(PetClip.Fly.Clip).Hold(Bones.Trunk, 32).Hold(Bones.Head, -26)
        .HoldBoth(Bones.RightWing, 0, 0, 24).Face(FaceShape.Smile);

    static readonly Clip Glide = Clip.Loop("Glide", 1.6).With(Poses.Airborne).Hold(Bones.Trunk, 48)
        .Hold(Bones.Head, -36).HoldBoth(Bones.RightWing, 0, 0, 14).TurnZ(Bones.Root, t => 9 * Wave.Sine(t))
        .With(Poses.Flapping, strength: 0.15).Face(FaceShape.Happy);

    /// <summary>It was strolling away, and jumps round so that the player sees its fright.</summary>
    static readonly Clip Startled = Clip.Once("Startled", 1).With(Poses.Airborne, During(0, 1))
        .With(Poses.Flapping, times: 6).MoveY(Bones.Root, t => 0.7f * Arc(t, 0, 1))
        .TurnY(Bones.Root, (.2, 170), (.8, 170)).Face(FaceShape.Shriek, During(0, 1));

    /// <summary>
    /// Each read builds a new repertoire. A fidget plays its take-off clip until the script sets
    /// the matching flag; if the cue was ignored because the clip was fading, the flag stays off
    /// and Then returns the pet to idle when the clip ends.
    /// </summary>
    public static Repertoire Repertoire => new(
        [.. Storm(), .. Hoops(), .. Whirlwind(), .. Puffed(), .. Bumps(), .. Idling()])
    {
        Fidgets =
        [
            Idle("IdleFlight", TakingOff(FirstIdleFlight, seconds: 1.8)).To(IdleFlying, On(IdleFlying))
                .Then(PetChart.IdleState),
            Idle("IdleGlide", TakingOff(SecondIdleFlight, seconds: 5.4)).To(Idle2Glide, On(Idle2Glide))
                .Then(PetChart.IdleState),
        ],
    };

    static ClipState[] Storm() =>
    [
        PetChart.Action(1, PetClip.Walk.Clip).To("Startled", On(Action1Running)),
        Step("Startled", Startled).UnlessSentWalking().Then(Action1Running),
        Step(Action1Running, PetClip.Run.Clip).To(Action1Flying, On(Action1Flying)).UnlessSentWalking(),
        Step(Action1Flying, Fly).To("Arriving", Off(Action1Flying)),
        Step("Arriving", PetClip.Walk.Clip).UnlessSentWalking(),
    ];

    /// <summary>
    /// Leaves as soon as the flag is off, so the flag has to be on while the hoops are flown;
    /// MoveParrotTwo's StartFlag sees to that.
    /// </summary>
    static ClipState[] Hoops() =>
        [PetChart.Action(2, Fly).UnlessSentWalking().To("Arriving", Off(Action2Flying))];

    /// <summary>
    /// The glide flag must be off on entry, or the first state would be skipped; MoveParrotThree
    /// clears it as it begins.
    /// </summary>
    static ClipState[] Whirlwind() =>
    [
        PetChart.Action(3, Fly).To(Action3Glide, On(Action3Glide)),
        Step(Action3Glide, Glide).To("Arriving", Off(Action3Glide)),
    ];

    static ClipState[] Puffed() =>
    [
        PetChart.Action(4, Fly).UnlessSentWalking().To("Puffed", Off(Action4Flying)),
        Step("Puffed", Clip.Once("Puffed", 2).With(PetClip.Sleepy.Clip)).UnlessSentWalking().Then(Action4Walking),
        Step(Action4Walking, PetClip.Trot.Clip).UnlessSentWalking().To("Arriving", Off(Action4Walking)),
    ];

    /// <summary>
    /// Dazed is the hub: running comes back to it when its flag clears, so bumps can repeat, while
    /// walking leads out to the bow, which sends BowTaken at 95% of its length.
    /// </summary>
    static ClipState[] Bumps() =>
    [
        PetChart.Action(5, Fly).To("Dazed", Off(Action5Flying)),
        Step("Dazed", PetClip.Dizzy.Clip).To(Action5Running, On(Action5Running)).To(Action5Walking, On(Action5Walking)),
        Step(Action5Running, PetClip.Run.Clip).To("Dazed", Off(Action5Running)),
        Step(Action5Walking, PetClip.Trot.Clip).To("Bowing", Off(Action5Walking)),
        Step("Bowing", PetClip.Bow.Clip.Copy().Event(BowTaken, .95)),
    ];

    static ClipState[] Idling() =>
    [
        Idle(IdleFlying, Fly).To(PetChart.IdleState, Off(IdleFlying)),
        Idle(Idle2Glide, Glide).To(PetChart.IdleState, Off(Idle2Glide)),
    ];

    /// <summary>
    /// Fits whole Fly loops of 0.9 seconds into the clip: 1.8 seconds gives 2 and 5.4 gives 6.
    /// Events are placed by fraction of the clip, so 0.3 / seconds puts the cue 0.3 seconds in,
    /// whatever the length.
    /// </summary>
    static Clip TakingOff(string cue, double seconds) => Clip.Once(cue, seconds)
        .With(Fly, times: (int)Math.Round(seconds / Fly.Seconds)).Event(cue, 0.3 / seconds);

    static ClipState Step(string name, Clip clip) => new ClipState(name, clip).Tagged(PetTags.BigAction);

    static ClipState Idle(string name, Clip clip) => new ClipState(name, clip).Tagged(PetTags.Busy);

    /// <summary>For a step whose move a tap on the ground ends, so that nothing else would end the state.</summary>
    static ClipState UnlessSentWalking(this ClipState state) => state.To(PetParameters.Run, On(PetParameters.Run));
}
