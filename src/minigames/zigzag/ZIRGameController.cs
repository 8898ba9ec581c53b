/*
 * Runs a drive from the start screen to the result. The scene sets Road, View and playerObjects
 * before OnCreated, which lays the first road; the first frame pauses, and the first Unpause sets
 * the car going. From then on taps become headings for the vehicle, pick-ups call ChangeScore, and
 * the vehicle calls GameOver when it sinks. Each late frame extends the road ahead and clears it
 * behind. The flags gameStart, isPaused and isGameOver decide whether a turn counts.
 */
namespace Prindle.MiniGames.Zigzag;

/// <summary>The zigzag drive: turns, score, speed-ups, and the way from pause to result and back.</summary>
public sealed class ZIRGameController() : MiniGame("EnterScene:ZIRGame")
{
    const int levelUpEveryScore = 500, MostGameOversCounted = 2;
    const float levelUpSpeedIncrease = 0.1f, BuildingDistance = 10;

    /// <summary>
    /// The same angles as Road.AlongZ and Road.AlongX, with the vehicle's first heading, +z, at
    /// index 0.
    /// </summary>
    static readonly float[] turnDirections = [0, 90];
    static readonly Sound soundLevelUp = Sound.Named("fx/powerup"), soundGameOver = Sound.Named("fx/fall");

    readonly BestScore best = new($"{SceneNames.Zigzag}_HighScore");
    int turnDirectionIndex, increaseCount;

    public Road Road { get; set; } = null!;

    public ZigzagScreen View { get; set; } = null!;

    public IReadOnlyList<Vehicle> playerObjects { get; set; } = [];

    public int currentPlayer { get; private set; }

    public string mainMenuLevelName { get; init; } = "MainMenu";

    public int score { get; private set; }

    public int highScore => best.Value;

    /// <summary>The time scale while it runs.</summary>
    public float gameSpeed { get; private set; } = 1;

    public bool gameStart { get; private set; }

    public bool isPaused { get; private set; }

    public bool isGameOver { get; private set; }

    public Vehicle Vehicle => playerObjects[currentPlayer];

    public void SetPlayer(int playerNumber)
    {
        // Set before the loop, since Vehicle looks it up; it has to be a valid index into
        // playerObjects.
        currentPlayer = playerNumber;
        foreach (var vehicle in playerObjects)
            vehicle.Owner.IsActive = vehicle == Vehicle;
    }

    public void TurnPlayer()
    {
        if (gameStart && !isPaused && !isGameOver)
            Vehicle.SetTurn(NextHeading());
    }

    public void ChangeScore(int changeValue)
    {
        best.Offer(score += changeValue);
        if (changeValue != 0)
            Coins.Add(1);

        increaseCount += changeValue;
        // What is over 500 carries on to the next level. At 100 a pick-up, the fifth one gets
        // there, and the speed goes from 1 to 1.1.
        if (increaseCount >= levelUpEveryScore)
        {
            increaseCount -= levelUpEveryScore;
            LevelUp();
        }
    }

    public void LevelUp()
    {
        Time.Scale = gameSpeed += levelUpSpeedIncrease;
        LevelUpEffect();
    }

    public void Pause()
    {
        (isPaused, Time.Scale) = (true, 0);
        View.ShowPaused(true);
    }

    public void Unpause()
    {
        (isPaused, Time.Scale) = (false, gameSpeed);
        View.ShowPaused(false);
        // Asked before gameStart is set, so that only the first start cheers; after a pause or in
        // a continued run it is true already.
        if (!gameStart)
            LevelUpEffect();
        gameStart = true;
    }

    public void GameOver(float delay)
    {
        isGameOver = true;
        ShowGameOverVideo("ZIRGame_GameOver");

        // The exit prompt ends a run while time stands still, when no timer would come.
        if (delay > 0)
            After(delay, ShowResult);
        else
            ShowResult();
    }

    public void ButtonIsExitGame()
    {
        // With the result open this leaves the game, and during a run it pauses and asks; between
        // the sinking and the result it does nothing.
        if (View.gameresultCanvas.IsOpen)
        {
            ExitLittleGame();
        }
        else if (!isGameOver)
        {
            View.gameisexitCanvas.Open();
            Pause();
        }
    }

    public void ButtonYes() => GameOver(0);

    public void GameMainRestart()
    {
        ReloadScene();
        EarnCoin();
    }

    public void MainMenu() => ZIRLoadLevel.LoadLevel(mainMenuLevelName);

    /// <summary>The offer to continue was declined.</summary>
    public void VedioAdsClose() => View.ShowResult();

    public void RewardResumeGame()
    {
        isGameOver = false;
        // The car goes back with the next heading in turn: if it ran past a bend at 0, with the
        // index at 0, it gets 90 and follows the road.
        Vehicle.SetRestartposition(NextHeading());
        Pause();
    }

    protected override void BeforeLeaving()
    {
        EarnCoin();
        LittleGameData.AddHappyValue();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetPlayer(currentPlayer);
        Road.createSection(Road.precreateRoads);
    }

    protected override void OnFirstFrame() => Pause();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            ButtonIsExitGame();
        // A touch counts only off the interface, but Space counts everywhere, as && binds before
        // ||.
        if (Input.Touch.WasPressed && !Ui.IsPointerOverUi || Input.WasPressed(Key.Space))
            TurnPlayer();
    }

    protected override void OnLateFrame()
    {
        var place = Vehicle.Transform.Position;
        if (Vector3.Distance(place, Road.nextRoadSection) < BuildingDistance)
            Road.createSection(1);
        Road.TakeUpBehind(place);
    }

    /// <summary>
    /// Moves the index on before reading it, so the first call gives 90 and the next 0; each call
    /// uses up a turn.
    /// </summary>
    float NextHeading() => turnDirections[turnDirectionIndex = (turnDirectionIndex + 1) % turnDirections.Length];

    void LevelUpEffect()
    {
        View.Cheer(Vehicle.Transform.Position);
        Audio.Play(soundLevelUp);
    }

    void ShowResult()
    {
        var data = LittleGameData.Current;
        data.Game_Car_Ads_Num = Math.Min(data.Game_Car_Ads_Num + 1, MostGameOversCounted);
        View.ShowResult();
        Audio.Play(soundGameOver);
    }
}
