namespace Prindle.App;

/// <summary>The banner network's interstitial or its rewarded ad: loaded ahead of need, and again after use.</summary>
sealed class FullScreenSlot(MobileAdsManager ads, AdKinds kind, string unitId)
{
    /// <summary>A request this old no longer stands in the way of another.</summary>
    const float StaleAfterSeconds = 600;

    // Set from the request until the loaded ad has closed.
    bool isLoading;
    float requestedAt;
    bool hasClosed;

    public bool CanShow { get; private set; }

    /// <summary>Whether the last ad shown was watched to its end.</summary>
    public bool WasWatched { get; private set; }

    bool IsRewarded => kind == AdKinds.Rewarded;

    string LogName => IsRewarded ? "Rewarded ad" : "Interstitial ad";

    public void Request()
    {
        if (!ads.MayRequest)
            return;

        string name = IsRewarded ? "RewardedAd" : "Interstitial";
        if (isLoading && Time.Now - requestedAt < StaleAfterSeconds)
        {
            Log.Info($"{name} Is Loading");
            return;
        }

        Log.Info($"Request{name}");
        isLoading = true;
        requestedAt = Time.Now;
        CanShow &= IsRewarded;
        BannerNetwork.Load(kind, unitId, Answered);
    }

    public void Show()
    {
        CanShow = WasWatched = false;
        if (StandInAds.Current.TryOpen(kind, Clicked, Closed))
        {
            Log.Info($"{LogName} opening.");
            Log.Info($"{LogName} recorded an impression.");
            return;
        }

        // Callers wait for the close, so a failure ends as one: without a reward, but not in a hang.
        Log.Warning($"{LogName} failed to show with error: it could not be opened");
        End();
    }

    /// <summary>Whether an ad has closed since the last call.</summary>
    public bool TakeClose()
    {
        bool had = hasClosed;
        hasClosed = false;
        return had;
    }

    void Answered(string? error)
    {
        if (error is null)
        {
            Log.Info($"{LogName} loaded.");
            CanShow = true;
            return;
        }

        Log.Info($"{LogName} failed to load with error: {error}");

        // A rewarded ad that failed is not asked for again until its request is stale.
        isLoading = IsRewarded;
    }

    void Clicked()
    {
        Log.Info($"{LogName} recorded a click.");
        var type = IsRewarded ? AdType.RewardedVideo : AdType.Interstitial;
        AnalyticsManager.Instance?.TrackEventAds(AdAction.Clicked, type, BannerNetwork.Label, "OnAdClicked");
    }

    void Closed(bool wasWatched)
    {
        WasWatched = wasWatched;
        if (IsRewarded && wasWatched)
            Log.Info("Rewarded ad granted a reward: 1");
        Log.Info($"{LogName} closed.");
        End();
    }

    void End()
    {
        isLoading = false;
        Request();
        hasClosed = true;
    }
}
