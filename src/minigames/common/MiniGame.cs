namespace Prindle.MiniGames;

/// <summary>
/// What every mini-game's controller shares: it reports the entry, keeps the run's coins, and leaves to the hub.
/// Its play begins in its first frame, which <see cref="HowToPlay"/> holds back until the child is ready.
/// </summary>
/// <param name="entryEvent">Its name in analytics, such as "EnterScene:2048"; null if it reports none.</param>
public abstract class MiniGame(string? entryEvent) : Component
{
    /// <summary>The coins of this run.</summary>
    public RunCoins Coins { get; } = new();

    /// <summary>Whether it has set off for the hub, though an ad or the load may keep it here for a while.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Pays whatever this run has earned and has not been paid for.</summary>
    public void EarnCoin() => Coins.Pay();

    /// <summary>Leaves for the hub. Only the first call counts.</summary>
    public void ExitLittleGame()
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        BeforeLeaving();
        GoToHub();
    }

    /// <summary>The result panel's way back.</summary>
    public void BackTOSelectGameScene() => ExitLittleGame();

    /// <summary>Starts again from a fresh copy of the scene.</summary>
    public void ReloadScene()
    {
        if (!IsLeaving)
            Scenes.Load(Scene.Name);
    }

    /// <summary>Starts again after so many seconds of game time.</summary>
    public void RestartAfter(float seconds) => After(seconds, ReloadScene);

    protected override void OnCreated()
    {
        if (entryEvent is not null)
            AnalyticsManager.Instance?.TrackEventDesign(entryEvent);
    }

    /// <summary>The place to pay, save or hide a banner, for the games that do so on the way out.</summary>
    protected virtual void BeforeLeaving() { }

    /// <summary>By way of an ad, unless the game knows another road.</summary>
    protected virtual void GoToHub()
    {
        if (MobileAdsManager.Instance is { } ads)
            ads.ShowInterstitialAds(SceneNames.Hub);
        else
            Scenes.Load(SceneNames.Hub);
    }

    /// <summary>Shows the skippable video that some games have at game over. Nothing waits for it.</summary>
    protected static void ShowGameOverVideo(string placement)
    {
        if (MobileAdsManager.Instance is not { IsVideoReady: true } ads)
            return;

        AnalyticsManager.Instance?.TrackEventAds(AdAction.Show, AdType.Video, VideoNetwork.Label, placement);
        ads.ShowVestraNonRewardedAd();
    }
}
