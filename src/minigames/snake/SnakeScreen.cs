namespace Prindle.MiniGames.SnakeGame;

/// <summary>The snake game's menu, counters and panels.</summary>
public sealed class SnakeScreen
{
    const float HintDelay = 0.6f, HintFadeSeconds = 0.8f, HintSeconds = 4.5f;

    /// <summary>Just under the counters, where it is read before the snake gets there.</summary>
    const float HintTop = 100;

    /// <summary>From the top of the screen to below the hint: a head in it sends the hint away.</summary>
    const float HintBand = 210;

    readonly Column instruction = Kit.Card("Instruction", Palette.Lilac).With(new Row("Line", gap: 10)
    {
        Kit.Icon(Icons.MouseMove, 48, "Mouse").With(new DesactivateIfWeb()),
        Kit.Text("Words", Terms.Live("Snake.Move"), 22),
    }).Anchored(Anchor.Top, 0, -HintTop);

    readonly Label gameOver =
        Kit.Title("GameOver", Terms.Live("Games_GameOver"), 56, Palette.Pink).At(0, 120).Inactive();

    bool hintMadeWay;

    /// <summary>The last and best runs, which the menu shows once there has been a run worth a point.</summary>
    static IEnumerable<Widget> Scores() => Util.GetBestScore() > 0
        ?
        [
            Kit.Amount("LastScore", Icons.Star, Util.GetLastScore()),
            Kit.Amount("BestScore", Icons.Crown, Util.GetBestScore()),
        ]
        : [];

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
                Scores(),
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

    /// <summary>Fades in, stays while it is read, and fades out as the snake gets going.</summary>
    public void ShowInstruction() =>
        Tween.Value(instruction, 0, HintSeconds, HintSeconds, ShowHintAt).After(HintDelay);

    /// <summary>Fades the hint at once when the head comes up under it, so that it never hides the play.</summary>
    public void MakeWayFor(Vector2 head)
    {
        if (head.Y < Screen.Centre.Y - HintBand || instruction.Alpha <= 0 || hintMadeWay)
            return;

        hintMadeWay = true;
        Tween.StopAll(instruction);
        Tween.Value(instruction, instruction.Alpha, 0, HintFadeSeconds / 2, alpha => instruction.Alpha = alpha);
    }

    void ShowHintAt(float seconds) =>
        instruction.Alpha = Maths.Clamp01(Math.Min(seconds, HintSeconds - seconds) / HintFadeSeconds);

    public void ShowGameOver()
    {
        (instruction.IsActive, gameOver.IsActive) = (false, true);
        Mascot.Play(PetClip.Miss);
    }
}
