namespace Prindle.Home;

/// <summary>
/// Answers the lawn's five action buttons with their toys. While one plays it keeps the buttons hidden and the pet
/// parked, and it gives both back however the toy ends.
/// </summary>
public sealed class MoveItemDog : Component
{
    const int Frisbee = 1, Bone = 2, Tornado = 3, Ball = 4, Lightning = 5;

    /// <summary>What the second press of the lightning button is worth; each later one is worth one less.</summary>
    const int SecondBoltReward = 4;

    LawnToy? playing;

    public required PlayerAniController playerControl { get; init; }

    public required CanDragPlayer DragSet { get; init; }

    public required MoveItemFrisBee FrisBeeControl { get; init; }

    public required MoveItemBone BoneControl { get; init; }

    public required MoveItemTornado TornadoControl { get; init; }

    public required MoveItemBall BallControl { get; init; }

    public required MoveItemLighting LightingControl { get; init; }

    public required ChaseCamera View { get; init; }

    /// <summary>The presses of the lightning button since the one that began the storm.</summary>
    public int LightingNumber { get; private set; }

    /// <summary>The action that was started last, even if it has ended.</summary>
    public int MoveType { get; private set; }

    public bool IsPlaying => playing is not null;

    public void HandleMoveComplete(object? sender, int code)
    {
        if (code is < Frisbee or > Lightning)
            return;

        MoveType = code;
        switch (code)
        {
            case Frisbee or Bone:
                Play(code == Frisbee ? FrisBeeControl : BoneControl, $"Item{code}");
                break;
            case Tornado or Ball:
                Play(code == Tornado ? TornadoControl : BallControl, $"Item{code}");
                DragSet.ShowProgerss();
                break;
            default:
                CallLightning();
                break;
        }
    }

    /// <param name="toy">Takes the place of any that is playing.</param>
    /// <param name="hidden">Which buttons go, as <see cref="CanDragPlayer.HideButton"/> takes it.</param>
    public void Play(LawnToy toy, string hidden = "Default")
    {
        Abort();
        playing = toy;

        // First, because a task of the pet's tree that is cut short switches the pet's walker off.
        LawnToy.Park(playerControl);
        DragSet.HideButton(hidden);
        toy.StartMove();
    }

    public void MoveItemEnd()
    {
        if (IsPlaying)
            DragSet.ShowButton($"Item{MoveType}");
        playing = null;
        LawnToy.Release(playerControl);
        HideProgress();
        View.GoHome();
    }

    public void SetProgress(float value) => DragSet.SetProgress(value);

    public void HideProgress() => DragSet.HideProgerss();

    public void HideSpecialButton(string text) => DragSet.HideButton(text);

    protected override void OnCreated()
    {
        playerControl.MoveComplete += HandleMoveComplete;

        // A shop takes the buttons away and brings them all back, which no toy could play on under.
        DragSet.Hidden += Abort;
    }

    protected override void OnDisabled() => Abort();

    protected override void OnDestroyed() => playerControl.MoveComplete -= HandleMoveComplete;

    void Abort()
    {
        if (playing is null)
            return;

        playing.Stop();
        MoveItemEnd();
        playerControl.ResetPlayerIdlePos();
    }

    /// <summary>The storm finds the pet where it is, and leaves it its thoughts and its voice.</summary>
    void CallLightning()
    {
        if (!LightingControl.IsMove)
        {
            Abort();
            (playing, LightingNumber) = (LightingControl, 0);
            DragSet.HideButton(CanDragPlayer.AllButLightning);
            DragSet.ShowProgerss();
            playerControl.AddPlayerStateValue(PlayerAniController.PlayReward);
        }
        else if (SecondBoltReward - LightingNumber++ is > 0 and var reward)
        {
            playerControl.AddPlayerStateValue(reward);
        }

        LightingControl.StartMove();
        playerControl.IsMove = true;
    }
}
