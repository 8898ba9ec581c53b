namespace Prindle.App;

/// <summary>Which ways into and out of the games hub come with an ad. The caller hides its banner first.</summary>
public static class GamesAdPacing
{
    /// <summary>From the home's own button, one entry in so many may show an ad.</summary>
    const int Odds = 3;

    static MobileAdsManager? WithInterstitial =>
        MobileAdsManager.Instance is { IsInterstitialReady: true } ads ? ads : null;

    /// <summary>Goes home, with an ad after 1, 3, 6, 10... counted passages.</summary>
    public static void LeaveHub()
    {
        if (MobileAdsManager.Instance is { } ads)
            CountPassage(ads, SceneNames.Home);
        else
            Scenes.LoadInBackground(SceneNames.Home);
    }

    /// <summary>Goes to the hub. This counts as a passage only while an interstitial is ready.</summary>
    public static void EnterFromOutdoors()
    {
        if (WithInterstitial is { } ads)
            CountPassage(ads, SceneNames.Hub);
        else
            Scenes.Load(SceneNames.Hub);
    }

    /// <summary>Goes to the hub, never with an ad the first time in a run and by chance after that.</summary>
    public static void EnterFromHud()
    {
        bool isDue = !PlayerPrefsKey.IsFirstGameAds && Chance.Between(0, Odds) == 1;
        PlayerPrefsKey.IsFirstGameAds = false;
        if (isDue && WithInterstitial is { } ads)
            ads.ShowInterstitialAds(SceneNames.Hub);
        else
            Scenes.Load(SceneNames.Hub);
    }

    static void CountPassage(MobileAdsManager ads, string scene)
    {
        PlayerPrefsKey.changeGameNumber++;
        if (!PlayerPrefsKey.CanShowGameAds)
        {
            Scenes.Load(scene);
            return;
        }

        PlayerPrefsKey.changeGameNumber = 0;
        PlayerPrefsKey.changeGameShowAdsNumber++;
        ads.ShowInterstitialAds(scene);
    }
}
