namespace Prindle.Home;

/// <summary>A button of the lawn that plays a spectacle, once a video has unlocked it.</summary>
public abstract class EffectButton : UnlockableButton
{
    public required PlayerAniController playerControl { get; init; }

    /// <summary>The spectacle's object.</summary>
    public required Transform TornadoTra { get; init; }

    protected Transform Player => playerControl.Transform;

    static Dialog? UnLockPanel => UIOutDoor.instance?.UnlockPanel;

    bool CanBeOffered => IsUnlocked || RewardedAdSequence.IsAvailable;

    public void ClickButton()
    {
        if (IsUnlocked)
            ShowTornado();
        else if (UnLockPanel is { IsOpen: false } panel)
            Offer(panel, WatchVideoAds);
    }

    public abstract void ShowTornado();

    public void WatchVideoAds() =>
        new RewardedAdSequence(GetType().Name, Reward) { ClickLabel = GetType().Name }.Show(this);

    public static void Cancel() => UnLockPanel?.Close();

    /// <summary>Ends the spectacle, if it is playing.</summary>
    protected abstract void Stop();

    protected override void OnFirstFrame() => playerControl.MoveComplete += HandleMoveComplete;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (Button.IsActive, ButtonPoint.IsActive) = (CanBeOffered, !IsUnlocked);
    }

    // The lawn is the first room, and is often shown before the first ad has loaded.
    protected override void OnFrame()
    {
        if (!Button.IsActive && CanBeOffered)
            Button.IsActive = true;
    }

    protected override void OnDisabled() => Stop();

    void HandleMoveComplete(object? sender, int e)
    {
        if (e != MoveCompleteCode.Entered)
            Stop();
    }

    void Reward()
    {
        Unlock();
        Cancel();
    }
}
