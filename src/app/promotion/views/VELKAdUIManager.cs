/*
 * Turns the client's current ads into hidden views, one slot for full-screen ads and one for
 * banners. The client's events build a view and put it in its slot; the show methods switch that
 * view on, first rebuilding it if the screen has turned. A full-screen view's CloseAd comes back
 * to HideFullscreenAd, which puts back the MobileAdsManager banner and raises FullscreenAdClosed.
 */
namespace Prindle.App;

/// <summary>Keeps a view ready for each of the client's current ads, and shows and hides them on request.</summary>
public sealed class VELKAdUIManager : PersistentManager<VELKAdUIManager>
{
    /// <summary>The name of these ads in analytics.</summary>
    public const string Label = "Native";

    readonly AdViewSlot<VELKFullscreenAdsUI> fullscreen = new();
    readonly AdViewSlot<VELKBannerAdsUI> banner = new();
    (BannerPosition? Position, string Scene) beforeBannerState;

    public event Action? FullscreenAdClosed;

    public required Widget parentCanvas { get; init; }

    /// <summary>
    /// Hiding keeps the view in its slot, so this stays true after the first one is built and the
    /// same ad can be shown again.
    /// </summary>
    public bool IsFullscreenAdReady => fullscreen.Current is not null;

    public void ShowFullscreenAd()
    {
        if (fullscreen.IsTurned)
            OnFullScreenInit();
        if (fullscreen.Current is not { } view)
        {
            Log.Info("Fullscreen Ads No Load!");
            return;
        }

        // Noted before the banner is hidden, with the scene's name, so that closing the ad
        // restores it only in the scene it came from.
        beforeBannerState = (MobileAdsManager.Instance?.BannerState, Scene.Name);
        MobileAdsManager.Instance?.HideBannerAds();
        view.Owner.IsActive = true;
    }

    /// <summary>Reports and shows a ready full-screen ad, then goes on when it closes. Says if there was one.</summary>
    public bool TryShowFullscreenAd(string placement, Action afterwards)
    {
        if (!IsFullscreenAdReady)
            return false;

        AnalyticsManager.Instance?.TrackEventAds(AdAction.Show, AdType.Interstitial, Label, placement);
        FullscreenAdClosed += Closed;
        ShowFullscreenAd();
        return true;

        void Closed()
        {
            // Unsubscribes first, so that afterwards runs once per ad, even if it shows another.
            FullscreenAdClosed -= Closed;
            afterwards();
        }
    }

    public void HideFullscreenAd()
    {
        fullscreen.Hide();
        // For half a second from now IsMouseOverCanvas stays true, so the closing tap does not
        // reach the scene.
        PlayerPrefsKey.MoreCloseTime = Time.Now;
        if (beforeBannerState is ({ } position, var scene) && scene == Scene.Name)
            MobileAdsManager.Instance?.ShowBannerAds(position);
        // Cleared before the event, because a handler may show another ad and note a new state.
        beforeBannerState = default;
        FullscreenAdClosed?.Invoke();
    }

    public void ShowBannerAd(BannerPosition position)
    {
        if (banner.IsTurned)
            OnBannerInit();
        if (banner.Current is not { } view)
        {
            Log.Info("Banner Ads No Load!");
            return;
        }

        AnalyticsManager.Instance?.TrackEventAds(AdAction.Show, AdType.Banner, Label, position.Placement);
        // Also destroys a replaced banner that was still on screen; ShowAt then switches the
        // current one back on.
        banner.Hide();
        view.ShowAt(position);
    }

    public void ShowUpperBanner() => ShowBannerAd(BannerPosition.Top);

    public void ShowLowerBanner() => ShowBannerAd(BannerPosition.Bottom);

    public void HideBannerAd() => banner.Hide();

    protected override void OnFirstFrame()
    {
        if (VELKAdManager.Instance is not { } client)
            return;

        // Subscribed before Initialize, so that an ad announced during that call is not missed.
        client.OnFullscreenAdInit += OnFullScreenInit;
        client.OnBannerAdInit += OnBannerInit;
        client.Initialize();
    }

    void OnFullScreenInit()
    {
        if (VELKAdManager.Instance?.fullscreenAd is not { } ad)
            return;

        // Without a picture path there is no template, and any earlier view stays in use.
        if (AdTemplates.FullscreenFor(ad) is not { } template)
        {
            Log.Warning("No fullscreen ads prefab!");
            return;
        }

        fullscreen.Replace(parentCanvas.Add(template.Inactive()), ad);
        Log.Info("Fullscreen Ads Load Succcess");
    }

    void OnBannerInit()
    {
        if (VELKAdManager.Instance?.bannerAd is not { } ad)
        {
            Log.Error("Banner is null");
            return;
        }

        var view = parentCanvas.Add(AdTemplates.Banner().Inactive());
        view.MoveAmongSiblings(0);
        banner.Replace(view, ad);
        Log.Info("Banner Ads Load Success");
    }
}
