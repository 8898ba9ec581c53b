namespace Prindle.Home;

/// <summary>The games hub. It starts the chosen game, unless the pet is too tired: then it offers energy.</summary>
public sealed class UIGames : Component
{
    public const int EnergyBought = 50, Price = 100;

    /// <summary>A game starts only with more energy than this.</summary>
    const float EnergyThreshold = 30;

    string SmallGameIndex = "";

    /// <summary>Shown while a game loads.</summary>
    public required SceneObject LoadingPanel { get; init; }

    /// <summary>Shown while the home loads.</summary>
    public required SceneObject LoadAniPanel { get; init; }

    public required Dialog NoEnergyPanel { get; init; }

    public required Label Content { get; init; }

    public required SceneObject Video { get; init; }

    public required SceneObject CostCoin { get; init; }

    public void SelectGames(string sceneName)
    {
        SoundsManager.Instance?.ButtonClick();
        SmallGameIndex = sceneName;
        if (PlayerPrefsKey.GetStateSleepData() <= EnergyThreshold)
        {
            ShowNoEnergy();
            return;
        }

        MobileAdsManager.Instance?.HideBannerAds();
        LoadingPanel.IsActive = true;
        Scenes.LoadInBackground(sceneName);
    }

    public void CloseEnergy() => NoEnergyPanel.Close();

    public void BuyEnergy()
    {
        if (PlayerPrefsKey.GetGameCoins() < Price)
        {
            SoundsManager.Instance?.Refuse();
            return;
        }

        PlayerPrefsKey.AddGameCoins(-Price);
        AdsFishedCall();
    }

    /// <summary>A video that fails to show is not the child's fault, and gives the energy too.</summary>
    public void WatchTv() => new RewardedAdSequence("Games_GetEnergy", AdsFishedCall)
    {
        ClickLabel = nameof(UIGames),
        VideoUnrewarded = outcome =>
        {
            if (outcome == AdOutcome.Failed)
                AdsFishedCall();
        },
    }.Show(this);

    public void ExitGames()
    {
        MobileAdsManager.Instance?.HideBannerAds();
        LoadAniPanel.IsActive = true;
        GamesAdPacing.LeaveHub();
    }

    protected override void OnFirstFrame()
    {
        MobileAdsManager.Instance?.ShowBannerAds(BannerPosition.Bottom);
        Time.Scale = 1;
        AnalyticsManager.Instance?.TrackEventDesign("EnterScene:GamesScene");
    }

    void ShowNoEnergy()
    {
        NoEnergyPanel.Open();
        Content.Phrase = HomeWords.AboutThePet("Hub.NoEnergy");
        Video.IsActive = RewardedAdSequence.IsAvailable;
        CostCoin.IsActive = !Video.IsActive;
    }

    void AdsFishedCall()
    {
        CloseEnergy();
        float energy = PlayerStateManager.ValueBoundary(PlayerPrefsKey.GetStateSleepData(), EnergyBought);
        PlayerPrefsKey.SetStateSleepData(energy);
        SelectGames(SmallGameIndex);
    }
}
