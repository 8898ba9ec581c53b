namespace Prindle.MiniGames.Game2048;

/// <summary>2048: slide the tiles, and equal ones merge. The run's coins are paid on leaving.</summary>
public sealed class Game() : MiniGame("EnterScene:2048")
{
    const float solverInterval = 0.2f;
    const int lowestNewTileValue = 2, highestNewTileValue = 4;

    static readonly Sound Slid = Sound.Named("fx/slide"), Merged = Sound.Named("ui/pop");

    readonly MoveInput input = new();
    List<Slide> slides = [];
    GameStates gameState;
    float elapsed;

    enum GameStates { waitingForInput, checkAnimation, over }

    public Screen2048 View { get; set; } = null!;

    public Board grid { get; } = new();

    public BestScore Best { get; } = new("hiscore");

    public int Score { get; private set; }

    /// <summary>While set, the game plays itself.</summary>
    public bool solver { get; set; }

    /// <summary>How many moves ahead it then looks.</summary>
    public int sliderDepth { get; set; } = 1;

    bool gameEnded => !grid.hasMove;

    /// <summary>Starts a new run. The old one's coins are not paid.</summary>
    public void RestartGame()
    {
        Score = 0;
        Coins.Reset();
        LayFirstTiles();
        MobileAdsManager.Instance?.ShowBannerAds(BannerPosition.Bottom);
    }

    public void ButtonIsExitGame()
    {
        if (View.Game_Over.IsOpen)
            ExitLittleGame();
        else
            View.Game_IsExit.Open();
    }

    public void ButtonYes() => EndRun();

    protected override void OnFirstFrame() => RestartGame();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            ButtonIsExitGame();

        var asked = input.Read();
        switch (gameState)
        {
            case GameStates.waitingForInput when (solver ? KI() : asked) is { } movement:
                Move(movement);
                break;
            case GameStates.checkAnimation when View.Tiles.IsStill:
                Check();
                break;
        }
    }

    protected override void BeforeLeaving()
    {
        Best.Offer(Score);
        EarnCoin();
        MobileAdsManager.Instance?.HideBannerAds();
    }

    static int CoinsForMerging(int value) => value switch
    {
        16 => 1,
        32 or 64 => 2,
        128 => 4,
        256 => 5,
        512 => 20,
        1024 => 40,
        2048 => 80,
        4096 => 160,
        8192 => 320,
        _ => 0,
    };

    void LayFirstTiles()
    {
        grid.Clear();
        View.Tiles.showTheGrid(grid);
        generateRandomTile();
        generateRandomTile();
        gameState = GameStates.waitingForInput;
    }

    /// <summary>The solver's move, when its turn has come.</summary>
    Movement? KI()
    {
        elapsed += Time.Delta;
        if (elapsed <= solverInterval)
            return null;

        elapsed -= solverInterval;
        return Solver.bestDirection(grid, sliderDepth);
    }

    void Move(Movement movement)
    {
        slides = grid.Move(movement);
        gameState = GameStates.checkAnimation;
        foreach (var slide in slides)
        {
            // A merge scores the value of one of its tiles, not their sum.
            Score += slide.Merged;
            Coins.Add(CoinsForMerging(slide.Merged));
            View.Tiles.Play(slide);
            View.CelebrateCoins(CoinsForMerging(slide.Merged), slide.To);
        }

        if (slides.Count > 0)
            Audio.Play(Slid);
    }

    void Check()
    {
        if (slides.Count > 0)
        {
            View.Tiles.showTheGrid(grid);
            foreach (var merge in slides.Where(slide => slide.Merged > 0))
            {
                View.Tiles.Swell(merge.To);
                Audio.Play(Merged, pitch: 0.8f + 0.07f * int.Log2(merge.Merged));
            }

            generateRandomTile();
        }

        gameState = GameStates.waitingForInput;
        if (gameEnded)
        {
            Log.Info("Game Over");
            EndRun();
        }
    }

    void EndRun()
    {
        gameState = GameStates.over;
        MobileAdsManager.Instance?.HideBannerAds();
        Best.Offer(Score);
        View.Game_IsExit.Close();
        View.Game_Over.Show(Score, Best.Value, Coins.Earned);
    }

    // There is always room: a move that changes the board leaves a cell empty.
    void generateRandomTile()
    {
        int value = Chance.Between(0, 0.99f) >= 0.9f ? highestNewTileValue : lowestNewTileValue;
        var cell = Chance.Pick([.. grid.EmptyCells]);
        grid[cell] = value;
        View.Tiles.Enter(cell, value);
    }
}
