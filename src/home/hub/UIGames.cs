namespace Prindle.Home;

/// <summary>
/// The games hub. It starts the chosen game, unless the pet is too tired: then it offers energy. The energy falls on
/// while the child is here and in the games, so the hub shows and tests it as it stands now.
/// </summary>
public sealed class UIGames : Component
{
    public const int EnergyBought = 50, Price = 100;

    /// <summary>A game starts only with more energy than this.</summary>
    const float EnergyThreshold = 30;

    /// <summary>
    /// The least that the hub's counter shows when a game may start: it shows the energy rounded up, so any count
    /// above the threshold reads at least this.
    /// </summary>
    public const int EnergyNeeded = (int)EnergyThreshold + 1;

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
        if (PetNeeds.Energy <= EnergyThreshold)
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
        Content.Phrase = Terms.Live(
            "Hub.NoEnergy", ("PETNAME", PlayerPrefsKey.GetGamePetNameData()), ("NEEDED", EnergyNeeded));
        Video.IsActive = RewardedAdSequence.IsAvailable;
        CostCoin.IsActive = !Video.IsActive;
    }

    /// <summary>
    /// Adds the energy to what is left of it now. The needs are counted first, or the next count would take the
    /// minutes before the gift from it too.
    /// </summary>
    void AdsFishedCall()
    {
        CloseEnergy();
        var needs = new PetNeeds();
        needs.Count(asleep: PlayerPrefsKey.GetStatePLayerIsSleepData());
        PlayerPrefsKey.SetStateSleepData(PetNeeds.ValueBoundary(needs.ValueOf(Need.Sleep), EnergyBought));
        SelectGames(SmallGameIndex);
    }
}
