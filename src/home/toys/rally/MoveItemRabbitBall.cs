namespace Prindle.Home;

/// <summary>The hit-ball game: a long rally, in which every return counts towards a prize.</summary>
public sealed class MoveItemRabbitBall : BallGame
{
    public const int MaxPlayTime = 15;

    public static MoveItemRabbitBall? Instance => Instances.Of<MoveItemRabbitBall>();

    /// <summary>Its button, which also shows its time and its prizes.</summary>
    public required CanShowReaction Board { get; init; }

    public override float MaxMoveTime => 80;

    /// <summary>The returns so far.</summary>
    public int CurrenPlayTime { get; private set; }

    /// <summary>From the press of its button until the camera is back.</summary>
    public bool IsPlaying { get; private set; }

    protected override float LeapDistance => 3;

    protected override float SpareSeconds => 0.5f;

    float Score => Math.Min(1, (float)CurrenPlayTime / MaxPlayTime);

    /// <summary>Not while the pet is coming in, nor while any toy has it.</summary>
    public bool IsCanMove() => !PlayerAni.IsTagged(PetTags.EnterGame) && !playerControl.IsMove;

    public override void StartMove()
    {
        playerControl.StopAction();
        SetPlayerState(moving: true);
        CurrenPlayTime = 0;
        base.StartMove();
    }

    public void SetPlayerState(bool moving)
    {
        IsPlaying = moving;
        if (moving)
            Park(playerControl);
        else
            Release(playerControl);
    }

    public override void CameraEnd()
    {
        Stop();
        Board.ShowRewardEffect(Score, playerControl);
    }

    public override void Stop()
    {
        base.Stop();
        Board.MoveItemEnd();
        SetPlayerState(moving: false);
    }

    protected override void OnCreated()
    {
        Instance?.Remove();
        Instances.Set(this);
    }

    protected override void OnDisabled()
    {
        if (IsPlaying)
            Stop();
    }

    protected override void Leap()
    {
        PlayerMoveEnd();
        PlayerAni.Fire(PetParameters.HitBall);
    }

    protected override void Returned()
    {
        CurrenPlayTime++;
        Board.SetRewardProgress(Score);
        FloatingText.ShowOnScreen(Input.Pointer, $"{CurrenPlayTime}");
    }

    protected override void ShowTimeLeft(float share) => Board.SetProgress(share);

    protected override void HideTimeLeft() => Board.HideProgress();
}
