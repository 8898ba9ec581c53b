namespace Prindle.Pet;

/// <summary>Flies the pet into its room from wherever it is.</summary>
public class MoveBirdPrologue : PathWalk
{
    public override void HandleMoveComplete(object? sender, int e)
    {
        if (e != MoveCompleteCode.Entered || playerControl is null)
            return;

        Halt();
        FollowPath().Then(HideChildItem);
    }

    protected virtual void HideChildItem()
    {
        Pet.playerAni.Fire(PetParameters.EnterIdle);
        Pet.ResetPlayerIdlePos();
        Pet.EnterSceneEnd();
    }
}

/// <summary>The same entrance on the ground, after which a cat's face shows its mood again.</summary>
public sealed class MoveCatPrologue : MoveBirdPrologue
{
    public PlayerExpressCat? Express { get; init; }

    protected override bool FindsPet => false;

    protected override bool StaysLevel => true;

    protected override void HideChildItem()
    {
        base.HideChildItem();
        Express?.InitExpress();
    }
}
