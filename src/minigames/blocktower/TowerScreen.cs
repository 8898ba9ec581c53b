/*
 * Draws the tower game's counters, mascot, exit prompt and result panel, and leaves the rules to
 * BlockManager. The figures come in through the public methods and rest in points and best, which
 * the counters and the result panel read. On its own account the screen watches for Escape on each
 * frame. Opening the prompt sets Time.Scale to 0, so both of its answers have to set it back to 1.
 */
using Prindle.MiniGames.Rocket;

namespace Prindle.MiniGames.BlockTower;

/// <summary>What the block tower shows besides its blocks: the clock, the score, the unicorn and the panels.</summary>
public sealed class TowerScreen : Component
{
    const float ResultAfterSeconds = 1.1f;
    const int CheerEvery = 10, HurrySeconds = 5;

    static readonly Sound Tick = Sound.Named("ui/countdown");
    static readonly TextStyle PointStyle = Lettering.Outlined(0.6f, Palette.Pink);

    readonly BlockManager tower;
    readonly Label clock = Kit.Text("Clock", "", 24);
    readonly Picture hand = Kit.Icon(Icons.Hand, 70, "Hand").With(new Pulse(0.14f, 0.7f));
    readonly SceneObject mascot = PlayerDressControl.Dressed(PetModel.Build())
        .At(-1.5f, SweetGarden.GroundY, -3.4f).Turned(0, 160, 0).Scaled(0.8f);
    readonly Dialog exitPrompt;
    readonly ResultPanel result;
    int points, best = (int)Records.TowerBest, secondsShown;

    public TowerScreen(BlockManager tower)
    {
        this.tower = tower;
        exitPrompt = GamePanels.ExitPrompt(yes: GiveUp, no: () => Time.Scale = 1);
        result = new ResultPanel(tower.ReloadScene, tower.ExitLittleGame);
        var hud = GameHud.Build(
            ShowExit, Kit.Plate("Time", Palette.Sky, 46).With(Kit.Icon(Icons.Clock, 26), clock.Wide(64)),
            GameHud.Best(() => best), GameHud.Score(() => points));
        Objects = [mascot, hud.With(hand), exitPrompt, result.Dialog];
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    PetModel Mascot => mascot.Get<PetModel>();

    /// <summary>The first good tap shows that the hand is not needed any more.</summary>
    public void CheckShowTutorial() => hand.IsActive = false;

    public void CurrentPoints(int total)
    {
        points = total;
        if (total % CheerEvery == 0)
            Mascot.Play(PetClip.Happy);
    }

    public void TimeLabel(int seconds)
    {
        // Repeated calls within a second stop here, so the countdown ticks once a second and not
        // once a call. 75 seconds read 01:15, and the ticking starts at 4.
        if (seconds == secondsShown)
            return;

        (secondsShown, clock.Text) = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
        if (seconds < HurrySeconds)
            Audio.Play(Tick);
    }

    public void TotalScore(int total)
    {
        (points, hand.IsActive) = (total, false);
        // A clock that has run out is the win here; an end with time still left is a miss.
        Mascot.Play(tower.currentTime <= 0 ? PetClip.Win : PetClip.Miss);
    }

    public void UpdateBestScore(int score) => best = score;

    /// <summary>Opens the result, once the child has had time to see what ended the game.</summary>
    public void ShowBestScore()
    {
        // While an opening is pending, a further call adds no second one.
        if (!IsPending(OpenResult))
            After(ResultAfterSeconds, OpenResult);
    }

    public void Crumble(Vector3 block, Color colour, int pointsWon)
    {
        var front = block - Vector3.UnitZ;
        Effects.Crumbs.PlayAt(front, size: 1.6f, colour);
        Effects.Sparkles.PlayAt(front);
        Scene.Add(new SceneObject("Points")
        {
            new TextView("", PointStyle), new TextBehavior { points = pointsWon },
        }.At(front));
    }

    protected override void OnFirstFrame()
    {
        // First throws if no breakable block lies in row 0, so the tower has to be built before
        // this frame.
        var cake = tower.Blocks.First(block => block is { Row: 0, canBeBroken: true }).Transform.Position;
        hand.ScreenPosition = tower.Camera.WorldToScreen(cake + new Vector3(0.35f, -0.7f, -0.7f)).XY;
    }

    protected override void OnFrame()
    {
        if (!tower.Enabled || !Input.WasPressed(Key.Escape))
            return;

        // Between the end of the game and the opening of the panel, Escape goes to ShowExit, which
        // does nothing once isGameOver is set.
        if (result.IsOpen)
            tower.ExitLittleGame();
        else
            ShowExit();
    }

    void ShowExit()
    {
        if (tower.isGameOver)
            return;

        Time.Scale = 0;
        exitPrompt.Open();
    }

    void GiveUp()
    {
        Time.Scale = 1;
        tower.OnGameOver();
    }

    /// <summary>
    /// Reads both figures only on opening, so a best score that arrives during the delay still
    /// shows.
    /// </summary>
    void OpenResult() => result.Show(points, best, coinsEarned: null);
}
