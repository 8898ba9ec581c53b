namespace Prindle.App;

public enum AdAction { Clicked, Show }

public enum AdType { Undefined, Video, RewardedVideo, Interstitial, Banner }

public enum ProgressionStatus { Start, Complete, Fail }

/// <summary>The game's one way to report what happens. Reports made before the sink has started are dropped.</summary>
public sealed class AnalyticsManager : PersistentManager<AnalyticsManager>
{
    /// <summary>The value of a design event that has none.</summary>
    public const int NoValue = -1;

    const int MostCountedAds = 101;

    readonly AnalyticsSink sink = Game.Service<AnalyticsSink>();
    bool isInitialized;
    int adsCount;

    /// <summary>Reports a step of play under a colon-separated name, such as "EnterScene:Chat".</summary>
    public void TrackEventDesign(string eventName, int eventValue = NoValue) =>
        Send(new AnalyticsEvent("design", eventName, eventValue == NoValue ? null : eventValue));

    public void TrackEventAds(AdAction action, AdType type, string network, string placement)
    {
        if (!isInitialized)
            return;

        // Named by ToString, which is compiled ahead of time. Formatting an enum within the text is compiled at its
        // first use, which adds 2 ms to the step that shows the first ad of a run.
        string kind = type.ToString();
        Send(new AnalyticsEvent("ad", $"{action.ToString()}:{kind}:{network}:{placement}"));
        TrackEventDesign($"Ads:{(action == AdAction.Show ? "Show" : "Click")}:{kind}:{network}:{placement}");
        if (action == AdAction.Show && type != AdType.Banner && adsCount < MostCountedAds)
            TrackEventDesign($"AdsCount:Show:{kind}:{++adsCount}:{placement}", (int)Time.Real);
    }

    public void TrackEventProgression(ProgressionStatus status, string first, string second, string third, int score) =>
        Send(new AnalyticsEvent("progression", $"{status}:{first}:{second}:{third}", score));

    public void TrackEventBusiness(string cartType, string itemType, string itemId, int amount, string currency) =>
        Send(new AnalyticsEvent("business", $"{currency}:{itemType}:{itemId}:{cartType}", amount));

    protected override void OnFirstFrame()
    {
        isInitialized = sink.Open();
        Log.Info(isInitialized ? "Initialization completed!" : "Initialization failed!");
        TrackEventDesign("StartGame");
    }

    void Send(AnalyticsEvent report)
    {
        if (isInitialized)
            sink.Write(report);
    }
}
