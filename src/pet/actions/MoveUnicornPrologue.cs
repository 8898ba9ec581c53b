/*
 * Puts the pet at StartPos when it enters, and after a short delay sends it along its path. Two
 * timers drive this: the first calls DelayMove, the second HideChildItem, which ends the entrance.
 * A sleeping pet skips the path and ends at once.
 */
namespace Prindle.Pet;

/// <summary>Trots the pet into its room.</summary>
public sealed class MoveUnicornPrologue : PathWalk
{
    const float StartDelaySeconds = 0.1f;

    public required Transform StartPos { get; init; }

    protected override bool FindsPet => false;

    protected override float LookAhead => 0.01f;

    protected override bool StaysLevel => true;

    public override void HandleMoveComplete(object? sender, int e)
    {
        if (e != MoveCompleteCode.Entered || IsMove)
            return;

        // Halt must come before IsMove is set, because it clears that flag along with old tweens
        // and timers.
        Halt();
        IsMove = true;
        (Pet.Transform.LocalPosition, Pet.Transform.LocalRotation) = (StartPos.LocalPosition, StartPos.LocalRotation);
        After(StartDelaySeconds, DelayMove);
    }

    protected override void OnEnabled()
    {
        if (playerControl is { Rules.WalksInOnFlag: true })
            Pet.playerAni.Set(PetParameters.Prologue, true);
    }

    void DelayMove()
    {
        // A sleeper is found in its bed.
        if (Pet.playerAni.IsOn(PetParameters.Sleep))
        {
            HideChildItem();
            return;
        }

        FollowPath();
        // The end hangs on a timer as long as the path's tween, not on the tween itself.
        After(MoveTime, HideChildItem);
    }

    void HideChildItem()
    {
        Halt();
        if (Pet.Rules.WalksInOnFlag)
            Pet.playerAni.Set(PetParameters.Prologue, false);
        else
            Pet.playerAni.Fire(PetParameters.EnterIdle);
        Pet.ResetPlayerIdlePos();
        Pet.EnterSceneEnd();
    }
}
