namespace Prindle.App;

/// <summary>The ad at the game's start: at most one a day, the network's interstitial or else our own.</summary>
static class LoadingAdGate
{
    const string Placement = "StartLoading";

    /// <summary>A stamp that is missing or damaged lets the ad through.</summary>
    static bool IsDue =>
        !DateTime.TryParse(PlayerPrefsKey.LastLoadingAdsTime, out var last) || Clock.Now - last >= TimeSpan.FromDays(1);

    /// <summary>Says whether it has shown an ad, in which case it goes on when that closes.</summary>
    public static bool TryShow(Action afterwards)
    {
        if (!IsDue || MobileAdsManager.Instance is not { } ads || !MobileAdsManager.IsCanRequestLoadingAds)
            return false;

        if (ads.TryShowInterstitial(Placement, afterwards))
            PlayerPrefsKey.changeRoomShowAdsNumber++;
        else if (VELKAdUIManager.Instance?.TryShowFullscreenAd(Placement, afterwards) != true)
            return false;

        // Stamped as it opens, so an ad counts even if the game is left during it.
        PlayerPrefsKey.LastLoadingAdsTime = "now";
        return true;
    }
}
