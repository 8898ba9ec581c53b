/*
 * Describes a pet's animation as a chart of named states, put together from groups for resting,
 * entering, touches, actions, answers, carrying, flags and sleep. Other code moves the pet by
 * firing triggers and setting flags or numbers, and the conditions here choose the state. Tags
 * decide what may be interrupted: a flag gets in only from the tags its state lists, while a way
 * from any state needs none. PetBuilder takes the shared chart unless the pet has its own
 * repertoire or entrance clip.
 */
using static Prindle.Engine.When;
using static Prindle.Pet.PetParameters;

namespace Prindle.Pet;

/// <summary>The states of a pet that lives in a room, and the ways between them.</summary>
public static class PetChart
{
    /// <summary>The state to which everything returns.</summary>
    public const string IdleState = "Idle";

    /// <summary>
    /// KindScripts hooks the eyelids and the tongue to state entries by these names.
    /// </summary>
    internal const string LyingDown = "LieDown", Asleep = "Asleep", WakingUp = "WakeUp";

    /// <summary>
    /// Has to equal the name of the wave clip, since the fidget made from it is the state meant.
    /// </summary>
    const string Greeting = "Wave";
    const float QuickFade = 0.08f;

    /// <summary>What any flag may interrupt.</summary>
    static readonly string[] YieldingTags =
    [
        PetTags.Idle, PetTags.Talk, PetTags.Listen, PetTags.PartsAni, PetTags.Busy, Hungry, Sleepy, UnHappy,
    ];

    /// <summary>By "IdleType", from 1. The calmest come first, for rooms in which it should keep its place.</summary>
    static readonly Clip[] Fidgets =
    [
        PetClip.Wave.Clip, PetClip.LookAround.Clip, PetClip.PawGround.Clip,
        Cued(PetClip.Sneeze).Event(PetCues.Sneeze, .1), PetClip.Stretch.Clip, PetClip.Flutter.Clip,
        Cued(PetClip.ChaseTail).Event(PetCues.Devious, 0),
    ];

    /// <summary>
    /// Must stay below the two arrays: static fields are set in the order of the text, and With
    /// reads both.
    /// </summary>
    public static StateChart Chart { get; } = With(repertoire: null, entrance: null);

    /// <param name="repertoire">What it does in place of its tricks.</param>
    /// <param name="entrance">What it does as it enters, in place of one jump.</param>
    public static StateChart With(Repertoire? repertoire, Clip? entrance) =>
    [
        .. Resting(repertoire?.Fidgets ?? []), .. Entering(entrance ?? PetClip.Jump.Clip), .. Touched(),
        .. repertoire?.Actions ?? Tricks(), .. Answers(), .. Carried(), .. Held(), .. Sleeping(),
    ];

    /// <summary>The state with which the action of that number begins. Say how it goes on.</summary>
    public static ClipState Action(int number, Clip clip, string? name = null) =>
        new ClipState(name ?? $"Action{number}", clip).Tagged(PetTags.BigAction)
            .FromAny(Fired(EnterAction), Is(ActionType, number));

    /// <summary>The touch that a state answers. The second head and belly never count as playing.</summary>
    public static TouchType TouchOf(ClipState state) => state.Name switch
    {
        "touchHead" => Pet.TouchType.Head,
        "touchBelly" or "ClickBelly" => Pet.TouchType.Belly,
        "touchFeet1" or "ClickFeet1" => Pet.TouchType.LeftFeet,
        "touchFeet2" or "ClickFeet2" => Pet.TouchType.RightFeet,
        "turnLeft" => Pet.TouchType.TurnLeft,
        "turnRight" => Pet.TouchType.TurnRight,
        _ => Pet.TouchType.None,
    };

    /// <summary>
    /// The pet's own fidgets go in after the wave and push the others back: with two of them, the
    /// wave is 1, they are 2 and 3, and looking around is 4. They are taken as they are, so they
    /// must bring their own tag and way back to idle.
    /// </summary>
    static IEnumerable<ClipState> Resting(IReadOnlyList<ClipState> own)
    {
        var fidgets = Fidgets.Select(fidget => new ClipState(fidget).Tagged(PetTags.Idle).Then(IdleState)).ToList();
        fidgets.InsertRange(1, own);
        var idle = new ClipState(Cued(PetClip.Idle).Event(PetCues.IdleCue, .9)).Tagged(PetTags.Idle)
            .FromAny(Fired(EnterIdle));
        // Numbers start at 1, so an "IdleType" of 0 picks no fidget.
        foreach (var (index, fidget) in fidgets.Index())
            idle = idle.Then(fidget.Name, Is(IdleType, index + 1));

        return [idle, .. fidgets];
    }

    /// <summary>
    /// With the Prologue flag on, the pet trots until the flag goes off, and then waves. Otherwise
    /// the trigger plays the entrance once. The Sleep flag bars both, and the same trigger then
    /// starts the pet asleep. The clip is copied because a jump is also an answer, which must not
    /// report the end of the entrance.
    /// </summary>
    static ClipState[] Entering(Clip entrance) =>
    [
        new ClipState(Prologue, PetClip.Trot.Clip).Tagged(PetTags.EnterGame)
            .FromAny(0, Fired(EnterGame), On(Prologue), Off(Sleep)).FromAny(0, On(Prologue), Off(Sleep))
            .To(Greeting, Off(Prologue)),
        new ClipState(EnterGame, entrance.Copy().Event(PetCues.EnterSceneEnd, .95)).Tagged(PetTags.EnterGame)
            .FromAny(0, Fired(EnterGame), Off(Sleep)).Then(IdleState),
    ];

    // The pet faces the player, so a swipe to the left spins it to its own right.
    static ClipState[] Touched() =>
    [
        Touch("touchHead", Pet.TouchType.Head,
            Cued(PetClip.HeadPoked).Event(PetCues.HeadTapped, 0).Event(PetCues.Shriek, 0)),
        Touch("touchBelly", Pet.TouchType.Belly, Cued(PetClip.BellyPoked).Event(PetCues.Happy, .5)),
        Touch("touchFeet1", Pet.TouchType.LeftFeet, Cued(PetClip.LeftFootPoked).Event(PetCues.Angry, .6)),
        Touch("touchFeet2", Pet.TouchType.RightFeet, Cued(PetClip.RightFootPoked).Event(PetCues.Angry, .6)),
        Touch("turnLeft", Pet.TouchType.TurnLeft, PetClip.TurnRight.Clip),
        Touch("turnRight", Pet.TouchType.TurnRight, PetClip.TurnLeft.Clip),
        Touch("touchHead2", Pet.TouchType.Head2, Cued(PetClip.PunchedRight).Event(PetCues.SecondHeadTapped, 0)),
        Touch("touchBelly2", Pet.TouchType.Belly2, PetClip.BellyPoked.Clip),
    ];

    /// <summary>
    /// Both the trigger and the number must match, so set the number before firing. TouchOf knows
    /// the states by these names.
    /// </summary>
    static ClipState Touch(string name, TouchType type, Clip clip) => new ClipState(name, clip)
        .Tagged(PetTags.PartsAni).FromAny(QuickFade, Fired(EnterTouch), Is(PetParameters.TouchType, (int)type))
        .Then(IdleState);

    /// <summary>
    /// Action leaves the way on to its caller, here back to idle. Its tag is not among the yielding
    /// ones, so no flag cuts a trick short.
    /// </summary>
    static IEnumerable<ClipState> Tricks() =>
        PetTricks.All.Select(trick => Action(trick.Number, trick.Clip, trick.Name).Then(IdleState));

    /// <summary>
    /// Each state bears the name of its trigger. Hungry, Sleepy and UnHappy have tags of their own,
    /// so that Listen can break into the first two but not the third. Open has no way out of its
    /// own: the mouth stays open until another trigger, such as CloseEat or CloseNull, moves the
    /// pet on.
    /// </summary>
    static ClipState[] Answers() =>
    [
        Answer(Hungry, Cued(PetClip.Hungry).Event(PetCues.Hungry, .14), Hungry),
        Answer(Sleepy, Cued(PetClip.Sleepy).Event(PetCues.Sleepy, .06), Sleepy),
        Answer(UnHappy, Cued(PetClip.Unhappy).Event(PetCues.UnHappy, .12), UnHappy),
        Answer(Head, Clip.Once(Head, 3).With(PetClip.Dizzy.Clip, times: 2)),
        Answer(PunchR, Cued(PetClip.Kick).Event(PetCues.Devious, 0)),
        Answer(CloseEat, PetClip.Chew.Clip),
        Answer(Full, PetClip.Full.Clip),
        Answer(Refuse, PetClip.Refuse.Clip),
        Answer(ShakeDry, PetClip.ShakeDry.Clip),
        Answer(HitBall, Clip.Once(HitBall, 1.75).With(PetClip.Header.Clip)),
        Answer(Happy, PetClip.Happy.Clip),
        Answer(Angry, PetClip.Angry.Clip),
        Answer(Bows, PetClip.PickUp.Clip),
        Answer(EatBone, Clip.Once(EatBone, 2.4).With(PetClip.Hop.Clip, times: 4)),
        Answer(EatBone2, Clip.Once(EatBone2, 3.9).With(PetClip.Gnaw.Clip, times: 3)),

        // A jump is played out even though the pet is already running.
        Answer(Jump, PetClip.Jump.Clip, tag: ""),
        new ClipState(Open, PetClip.OpenMouth.Clip).Tagged(PetTags.Busy).FromAny(Fired(Open)),
        Answer(CloseNull, Clip.Once(CloseNull, 0.2)),
    ];

    static ClipState Answer(string trigger, Clip clip, string tag = PetTags.Busy) =>
        new ClipState(trigger, clip).Tagged(tag).FromAny(0.12f, Fired(trigger)).Then(IdleState);

    /// <summary>
    /// Letting go without Dropped leads through Land to idle; with it the pet falls, lies there
    /// until Drag is off, and gets up. The way in asks for Dropped to be off, or a falling pet
    /// whose Drag flag is still on would dangle again.
    /// </summary>
    static ClipState[] Carried() =>
    [
        new ClipState(Drag, PetClip.Dangle.Clip).FromAny(On(Drag), Off(Dropped))
            .To("Fall", QuickFade, On(Dropped)).To("Land", Off(Drag)),
        new ClipState(PetClip.Land.Clip).Tagged(PetTags.Busy).Then(IdleState),
        new ClipState(PetClip.Fall.Clip).Then("Fallen"),
        new ClipState(PetClip.Fallen.Clip).To("GetUp", Off(Drag)),
        new ClipState(PetClip.GetUp.Clip).Tagged(PetTags.Busy).Then(IdleState),
    ];

    /// <summary>The loops that last as long as a flag is on.</summary>
    static ClipState[] Held()
    {
        // As long as the talking clip, so that the two keep step while Quiet shifts the weight
        // from speech at 0 to mere breathing at 1.
        var silent = Clip.Loop("Silent", PetClip.Talk.Clip.Seconds).With(Poses.Breathing);
        // Listen and Speak are not made with While, as they may start from fewer states: Speak
        // only from idling or out of Listen.
        return
        [
            Gait(Run, PetClip.Run), Gait(Trot, PetClip.Trot), Gait(Walk, PetClip.Walk),
            While(Slip, Cued(PetClip.Stroked).Event(PetCues.Stroked, .05)),
            While(Pee, PetClip.NeedToilet.Clip),
            While(Bathe, PetClip.Bathe.Clip),
            new ClipState(Listen, PetClip.Listen.Clip).Tagged(PetTags.Listen).From(PetTags.Idle, On(Listen))
                .From(Hungry, On(Listen)).From(Sleepy, On(Listen)).From(PetTags.Busy, On(Listen))
                .To(Speak, On(Speak)).To(IdleState, Off(Listen)),
            new ClipState(Speak, Quiet, (0, PetClip.Talk.Clip), (1, silent)).Tagged(PetTags.Talk)
                .From(PetTags.Idle, On(Speak)).To(IdleState, Off(Speak)),
        ];
    }

    static ClipState Gait(string flag, PetClip clip) => While(flag, clip.Clip).Tagged(PetTags.Moving);

    /// <summary>
    /// The state is named after its flag and has no yielding tag, so another flag must wait. If
    /// Walk comes on during Run, the pet runs until Run is off, passes through idle and then walks.
    /// </summary>
    static ClipState While(string flag, Clip clip) =>
        Interrupting(new ClipState(flag, clip), On(flag)).To(IdleState, 0.12f, Off(flag));

    /// <summary>
    /// Adds one way in for each yielding tag, eight in all. Tricks, gaits and entrances are not
    /// among them.
    /// </summary>
    static ClipState Interrupting(ClipState state, Condition condition) =>
        YieldingTags.Aggregate(state, (result, tag) => result.From(tag, 0.12f, condition));

    /// <summary>
    /// Lying down may also cut an entrance short. If Sleep goes off before the pet is down, it
    /// wakes at once; otherwise the clip runs out into Asleep. Waking up is Busy, so turning Sleep
    /// on again sends it back down.
    /// </summary>
    static ClipState[] Sleeping() =>
    [
        Interrupting(new ClipState(LyingDown, PetClip.LieDown.Clip), On(Sleep)).Tagged(PetTags.BigAction)
            .From(PetTags.EnterGame, On(Sleep)).To(WakingUp, Off(Sleep)).Then(Asleep),
        new ClipState(Asleep, PetClip.Sleep.Clip).Tagged(PetTags.BigAction).FromAny(0, Fired(EnterGame), On(Sleep))
            .To(WakingUp, Off(Sleep)),
        new ClipState(WakingUp, PetClip.WakeUp.Clip).Tagged(PetTags.Busy).Then(IdleState),
    ];

    /// <summary>A copy of a shared clip, to which cues can be added.</summary>
    static Clip Cued(PetClip name) => name.Clip.Copy();
}
