namespace Prindle.Home;

/// <summary>The button that puts the pet's ball out, and the fireworks button that takes its place in winter.</summary>
public sealed class CanShowButton : UnlockableButton
{
    /// <summary>The ball button is hidden only for want of an ad.</summary>
    bool awaitsAd;

    public required Dialog UnLockPanel { get; init; }

    public required Button ButtonFire { get; init; }

    /// <summary>There is none out of season.</summary>
    public ChristmasSet? ChrisSet { get; set; }

    bool CanOfferBall => IsUnlocked || RewardedAdSequence.IsAvailable;

    /// <summary>Offers the ball, if it is unlocked or an ad could unlock it.</summary>
    public void Show()
    {
        ButtonPoint.IsActive = !IsUnlocked;
        (Button.IsActive, ButtonFire.IsActive, awaitsAd) = (CanOfferBall, false, !CanOfferBall);
        HideLight();
    }

    /// <summary>Offers the fireworks, and puts the ball away.</summary>
    public void Hide()
    {
        OfferFireworks();
        UIOutDoor.HideBall();
    }

    public void ClickButton()
    {
        if (IsUnlocked)
            UIOutDoor.ResetBall();
        else
            Offer(UnLockPanel, WatchVideoAds);
    }

    public void WatchVideoAds() =>
        new RewardedAdSequence("Main_BuyBall", AdsFinishedCall) { ClickLabel = nameof(CanShowButton) }.Show(this);

    public void Cancel() => UnLockPanel.Close();

    public void AdsFinishedCall()
    {
        Unlock();
        UIOutDoor.ResetBall();
        Cancel();
    }

    public void ClickFireButton()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:Fireworks");
        ChrisSet?.ShowFireWork();
    }

    protected override void OnEnabled()
    {
        if (PlayerPrefsKey.IsInChristmas)
            OfferFireworks();
        else
            Show();
    }

    protected override void OnFrame()
    {
        if (awaitsAd && CanOfferBall)
            Show();
    }

    void OfferFireworks()
    {
        (Button.IsActive, ButtonPoint.IsActive, ButtonFire.IsActive, awaitsAd) = (false, false, true, false);
        HideLight();
    }
}
