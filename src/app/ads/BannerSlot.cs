/*
 * Keeps wanting a banner apart from having one, so a load may finish before or after the scene
 * calls Show. Show reveals a loaded view, or puts up the cross-promotion banner and calls Request,
 * whose result arrives in Answered. A request goes out only while the manager's MayRequest is
 * true, and it replaces the view before it.
 */
namespace Prindle.App;

/// <summary>
/// The banner at one edge of the screen: whether the scene wants it, and whether it has loaded. Until it has, the
/// cross-promotion banner takes its place.
/// </summary>
sealed class BannerSlot(MobileAdsManager ads, BannerPosition position)
{
    const float MeasureAfterSeconds = 0.1f;

    BannerView? view;
    bool isLoaded;

    public bool IsWanted { get; private set; }

    bool IsTop => position == BannerPosition.Top;

    public void Show()
    {
        IsWanted = true;
        if (view is not null && isLoaded)
        {
            view.IsShown = true;
            Track(AdAction.Show);
            return;
        }

        VELKAdUIManager.Instance?.ShowBannerAd(position);
        Request();
    }

    public void Hide()
    {
        // The manager hides both slots together, so a slot that is not wanted must leave the
        // shared cross-promotion banner alone.
        if (!IsWanted)
            return;

        IsWanted = false;
        view?.IsShown = false;
        VELKAdUIManager.Instance?.HideBannerAd();
    }

    public void Destroy()
    {
        Hide();
        DestroyView();
    }

    public void Request()
    {
        if (!IsTop)
            Log.Info("RequestBannerDown");
        if (!ads.MayRequest)
            return;

        DestroyView();
        var requested = view = new BannerView(position, Clicked);
        StandInAds.Current.Banners.Add(requested);
        BannerNetwork.Load(AdKinds.Banner, ads.BannerId, error => Answered(requested, error));
    }

    void Answered(BannerView requested, string? error)
    {
        // A later Request or a Destroy changes view, so an answer for a superseded banner no
        // longer matches and is dropped.
        if (requested != view)
            return;

        // After a failure view stays set but isLoaded is false, so the next Show requests again.
        isLoaded = error is null;
        if (!isLoaded)
        {
            Log.Info($"Banner ad failed to load with error: {error}");
            return;
        }

        requested.IsShown = IsWanted;
        if (IsTop && !PlayerPrefsKey.AlreadySetBanner)
            ads.After(MeasureAfterSeconds, Measure);
        VELKAdUIManager.Instance?.HideBannerAd();
        Log.Info($"HandleAdLoaded {(IsTop ? "Top" : "Down")} event received");
    }

    void Measure()
    {
        // The view may have been destroyed during the 0.1 second delay.
        if (view is not null)
            PlayerPrefsKey.UpdateBannerHeight(BannerView.Height);
    }

    void Clicked()
    {
        Log.Info("Banner view was clicked.");
        Track(AdAction.Clicked);
    }

    void DestroyView()
    {
        if (view is not null)
            StandInAds.Current.Banners.Remove(view);
        (view, isLoaded) = (null, false);
    }

    void Track(AdAction action) =>
        AnalyticsManager.Instance?.TrackEventAds(action, AdType.Banner, BannerNetwork.Label, position.Placement);
}
