/*
 * Runs one level: each frame it counts down, feeds the pointer's way to the Puzzle and lets the
 * grid's marker follow. A solved puzzle moves GameDrawLineData on and reloads the scene after a
 * short cheer; an empty clock or a yes to the exit prompt ends in the result panel. Both ways go
 * through Halt, after which neither the countdown nor the drawing runs.
 */
namespace Prindle.MiniGames.DrawLine;

/// <summary>One level of joining the dots, against a countdown. Winning loads the scene again for the next.</summary>
public sealed class GameManager() : MiniGame("EnterScene:DrawLine")
{
    const int time_count = 20;
    const float CheerSeconds = 0.65f;

    /// <summary>A quick hand crosses several cells in a frame, so its way is looked at every so many units.</summary>
    const float SampleSpacing = 8;

    static readonly Sound Bubble = Sound.Named("fx/bubble"), Connected = Sound.Named("ui/correct");
    static readonly Sound Won = Sound.Named("voice/yay");

    int current_time = time_count;
    float sinceLastSecond;

    public Puzzle Puzzle { get; } =
        new(Data.currentLevel, Data.wantedMission.rowsNumber, Data.wantedMission.colsNumber);

    public DrawLineScreen View { get; set; } = null!;

    /// <summary>
    /// Made on first use, because a property's initialiser cannot refer to this; the scene and the
    /// screen then share the one instance.
    /// </summary>
    public UIEvents Events => field ??= new UIEvents(this);

    /// <summary>The level is neither won nor lost.</summary>
    public bool isRunning { get; private set; } = true;

    /// <summary>The countdown runs; the exit prompt holds it.</summary>
    public bool is_rune { get; set; } = true;

    static GameDrawLineData Data => GameDrawLineData.Current;

    public void RefreshGrid()
    {
        if (!isRunning)
            return;

        // Only the lines and the shown seconds start over. The countdown in current_time runs on,
        // so a refresh gains no time.
        Puzzle.Clear();
        View.Timer.Start();
    }

    public void EndRun()
    {
        Halt();
        View.Result.Show(Data.Current_Cup, GameDrawLineData.BestCups.Value, Data.Current_Coin.Earned);
    }

    protected override void OnFirstFrame() => View.Timer.Start();

    protected override void OnFrame()
    {
        if (!is_rune)
            Puzzle.Release();
        else if (isRunning)
            EheckGameOver();
        // Asked anew, since EheckGameOver may have ended the run a moment ago.
        if (isRunning)
            Draw();
        View.Grid.FollowPointer();
    }

    protected override void BeforeLeaving()
    {
        LittleGameData.AddHappyValue();
        Data.Current_Coin.Pay();
    }

    void EheckGameOver()
    {
        sinceLastSecond += Time.Delta;
        if (sinceLastSecond < 1)
            return;

        sinceLastSecond = 0;
        // The cast keeps this from being a whole-number division: the first second gives 19 / 20 =
        // 0.95.
        View.TimeBar.Value = (float)--current_time / time_count;
        if (current_time > 0)
            return;

        EndRun();
        ShowGameOverVideo("DrawLine_GameOver");
    }

    void Draw()
    {
        if (Input.Touch.WasPressed && !Ui.PressBeganOnUi && View.Grid.CellAt(Input.Pointer) is { } touched)
            Puzzle.GridCellClickBegan(touched);

        // A motion of 20 units gives 3 samples, at 2/3 and 1/3 of the motion behind the pointer
        // and then at the pointer itself. A still pointer gives none. The loop ends early once a
        // joined line has let go of currentLine.
        int samples = (int)MathF.Ceiling(Input.PointerMotion.Length() / SampleSpacing);
        for (int left = samples - 1; left >= 0 && Puzzle.currentLine is not null; left--)
        {
            if (View.Grid.CellAt(Input.Pointer - Input.PointerMotion * left / samples) is { } cell)
                DrawInto(cell);
        }

        if (Input.Touch.WasReleased)
            Puzzle.Release();
    }

    void DrawInto(int cell)
    {
        // Null also when the line was cut back or blocked, so only growth makes a sound and can
        // solve the level.
        if (Puzzle.GridCellClickMoved(cell) is not { } line)
            return;

        Audio.Play(line.completedLine ? Connected : Bubble, pitch: line.completedLine ? 1 : 1 + line.path.Count / 16f);
        CheckLevelComplete();
    }

    void CheckLevelComplete()
    {
        if (!Puzzle.IsSolved)
            return;

        // Halting first keeps the clock from ending a won level during the cheer. CompleteLevel
        // must come before LoadNextScene, which reads the new level's number.
        Halt();
        Audio.Play(Won);
        View.Celebrate(Data.CompleteLevel());
        After(CheerSeconds, Events.LoadNextScene);
    }

    void Halt()
    {
        isRunning = false;
        Puzzle.Release();
        View.Timer.Stop();
    }
}
