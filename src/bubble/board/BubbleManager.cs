namespace Prindle.Bubbles;

/// <summary>
/// The bubble game's controller: the face that the screen layer calls and listens to. The play itself belongs to the
/// <see cref="Level"/>, which it builds anew for every level and retry.
/// </summary>
public sealed class BubbleManager : Component
{
    public const int BoughtShots = 5, BoughtSeconds = 20;

    Level? level;

    /// <summary>A level stands ready: time for its HUD and its guide page.</summary>
    public event Action? LevelBuilt;

    public event Action? ScoreChanged;

    /// <summary><see cref="Target_current_number"/> is to be shown again.</summary>
    public event Action? TargetChanged;

    /// <summary><see cref="ShootBallNumber"/> has been set.</summary>
    public event Action? ShotsChanged;

    public event Action? BoostersChanged;

    /// <summary>The combo bar is to show a streak; only the moving boards and a new level move it.</summary>
    public event Action<int>? ComboShown;

    /// <summary>A chain of eight or more has popped.</summary>
    public event Action? PerfectPop;

    public event Action<ShooterCue>? Cued;

    /// <summary>The board was touched while the finger hint was up.</summary>
    public event Action? FingerDismissed;

    /// <summary>Shots or time ran out, and the game is paused for an offer of more.</summary>
    public event Action<ContinueOffer>? Offered;

    /// <summary>The level is lost for good: time for the lose panel.</summary>
    public event Action? Lost;

    /// <summary>The finale is over and the result is saved: time for the win panel.</summary>
    public event Action? Won;

    public static BubbleManager? Instance => Instances.Of<BubbleManager>();

    public CommonDataBubble State => CommonDataBubble.Shared;

    /// <summary>There is one from the controller's first frame on.</summary>
    public Level Level => level ?? throw new InvalidOperationException("No level has been built yet.");

    public Aiming Aiming => Owner.Get<Aiming>();

    /// <summary>Makes the wheels or the hanging box for a level that has them.</summary>
    public Func<Level, IMovingBoards?>? MovingBoardsOf { get; init; }

    /// <summary>Where in the world the rescued fly to: the place of the HUD's target icon.</summary>
    public Vector3 SavaAnimationEndPos { get; set; } = new(-150, 365, 0);

    /// <summary>The level is decided, so aiming and the referee have stopped.</summary>
    public bool iswinorlose { get; set; }

    /// <summary>A guide page or a gift holds the board's input.</summary>
    public bool isGuide { get; set; }

    /// <summary>The finger hint is up, until the board is touched.</summary>
    public bool isFingerTouch { get; set; }

    /// <summary>A watched video has earned a clean ball, which comes with the next refill.</summary>
    public bool AdsReward { get; set; }

    /// <summary>The board stands still, so the player may shoot.</summary>
    public bool ball_is_move { get; set; }

    /// <summary>A bonus shot flies in when the board next comes to rest.</summary>
    public bool reward_is_special_ball { get; set; }

    /// <summary>A shot is in flight.</summary>
    public bool fired => level is { Flight.IsUnderWay: true };

    /// <summary>A shot has been fired in this level.</summary>
    public bool costCoin => level is { HasFired: true };

    public Bubble? shooter => level?.Queue.Shooter;

    public Bubble? next => level?.Queue.Next;

    public int Target_quantity => State.current_target_quliity;

    /// <summary>The seconds used, top cells cleared, animals saved or monsters dropped.</summary>
    public int Target_current_number { get; private set; }

    /// <summary>
    /// What the shot counter reads: the shots that the child may still fire, the loaded one and the next among them,
    /// so that it reads 0 only once none is left and the offer of more follows by itself. It waits for a "+3" to
    /// arrive, so it may lag behind the count.
    /// </summary>
    public int ShootBallNumber { get; private set; }

    /// <summary>Builds the level of <see cref="CommonDataBubble.level_number"/>; all of the old one ends.</summary>
    public void LoadNextLevel()
    {
        if (level is null || State.game_is_end)
            playBgAndMusic();
        level?.Owner.Destroy();
        State.BeginLevel();
        (iswinorlose, Target_current_number) = (false, 0);

        var data = Levels.Instance.LoadLevelData(State.level_number);
        level = new Level(this);
        Owner.Add(new SceneObject("Level") { level });
        level.Build(data);

        ShowShots();
        ShowCombo(0);
        Cue(ShooterCue.Begin);
        LevelBuilt?.Invoke();
    }

    public void playBgAndMusic() => AudioBubble.PlayMusic(BubbleSounds.gamebgclip1);

    public Vector3 GetShooterPosition() => Places.Launch;

    public Vector3 GetNextPosition() => Places.Next;

    public void StartFire() => Level.Flight.StartFire(Aiming.ShootingAngle);

    public void LoadShooterBubble()
    {
        if (iswinorlose)
            return;

        Level.Queue.Refill();

        // The last shot, or a booster fired at the last, leaves nothing in the shooter to count.
        if (ShotsInHand != ShootBallNumber)
            ShowShots();
        if (!AdsReward)
            return;

        AdsReward = false;
        Level.Start(new Gifts(Level).RewardAdsGiveBubble());
    }

    /// <inheritdoc cref="ShooterQueue.ExchangeBull"/>
    public void ExchangeBull() => Level.Queue.ExchangeBull();

    /// <inheritdoc cref="ShooterQueue.ExchangeShootBull"/>
    public void ExchangeShootBull(Bubble.Type booster) => Level.Queue.ExchangeShootBull(booster);

    /// <inheritdoc cref="ShooterQueue.ExchangeColorBull"/>
    public void ExchangeColorBull(Bubble.Type booster) => Level.Queue.ExchangeColorBull(booster);

    public void RewardSpecialBall() => reward_is_special_ball = true;

    /// <summary>Changes the stock of clean balls, and the purse by so many coins.</summary>
    public void ChangeCleanBallNum(int change, int coins)
    {
        GameDataManager.setNumCleanBull(change, coins);
        BoostersChanged?.Invoke();
    }

    /// <summary>Changes the stock of colour balls, and the purse by so many coins.</summary>
    public void ChangeClourBallNum(int change, int coins)
    {
        GameDataManager.setNumClourBull(change, coins);
        BoostersChanged?.Invoke();
    }

    public void ChangeFraction(float points)
    {
        State.current_Fraction += points;
        ScoreChanged?.Invoke();
    }

    public void setTargetCurNum(int progress)
    {
        Target_current_number += progress;
        TargetChanged?.Invoke();
    }

    public void winCallback()
    {
        iswinorlose = State.game_win_or_lose = true;
        Aiming.Straighten();
        new LevelEndSequence(Level).Play(() => Won?.Invoke());
    }

    /// <summary>Shots or time have run out. More time is always offered, more shots only if an ad is ready.</summary>
    public void loseCallback()
    {
        (State.game_win_or_lose, State.game_is_pause) = (false, true);
        bool hasVideo = MobileAdsManager.Instance is { IsCanShowReward: true };
        if (Level.GameType == BubbleGameType.Timed)
            Offered?.Invoke(new ContinueOffer(IsTime: true, hasVideo, Level.Board.Grid.MaxRow + 1));
        else if (!hasVideo)
            CancerPlayBuy();
        else
        {
            int? left = Level.GameType == BubbleGameType.ClearTop ? Target_quantity - Target_current_number : null;
            Offered?.Invoke(new ContinueOffer(IsTime: false, hasVideo, left));
        }
    }

    /// <summary>Loses the level for good.</summary>
    public void CancerPlayBuy()
    {
        AudioBubble.PlaySound(BubbleSounds.faild);
        AudioBubble.PauseMusic();
        Cue(ShooterCue.Faild);
        Lost?.Invoke();
    }

    /// <summary>Goes on with twenty more seconds.</summary>
    public void resetbuyTimeData()
    {
        (Target_current_number, State.current_game_time) = (0, 0);
        (State.current_target_quliity, State.time_model_show) = (BoughtSeconds, true);
    }

    /// <summary>Goes on with five more shots.</summary>
    public void resetbuyBallData()
    {
        State.current_bull_number = BoughtShots;
        ShowShots();
        LoadShooterBubble();
    }

    // The count of shots to come leaves out the one that waits in the queue for it; a fired one is no longer in hand.
    int ShotsInHand => State.current_bull_number + (level is { Queue.HoldsUnfiredShot: true } ? 1 : 0);

    internal void ShowShots()
    {
        ShootBallNumber = ShotsInHand;
        ShotsChanged?.Invoke();
    }

    internal void ShowCombo(int streak) => ComboShown?.Invoke(streak);

    internal void ShowPerfectPop(Vector3 position)
    {
        BoardEffects.createEffect(BoardEffect.Perfect, position);
        Praise.BigPop();
        PerfectPop?.Invoke();
    }

    internal void Cue(ShooterCue cue) => Cued?.Invoke(cue);

    internal void DismissFinger()
    {
        if (!isFingerTouch)
            return;

        isFingerTouch = false;
        FingerDismissed?.Invoke();
    }

    protected override void OnCreated()
    {
        Instances.Set(this);
        State.level_number = 1;
    }

    // Not sooner, so that everything created with the scene has subscribed.
    protected override void OnFirstFrame() => LoadNextLevel();
}
