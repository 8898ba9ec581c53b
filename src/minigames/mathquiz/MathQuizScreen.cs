/*
 * Draws the quiz and passes the player's choices to the controller, keeping neither the score nor
 * the right answer itself. The constructor binds the buttons, panels and counters to the
 * controller's methods, and Objects lists the roots for the scene. Ask then refills the same
 * buttons for each sum, and ShowVerdict plays the reaction to the one chosen. A button's index in
 * answers is its id throughout: it selects the key, the colour and the choice, and is what
 * CheckAnswer receives.
 */
namespace Prindle.MiniGames.MathQuiz;

/// <summary>What the quiz shows: a sum on the classroom's board, four answers on the desk, and the panels.</summary>
public sealed class MathQuizScreen
{
    /// <summary>The table of sizes is for a block this many times as large as ours.</summary>
    const float TableScale = 2.2f;

    /// <summary>The size of an answer by its length, in the units of the table; longer ones take the last.</summary>
    static readonly float[] SizeByLength = [210, 200, 140, 100, 75];

    static readonly Key[] AnswerKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];
    static readonly ArtSprite Block = Art.Get("mathquiz/block");

    readonly List<Color> randomColors = [Palette.Pink, Palette.Sky, Palette.Mint, Palette.Sun];
    readonly Label expression = new("Expression", "", new TextStyle(96, Color.White) { Wraps = false });
    readonly Label level = new("Level", "", new TextStyle(24, Palette.Sun));
    readonly Button[] answers;
    readonly PetModel mascot;
    readonly Counter coinValue;

    public MathQuizScreen(GameMathController game)
    {
        // The keys set the number of buttons. Ids start at 0 but the printed hint is id + 1, so
        // Digit3 chooses id 2, labelled 3.
        answers = [.. AnswerKeys.Select((key, id) => AnswerButton(id, key, () => game.CheckAnswer(id)))];
        var pupil = FlatStage.Mascot(feet: new Vector2(-142, -62), height: 190, turn: 18);
        mascot = pupil.Get<PetModel>();
        coinValue = GameHud.Coins(game);
        isexitWindow = GamePanels.ExitPrompt(game.ButtonYes, game.ButtonNo);
        failWindow = new ResultPanel(game.Restart, game.BackTOSelectGameScene, menu: game.gotoMenu);
        menuWindow = HowToPlay.Card(
            SceneNames.MathQuiz, game.StartPlay, game.ExitLittleGame,
            Kit.Hint(Terms.Live("MathQuiz.Tap"), Kit.Icon(Icons.Mouse)),
            Kit.Hint(Terms.Live("MathQuiz.Keys"), Kit.Key("1"), Kit.Key("2"), Kit.Key("3"), Kit.Key("4")),
            Kit.Hint(Terms.Live("MathQuiz.Hurry"), Kit.Icon(Icons.Clock)));
        if (Config.Get("MathQuizLink", "") is not "" and var link)
        {
            menuWindow.Holding(
                Kit.RoundButton("Link", Signs.Globe, Palette.Lilac, () => GameMathController.goToUrl(link), size: 56));
        }


        // Passed as functions, so that the counters can read values that change after this
        // constructor has run.
        var (bestScoreValue, scoreValue) = (GameHud.Best(() => game.Best.Value), GameHud.Score(() => game.Score));
        var hud = GameHud.Build(game.ButtonIsExitGame, bestScoreValue, scoreValue, coinValue).WithBackKey().With(
            level.At(0, 268),
            expression.Sized(340, 120).At(0, 196),
            Kit.SignToggle(
                "Sound", Signs.SoundOn, Signs.SoundOff, Palette.Lilac, SoundController.IsOn,
                _ => SoundController.switchSound()).Scaled(0.8f).At(200, 62),
            new Row("Time") { Kit.Icon(Icons.Clock, 50), slider }.At(0, -96),
            new TileGrid("Answers", columns: 2) { Gap = 14 }.With(answers).Anchored(Anchor.Bottom, 0, 14));
        Objects = [pupil, hud, menuWindow, isexitWindow, failWindow.Dialog];
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    public Bar slider { get; } = Kit.Bar("TimeBar", Palette.Coral, value: 1, width: 370);

    public Dialog menuWindow { get; }

    public Dialog isexitWindow { get; }

    public ResultPanel failWindow { get; }

    /// <summary>
    /// Expects a choice for each button, at the index of its id; a shorter list would throw with
    /// some buttons already changed.
    /// </summary>
    public void Ask(string sum, IReadOnlyList<int> choices, int currentLevel)
    {
        expression.Text = sum;
        level.Phrase = Terms.Live("Common.Level", ("LEVEL", currentLevel));
        Tween.Scale(expression.Scaled(0.7f).Transform, 1, 0.25f).Eased(Ease.OutBack);
        // Shuffled in place and dealt out by id, so the list needs at least as many colours as
        // there are answers.
        Chance.Shuffle(randomColors);
        foreach (var (id, button) in answers.Index())
        {
            var number = button.FindBelow<Label>()!;
            button.Sprite = Block.In(randomColors[id]);
            number.Text = $"{choices[id]}";
            // Length counts a minus sign too: "12" and "-1" both get 200 / 2.2, about 91, while
            // "123456" is held to the fifth entry, 75 / 2.2, about 34.
            float size = SizeByLength[Math.Min(number.Text.Length, SizeByLength.Length) - 1] / TableScale;

            // A text too wide for its block is drawn smaller still, never clipped.
            number.Style = Lettering.Outlined(size, randomColors[id]) with { Wraps = false };
        }
    }

    /// <summary>
    /// Takes the id of the chosen button. A right answer sends one coin from that button to the
    /// counter; a wrong one only shakes it.
    /// </summary>
    public void ShowVerdict(int id, bool isRight)
    {
        mascot.Play(isRight ? PetClip.Happy : PetClip.Miss);
        if (isRight)
            coinValue.Collect(1, from: answers[id].ScreenPosition);
        else
            Tween.Wobble(answers[id].Transform, 8, 0.4f);
    }

    public void CelebrateLevel() => Effects.Confetti.PlayOnScreen(expression.ScreenPosition, size: 200);

    /// <summary>
    /// Ask finds the number by its type, Label, and not by its name, so another label put ahead of
    /// it here could be filled instead.
    /// </summary>
    static Button AnswerButton(int id, Key key, Action chosen) =>
        new Button($"Answer{id}", Block.In(Palette.Pink), chosen) { Shortcut = key }.With(
            Kit.Title("Number", "").Stretched(new Insets(24, 4, 24, 14)),
            Kit.Text("Key", $"{id + 1}", 20).Anchored(Anchor.BottomLeft, 18, 18));
}
