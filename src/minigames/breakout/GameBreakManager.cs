namespace Prindle.MiniGames.Breakout;

/// <summary>Breakout's flow: won when no block is left, lost when no ball is, and paid with the result.</summary>
public sealed class GameBreakManager() : MiniGame("EnterScene:Breakout")
{
    const int BlockPoints = 5;

    /// <summary>
    /// How long the paddle may go unsteered before the tray waits for the child. Left to itself, a wide paddle in the
    /// middle with the cushions behind it keeps the balls going until the tray is cleared, and the child comes back to
    /// a win that nobody played for.
    /// </summary>
    public const float UnsteeredSeconds = 10;

    static readonly Sound StartSound = Sound.Named("fx/rise"), FailedSound = Sound.Named("fx/fall");

    readonly BestScore best = new("GameBreakBestScore");
    readonly List<Ball> balls = [];
    IReadOnlyList<Ball> allBalls = [];
    List<Block> allBlocks = [];
    float unsteeredSeconds;

    public enum GameState { NotStarted, Playing, Completed, Failed }

    public static GameBreakManager? instance => Instances.Of<GameBreakManager>();

    public GameState currentState { get; private set; }

    public int score { get; private set; }

    public int best_score => best.Value;

    /// <summary>The balls in play, those that gifts have added too.</summary>
    public IReadOnlyList<Ball> Balls => balls;

    public BreakoutScreen View { get; set; } = null!;

    public bool IsOver => currentState is GameState.Completed or GameState.Failed;

    public void SetScore(int num)
    {
        score += num;
        best.Offer(score);
    }

    public void SetCoin(int num) => Coins.Add(num);

    /// <summary>Scores a block by its place in the chain, and returns the points.</summary>
    public int CountHit()
    {
        var chain = Chain.Current;
        int points = chain.is_touched ? BlockPoints * chain.touch_count : BlockPoints;
        chain.touch_count++;
        SetScore(points);
        return points;
    }

    public void Join(Ball ball) => balls.Add(ball);

    public void Lose(Ball ball) => balls.Remove(ball);

    public void SwitchTo(GameState state)
    {
        currentState = state;

        // Stopping at the exit prompt completes the run too, but only a cleared tray is greeted as a win.
        bool isWin = state == GameState.Completed && !allBlocks.Exists(block => block.IsAlive);
        View.DisplayText(state switch
        {
            GameState.NotStarted => "Games_Begin",
            GameState.Completed when isWin => "Games_Complete",
            GameState.Completed or GameState.Failed => "Games_GameOver",
            _ => null,
        });
        if (state != GameState.NotStarted)
            Audio.Play(state == GameState.Failed ? FailedSound : StartSound);
        if (!IsOver)
            return;

        View.ShowResult(isWin);
        EarnCoin();
    }

    public void ButtonIsExitGame()
    {
        if (IsOver)
        {
            ExitLittleGame();
            return;
        }

        View._objissure.Open();
        Time.Scale = 0;
    }

    public void ButtonYes() => SwitchTo(GameState.Completed);

    /// <summary>Time stands until the next press launches the balls again.</summary>
    public void ButtonNo() => SwitchTo(GameState.NotStarted);

    protected override void OnCreated()
    {
        base.OnCreated();
        Instances.Set(this);
        Time.Scale = 1;
    }

    protected override void OnFirstFrame()
    {
        (allBalls, allBlocks) = ([.. balls], [.. Scene.FindAll<Block>()]);
        SwitchTo(GameState.NotStarted);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            ButtonIsExitGame();

        bool isSteered = Input.PointerMotion != Vector2.Zero || Input.Arrows.X != 0 || Input.Touch.IsHeld;
        unsteeredSeconds = isSteered || currentState != GameState.Playing ? 0 : unsteeredSeconds + Time.Delta;
        if (unsteeredSeconds >= UnsteeredSeconds)
            Wait();
        else if (currentState == GameState.NotStarted && Input.Touch.WasPressed && !Ui.IsPointerOverUi)
            Launch();
        else if (currentState == GameState.Playing && !allBlocks.Exists(block => block.IsAlive))
            SwitchTo(GameState.Completed);
        else if (currentState == GameState.Playing && balls.Count == 0)
            SwitchTo(GameState.Failed);
    }

    /// <summary>Time stands, as after the exit prompt, until a press launches the balls again.</summary>
    void Wait()
    {
        Time.Scale = 0;
        SwitchTo(GameState.NotStarted);
    }

    void Launch()
    {
        foreach (var ball in allBalls)
            ball.IfAlive()?.Launch();
        Time.Scale = 1;
        SwitchTo(GameState.Playing);
    }
}
