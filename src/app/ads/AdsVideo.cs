namespace Prindle.App;

/// <summary>
/// An ad that stands in a scene, in one of three modes: a box that shows while a reward can be earned, an offer that
/// hides unless one can, or a video that plays at once. The first mode that is set decides.
/// </summary>
public sealed class AdsVideo : Component, IPressListener
{
    public const int RewardCoins = 50;

    /// <summary>The trigger that brings the box in, and the tag of the state in which it is coming.</summary>
    public const string EnterTrigger = "Enter", MovingTag = "Move";

    const string Placement = "AdsBox", ClickLabel = "VestraAdsReward";
    const float FirstTrySeconds = 1, SecondsBetweenTries = 2;
    const int MostTries = 4;

    int loadNumber;

    /// <summary>The box was pressed. The scene opens its offer, unless a panel of its own is in the way.</summary>
    public event Action? OfferAsked;

    /// <summary>Box mode.</summary>
    public bool IsLoad { get; init; }

    /// <summary>Offer mode.</summary>
    public bool IsReward { get; init; }

    /// <summary>Video mode.</summary>
    public bool IsShowImmediately { get; init; } = true;

    /// <summary>What is seen of it; a <see cref="Performer"/> on it plays its entry.</summary>
    public required SceneObject ChildBox { get; init; }

    /// <summary>Shows the coins that the player has.</summary>
    public Label? CoinText { get; init; }

    /// <summary>Switched on in place of paying the reward, so it must pay <see cref="RewardCoins"/> itself.</summary>
    public SceneObject? GiveCoinAni { get; init; }

    /// <summary>Shows a rewarded ad at once, with no offer before it.</summary>
    public void OnClickBox()
    {
        if (!PlayerPrefsKey.IsMouseOverUI)
            new RewardedAdSequence(Placement, AdFinishedCall) { ClickLabel = ClickLabel }.Show(this);
    }

    void IPressListener.OnPress(PointerEvent pointer)
    {
        if (!PlayerPrefsKey.IsMouseOverUI && ChildBox.IsActive)
            OfferAsked?.Invoke();
    }

    protected override void OnEnabled()
    {
        Owner.At(Vector3.Zero).Turned(0, 0, 0);
        ChildBox.IsActive = RewardedAdSequence.IsAvailable;
        SetAni();
    }

    protected override void OnFirstFrame()
    {
        if (IsLoad)
            LookForAd();
        else if (IsReward)
            Offer();
        else if (IsShowImmediately && MobileAdsManager.Instance is { IsVideoReady: true })
            VideoShow.Skippable(Placement, clickLabel: null);
    }

    void LookForAd()
    {
        if (TryBringBox())
            return;

        ChildBox.IsActive = false;
        Every(SecondsBetweenTries, LoadDelay, firstAfter: FirstTrySeconds);
    }

    void LoadDelay()
    {
        if (TryBringBox() || ++loadNumber == MostTries)
            Cancel(LoadDelay);
    }

    bool TryBringBox()
    {
        if (ChildBox.IsActive || !RewardedAdSequence.IsAvailable)
            return false;

        ChildBox.IsActive = true;
        SetAni();
        return true;
    }

    void SetAni()
    {
        if (ChildBox.Find<Performer>() is { IsRunning: true } performer && !performer.IsTagged(MovingTag))
            performer.Fire(EnterTrigger);
    }

    void Offer()
    {
        Owner.IsActive = RewardedAdSequence.IsAvailable;
        ShowCoins();
    }

    void AdFinishedCall()
    {
        if (GiveCoinAni is null)
            PlayerPrefsKey.AddGameCoins(RewardCoins);
        else
            GiveCoinAni.IsActive = true;
        ShowCoins();
    }

    void ShowCoins() => CoinText?.Text = $"{PlayerPrefsKey.GetGameCoins()}";
}
