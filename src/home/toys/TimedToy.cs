namespace Prindle.Home;

/// <summary>A toy with a countdown, at whose end the pet runs back to its idle spot.</summary>
public abstract class TimedToy : LawnToy
{
    /// <summary>What one tick takes from <see cref="CurrentTime"/>.</summary>
    const float Tick = 0.01f;

    public abstract float MaxMoveTime { get; }

    public float CurrentTime { get; protected set; }

    /// <summary>The game is over, and the pet is on its way back.</summary>
    public bool IsBackIdle { get; protected set; }

    protected virtual float SecondsPerTick => Tick;

    protected bool IsCountingDown => IsPending(DecreaseTime);

    public void DecreaseTime()
    {
        CurrentTime -= Tick;
        ShowTimeLeft(Math.Max(0, CurrentTime / MaxMoveTime));
        if (CurrentTime <= 0)
            MoveToIdlePos();
    }

    public virtual void MoveToIdlePos()
    {
        StopCountdown();
        RunTo(PlayerPos.Position);
        IsBackIdle = true;
    }

    protected void StartCountdown()
    {
        CurrentTime = MaxMoveTime;
        Every(SecondsPerTick, DecreaseTime);
    }

    protected void StopCountdown()
    {
        Cancel(DecreaseTime);
        HideTimeLeft();
    }

    protected virtual void ShowTimeLeft(float share) => MoveControl.SetProgress(share);

    protected virtual void HideTimeLeft() => MoveControl.HideProgress();
}
