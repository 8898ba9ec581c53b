/*
 * Builds the interface of a run in its constructor and wires it to the given RCGGameController:
 * counters read the game through functions, and buttons call its methods. The controller then
 * drives it, with ShowPause to swap the playing view for the pause panel and RemoveControls once
 * the run is over, before it shows one of the two results.
 */
namespace Prindle.MiniGames.RoadCrossing;

/// <summary>What a run shows over the lanes: its counters, the hop buttons, the pause panel and the results.</summary>
public sealed class RoadScreen
{
    /// <summary>
    /// Keys 74 wide with centres 78 apart leave a gap of 4.
    /// </summary>
    const float KeySize = 74, KeySpacing = 78, EndWidth = 150, EndHeight = 66;

    readonly UiRoot gameCanvas;
    readonly Dialog pauseCanvas;
    readonly CandyButton endButton;

    public RoadScreen(RCGGameController game)
    {
        // Backward keeps the middle place at the bottom, with Left and Right beside it and Forward
        // above, like the arrow keys of a keyboard.
        moveButtonsObject = new Widget("MoveButtons")
        {
            HopButton(game, Hop.Forward, Signs.Up, Palette.Mint).At(0, KeySpacing),
            HopButton(game, Hop.Left, Signs.Left, Palette.Sky).At(-KeySpacing, 0),
            HopButton(game, Hop.Backward, Signs.Down, Palette.Sky),
            HopButton(game, Hop.Right, Signs.Right, Palette.Sky).At(KeySpacing, 0),
        }.Sized(KeySize).Anchored(Anchor.Bottom, 0, 14);

        var livesText = new Counter("Lives", Icons.Heart, () => game.lives, Palette.Coral, width: 96);
        var scoreText = GameHud.Score(() => game.score);
        gameCanvas = GameHud.Build(game.Pause, livesText, scoreText);
        gameCanvas.Add(moveButtonsObject);
        // The icons belong to the power-ups, which switch them on and off as they run; here they
        // only get their place.
        gameCanvas.Add(new Column("Powerups").With(game.powerups.Select(powerup => powerup.icon))
            .Anchored(Anchor.TopRight, -10, -76));

        endButton = Kit.PillButton(
            "End", Terms.Live("Games_Stop"), Palette.Coral, game.GameOverSet, Icons.Flag, EndWidth, EndHeight);
        // The end button starts inactive, so the panel that opens the run offers only Play and the
        // cross. ShowPause turns it on at the first unpause.
        pauseCanvas = PausePanel(game, endButton.Inactive());
        gameOverCanvas = new RunResult(game, isVictory: false);
        victoryCanvas = new RunResult(game, isVictory: true);
    }

    public Widget moveButtonsObject { get; }

    public RunResult gameOverCanvas { get; }

    public RunResult victoryCanvas { get; }

    /// <summary>
    /// The roots to be placed in the scene. A RunResult is not a scene object itself, so its Dialog
    /// stands here.
    /// </summary>
    public IReadOnlyList<SceneObject> Objects => [gameCanvas, pauseCanvas, gameOverCanvas.Dialog, victoryCanvas.Dialog];

    /// <summary>A power-up's badge, with a ring that runs down.</summary>
    public static Widget PowerupIcon(string name, Sprite picture, Color colour) => new Picture(name, Faces.Disc)
    {
        new Picture("FillAmount", Faces.Ring) { Tint = colour, FillDirection = FillDirection.Clockwise }.Stretched(),
        Kit.Icon(picture, 42),
        new PopIn(),
    }.Sized(68).Inactive();

    /// <summary>
    /// Just one of the two canvases is active at a time, so the hop buttons and counters are gone
    /// while the game is paused.
    /// </summary>
    public void ShowPause(bool isPaused)
    {
        (pauseCanvas.IsActive, gameCanvas.IsActive) = (isPaused, !isPaused);

        // The panel that opened the run is from then on the pause, which may also end the run.
        if (!isPaused)
            (pauseCanvas.Title.Phrase, endButton.IsActive) = (Terms.Live("Games_Paused"), true);
    }

    /// <summary>
    /// ShowPause writes to both of these canvases, so it must not be called after this. The
    /// controller therefore unpauses first when it ends a run.
    /// </summary>
    public void RemoveControls()
    {
        gameCanvas.Destroy();
        pauseCanvas.Destroy();
    }

    // It answers the press and not the click: in traffic that moment counts.
    static CandyButton HopButton(RCGGameController game, string direction, Sprite sign, Color colour)
    {
        // The direction is both the button's name and the word passed to MovePlayer, which does
        // nothing while no character is there to steer.
        var button = Kit.RoundButton(direction, sign, colour, size: KeySize);
        (button.Pressed, button.PressSound) = (() => game.MovePlayer(direction), null);
        return button;
    }

    /// <summary>The game's own how-to card, with its cross to the road's menu; it opens every run, paused.</summary>
    static Dialog PausePanel(RCGGameController game, CandyButton endButton)
    {
        ArtSprite[] arrows = [Signs.Left, Signs.Up, Signs.Down, Signs.Right];
        // Kept in a variable because it is used twice: in the row of buttons and as the target of
        // the confirm key.
        var play = Kit.PillButton("Play", Terms.Live("Common.Play"), Palette.Mint, game.Unpause, Signs.Play, 190, 76);
        var panel = new Dialog("Pause", Terms.Live($"Hub.{SceneNames.RoadCrossingMenu}"), Palette.Sky)
        {
            Settles = true,
        };
        // The controls text is left empty here, because RCGTextByPlatform sets its phrase for a
        // computer or a mobile device when it is created.
        panel.Closable(game.MainMenu).Holding(
            Kit.Icon(Art.Get($"hub/{SceneNames.RoadCrossingMenu}"), 130),
            Kit.Well("Hints", gap: 10).StretchedAcross().With(
                new Row("Keys", gap: 4).With(arrows.Select(Kit.Key)),
                Kit.Text("Controls", "", 21).StretchedAcross().With(new RCGTextByPlatform()),
                Hint("Road.Traffic", "car"),
                Hint("Road.River", "log"),
                Hint("Road.Clouds", "cloud")),
            new Row("Buttons", gap: 12) { endButton, play.With(new Pulse()) });
        // The component gives Play the Enter key each time it is enabled, so a paused run can be
        // resumed from the keyboard.
        return panel.With(new RCGSelectButton { selectedButton = play });

        static Row Hint(string term, string picture) => new("Hint", gap: 14)
        {
            Kit.Icon(Art.Get($"road/hints#{picture}"), 52),
            Kit.Text("Meaning", Terms.Live(term), 22, TextAlign.Left).Wide(180),
        };
    }
}
