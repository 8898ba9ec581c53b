namespace Prindle.App;

/// <summary>
/// A reward for watching an ad, in the order that the game usually keeps: the video network's rewarded video if it
/// is ready, else the banner network's rewarded ad.
/// <code>new RewardedAdSequence("GetFood", GiveFood) { ClickLabel = "GetFood" }.Show(this);</code>
/// </summary>
/// <param name="Placement">The name of the offer in analytics.</param>
/// <param name="Reward">Called once if the ad is watched to its end.</param>
public sealed record RewardedAdSequence(string Placement, Action Reward)
{
    /// <summary>Whether there is an ad to offer at all.</summary>
    public static bool IsAvailable => MobileAdsManager.Instance?.IsCanShowReward ?? false;

    /// <summary>The name under which a click on the video is reported; with none it is not.</summary>
    public string? ClickLabel { get; init; }

    /// <summary>What such a click is reported to have been on.</summary>
    public AdType ClickType { get; init; } = AdType.RewardedVideo;

    /// <summary>Leaves out the banner network.</summary>
    public bool VideoOnly { get; init; }

    /// <summary>Turns the order round, as the chat does.</summary>
    public bool VideoLast { get; init; }

    /// <summary>Called in place of the reward when the video is skipped or fails.</summary>
    public Action<AdOutcome>? VideoUnrewarded { get; init; }

    /// <summary>Called in place of the reward when the banner network's ad closes early or fails.</summary>
    public Action? AdUnrewarded { get; init; }

    /// <summary>Shows an ad and says whether there was one. Nothing is called once the caller is destroyed.</summary>
    public bool Show(Component caller)
    {
        switch (MobileAdsManager.Instance)
        {
            case { IsRewardedVideoReady: true } ads when !(VideoLast && ads.IsRewardedAdReady):
                VideoShow.Rewarded(Placement, ClickLabel, VideoEnded, ClickType);
                return true;
            case { IsRewardedAdReady: true } ads when !VideoOnly:
                ShowRewardedAd(ads, caller);
                return true;
            default:
                return false;
        }

        void VideoEnded(AdOutcome outcome) =>
            Tell(caller, outcome == AdOutcome.Completed ? Reward : () => VideoUnrewarded?.Invoke(outcome));
    }

    static void Tell(Component caller, Action? news) => caller.IfAlive()?.Guard(news);

    void ShowRewardedAd(MobileAdsManager ads, Component caller)
    {
        AnalyticsManager.Instance?.TrackEventAds(AdAction.Show, AdType.RewardedVideo, BannerNetwork.Label, Placement);
        ads.RewardAdClosed += Closed;
        ads.ShowRewardedAd();

        void Closed()
        {
            ads.RewardAdClosed -= Closed;
            Tell(caller, ads.IsRewardFinished ? Reward : AdUnrewarded);
        }
    }
}
