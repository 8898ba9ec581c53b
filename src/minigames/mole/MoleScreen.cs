namespace Prindle.MiniGames.WhackMole;

/// <summary>What whack-a-mole shows over the garden: the clock, the score, the call to start and the panels.</summary>
public sealed class MoleScreen
{
    public const string StartTrigger = "StartTrigger", GameOverTrigger = "GameOverTrigger";

    const int WarningSeconds = 5;
    const float PlateWidth = 190, PlateMargin = 18, CallHeight = 236;

    static readonly Sound Tick = Sound.Named("ui/tick");

    static readonly Clip NoCall = Clip.Loop("NoCall", 1).Scale("Call", _ => 0);

    static readonly StateChart Chart =
    [
        new ClipState(Clip.Loop("Waiting", 1).Scale("Call", t => 1 + 0.05f * Wave.Sine(t))),
        new ClipState(NoCall).From("Waiting", When.Fired(StartTrigger)),
        new ClipState(Clip.Once("Ringing", 1).TurnZ("Clock", t => 12 * Wave.Sine(t, 6) * Wave.Window(t)).With(NoCall))
            .FromAny(When.Fired(GameOverTrigger)),
    ];

    readonly string timeString = Terms.Get("Games_WhackMole_Time"), scoreString = Terms.Get("Games_WhackMole_Score");
    readonly Label remainingTIme = Kit.Text("RemainingTime", ""), score = Kit.Text("Points", "");
    readonly ScoreManager scores;
    readonly Counter coins;
    int? secondsShown;

    public MoleScreen(GameManager game)
    {
        (scores, coins) = (game.Scores, GameHud.Coins(game));
        PanelPause = GamePanels.Pause(game.UnPause, game.Restart, game.ExitLittleGame);
        PanelResult = new ResultPanel(game.Restart, game.ExitLittleGame);

        var hud = GameHud.Build(game.Pause, GameHud.Best(() => game.Best), coins).With(anim);
        hud.Add(GameHud.Plate("Clock", Icons.Clock, remainingTIme, Palette.Sky, PlateWidth)
            .Anchored(Anchor.BottomLeft, PlateMargin + 8, PlateMargin));
        hud.Add(GameHud.Plate("Score", Icons.Star, score, Palette.Pink, PlateWidth)
            .Anchored(Anchor.BottomRight, -PlateMargin, PlateMargin));
        // Up in the sky over the orchard, where it hides none of the holes that the child is about to watch. It waits
        // for the how-to card to close, whose own Play button it would otherwise contradict.
        hud.Add(Call.At(0, CallHeight).Inactive());
        Objects = [hud, PanelPause, PanelResult.Dialog];
        remainingTIme.Text = $"{timeString}: 0";
        ShowScore();
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    /// <summary>"Call": the line that asks for the first press.</summary>
    public Widget Call { get; } = GameHud.Call(Terms.Live("Mole.Start"));

    public Performer anim { get; } = new(Chart);

    public Dialog PanelPause { get; }

    public ResultPanel PanelResult { get; }

    public void ShowTime(int seconds)
    {
        if (seconds == secondsShown)
            return;

        secondsShown = seconds;
        remainingTIme.Text = $"{timeString}: {seconds:D2}";
        if (seconds < WarningSeconds)
            Audio.Play(Tick);
    }

    public void ShowHit(Vector3 hole)
    {
        var above = hole + 2 * Vector3.UnitY;
        ShowScore();
        FloatingText.ShowAt(above, $"+{ScoreManager.PointsPerHit}", height: 0.8f);
        coins.Collect(1, from: Camera.Main!.WorldToScreen(above).XY);
    }

    void ShowScore() => score.Text = $"{scoreString}: {scores.score}";
}
