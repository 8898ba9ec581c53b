namespace Prindle.MiniGames.SnakeGame;

/// <summary>The snake game's menu, counters and panels.</summary>
public sealed class SnakeScreen
{
    const float HintDelay = 1.1f, HintSeconds = 3, HintAlpha = 0.6f;

    readonly Column instruction = new Column("Instruction")
    {
        Kit.Icon(Icons.MouseMove, 90, "Mouse").With(new DesactivateIfWeb()),
        Kit.Title("Words", Terms.Live("Snake.Move"), 26, Palette.Pink),
    }.At(0, 120);

    readonly Label gameOver =
        Kit.Title("GameOver", Terms.Live("Games_GameOver"), 56, Palette.Pink).At(0, 120).Inactive();

    public SnakeScreen(GameManager game)
    {
        var picnicker = FlatStage.Mascot(feet: Lawn.Picnic + new Vector2(0, -50), height: 150, turn: 16);
        Mascot = picnicker.Get<PetModel>();
        instruction.Alpha = 0;
        Panel_Exit = GamePanels.ExitPrompt(game.Exit);
        Panel_Result = new ResultPanel(game.Restart, game.ResultExit);
        Menu = HowToPlay.Card(
            SceneNames.Snake, game.OnClickedStart, game.ExitLittleGame,
            Kit.Hint(Terms.Live("Snake.Move"), Kit.Icon(Icons.MouseMove)),
            Kit.Hint(Terms.Live("Snake.Eat"), Kit.Icon(Art.Get("snake/pieces#apple"))),
            new Row("Scores", gap: 30)
            {
                Kit.Amount("LastScore", Icons.Star, Util.GetLastScore()),
                Kit.Amount("BestScore", Icons.Crown, Util.GetBestScore()),
                MenuButtons.ButtonReplay(),
                MenuButtons.ButtonOpenUrl(),
                MenuButtons.ButtonLeaderboard(),
            });

        var hud = GameHud.Build(
            game.ShowExit, GameHud.Best(Util.GetBestScore), GameHud.Score(() => game.Point), GameHud.Coins(game))
            .WithBackKey();
        Objects = [picnicker, hud.With(instruction, gameOver), Menu, Panel_Exit, Panel_Result.Dialog];
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    public PetModel Mascot { get; }

    public Dialog Menu { get; }

    public Dialog Panel_Exit { get; }

    public ResultPanel Panel_Result { get; }

    public void ShowInstruction() =>
        Tween.Value(instruction, 0, HintAlpha, HintSeconds, alpha => instruction.Alpha = alpha)
            .After(HintDelay).ThereAndBack();

    public void ShowGameOver()
    {
        (instruction.IsActive, gameOver.IsActive) = (false, true);
        Mascot.Play(PetClip.Miss);
    }
}
