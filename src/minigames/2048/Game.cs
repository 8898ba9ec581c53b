/*
 * Runs the game as a state machine that OnFrame advances by at most one state a frame. Move
 * changes the board at once and starts the tiles' animations; when the view is still, Check
 * redraws the board, adds a tile, and either waits for the next move or ends the run. The slides
 * and success of a move stay in fields because Check needs them some frames later. Player and
 * solver both ask for a move through the movement field.
 */
namespace Prindle.MiniGames.Game2048;

/// <summary>2048: slide the tiles, and equal ones merge. The run's coins are paid on leaving.</summary>
public sealed class Game() : MiniGame("EnterScene:2048")
{
    const float solverInterval = 0.2f;
    const int lowestNewTileValue = 2, highestNewTileValue = 4;

    static readonly Sound Slid = Sound.Named("fx/slide"), Merged = Sound.Named("ui/pop");

    readonly MoveInput input = new();
    readonly List<Slide> slides = [];
    GameStates gameState;
    Movement movement;
    bool success;
    float elapsed;

    enum GameStates { loaded, waitingForInput, checkAnimation, check, over }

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
        // The old board stays until the next frame, when this state clears it and lays two tiles.
        gameState = GameStates.loaded;
        MobileAdsManager.Instance?.ShowBannerAds(BannerPosition.Bottom);
    }

    public void ButtonIsExitGame()
    {
        if (View.Game_Over.IsOpen)
            ExitLittleGame();
        else
            View.Game_IsExit.Open();
    }

    /// <summary>Ends the run; the result follows in the next frame.</summary>
    public void ButtonYes() => gameState = GameStates.over;

    protected override void OnFirstFrame() => RestartGame();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            ButtonIsExitGame();

        // Read in every state, but used only while waiting for the player; at other times the
        // answer is dropped.
        var asked = input.Read();
        switch (gameState)
        {
            case GameStates.loaded:
                LayFirstTiles();
                break;
            case GameStates.waitingForInput:
                if (solver)
                    AdvanceSolver();
                else
                    movement = asked;
                if (movement != Movement.none)
                    Move();
                break;
            case GameStates.checkAnimation when View.Tiles.IsStill:
                gameState = GameStates.check;
                break;
            case GameStates.check:
                Check();
                break;
            // The state remains over while the result is open, so this guard keeps it from being
            // shown again each frame.
            case GameStates.over when !View.Game_Over.IsOpen:
                ShowGameOver();
                break;
        }
    }

    protected override void BeforeLeaving()
    {
        // Offered here as well, for a run that is left before its result is shown.
        Best.Offer(Score);
        EarnCoin();
        MobileAdsManager.Instance?.HideBannerAds();
    }

    /// <summary>
    /// Goes by the value of each merging tile, not their sum: two 16s, which make a 32, pay 1. A
    /// slide without a merge has value 0 and pays nothing.
    /// </summary>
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

    void AdvanceSolver()
    {
        elapsed += Time.Delta;
        if (elapsed <= solverInterval)
            return;

        // Keeps the overshoot: at 0.21 seconds, 0.01 counts towards the next move.
        elapsed -= solverInterval;
        KI(grid);
    }

    /// <summary>Asks for the solver's move on a board, which it leaves as it is.</summary>
    void KI(Board board)
    {
        if (Solver.bestDirection(board, sliderDepth) is not Movement.none and var best)
            movement = best;
    }

    void Move()
    {
        slides.Clear();
        success = grid.Move(movement, slides);
        // Entered even when nothing moved; Check then adds no tile and goes back to waiting.
        gameState = GameStates.checkAnimation;
        foreach (var slide in slides)
        {
            // A merge scores the value of one of its tiles, not their sum.
            Score += slide.Merged;
            Coins.Add(CoinsForMerging(slide.Merged));
            View.Tiles.Play(slide);
            View.CelebrateCoins(CoinsForMerging(slide.Merged), slide.To);
        }

        if (success)
            Audio.Play(Slid);
    }

    void Check()
    {
        if (success)
        {
            View.Tiles.showTheGrid(grid);
            foreach (var merge in slides.Where(slide => slide.Merged > 0))
            {
                View.Tiles.Swell(merge.To);
                // Bigger merges sound higher: two 2s play at 0.87, two 1024s at 1.5.
                Audio.Play(Merged, pitch: 0.8f + 0.07f * int.Log2(merge.Merged));
            }

            generateRandomTile();
            success = false;
        }

        // Otherwise the solver's last move would be repeated in the frames before its next
        // interval is up.
        movement = Movement.none;
        gameState = GameStates.waitingForInput;
        // Tested after the new tile is in, since that tile may fill the last empty cell.
        if (gameEnded)
        {
            Log.Info("Game Over");
            gameState = GameStates.over;
        }
    }

    void ShowGameOver()
    {
        MobileAdsManager.Instance?.HideBannerAds();
        Best.Offer(Score);
        View.Game_IsExit.Close();
        View.Game_Over.Show(Score, Best.Value, Coins.Earned);
    }

    // There is always room: a move that changes the board leaves a cell empty.
    void generateRandomTile()
    {
        // A 4 needs a draw from 0.9 to 0.99, about one in eleven if draws are even.
        int value = Chance.Between(0, 0.99f) >= 0.9f ? highestNewTileValue : lowestNewTileValue;
        var cell = Chance.Pick([.. grid.EmptyCells]);
        grid[cell] = value;
        View.Tiles.Enter(cell, value);
    }
}
