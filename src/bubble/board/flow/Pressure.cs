/*
 * Lowers the board a little on every second physics step once a shot has been fired, then measures
 * the room left above the line. Depending on that room it loses the level, sounds the alarm or
 * shows the calm line. BoardSlide supplies the lowest row but does not follow its changes in this
 * kind of level, so the catching up is done here.
 */
namespace Prindle.Bubbles;

/// <summary>Pushes the board down from the first shot on, and loses the level when it reaches the line.</summary>
sealed class Pressure(FlatBoard board, BoardSlide slide) : Component
{
    public const float LineY = -165;

    const int StepsPerPush = 2, SpareRows = 2;
    const float Push = 0.2f, CatchUpSeconds = 0.2f, AlarmDistance = 80, BlinkSeconds = 0.3f, AlertSeconds = 0.8f;
    const float FadeSeconds = 0.6f, RetreatY = 500, RetreatSeconds = 2;

    readonly SpriteView line = new(BoardScenery.CalmLine) { SortingOrder = Depths.Fittings };
    readonly SpriteView press = BoardScenery.Press();
    /// <summary>
    /// The starting row is read on construction, so the slide must have entered already, as
    /// Level.Build sees to.
    /// </summary>
    int steps, lastLowestRow = slide.current_max_rows;
    float pressTime, pressAudio;

    BubbleManager Manager => board.Level.Manager;

    protected override void OnCreated()
    {
        Owner.Add(new SceneObject("pressLine") { line }.At(0, LineY));
        board.Container.Add(new SceneObject("TopParent") { press });
        slide.Arrived += () => Tween.Fade(press, 1, FadeSeconds);
    }

    /// <summary>
    /// Steps are counted only while play is on, because the conditions before the increment cut it
    /// short.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (Manager.iswinorlose)
            End();
        else if (board.Level.HasFired && !Manager.State.game_is_pause && ++steps % StepsPerPush == 0)
            UpdateUnderpressure();
    }

    void UpdateUnderpressure()
    {
        board.SetTop(board.Bounds.top - Push);
        int lowest = slide.current_max_rows;
        // TopShowing never uses fewer than 8 rows, so a lowest row of 5 is shown as 8, while 10 is
        // shown as 12.
        float wanted = BoardSlide.TopShowing(lowest < BoardSlide.show_rows ? lowest : lowest + SpareRows);
        // Only when rows have been cleared and the board hangs higher than wanted does it glide
        // down.
        if (lowest < lastLowestRow && board.Bounds.top > wanted)
            board.GlideTo(wanted, CatchUpSeconds, Ease.Linear);
        lastLowestRow = lowest;

        // Measures from the lower edge of the lowest row to the line. Below 0 the level is lost,
        // from 0 up to 80 the alarm runs, and from 80 on the line is calm.
        float room = board.Bounds.top - G.RowPitch * lowest - G.Diameter - LineY;
        if (room < 0)
        {
            (Manager.iswinorlose, Manager.State.game_win_or_lose) = (true, false);
            Manager.CancerPlayBuy();
        }
        else if (room < AlarmDistance)
            SoundAlarm();
        else
            line.Sprite = BoardScenery.CalmLine;
    }

    void SoundAlarm()
    {
        (pressTime, pressAudio) = (pressTime + Time.Delta, pressAudio + Time.Delta);
        if (pressTime <= BlinkSeconds)
            return;

        pressTime = 0;
        line.Sprite = line.Sprite == BoardScenery.CalmLine ? BoardScenery.AlarmLine : BoardScenery.CalmLine;
        // Checked only when the line changes, so with changes just over 0.3 seconds apart the
        // sound comes at about every third one.
        if (pressAudio <= AlertSeconds)
            return;

        pressAudio = 0;
        AudioBubble.PlaySound(BubbleSounds.pressAlert);
    }

    void End()
    {
        // Disabling itself stops further steps, so the ending is not started again on the next
        // one.
        Enabled = line.Enabled = false;
        if (Manager.State.game_win_or_lose)
            board.GlideTo(RetreatY, RetreatSeconds, Ease.OutQuad);
        else
            press.Enabled = false;
    }
}
