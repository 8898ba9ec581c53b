namespace Prindle.MiniGames.GameJump;

public enum GameEvent { Start, GameOver }

/// <summary>Runs the jump game: it lays lanes ahead of the pet, takes them up behind it, and ends the run.</summary>
public sealed class GameJumpManager() : MiniGame("EnterScene:JumpGame")
{
    public const float jumpDistance = 3, leftSpawnerX = 20, rightSpawnerX = -30;
    public const int maxFreePlanes = 20;

    const int initialRows = 3, RowsInSight = 7, RowsToFullPace = 90, CloseRows = 5, RowsToFullSpread = 8;
    const float FirstPace = 0.3f, FreezeSeconds = 2, DistanceKeptBehind = 20;

    /// <summary>Between two clouds of a lane, however close, so that each shows whole.</summary>
    const float SkyBetween = 0.1f;

    static readonly Sound GameOverSound = Sound.Named("fx/fall");

    readonly Queue<SpawnerController> lanes = new(), freeSpawners = new();
    int rows;

    public event Action<GameEvent>? NewGameEvent;

    /// <summary>In units a second, at full pace.</summary>
    public float minSpeedOfPlane { get; init; } = 4;

    /// <inheritdoc cref="minSpeedOfPlane"/>
    public float maxSpeedOfPlane { get; init; } = 6;

    /// <summary>In seconds, at full pace.</summary>
    public float minPlaneSpawningInterval { get; init; } = 0.95f;

    /// <inheritdoc cref="minPlaneSpawningInterval"/>
    public float maxPlaneSpawningInterval { get; init; } = 1.3f;

    public required float goldFrequency { get; init; }

    public Template gold { get; set; } = null!;

    public IReadOnlyList<Template> planes { get; set; } = [];

    public PlayerController Pet { get; set; } = null!;

    public UIManager Ui { get; set; } = null!;

    public List<PlaneController> freePlanes { get; } = [];

    public BestScore HighScore { get; } = new("HIGHSCORE");

    public int Score { get; private set; }

    public bool gameOver { get; private set; }

    public bool freezeAllMovement { get; private set; }

    public bool playerHasFallen { get; set; }

    public bool playerBecameInvisible { get; set; }

    /// <summary>What lies behind this is taken up.</summary>
    /// <summary>
    /// From cloud to cloud along the first lanes, in units: so close that a child who hops before looking still lands
    /// and sees the rule, yet with sky between the widest two. The gaps open to the manager's own spacing over the
    /// lanes that follow.
    /// </summary>
    public static float ClosestSpacing => SkyShapes.WidthOf(PlaneType.One) + SkyBetween;

    public float disappearZ => Pet.Transform.Position.Z - DistanceKeptBehind;

    public void AddScore(int points) => HighScore.Offer(Score += points);

    public void SetGameOver()
    {
        if (gameOver)
            return;

        gameOver = true;
        Audio.Play(GameOverSound);
        NewGameEvent?.Invoke(GameEvent.GameOver);
    }

    protected override void BeforeLeaving() => EarnCoin();

    protected override void OnFirstFrame()
    {
        while (rows < initialRows)
            AddRow();
        Ui.FinishLoading();
        NewGameEvent?.Invoke(GameEvent.Start);
    }

    protected override void OnFrame()
    {
        if (gameOver)
            return;

        if (rows < Pet.count + RowsInSight)
            AddRow();
        if (lanes.Peek().Transform.Position.Z < disappearZ)
            TakeUpRow();

        if (playerHasFallen)
        {
            freezeAllMovement = true;
            After(FreezeSeconds, () => freezeAllMovement = false);
        }

        if (playerHasFallen || playerBecameInvisible)
            SetGameOver();
    }

    // Lanes run to the left and to the right in turn, so that hopping on keeps the pet near the middle.
    void AddRow()
    {
        bool runsRight = ++rows % 2 == 0;
        if (!freeSpawners.TryDequeue(out var lane))
            lane = Scene.Add(new SceneObject("Lane")).Add(new SpawnerController(this));

        lane.Owner.At(runsRight ? rightSpawnerX : leftSpawnerX, -SkyShapes.PlatformTop, rows * jumpDistance);
        lane.planeMoveDirection = runsRight ? Vector3.UnitX : -Vector3.UnitX;
        lane.GetStarted(
            pace: Maths.Mix(FirstPace, 1, (float)rows / RowsToFullPace),
            closeness: 1 - Math.Clamp((rows - CloseRows) / (float)RowsToFullSpread, 0, 1));
        lanes.Enqueue(lane);
    }

    void TakeUpRow()
    {
        var lane = lanes.Dequeue();
        lane.StopRoutines();
        freeSpawners.Enqueue(lane);
    }
}
