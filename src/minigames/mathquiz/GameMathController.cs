/*
 * Runs the quiz as a loop of question, answer and draining bar. StartPlay resets the run and calls
 * Generate; the view's buttons come back through CheckAnswer, and a right one goes to
 * RewardAnswer, which asks the next question. OnFrame drains the bar and calls GameOver when it is
 * empty. The flag isPlaying gates both draining and answering, so clearing it pauses the game.
 */
namespace Prindle.MiniGames.MathQuiz;

/// <summary>Sums against the clock: right answers refill the time bar, wrong ones drain it.</summary>
public sealed class GameMathController() : MiniGame("EnterScene:MathGame")
{
    public const int AnswerCount = 4;

    const float FullBarSeconds = 10, Refill = 0.17f, RefillLostEachLevel = 0.007f, Penalty = 0.075f;
    const float FastestTick = 0.06f;

    /// <summary>An answer sooner than this after the last is a wild tap, and wrong whatever it hits.</summary>
    const float ShortestThought = 0.2f;

    static readonly Sound Tick = Sound.Named("ui/tick"), Right = Sound.Named("ui/correct");

    /// <summary>
    /// Starting at 1, the timer is almost at the first tick's limit of 1.06, so ticking begins
    /// nearly at once.
    /// </summary>
    float timer = 1, lastTime;
    bool isPlaying;

    public MathQuizScreen View { get; set; } = null!;

    public BestScore Best { get; } = new("bestScore");

    public int Score { get; private set; }

    public int currentLevel { get; private set; }

    /// <summary>The button that has the right answer.</summary>
    public int trueID { get; private set; }

    /// <summary>
    /// The slider itself holds the time left, as a share of FullBarSeconds; there is no second copy
    /// to keep in step.
    /// </summary>
    float Bar
    {
        get => View.slider.Value;
        set => View.slider.Value = value;
    }

    bool inMenu => View.menuWindow.IsOpen;

    /// <summary>
    /// The total score needed, not the points made within the level. The formula takes over at
    /// level 4 with 4 * 2 * 100 = 800, then 1500 at level 5.
    /// </summary>
    int ScoreToLeaveLevel => currentLevel switch
    {
        1 => 50,
        2 => 300,
        3 => 500,
        _ => currentLevel * (currentLevel - 2) * 100,
    };

    public static void goToUrl(string url) => Host.OpenLink(url);

    public void StartPlay()
    {
        (isPlaying, Bar, Score, currentLevel) = (true, 1, 0, 1);
        Coins.Reset();
        Generate();
    }

    /// <summary>Starts afresh from the menu.</summary>
    public void Restart() => ReloadScene();

    public void CheckAnswer(int id)
    {
        if (!isPlaying)
            return;

        bool isRight = Time.Now - lastTime > ShortestThought && id == trueID;
        // Wrong taps count here too, so tapping every 0.1 s keeps failing even on the right
        // button.
        lastTime = Time.Now;
        View.ShowVerdict(id, isRight);
        if (isRight)
        {
            RewardAnswer();
            return;
        }

        // The same question stays up. If this empties the bar, the next OnFrame ends the game.
        Bar -= Penalty;
        SoundController.playWrong();
    }

    public void gotoMenu()
    {
        isPlaying = false;
        View.failWindow.Dialog.Close();
        View.menuWindow.Open();
    }

    public void ButtonIsExitGame()
    {
        if (inMenu || View.failWindow.IsOpen)
        {
            ExitLittleGame();
            return;
        }

        isPlaying = false;
        View.isexitWindow.Open();
    }

    public void ButtonYes() => GameOver();

    public void ButtonNo() => isPlaying = true;

    protected override void OnFirstFrame()
    {
        SoundController.setVolume();
        gotoMenu();
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;

        Bar -= Time.Delta / FullBarSeconds;
        if (Bar <= 0)
            GameOver();

        // The ticking quickens as the bar empties.
        timer += Time.Delta;
        // The limit follows the bar: 1.06 s between ticks when full, about 0.56 s at half.
        if (timer > Bar + FastestTick)
        {
            timer = 0;
            Audio.Play(Tick, volume: 0.5f);
        }
    }

    protected override void BeforeLeaving() => LittleGameData.AddHappyValue();

    void RewardAnswer()
    {
        Audio.Play(Right);
        // The refill shrinks by level: 0.17 at level 1, 0.142 at level 5. Bar and score both use
        // the level before any rise below.
        Bar += Refill - RefillLostEachLevel * (currentLevel - 1);
        Score += 10 * currentLevel;
        Coins.Add(1);
        if (Score >= Best.Value)
        {
            Best.Offer(Score);
            SoundController.playbestScore();
        }

        if (Score >= ScoreToLeaveLevel)
        {
            currentLevel++;
            SoundController.playlevelUp();
            View.CelebrateLevel();
        }

        Generate();
    }

    void Generate()
    {
        var question = Question.Generate(currentLevel);
        trueID = Chance.Between(0, AnswerCount);
        List<int> tempAnswers = [.. question.WrongAnswers];
        Chance.Shuffle(tempAnswers);
        // Inserted after the shuffle, so that its index stays trueID: 7, 9, 12 with answer 8 at 1
        // gives 7, 8, 9, 12.
        tempAnswers.Insert(trueID, question.Answer);
        View.Ask(question.Expression, tempAnswers, currentLevel);
    }

    void GameOver()
    {
        // Cleared first, or OnFrame would end the game again on the next frame with the bar still
        // empty.
        isPlaying = false;
        EarnCoin();
        SoundController.playGameOver();
        View.failWindow.Show(Score, Best.Value, Coins.Earned);
    }
}
