namespace Prindle.MiniGames.RoadCrossing;

/// <summary>The panel at the end of a run: "GameOver", or "Victory", which has no line for coins.</summary>
public sealed class RunResult
{
    static readonly Sound soundGameOver = Sound.Named("road/gameover"), soundVictory = Sound.Named("ui/win");

    readonly Label score = Kit.Title("TextScore", "", 48, Palette.Pink);
    readonly Label best = Kit.Text("TextHighScore", "", 26), coins = Kit.Text("TextCoin", "", 26);
    readonly bool isVictory;

    public RunResult(RCGGameController game, bool isVictory)
    {
        this.isVictory = isVictory;
        var figures = Kit.Well("Figures").StretchedAcross().With(score, Line(Icons.Crown, best));
        if (!isVictory)
            figures.Add(Line(Icons.Coin, coins));

        Dialog = new Dialog(isVictory ? "Victory" : "GameOver", "", Palette.Pink).Holding(
            new Widget("Portrait")
            {
                Kit.Rays(250), Kit.Icon(isVictory ? Icons.Trophy : Looks.Current().Portrait, 170),
            }.Sized(170, 160),
            figures,
            new Row("Buttons", gap: 14)
            {
                Kit.RoundButton("Menu", Signs.Back, Palette.Sky, game.MainMenu),
                Kit.PillButton("Again", Terms.Live("Common.PlayAgain"), Palette.Mint, game.Restart, Signs.Replay),
            });
    }

    public Dialog Dialog { get; }

    public void Show(int points, int bestPoints, int coinsShown, bool isBest)
    {
        Dialog.Title.Phrase = Terms.Live(isVictory ? "Games_Complete" : isBest ? "Games_NewBest" : "Games_GameOver");
        score.Text = $"{Terms.Get("Games_RCG_Score")} {points}";
        best.Text = $"{Terms.Get("Games_RCG_HighScore")} {bestPoints}";
        coins.Text = $"{Terms.Get("Games_RCG_Coin")} {coinsShown}";
        Dialog.Open();

        Audio.Play(isVictory ? soundVictory : soundGameOver);
        if (isVictory || isBest)
            Effects.Confetti.PlayOnScreen(Screen.Size * new Vector2(0.5f, 0.75f), size: 260);
    }

    static Row Line(Sprite icon, Label text) => new("Line", gap: 8) { Kit.Icon(icon, 38), text };
}
