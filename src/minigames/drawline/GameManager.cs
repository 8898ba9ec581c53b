namespace Prindle.MiniGames.DrawLine;

/// <summary>One level of joining the dots, against a countdown. Winning loads the scene again for the next.</summary>
public sealed class GameManager() : MiniGame("EnterScene:DrawLine")
{
    const int TimeCount = 20;
    const float CheerSeconds = 0.9f;

    /// <summary>A quick hand crosses several cells in a frame, so its way is looked at every so many units.</summary>
    const float SampleSpacing = 8;

    static readonly Sound Bubble = Sound.Named("fx/bubble"), Connected = Sound.Named("ui/correct");
    static readonly Sound Won = Sound.Named("voice/yay");

    int currentTime = TimeCount;
    float sinceLastSecond;
    bool isRunning = true;

    public Puzzle Puzzle { get; } = new(Data.WantedLevel);

    public DrawLineScreen View { get; set; } = null!;

    static GameDrawLineData Data => GameDrawLineData.Current;

    public void RefreshGrid()
    {
        if (isRunning)
            Puzzle.Clear();
    }

    public void ButtonIsExitGame()
    {
        if (View.Result.IsOpen)
            ExitLittleGame();
        else if (isRunning)
            View.ExitPrompt.Open();
    }

    /// <summary>Ends the run.</summary>
    public void ButtonYes()
    {
        isRunning = false;
        Puzzle.Release();
        View.Result.Show(Data.Current_Cup, GameDrawLineData.BestCups.Value, Data.Current_Coin.Earned);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            ButtonIsExitGame();

        if (View.ExitPrompt.IsOpen)
            Puzzle.Release();
        else if (isRunning)
            CountDown();

        if (isRunning)
            Draw();
        View.Grid.FollowPointer();
    }

    protected override void BeforeLeaving()
    {
        LittleGameData.AddHappyValue();
        Data.Current_Coin.Pay();
    }

    void CountDown()
    {
        sinceLastSecond += Time.Delta;
        if (sinceLastSecond < 1)
            return;

        sinceLastSecond = 0;
        View.ShowTime(--currentTime, TimeCount);
        if (currentTime > 0)
            return;

        ButtonYes();
        ShowGameOverVideo("DrawLine_GameOver");
    }

    void Draw()
    {
        if (Input.Touch.WasPressed && !Ui.PressBeganOnUi && View.Grid.CellAt(Input.Pointer) is { } touched)
            Puzzle.Begin(touched);

        int samples = (int)MathF.Ceiling(Input.PointerMotion.Length() / SampleSpacing);
        for (int left = samples - 1; left >= 0 && Puzzle.CurrentLine is not null; left--)
        {
            if (View.Grid.CellAt(Input.Pointer - Input.PointerMotion * left / samples) is { } cell)
                DrawInto(cell);
        }

        if (Input.Touch.WasReleased)
            Puzzle.Release();
    }

    void DrawInto(int cell)
    {
        if (Puzzle.MoveTo(cell) is not { } line)
            return;

        Audio.Play(line.CompletedLine ? Connected : Bubble, pitch: line.CompletedLine ? 1 : 1 + line.Path.Count / 16f);
        if (!Puzzle.IsSolved)
            return;

        isRunning = false;
        Audio.Play(Won);
        View.Celebrate(Data.CompleteLevel(), darkAfter: CheerSeconds);
        After(CheerSeconds, ReloadScene);
    }
}
