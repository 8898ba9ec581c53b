/*
 * Lays out what the player sees of one level and wires its buttons to the game and its events. The
 * constructor takes the level's number and the mission's colour from GameDrawLineData as they
 * stand then. From there on GameManager drives the bar, the timer and the result, while UIEvents
 * opens the exit prompt and the dark.
 */
namespace Prindle.MiniGames.DrawLine;

/// <summary>What joining the dots shows: the grid in a night garden, the countdown, the counters and panels.</summary>
public sealed class DrawLineScreen
{
    readonly PetModel mascot;
    readonly Counter coins;

    public DrawLineScreen(GameManager game)
    {
        var (data, events) = (GameDrawLineData.Current, game.Events);
        // Small enough that the tallest hat, at the top of the jump it cheers with, stays below the counters.
        var stargazer = FlatStage.Mascot(feet: new Vector2(128, 112), height: 140, turn: -18);
        mascot = stargazer.Get<PetModel>();
        coins = GameHud.Coins(() => data.Current_Coin.Earned);
        Grid = new GridView(game.Puzzle, data.wantedMission.missionColor);
        ExitPrompt = GamePanels.ExitPrompt(events.ButtonYes, events.ButtonNo);
        Result = new ResultPanel(events.LoadGameScene, game.BackTOSelectGameScene);

        var cups = GameHud.Score(() => data.Current_Cup, Icons.Trophy);
        var best = GameHud.Best(() => GameDrawLineData.BestCups.Value);
        // The level's number is read once, here, so the title still names the level just won after
        // CompleteLevel has moved the data on.
        var hud = GameHud.Build(events.ButtonIsExitGame, best, cups, coins).With(
            Kit.Title("Level", Terms.Live("Common.Level", ("LEVEL", data.Wantlevel_id)), 42, Palette.Pink).At(-84, 232),
            Kit.Plate("Time", Palette.Sky, height: 40).With(Kit.Text("Seconds", "", 22).With(Timer)).At(-84, 184),
            new Row("Foot", gap: 12)
            {
                Kit.Icon(Icons.Clock, 50),
                TimeBar,
                Kit.RoundButton("Refresh", Signs.Replay, Palette.Coral, game.RefreshGrid, size: 60),
            }.Anchored(Anchor.Bottom, 0, 8),
            BlackArea);
        Objects = [Grid.Root, stargazer, hud, ExitPrompt, Result.Dialog];
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    public GridView Grid { get; }

    public Dialog ExitPrompt { get; }

    public ResultPanel Result { get; }

    /// <summary>
    /// Property initialisers run before the constructor's body, so the bar, the timer and the dark
    /// exist when the HUD takes them in.
    /// </summary>
    public Bar TimeBar { get; } = Kit.Bar("TimeBar", Palette.Sun, value: 1, width: 290);

    public Timer2 Timer { get; } = new();

    public BlackArea BlackArea { get; } = new BlackArea().Stretched();

    public void Celebrate(int coinsWon)
    {
        mascot.Play(PetClip.Win);
        Effects.Confetti.PlayOnScreen(Screen.Centre, size: 220);
        // These coins are already in Current_Coin, as the caller passes on what CompleteLevel
        // returns.
        coins.Collect(coinsWon, from: Screen.Centre);
    }
}
