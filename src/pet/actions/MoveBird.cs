/*
 * Runs the pet once along its path when the script's own action number arrives, then returns it to
 * its idle spot.
 */
namespace Prindle.Pet;

/// <summary>An action that is one round along a path.</summary>
public class MoveBird : PathWalk
{
    public override void HandleMoveComplete(object? sender, int e)
    {
        if (e == CurrentAniType && !IsMove)
        {
            IsMove = true;
            FollowPath().Then(HideChildItem);
        }
        else if (e != CurrentAniType && IsMove)
        {
            // Halt also clears IsMove, so the next own number can begin a fresh round from
            // wherever the pet stopped.
            Halt();
            if (e is not (MoveCompleteCode.Entered or MoveCompleteCode.TakenAway))
                Pet.ResetPlayerIdlePos();
        }
    }

    protected override void OnDrag(object? sender, int e) => Halt();

    void HideChildItem()
    {
        IsMove = false;
        Pet.playerAni.Fire(PetParameters.EnterIdle);
        Pet.ResetPlayerIdlePos();
    }
}

/// <summary>A cat's round of the room.</summary>
public sealed class MoveCatThree : MoveBird;
