using Prindle.MiniGames.RoadCrossing.Types;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>
/// One run across the lanes: its score, lives, power-ups and pause, the return after a lost life, and its end.
/// </summary>
public sealed class RCGGameController() : MiniGame("EnterScene:RCGGame")
{
    const float LastLookSeconds = 0.5f, SlowPitch = 0.5f;
    const int ScorePerBonusCoin = 3;
    const Key confirmButton = Key.Enter, pauseButton = Key.Escape;

    static readonly Sound soundLevelUp = Sound.Named("road/levelup");

    int scoreMultiplier = 1, increaseCount;

    public static RCGGameController? Instance => Instances.Of<RCGGameController>();

    /// <summary>One character for each look, of which only the chosen one is ever active.</summary>
    public required IReadOnlyList<RCGPlayer> playerObjects { get; init; }

    /// <summary>The stand-in that cannot be hurt, steered while the character is away.</summary>
    public required RCGPlayer respawnObject { get; init; }

    public required CameraRig cameraObject { get; init; }

    public required DeathLine deathLineObject { get; init; }

    public required Course Course { get; init; }

    /// <summary>Plays the music and the run's sounds, so that slow motion deepens them all.</summary>
    public required SoundSource Speaker { get; init; }

    public required IReadOnlyList<Powerup> powerups { get; init; }

    public RoadScreen View { get; set; } = null!;

    public int lives { get; set; } = 1;

    public float respawnTime { get; set; } = 1.2f;

    public bool stopPowerupsOnDeath { get; set; }

    /// <summary>Swipes steer, in place of the buttons on the screen.</summary>
    public bool swipeControls { get; set; }

    public int levelUpEveryCoins { get; set; } = 5;

    public string mainMenuLevelName { get; init; } = SceneNames.RoadCrossingMenu;

    public int currentPlayer { get; private set; }

    public int score { get; private set; }

    public float gameSpeed { get; private set; } = 1;

    public bool isPaused { get; private set; }

    public bool isGameOver { get; private set; }

    /// <summary>Whoever is being steered: the character, else its stand-in; null between the two.</summary>
    public RCGPlayer? Hopper =>
        Character.Owner.IsActive ? Character : respawnObject.Owner.IsActive ? respawnObject : null;

    RCGPlayer Character => playerObjects[currentPlayer];

    public static BestScore BestIn(string scene) => new($"{scene}_HighScore");

    public void ChangeScore(int changeValue)
    {
        score += changeValue * scoreMultiplier;
        increaseCount += changeValue;
        if (increaseCount < levelUpEveryCoins)
            return;

        increaseCount -= levelUpEveryCoins;
        LevelUp();
    }

    public void SetScoreMultiplier(int setValue) => scoreMultiplier = setValue;

    public void LevelUp()
    {
        deathLineObject.SpeedUp();
        Speaker.PlayOnce(soundLevelUp);
    }

    /// <summary>A spare life is paid for with an ad, at once; where there is none to show, the run ends.</summary>
    public void ChangeLives(int changeValue)
    {
        lives += changeValue;
        if (lives <= 0 || (changeValue < 0 && !RespawnAd().Show(this)))
            GameOver(LastLookSeconds);
    }

    public void SetPlayer(int playerNumber)
    {
        (currentPlayer, respawnObject.Owner.IsActive) = (playerNumber, false);
        foreach (var player in playerObjects)
            player.Owner.IsActive = player == Character;
    }

    public void MovePlayer(string moveDirection) => Hopper?.Move(moveDirection);

    public void SetPlayerSpeed(float setValue) => (Hopper ?? Character).SetPlayerSpeed(setValue);

    public void SetGameSpeed(float setValue)
    {
        gameSpeed = setValue;
        Time.Scale = isPaused ? 0 : gameSpeed;
        Speaker.Pitch = Speaker.Pitch == 1 ? SlowPitch : 1;
    }

    public void CreateLane() => Course.CreateLane();

    public void ResetDeathLine() => deathLineObject.deathLineTargetPosX = cameraObject.X;

    public void ActivatePowerup(int powerupIndex) => powerups[powerupIndex].Activate(this);

    public void Pause() => SetPaused(true);

    public void Unpause() => SetPaused(false);

    public void Restart() => ReloadScene();

    public void MainMenu() => Scenes.Load(mainMenuLevelName);

    public void SpawnPlayer() => Start(Respawn());

    public void GameOver(float delay)
    {
        StopPowerups();
        After(delay, () => End(View.gameOverCanvas));
    }

    /// <summary>The player's own end of the run, which pays a third more.</summary>
    public void GameOverSet()
    {
        StopPowerups();
        End(View.gameOverCanvas, bonus: score / ScorePerBonusCoin);
    }

    public void Victory(float delay)
    {
        StopPowerups();
        BringCharacterBack();
        Character.Victory();
        After(delay, () => End(View.victoryCanvas));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instances.Set(this);
        SetPlayer(Looks.Chosen);
        Course.Begin();
        View.moveButtonsObject.IsActive = !swipeControls;
        if (swipeControls)
            Owner.Add(new SwipeSteering { Steer = MovePlayer });
        Pause();
    }

    protected override void OnFrame()
    {
        ReadKeys();
        Course.KeepAheadOf(cameraObject.X);
    }

    protected override void OnLateFrame()
    {
        if (Hopper is { } hopper)
            cameraObject.Follow(hopper.Transform.Position);

        // It also waits while an ad plays, or it would be past the character when that comes back.
        deathLineObject.Chase(cameraObject.X, creeps: !isGameOver && Hopper is not null);
    }

    void ReadKeys()
    {
        if (isGameOver && Input.WasPressed(confirmButton))
            Restart();
        else if (isGameOver && Input.WasPressed(pauseButton))
            MainMenu();
        else if (Input.WasPressed(pauseButton))
            SetPaused(!isPaused);
    }

    void SetPaused(bool paused)
    {
        (isPaused, Time.Scale) = (paused, paused ? 0 : gameSpeed);
        View.ShowPause(paused);
    }

    // Only a video that never played forfeits the life: a skipped one still counts.
    RewardedAdSequence RespawnAd() => new("RCGGame_LoseReward", SpawnPlayer)
    {
        ClickLabel = "SpawnPlayer",
        AdUnrewarded = () => GameOver(LastLookSeconds),
        VideoUnrewarded = outcome =>
        {
            if (outcome == AdOutcome.Failed)
                GameOver(LastLookSeconds);
            else
                SpawnPlayer();
        },
    };

    IEnumerable<Wait> Respawn()
    {
        if (stopPowerupsOnDeath)
            StopPowerups();
        respawnObject.TakeOverFrom(Character);
        yield return Wait.Seconds(respawnTime);
        BringCharacterBack();
    }

    void BringCharacterBack()
    {
        if (!Character.Owner.IsActive)
            Character.TakeOverFrom(Hopper ?? Character);
    }

    void StopPowerups()
    {
        foreach (var powerup in powerups)
            powerup.duration = 0;
    }

    void End(RunResult panel, int bonus = 0)
    {
        if (isGameOver)
            return;

        isGameOver = true;
        Unpause();
        View.RemoveControls();
        int paid = score + bonus;
        Coins.Add(paid);
        EarnCoin();

        // The coin line tells what went into the purse, so that what the child is shown is what the child got.
        var highScore = BestIn(Scene.Name);
        bool isBest = highScore.Offer(score);
        panel.Show(score, highScore.Value, paid, isBest);
    }
}
