namespace Prindle.MiniGames.Rocket;

/// <summary>What a flight shows: its height and gas, and the panels that pause, continue and end it.</summary>
public sealed class GUIManager : Component
{
    const int ResultMultiplier = 2;

    static readonly Sound Fanfare = Sound.Named("ui/win"), Chime = Sound.Named("ui/reward");

    float? shownHeight;
    bool hasShownResult;

    public ShipController ship { get; set; } = null!;

    public RocketScreen View { get; set; } = null!;

    public static string InMetres(float height) => $"{height:###0.00}m";

    public void UpdateHUD()
    {
        if (shownHeight != ship.currentHeight)
            (shownHeight, View.totalHeightHUDLabel.Text) = (ship.currentHeight, InMetres(ship.currentHeight));
        View.gasBar.fillAmount = ship.currentGas / ship.totalGas;
    }

    public void HideTapAnywhere() => View.tapAnywherePanel.Hide();

    public void HideLaunchHint() => View.LaunchHint.IsActive = false;

    public void ShowPause()
    {
        Time.Scale = 0;
        View.PausePanel.Show();
    }

    public void ShowAds() => View.adsPanel.Show();

    public void HideAds() => View.adsPanel.Hide();

    /// <summary>Shows the result. The flight was paid when its score was saved; only its first call counts.</summary>
    public void ShowGameOver()
    {
        if (hasShownResult)
            return;

        if (ship.IfAlive()?.IsNewBest is true)
        {
            ShowResult("Games_NewBest", Fanfare);
            Celebrate();
        }
        else
        {
            ShowResult("Games_GameOver", Chime);
        }
    }

    public void ShowWinGame()
    {
        ShowResult("Games_Complete", Fanfare);
        Celebrate();
    }

    static void Celebrate() => Effects.Confetti.PlayOnScreen(Screen.Size * new Vector2(0.5f, 0.75f), size: 260);

    public void HideGameOver() => View.gameOverPanel.Hide();

    public void TotalScoreGameOver(string text) => View.CurrentScore.Text = text;

    /// <summary>
    /// Also pays the flight, once: twice the coins picked up in it, the figure that the result shows. The wallet
    /// is not what is paid, since it keeps earlier flights' coins for the shop.
    /// </summary>
    public void TotalScoreWin(string text)
    {
        int coins = ResultMultiplier * (int)MathF.Round(ship.currentCoins);
        (View.CurrentScore.Text, View.CurrentCoin.Text) = (text, $"{coins}");
        PlayerPrefsKey.AddGameCoins(coins);
    }

    public void BestScore(string text) => View.BestScore.Text = text;

    // Cues that need no answer here: the gauge, the tip, the wallet and the best score keep themselves up to date.
    public void SetGasPercent(float share) { }

    public void ShowTutorial() { }

    public void ShowEconomy() { }

    public void BestScoreWin(string text) { }

    void ShowResult(string title, Sound sound)
    {
        hasShownResult = true;
        View.Result.Title.Phrase = Terms.Live(title);
        View.gameOverPanel.Show();
        HideTapAnywhere();
        HideLaunchHint();
        Audio.Play(sound);
    }
}
