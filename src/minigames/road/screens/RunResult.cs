namespace Prindle.MiniGames.RoadCrossing;

/// <summary>
/// The panel at the end of a run: "GameOver", or "Victory", which has no line for coins. It is laid out as every other
/// game's result, with the road's own lines of a word and a number, and a way back to the road's menu.
/// </summary>
public sealed class RunResult
{
    const float LineSize = 30;

    static readonly Sound soundGameOver = Sound.Named("road/gameover"), soundVictory = Sound.Named("ui/win");

    readonly Label score = Kit.Title("TextScore", "", 64, Palette.Pink);
    readonly Label best = Kit.Text("TextHighScore", "", LineSize), coins = Kit.Text("TextCoin", "", LineSize);
    readonly bool isVictory;

    public RunResult(RCGGameController game, bool isVictory)
    {
        this.isVictory = isVictory;
        var lines = new Row("Amounts", gap: 32) { Line(Icons.Crown, best) };
        if (!isVictory)
            lines.Add(Line(Icons.Coin, coins));

        Dialog = new Dialog(isVictory ? "Victory" : "GameOver", "", Palette.Pink) { Settles = true }.Holding(
            new Widget("Portrait")
            {
                Kit.Rays(250), Kit.Icon(isVictory ? Icons.Trophy : Looks.Current().Portrait, 160),
            }.Sized(160, 150),
            Kit.Well("Figures").StretchedAcross().With(score, lines),
            new Row("Buttons", gap: 14)
            {
                Kit.RoundButton("Menu", Signs.Back, Palette.Sky, game.MainMenu),
                Kit.PillButton("Again", Terms.Live("Common.PlayAgain"), Palette.Mint, game.Restart, Signs.Replay),
            });
    }

    public Dialog Dialog { get; }

    public void Show(int points, int bestPoints, int coinsPaid, bool isBest)
    {
        Dialog.Title.Phrase = Terms.Live(isVictory ? "Games_Complete" : isBest ? "Games_NewBest" : "Games_GameOver");
        score.Text = $"{Terms.Get("Games_RCG_Score")} {points}";
        best.Text = $"{Terms.Get("Games_RCG_HighScore")} {bestPoints}";
        coins.Text = $"{Terms.Get("Games_RCG_Coin")} {coinsPaid}";
        Dialog.Open();

        Audio.Play(isVictory ? soundVictory : soundGameOver);
        if (isVictory || isBest)
            Effects.Confetti.PlayOnScreen(Screen.Size * new Vector2(0.5f, 0.75f), size: 260);
    }

    /// <summary>An icon before its line, sized as the amounts of the other games' results.</summary>
    static Row Line(Sprite icon, Label text) =>
        new("Line", gap: LineSize / 5) { Kit.Icon(icon, LineSize * 1.35f), text };
}
