namespace Prindle.Pet;

/// <summary>A task of a pet's behaviour tree.</summary>
public abstract class PetTask : TreeTask
{
    protected PlayerAniController PlayerControl => field ??= Owner.Find<Companion>()?.playerControl
        ?? (FollowsAnotherPet ? Owner.Parent?.FindBelow<PlayerAniController>() : null)
        ?? Owner.Get<PlayerAniController>();

    protected PlayerSoundControl SoundControl => PlayerControl.Sounds;

    protected Performer animator => field ??= Owner.Get<Performer>();

    /// <summary>True on a second model, which takes its orders from the pet beside it.</summary>
    protected virtual bool FollowsAnotherPet => false;

    protected void SetVoice(RepeatStateMachine.RepeatStates state) => PlayerControl.repeatSet.currentState = state;
}
