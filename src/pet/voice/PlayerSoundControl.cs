/*
 * Maps each event in the pet's life to a clip and plays it through PlayerAniController, except for
 * footsteps, which have a source of their own. Exclamations go through Exclaim, which first puts
 * talk-back into PlayAction; the other voice sounds call PlayAudio directly. The answer to a head
 * tap depends on the kind's rules and may be left to subscribers of TouchSoundCall.
 */
namespace Prindle.Pet;

/// <summary>
/// Numbering starts at 1, so a default value of 0 is none of these, and OnStepCall would give it
/// the swimming clip.
/// </summary>
public enum Footstep { Walk = 1, Run, Swim }

/// <summary>The pet's short sounds. All but its footsteps are in its voice.</summary>
public sealed class PlayerSoundControl : Component
{
    const float LeastHappinessToPurr = 30;

    /// <summary>A bird's head was tapped, and whoever listens plays its call. The number is always 1.</summary>
    public event EventHandler<int>? TouchSoundCall;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public PlayerAniController PlayerControl => field ??= Owner.Get<PlayerAniController>();

    public required SoundSource WalkAudioSet { get; init; }

    /// <summary>Where it goes to sulk.</summary>
    public required Transform MoveTarget { get; init; }

    public Sound? SlipAudio { get; init; } = Sound.Named("pet/stroked");
    public Sound? UnHappyAudio { get; init; } = Sound.Named("pet/unhappy");
    public Sound? HungryAudio { get; init; } = Sound.Named("pet/hungry");
    public Sound? SleepyAudio { get; init; } = Sound.Named("pet/sleepy");
    public Sound? ClickHeadAudio { get; init; } = Sound.Named("pet/boink");
    public Sound? HeadAudio1 { get; init; } = Sound.Named("pet/oof");
    public Sound? HeadAudio2 { get; init; } = Sound.Named("pet/eep");
    public Sound? HeadStarAudio { get; init; } = Sound.Named("pet/stars");
    public Sound? Action2Audio { get; init; } = Sound.Named("pet/tada");
    public Sound? MoveAudio { get; init; } = Sound.Named("pet/setoff");
    public Sound? MoveEndAudio { get; init; } = Sound.Named("pet/arrive");
    public Sound? BounceAudio { get; init; } = Sound.Named("pet/bounce");

    /// <summary>For the kitchen to play.</summary>
    public Sound? EatAudio { get; init; } = Sound.Named("pet/eat");

    public Sound? WalkClip { get; init; } = Sound.Named("pet/clip");
    public Sound? RunClip { get; init; } = Sound.Named("pet/gallop");
    public Sound? SwimingClip { get; init; } = Sound.Named("pet/paddle");

    public void SlipSound() => Exclaim(SlipAudio);

    public void UnHappySound() => Exclaim(UnHappyAudio);

    public void HungrySound() => Exclaim(HungryAudio);

    public void SleeppySound() => Exclaim(SleepyAudio);

    public void ClickHeadSound() => Exclaim(ClickHeadAudio, overItself: true);

    /// <summary>Its answer to a tap on the head; a pet with two passes 0 for the first.</summary>
    public void HeadSound(int type)
    {
        // The rule decides whether the type counts at all: only ByVariant looks at it.
        switch (PlayerControl.Rules.HeadVoice)
        {
            case HeadVoice.LeftToListeners:
                // Makes no sound itself. TouchSoundControl, once subscribed, counts the taps and
                // picks the clip.
                TouchSoundCall?.Invoke(this, 1);
                break;
            case HeadVoice.ByHappiness:
                // Happiness of exactly 30 already earns the second clip; 29 gets the first.
                Exclaim(PlayerPrefsKey.GetStateHappyData() >= LeastHappinessToPurr ? HeadAudio2 : HeadAudio1);
                break;
            // Takes in every remaining rule. With ByVariant, type 0 gives the first clip and any
            // other number the second; under the other rules it is the first clip whatever the
            // type.
            case var voice:
                bool isSecond = voice == HeadVoice.ByVariant && type != 0;
                PlayerControl.PlayAudio(isSecond ? HeadAudio2 : HeadAudio1, Repeat: false);
                break;
        }
    }

    public void HeadStarSound() => PlayerControl.PlayAudio(HeadStarAudio, Repeat: false);

    public void MoveSound() => PlayerControl.PlayAudio(MoveAudio, Repeat: true);

    public void MoveEndSound() => PlayerControl.PlayAudio(MoveEndAudio, Repeat: true);

    public void BounceSound() => PlayerControl.PlayAudio(BounceAudio, Repeat: false, oneShot: true);

    public void Action2() => PlayerControl.PlayAudio(Action2Audio, Repeat: false);

    public void OnStepCall(Footstep type) =>
        WalkAudioSet.PlayOnce(type switch { Footstep.Walk => WalkClip, Footstep.Run => RunClip, _ => SwimingClip });

    /// <summary>
    /// Read at the moment of the call: PlayerUnHappy asks once as it sets off.
    /// </summary>
    public Vector3 GetPos() => MoveTarget.Position;

    void Exclaim(Sound? clip, bool overItself = false)
    {
        // Has to come before the clip: entering PlayAction stops the talk-back source and ends
        // listening, so the pet does not record its own exclamation.
        PlayerControl.repeatSet.currentState = RepeatStateMachine.RepeatStates.PlayAction;
        PlayerControl.PlayAudio(clip, Repeat: overItself, oneShot: overItself);
    }
}
