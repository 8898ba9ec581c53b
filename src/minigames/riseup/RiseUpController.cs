namespace Prindle.MiniGames.RiseUp;

public enum GameState { START, LOADED, PLAYING, GAME_OVER, COMPLETED, GUIDE, SHOP, PAUSED }

/// <summary>
/// Keep the balloon safe with the shield while it rises. The classic mode climbs from level 1 until the balloon pops;
/// the level mode plays one level at a time and remembers how far the player has come. There are no coins.
/// </summary>
public sealed class RiseUpController : MiniGame
{
    const string LevelKey = "RiseUp_Level";
    const int FirstLevelWithAnOffer = 2;
    const float GameOverSeconds = 1.5f, SecondBackSeconds = 3, ToastSeconds = 2;

    static readonly Sound LevelPassed = Sound.Named("ui/star");

    float lastBackTime = float.NegativeInfinity;

    public RiseUpController() : base("EnterScene:RiseUp")
    {
        Obstacles = new Obstacles { Controller = this };
        Sky = new ScrollingSky(this, Obstacles);
        Shield = new ProtectionController(this);
        Balloon = new Balloon(this);
        Offer = new ContinueFrame(this);
        View = new RiseUpScreen(this);
    }

    /// <summary>The level that the level mode plays next.</summary>
    public static int SavedLevel => Math.Max(1, Settings.GetInt(LevelKey, 1));

    public Obstacles Obstacles { get; }

    public ScrollingSky Sky { get; }

    public ProtectionController Shield { get; }

    public Balloon Balloon { get; }

    public ContinueFrame Offer { get; }

    public RiseUpScreen View { get; }

    /// <summary>The highest level reached in the classic mode.</summary>
    public BestScore Best { get; } = new("RiseUp_Best");

    public GameState State
    {
        get;
        private set
        {
            field = value;
            View.Show(value);
        }
    } = GameState.GUIDE;

    public bool IsClassicMode { get; private set; }

    /// <summary>The crown's figure: the classic best, which a classic climb beats as it goes.</summary>
    public int BestSoFar => IsClassicMode ? Math.Max(Best.Value, CurrentLevel) : Best.Value;

    /// <summary>The level that the balloon is in.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>Saves the present moment, in seconds since 1970, under a name.</summary>
    public static void SetActionTime(string name) =>
        Settings.SetString($"{name}_time", $"{(long)(Clock.Now - DateTime.UnixEpoch).TotalSeconds}");

    public void PlayClassic()
    {
        IsClassicMode = true;
        Load(1);
        StartGame();
    }

    /// <summary>Loads the next level, which starts with the first drag.</summary>
    public void PlayLevels()
    {
        IsClassicMode = false;
        Load(SavedLevel);
    }

    public void StartIfLoaded()
    {
        if (State == GameState.LOADED)
            StartGame();
    }

    public void OnNewLevel()
    {
        if (IsClassicMode || CurrentLevel < SavedLevel)
            CurrentLevel++;
    }

    public void OnPassLevel()
    {
        Audio.Play(LevelPassed);
        if (IsClassicMode)
            return;

        Settings.SetInt(LevelKey, CurrentLevel + 1);
        End(GameState.COMPLETED);
        ShowResult();
    }

    public void Lose()
    {
        if (CurrentLevel < FirstLevelWithAnOffer || MobileAdsManager.Instance is not { IsInterstitialReady: true })
        {
            GameOver();
            return;
        }

        End(GameState.PAUSED);
        Offer.ShowContinueFrame();
    }

    public void GameOver()
    {
        Finish();
        After(GameOverSeconds, ShowResult);
    }

    /// <summary>
    /// The exit prompt's yes. A run under way ends there and then, as a lost one does, with its result, whose button
    /// leads on to the hub; with none under way it leaves at once.
    /// </summary>
    public void GiveUp()
    {
        Time.Scale = 1;
        if (State != GameState.PLAYING)
        {
            ExitLittleGame();
            return;
        }

        Finish();
        ShowResult();
    }

    /// <summary>Starts the level that was lost from its beginning.</summary>
    public void ContinueLastGame()
    {
        Load(CurrentLevel);
        if (IsClassicMode)
            StartGame();
    }

    public void MoveBackgroundToTop(BackItem item) => Sky.PutOnTop(item);

    public void ShowStart()
    {
        Load(1);
        State = GameState.START;
    }

    protected override void OnFirstFrame() => ShowStart();

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape))
            return;

        if (Time.Real - lastBackTime < SecondBackSeconds)
            ExitLittleGame();
        else
            Toast.Show(Terms.Live("RiseUp.BackAgain"), seconds: ToastSeconds);
        lastBackTime = Time.Real;
    }

    protected override void GoToHub()
    {
        Time.Scale = 1;
        Scenes.Load(SceneNames.Hub);
    }

    void Load(int level)
    {
        CurrentLevel = level - 1;
        Sky.Reset(level);
        Shield.Reset();
        Balloon.Reset();
        State = GameState.LOADED;
    }

    void StartGame()
    {
        State = GameState.PLAYING;
        Balloon.TakeOff();
    }

    void Finish()
    {
        End(GameState.GAME_OVER);
        if (IsClassicMode)
            Best.Offer(CurrentLevel);
    }

    void End(GameState state)
    {
        State = state;
        Obstacles.Freeze();
    }

    void ShowResult()
    {
        bool isWin = State == GameState.COMPLETED;
        if (IsClassicMode)
            View.Result.Show(CurrentLevel, Best.Value, coinsEarned: null);
        else
            View.Result.Show(isWin ? CurrentLevel : CurrentLevel - 1, SavedLevel, coinsEarned: null, isWin);
    }
}
