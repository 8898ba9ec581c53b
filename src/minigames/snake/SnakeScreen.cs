namespace Prindle.MiniGames.SnakeGame;

/// <summary>The snake game's menu, counters and panels.</summary>
public sealed class SnakeScreen
{
    const float HintDelay = 1.1f, HintSeconds = 3, HintAlpha = 0.6f;

    readonly Column instruction = new Column("Instruction")
    {
        Kit.Icon(Icons.MouseMove, 90),
        Kit.Title("Words", Terms.Live("Snake.Move"), 28, Palette.Mint),
    }.At(0, 120);

    readonly Label gameOver =
        Kit.Title("GameOver", Terms.Live("Games_GameOver"), 56, Palette.Pink).At(0, 120).Inactive();

    public SnakeScreen(GameManager game)
    {
        instruction.Alpha = 0;
        ExitPrompt = GamePanels.ExitPrompt(game.Exit);
        Result = new ResultPanel(() => PayAndRestart(game), game.ExitLittleGame);
        Menu = HowToPlay.Card(
            SceneNames.Snake, game.OnClickedStart, game.ExitLittleGame,
            Kit.Hint(Terms.Live("Snake.Move"), Kit.Icon(Icons.MouseMove)),
            Kit.Hint(Terms.Live("Snake.Eat"), Kit.Icon(Art.Get("snake/pieces#apple"))),
            new Row("Scores", gap: 30)
            {
                Kit.Amount("LastScore", Icons.Star, GameManager.LastScore),
                Kit.Amount("BestScore", Icons.Crown, game.Best.Value),
                MenuButtons.ButtonReplay(),
                MenuButtons.ButtonOpenUrl(),
                MenuButtons.ButtonLeaderboard(),
            });

        var hud = GameHud.Build(
            game.ShowExit, GameHud.Best(() => game.Best.Value), GameHud.Score(() => game.Point), GameHud.Coins(game));
        Objects = [hud.With(instruction, gameOver), Menu, ExitPrompt, Result.Dialog];
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    public Dialog Menu { get; }

    public Dialog ExitPrompt { get; }

    public ResultPanel Result { get; }

    public void ShowInstruction() =>
        Tween.Value(instruction, 0, HintAlpha, HintSeconds, alpha => instruction.Alpha = alpha)
            .After(HintDelay).ThereAndBack();

    public void ShowGameOver() => (instruction.IsActive, gameOver.IsActive) = (false, true);

    static void PayAndRestart(GameManager game)
    {
        game.EarnCoin();
        game.ReloadScene();
    }
}
