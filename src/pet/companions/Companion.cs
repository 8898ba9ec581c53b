namespace Prindle.Pet;

/// <summary>A second model beside the pet, which does whatever the pet does and takes no orders of its own.</summary>
public abstract class Companion : ActionScript
{
    /// <summary>Added to the keys under which its own clothes are saved.</summary>
    public const string DressSuffix = "2";

    const int LastAction = 5;

    public required Performer PlayerAni { get; init; }

    public BehaviourTree? PlayerTree => field ??= Owner.Find<BehaviourTree>();

    /// <summary>It mirrors the touches up to this one.</summary>
    protected abstract TouchType LastTouch { get; }

    Shared<bool>? PlayerMove => PlayerTree?.Variable<bool>(PetVariables.IsCanMove);

    Shared<bool>? PlayerAction => PlayerTree?.Variable<bool>(PetVariables.IsAction);

    /// <summary>The model of that kind's companion.</summary>
    public static PetKind LookFor(PlayerType kind) =>
        kind == PlayerType.HuskyDog ? PetKinds.SecondHusky : PetKinds.Chick;

    /// <summary>Its entrance is over.</summary>
    public void EnterSceneEnd() => PlayerTree?.Enabled = true;

    public override void HandleMoveComplete(object? sender, int e)
    {
        if (e is < 1 or > LastAction)
            return;

        PlayerAni.Set(PetParameters.ActionType, e);
        PlayerAni.Fire(PetParameters.EnterAction);
    }

    protected abstract void GoToStart();

    /// <summary>The pet has been put back on its idle spot.</summary>
    protected abstract void Rejoin();

    protected override void OnCreated()
    {
        base.OnCreated();
        playerControl?.TouchCall += Touched;
        playerControl?.ListenCall += Listened;
        playerControl?.MoveCall += Moved;
    }

    protected override void OnEnabled()
    {
        GoToStart();
        PlayerTree?.Enabled = false;
        PlayerAni.Fire(PetParameters.EnterGame);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        playerControl?.TouchCall -= Touched;
        playerControl?.ListenCall -= Listened;
        playerControl?.MoveCall -= Moved;
    }

    void Touched(object? sender, TouchType touch)
    {
        if (touch < TouchType.Head || touch > LastTouch)
            return;

        PlayerAni.Set(PetParameters.TouchType, (int)touch);
        PlayerAni.Fire(PetParameters.EnterTouch);
    }

    void Listened(object? sender, ListenCallCode code) => PlayerAni.Set(
        code is ListenCallCode.ListenStarted or ListenCallCode.ListenEnded ? PetParameters.Listen : PetParameters.Speak,
        code is ListenCallCode.ListenStarted or ListenCallCode.SpeakStarted);

    void Moved(object? sender, MoveCallCode code)
    {
        if (code == MoveCallCode.BackOnIdleSpot)
        {
            Rejoin();
            return;
        }

        PlayerMove?.Value = code == MoveCallCode.WalkStarted;
        if (code == MoveCallCode.ActionPressed)
            PlayerAction?.Value = true;
    }
}

/// <summary>The puppy's chick, whose place is its parent's origin.</summary>
public sealed class ChickPlayer : Companion
{
    protected override TouchType LastTouch => TouchType.Belly2;

    protected override void GoToStart() => Owner.At(Vector3.Zero).Turned(0, 0, 0);

    protected override void Rejoin() => GoToStart();
}

/// <summary>The second husky, which shares the first one's idle spot.</summary>
public sealed class HuskyPlayer : Companion
{
    public Vector3 StartPosition { get; init; }

    /// <summary>In degrees.</summary>
    public Vector3 StartRotate { get; init; }

    protected override TouchType LastTouch => TouchType.Head2;

    protected override void GoToStart() =>
        (Transform.LocalPosition, Transform.LocalAngles) = (StartPosition, StartRotate);

    protected override void Rejoin() =>
        (Transform.Position, Transform.Rotation) = (Pet.PlayerPos.Position, Pet.PlayerPos.Rotation);
}
