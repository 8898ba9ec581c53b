namespace Prindle.MiniGames.DrawLine;

/// <summary>What joining the dots shows: the grid in a night garden, the countdown, the counters and panels.</summary>
public sealed class DrawLineScreen
{
    const float DarkenSeconds = 0.25f;

    readonly Bar timeBar = Kit.Bar("TimeBar", Palette.Sun, value: 1, width: 290);
    readonly Label elapsed = Kit.Title("Time", Elapsed(0), 22);
    readonly Picture blackArea = new Picture("BlackArea", Palette.Ink).Stretched();
    readonly PetModel mascot;
    readonly Counter coins;

    public DrawLineScreen(GameManager game)
    {
        var data = GameDrawLineData.Current;
        var stargazer = FlatStage.Mascot(feet: new Vector2(128, 124), height: 175, turn: -18);
        mascot = stargazer.Get<PetModel>();
        coins = GameHud.Coins(() => data.Current_Coin.Earned);
        Grid = new GridView(game.Puzzle, data.WantedMission.MissionColor);
        ExitPrompt = GamePanels.ExitPrompt(game.ButtonYes);
        Result = new ResultPanel(game.ReloadScene, game.ExitLittleGame);

        var cups = GameHud.Score(() => data.Current_Cup, Icons.Trophy);
        var best = GameHud.Best(() => GameDrawLineData.BestCups.Value);
        var hud = GameHud.Build(game.ButtonIsExitGame, best, cups, coins).With(
            Kit.Title("Level", Terms.Live("Common.Level", ("LEVEL", data.Wantlevel_id)), 42, Palette.Pink).At(-84, 232),
            elapsed.At(-84, 188),
            new Row("Foot", gap: 12)
            {
                Kit.Icon(Icons.Clock, 50),
                timeBar,
                Kit.RoundButton("Refresh", Signs.Replay, Palette.Coral, game.RefreshGrid, size: 60),
            }.Anchored(Anchor.Bottom, 0, 8),
            blackArea);
        Objects = [Grid.Root, stargazer, hud, ExitPrompt, Result.Dialog];
        Tween.Value(blackArea, 1f, 0f, DarkenSeconds, alpha => blackArea.Alpha = alpha);
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    public GridView Grid { get; }

    public Dialog ExitPrompt { get; }

    public ResultPanel Result { get; }

    public void ShowTime(int left, int allowed) =>
        (timeBar.Value, elapsed.Phrase) = ((float)left / allowed, Elapsed(allowed - left));

    /// <summary>Cheers a won level, and has the screen dark after so many seconds, for the next to come.</summary>
    public void Celebrate(int coinsWon, float darkAfter)
    {
        mascot.Play(PetClip.Win);
        Effects.Confetti.PlayOnScreen(Screen.Centre, size: 220);
        coins.Collect(coinsWon, from: Screen.Centre);
        Tween.Value(blackArea, 0f, 1f, DarkenSeconds, alpha => blackArea.Alpha = alpha)
            .After(darkAfter - DarkenSeconds);
    }

    static Phrase Elapsed(int seconds) => Terms.Live("DrawLine.Time", ("SECONDS", seconds));
}
