/*
 * Runs the round through START, PLAY and GAMEOVER, with no way back but Restart, which reloads the
 * scene. OnFrame begins play at a press outside the UI and then advances the timer, whose share of
 * the limit sets the size of the mole waves. End stops the waves and shows the result. Pausing is
 * no state of its own: it is a time scale of 0 with PanelPause open.
 */
namespace Prindle.MiniGames.WhackMole;

/// <summary>Whack-a-mole's flow: it waits for the first press, runs the clock, and pays with the result.</summary>
public sealed class GameManager() : MiniGame("EnterScene:WhackMole")
{
    readonly BestScore best = new("WhackMoleScore");
    float timer;

    public enum State { START, PLAY, GAMEOVER }

    public State state { get; private set; }

    /// <summary>The best score saved, for the crown.</summary>
    public int Best => best.Value;

    /// <summary>In seconds.</summary>
    public float timeLimit { get; init; } = 30;

    /// <summary>The share of the game that has been played.</summary>
    public float time => timer / timeLimit;

    public required MoleManager moleManager { get; init; }

    /// <summary>The music.</summary>
    public required SoundSource audioSet { get; init; }

    public MoleScreen View { get; set; } = null!;

    /// <summary>
    /// Made on first use and then kept, so the hits counted by the scene and the result shown in
    /// End share one tally.
    /// </summary>
    public ScoreManager Scores => field ??= new ScoreManager(Coins);

    /// <summary>
    /// Moles and hammer check for a scale of 0 themselves, since their frames still run.
    /// </summary>
    public void Pause()
    {
        Time.Scale = 0;
        View.PanelPause.Open();
    }

    public void UnPause()
    {
        Time.Scale = 1;
        View.PanelPause.Close();
    }

    public void Restart()
    {
        Time.Scale = 1;
        ReloadScene();
    }

    /// <summary>
    /// The scale is static, so leaving while paused would otherwise carry the stopped time along.
    /// </summary>
    protected override void BeforeLeaving() => Time.Scale = 1;

    protected override void OnFirstFrame() => View.Call.IsActive = true;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            GoBack();

        if (state == State.START && Input.Touch.WasPressed && !Ui.IsPointerOverUi)
            Begin();
        else if (state == State.PLAY)
            RunClock();
    }

    void GoBack()
    {
        if (state == State.GAMEOVER)
            ExitLittleGame();
        else if (View.PanelPause.IsOpen)
            UnPause();
        else
            Pause();
    }

    void Begin()
    {
        state = State.PLAY;
        View.anim.Fire(MoleScreen.StartTrigger);
        // Given as a function, so that each wave reads the share played at its own moment.
        moleManager.StartGenerate(() => time);
        audioSet.Play();
    }

    void RunClock()
    {
        timer += Time.Delta;
        if (timer > timeLimit)
            End();
        // Fractions are cut off: 29.5 seconds left shows 29, and the last second shows 0 while
        // play goes on.
        View.ShowTime(Math.Max(0, (int)(timeLimit - timer)));
    }

    void End()
    {
        state = State.GAMEOVER;
        View.anim.Fire(MoleScreen.GameOverTrigger);
        moleManager.StopGenerate();
        audioSet.Loop = false;
        // Offered before the panel opens, so that the best score it reads takes this round into
        // account.
        best.Offer(Scores.score);
        View.PanelResult.Show(Scores.score, best.Value, Scores.coin);
        EarnCoin();
    }
}
