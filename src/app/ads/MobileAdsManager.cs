namespace Prindle.App;

/// <summary>The game's one way to the two ad networks: it loads ads ahead of need, and shows them.</summary>
public sealed class MobileAdsManager : PersistentManager<MobileAdsManager>
{
    const string ClickLabel = "OnAdClicked";

    readonly BannerSlot topBanner, bottomBanner;
    readonly FullScreenSlot interstitial, rewardedAd;
    readonly HashSet<string> loadedPlacements = [];

    public MobileAdsManager()
    {
        topBanner = new BannerSlot(this, BannerPosition.Top);
        bottomBanner = new BannerSlot(this, BannerPosition.Bottom);
        interstitial = new FullScreenSlot(this, AdKinds.Interstitial, InterstitalId);
        rewardedAd = new FullScreenSlot(this, AdKinds.Rewarded, RewardAdId);
    }

    public delegate void EventHandler();

    /// <summary>Raised in the frame after an interstitial has closed, or has failed to show.</summary>
    public event EventHandler? InterstitialClosed;

    /// <summary>The same for the rewarded ad; <see cref="IsRewardFinished"/> says whether it was earned.</summary>
    public event EventHandler? RewardAdClosed;

    public static bool IsCanRequestAds => !AdBlackoutDates.AllAds;

    public static bool IsCanRequestVestraAds => !AdBlackoutDates.Videos;

    public static bool IsCanRequestLoadingAds => !AdBlackoutDates.LoadingAds;

    public string BannerId { get; } = Config.Get(nameof(BannerId), "prindle-banner");

    public string InterstitalId { get; } = Config.Get(nameof(InterstitalId), "prindle-interstitial");

    public string RewardAdId { get; } = Config.Get(nameof(RewardAdId), "prindle-rewarded");

    public bool AdsInitComplete { get; private set; }

    public bool IsInterstitialReady => IsCanRequestAds && interstitial.CanShow;

    public bool IsRewardedAdReady => IsCanRequestAds && rewardedAd.CanShow;

    public bool IsVideoReady => IsReady(VideoNetwork.VideoPlacement);

    public bool IsRewardedVideoReady => IsReady(VideoNetwork.RewardedVideoPlacement);

    public bool IsCanShowReward => IsRewardedAdReady || IsRewardedVideoReady;

    public bool IsRewardFinished => rewardedAd.WasWatched;

    /// <summary>Where a banner is wanted, the top first; null if nowhere.</summary>
    public BannerPosition? BannerState =>
        topBanner.IsWanted ? BannerPosition.Top : bottomBanner.IsWanted ? BannerPosition.Bottom : null;

    internal bool MayRequest => IsCanRequestAds && AdsInitComplete;

    public void ShowBannerAds(BannerPosition position)
    {
        if (IsCanRequestAds)
            (position == BannerPosition.Top ? topBanner : bottomBanner).Show();
    }

    public void HideBannerAds()
    {
        topBanner.Hide();
        bottomBanner.Hide();
    }

    public void DestroyBanner()
    {
        topBanner.Destroy();
        bottomBanner.Destroy();
    }

    public void RequestBannerTop() => topBanner.Request();

    public void RequestBannerDown() => bottomBanner.Request();

    public void RequestInterstitial() => interstitial.Request();

    public void RequestRewardedAd() => rewardedAd.Request();

    /// <summary>Shows the interstitial if one is held, else asks for one.</summary>
    public void ShowInterstitial()
    {
        if (interstitial.CanShow)
            interstitial.Show();
        else
            RequestInterstitial();
    }

    /// <summary>Reports and shows a ready interstitial, then goes on when it closes. Says if there was one.</summary>
    public bool TryShowInterstitial(string placement, Action afterwards)
    {
        if (!IsInterstitialReady)
            return false;

        AnalyticsManager.Instance?.TrackEventAds(AdAction.Show, AdType.Interstitial, BannerNetwork.Label, placement);
        InterstitialClosed += Closed;
        ShowInterstitial();
        return true;

        void Closed()
        {
            InterstitialClosed -= Closed;
            afterwards();
        }
    }

    public void ShowRewardedAd()
    {
        if (IsRewardedAdReady)
            rewardedAd.Show();
        else
            Log.Info("Rewarded ad is not ready yet");
    }

    public void LoadVestraNonRewardedAd() => LoadPlacement(VideoNetwork.VideoPlacement, "LoadNonRewardedAd");

    public void LoadVestraRewardedAd() => LoadPlacement(VideoNetwork.RewardedVideoPlacement, "LoadRewardedAd");

    public void ShowVestraNonRewardedAd() => VideoShow.Skippable(label: null, ClickLabel);

    public void ShowVestraRewardedAd() => VideoShow.Rewarded(label: null, ClickLabel);

    /// <summary>Loads a placement again after it was shown; any other text is ignored.</summary>
    public void ReloadVestraAds(string placement)
    {
        loadedPlacements.Remove(placement);
        if (placement == VideoNetwork.VideoPlacement)
            LoadVestraNonRewardedAd();
        else if (placement == VideoNetwork.RewardedVideoPlacement)
            LoadVestraRewardedAd();
    }

    /// <summary>Goes to a scene by way of the interstitial, else the video, else no ad.</summary>
    public void ShowInterstitialAds(string nextScene)
    {
        if (TryShowInterstitial($"ChangeScene_{nextScene}", () => Enter(nextScene, inBackground: true)))
            return;

        RequestInterstitial();
        if (IsVideoReady)
            ShowSpecialVideo(nextScene);
        else
            Enter(nextScene, inBackground: true);
    }

    /// <summary>Goes to a scene by way of the video, if that is ready.</summary>
    public void ShowSpecialVideo(string nextScene)
    {
        if (IsVideoReady)
            VideoShow.Skippable($"ChangeScene_{nextScene}", ClickLabel, _ => Enter(nextScene, inBackground: false));
        else
            Enter(nextScene, inBackground: false);
    }

    protected override void OnInstalled()
    {
        Game.Provide(new BannerSweeper(this));
        Log.Info("Initialising the ad networks, for a child's game.");
        BannerNetwork.Initialise(() =>
        {
            AdsInitComplete = true;
            RequestBannerTop();
            RequestBannerDown();
            RequestInterstitial();
            RequestRewardedAd();
        });
        VideoNetwork.Initialise(() =>
        {
            Log.Info("Init Success");
            LoadVestraRewardedAd();
            LoadVestraNonRewardedAd();
        });
    }

    protected override void OnFrame()
    {
        if (interstitial.TakeClose())
            InterstitialClosed?.Invoke();
        if (rewardedAd.TakeClose())
            RewardAdClosed?.Invoke();
    }

    static void Enter(string scene, bool inBackground)
    {
        if (scene == "")
            return;

        if (inBackground)
            Scenes.LoadInBackground(scene);
        else
            Scenes.Load(scene);
    }

    bool IsReady(string placement) => IsCanRequestAds && IsCanRequestVestraAds && loadedPlacements.Contains(placement);

    void LoadPlacement(string placement, string announcement)
    {
        Log.Info(announcement);
        VideoNetwork.Load(placement, hasLoaded =>
        {
            Log.Info(hasLoaded ? $"Load Success: {placement}" : $"Load Failed: [NO_FILL:{placement}] No ad in stock");
            if (hasLoaded)
                loadedPlacements.Add(placement);
        });
    }

    /// <summary>A banner ends with the scene that asked for it: the next has left no room for one.</summary>
    sealed class BannerSweeper(MobileAdsManager ads) : GameSystem
    {
        protected override void SceneEnded() => ads.HideBannerAds();
    }
}
