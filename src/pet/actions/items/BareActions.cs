namespace Prindle.Pet;

/// <summary>Has the pet say something once its action has run for a while.</summary>
public sealed class MoveItemAudio : TimedAction
{
    public required Sound Clip { get; init; }

    protected override void OnFinished() => Pet.PlayAudio(Clip, Repeat: false);
}

/// <summary>Puts the pet back on its idle spot after an action that may leave it elsewhere.</summary>
public sealed class MovePlayer : TimedAction
{
    protected override void OnFinished() => Pet.ResetPlayerIdlePos();

    protected override void OnInterrupted() => Pet.ResetPlayerIdlePos();
}

/// <summary>Has the pet begin its action on its idle spot.</summary>
public sealed class MovePos : TimedAction
{
    public MovePos() => CurrentAniType = 4;

    protected override void Begin()
    {
        PlaceOn(Pet.PlayerPos);
        IsMove = false;
    }
}
