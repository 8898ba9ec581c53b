namespace Prindle.App;

/// <summary>How a shown ad ended.</summary>
public enum AdOutcome { Completed, Skipped, Unknown, Failed }

/// <summary>
/// The listener of one showing of a video, for every caller in the game: it logs, reports a click, has the placement
/// loaded again and tells the caller the outcome, once. No state outlives the showing, so none can go stale.
/// </summary>
public sealed class VideoShow : IVideoShowListener
{
    readonly string? clickLabel;
    readonly Action<AdOutcome>? ended;
    readonly AdType clickType;

    VideoShow(string? clickLabel, Action<AdOutcome>? ended, AdType clickType) =>
        (this.clickLabel, this.ended, this.clickType) = (clickLabel, ended, clickType);

    /// <summary>Shows the skippable video. With no label for the show or for a click, that is not reported.</summary>
    /// <param name="clickType">What a click is reported to have been on.</param>
    public static void Skippable(
        string? label, string? clickLabel, Action<AdOutcome>? ended = null, AdType clickType = AdType.Video) =>
        new VideoShow(clickLabel, ended, clickType).Begin(VideoNetwork.VideoPlacement, AdType.Video, label);

    /// <summary>Shows the rewarded video. Most callers want <see cref="RewardedAdSequence"/> instead.</summary>
    public static void Rewarded(
        string? label, string? clickLabel, Action<AdOutcome>? ended = null, AdType clickType = AdType.RewardedVideo) =>
        new VideoShow(clickLabel, ended, clickType)
            .Begin(VideoNetwork.RewardedVideoPlacement, AdType.RewardedVideo, label);

    public void OnVestraAdsShowFailure(string placement, string error, string message)
    {
        Log.Warning($"OnVestraAdsShowFailure: [{error}]: {message}");
        MobileAdsManager.Instance?.ReloadVestraAds(placement);
        ended?.Invoke(AdOutcome.Failed);
    }

    public void OnVestraAdsShowStart(string placement) => Log.Info($"OnVestraAdsShowStart: {placement}");

    public void OnVestraAdsShowClick(string placement)
    {
        Log.Info($"OnVestraAdsShowClick: {placement}");
        Track(AdAction.Clicked, clickType, clickLabel);
    }

    public void OnVestraAdsShowComplete(string placement, VideoCompletion state)
    {
        Log.Info($"OnVestraAdsShowComplete: [{state}]: {placement}");
        MobileAdsManager.Instance?.ReloadVestraAds(placement);
        var (outcome, words) = state switch
        {
            VideoCompletion.Completed => (AdOutcome.Completed, "Completed"),
            VideoCompletion.Skipped => (AdOutcome.Skipped, "Skipped"),
            _ => (AdOutcome.Unknown, "Unknown status"),
        };
        Log.Info($"Vestra Ads Rewarded Ad {words}");
        ended?.Invoke(outcome);
    }

    void Begin(string placement, AdType type, string? label)
    {
        Track(AdAction.Show, type, label);
        VideoNetwork.Show(placement, this);
    }

    static void Track(AdAction action, AdType type, string? label)
    {
        if (label is not null)
            AnalyticsManager.Instance?.TrackEventAds(action, type, VideoNetwork.Label, label);
    }
}
