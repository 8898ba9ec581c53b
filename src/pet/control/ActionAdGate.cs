namespace Prindle.Pet;

/// <summary>Puts one ad before every third action, or as soon after it as an ad is ready.</summary>
sealed class ActionAdGate
{
    const int FreePresses = 2;
    const string Placement = "BigAction";

    int showAdsNumber;

    /// <summary>Runs the action now, or when the ad has ended in any way.</summary>
    public void Pass(Action action)
    {
        if (++showAdsNumber > FreePresses && MobileAdsManager.Instance is { } ads && TryShow(ads, action))
            showAdsNumber = 0;
        else
            action();
    }

    static bool TryShow(MobileAdsManager ads, Action action)
    {
        if (ads.TryShowInterstitial(Placement, action))
            return true;
        if (!ads.IsVideoReady)
            return VELKAdUIManager.Instance?.TryShowFullscreenAd(Placement, action) == true;

        VideoShow.Skippable(Placement, Placement, _ => action());
        return true;
    }
}
