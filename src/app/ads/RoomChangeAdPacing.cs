namespace Prindle.App;

/// <summary>Which changes of room come with an ad: a run's first, then one after 3, 6, 10, 15... more.</summary>
public static class RoomChangeAdPacing
{
    const string Placement = "ChangeRoom", VideoClickLabel = "VestraAdsRoom";
    const float SecondsBetweenVideos = 10;

    /// <summary>
    /// Counts a change of room and makes it, after an ad if one is due and ready: the interstitial, else the video,
    /// else the cross-promotion ad. Nothing is called once the caller is destroyed.
    /// </summary>
    public static void Change(Component caller, Action changeRoom)
    {
        PlayerPrefsKey.changeRoomNumber++;
        if (PlayerPrefsKey.CanShowAds && TryShowAd(() => caller.IfAlive()?.Guard(changeRoom)))
        {
            PlayerPrefsKey.changeRoomNumber = 0;
            PlayerPrefsKey.changeRoomShowAdsNumber++;
        }
        else
        {
            changeRoom();
        }

        if (MobileAdsManager.Instance is { IsInterstitialReady: false } ads)
            ads.RequestInterstitial();
    }

    static bool TryShowAd(Action afterwards) => MobileAdsManager.Instance switch
    {
        { IsInterstitialReady: true } ads => ads.TryShowInterstitial(Placement, afterwards),
        { IsVideoReady: true } => TryShowVideo(afterwards),
        _ => VELKAdUIManager.Instance?.TryShowFullscreenAd(Placement, afterwards) ?? false,
    };

    static bool TryShowVideo(Action afterwards)
    {
        if (Time.Now - PlayerPrefsKey.PreviousTime < SecondsBetweenVideos)
            return false;

        VideoShow.Skippable(Placement, VideoClickLabel, VideoEnded, AdType.RewardedVideo);
        return true;

        void VideoEnded(AdOutcome outcome)
        {
            PlayerPrefsKey.PreviousTime = Time.Now;
            afterwards();
        }
    }
}
