namespace Prindle.Home;

/// <summary>The ad between two rooms, when one is due: the interstitial, else the video.</summary>
static class RoomChangeAds
{
    const string Placement = "ChangeRoom";
    const float SecondsBetweenVideos = 10;

    /// <summary>Counts a room change, and makes the call once its ad has ended, or at once if there is none.</summary>
    public static void ShowIfDue(Action afterwards)
    {
        PlayerPrefsKey.changeRoomNumber++;
        if (PlayerPrefsKey.CanShowAds && TryShow(afterwards))
        {
            PlayerPrefsKey.changeRoomNumber = 0;
            PlayerPrefsKey.changeRoomShowAdsNumber++;
        }
        else
        {
            afterwards();
            RestockInterstitial();
        }
    }

    static bool TryShow(Action afterwards)
    {
        var ads = MobileAdsManager.Instance;
        if (ads?.TryShowInterstitial(Placement, afterwards) == true)
            return true;

        RestockInterstitial();
        return ads is { IsVideoReady: true } && TryShowVideo(afterwards);
    }

    static bool TryShowVideo(Action afterwards)
    {
        if (Time.Now - PlayerPrefsKey.PreviousTime < SecondsBetweenVideos)
            return false;

        VideoShow.Skippable(Placement, "VestraAdsRoom", _ =>
        {
            PlayerPrefsKey.PreviousTime = Time.Now;
            afterwards();
        });
        return true;
    }

    static void RestockInterstitial()
    {
        if (MobileAdsManager.Instance is { IsInterstitialReady: false } ads)
            ads.RequestInterstitial();
    }
}
