namespace Prindle.Home;

/// <summary>
/// The garden's buttons, and the panels for rating and for leaving the game. It is active in every room, because it
/// hears the back key for the whole home.
/// </summary>
public sealed class UIOutDoor : RoomPanel
{
    /// <summary>The action that asks for a video once.</summary>
    const string LockedAction = "4";

    const string UnlockKey = $"Action_{LockedAction}", UnlockPlacement = $"ClickPlayerAni_{LockedAction}";

    public static UIOutDoor? instance => Instances.Of<UIOutDoor>();

    /// <summary>Whether the locked action would ask for its video now.</summary>
    public static bool IsActionVideoDue =>
        MobileAdsManager.Instance is { IsVideoReady: true } && !Settings.GetFlag(UnlockKey);

    public required Dialog RatePanel { get; init; }

    public required Dialog ExitPanel { get; init; }

    /// <summary>Offers the special toys for a video.</summary>
    public required Dialog UnlockPanel { get; init; }

    /// <summary>The video marker on the locked action's button.</summary>
    public required Widget AdsIcon { get; init; }

    /// <summary>A marker that is put out when the last video has been used.</summary>
    public Widget? ButtonPoint { get; set; }

    /// <summary>The store links of the maker's other apps.</summary>
    public IReadOnlyList<string> moreApp { get; } = [.. MakerApp.All.Select(app => StoreLink.Of(app.Id))];

    public override void ClickPlayerAni(string label)
    {
        if (PlayerPrefsKey.IsMouseOverCanvas)
            return;

        AnalyticsManager.Instance?.TrackEventDesign("Click:PlayerAni");
        if (label == LockedAction && IsActionVideoDue)
            VideoShow.Skippable(UnlockPlacement, "VestraAdsReward", UnlockAction, AdType.RewardedVideo);
        else
            base.ClickPlayerAni(label);
    }

    /// <summary>Opens the store page of the app whose index is the button's name.</summary>
    public void ClickMoreApp(string buttonName)
    {
        if (PlayerPrefsKey.IsMouseOverCanvas)
            return;

        AnalyticsManager.Instance?.TrackEventDesign("Click:ShowMoreApp");
        if (int.TryParse(buttonName, out int index) && moreApp.ElementAtOrDefault(index) is { } link)
            StoreLink.Open(link);
    }

    public void ShowRatePanel()
    {
        if (!PlayerPrefsKey.IsMouseOverCanvas)
            PauseUnder(RatePanel, "Click:ShowRate");
    }

    public void CloseRatePanel() => ResumeFrom(RatePanel);

    public void Rate()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:Rate");
        CloseRatePanel();
        StoreLink.Open(Invitation.StorePage);
    }

    public void Share()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:ShareApp");
        CloseRatePanel();
        Invitation.Copy();
        Toast.Show(Terms.Live("Home.Share.Copied"), Icons.Heart);
    }

    public void SmallGames()
    {
        if (PlayerPrefsKey.IsMouseOverCanvas)
            return;

        HideExitPanel();
        MobileAdsManager.Instance?.HideBannerAds();
        GamesAdPacing.EnterFromOutdoors();
    }

    public void ShowExitPanel() => PauseUnder(ExitPanel, "Click:ShowExit");

    public void HideExitPanel() => ResumeFrom(ExitPanel);

    public void Exit()
    {
        Time.Scale = 1;
        AnalyticsManager.Instance?.TrackEventDesign("Click:Exit");
        MobileAdsManager.Instance?.DestroyBanner();
        Game.Quit();
    }

    public static void ResetBall()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:ResetBall");
        HomeRooms.Pet?.ResetBall();
    }

    public static void HideBall() => HomeRooms.Pet?.HideBall();

    public static void GoOtherScene(string scene)
    {
        MobileAdsManager.Instance?.HideBannerAds();
        Scenes.Load(scene);
    }

    public static void ShowBannerAds() => MobileAdsManager.Instance?.ShowBannerAds(BannerPosition.Top);

    protected override void OnCreated() => Instances.Set(this);

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        ShowBannerAds();
    }

    protected override void OnFrame()
    {
        AdsIcon.IsActive = IsActionVideoDue;
        if (Input.WasPressed(Key.Escape) && UIHUD.instance is { } hud)
            BackKey.ActionFor(this, hud).Invoke();
    }

    static void PauseUnder(Dialog panel, string step)
    {
        AnalyticsManager.Instance?.TrackEventDesign(step);
        Time.Scale = 0;
        panel.Open();
    }

    static void ResumeFrom(Dialog panel)
    {
        Time.Scale = 1;
        panel.Close();
    }

    /// <summary>Skipping the video is enough.</summary>
    void UnlockAction(AdOutcome outcome)
    {
        if (outcome == AdOutcome.Failed)
            return;

        Settings.SetFlag(UnlockKey, true);
        if (MobileAdsManager.Instance is { IsVideoReady: false })
            ButtonPoint?.IsActive = false;
    }
}
