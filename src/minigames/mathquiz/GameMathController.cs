namespace Prindle.MiniGames.MathQuiz;

/// <summary>Sums against the clock: right answers refill the time bar, wrong ones drain it.</summary>
public sealed class GameMathController() : MiniGame("EnterScene:MathGame")
{
    public const int AnswerCount = 4;

    const float FullBarSeconds = 10, Refill = 0.17f, RefillLostEachLevel = 0.007f, Penalty = 0.075f;
    const float FastestTick = 0.06f;

    /// <summary>An answer sooner than this after the last is a wild tap, and wrong whatever it hits.</summary>
    const float ShortestThought = 0.2f;

    float sinceTick = 1, lastAnswerTime;
    bool isPlaying;

    public MathQuizScreen View { get; set; } = null!;

    public BestScore Best { get; } = new("bestScore");

    public int Score { get; private set; }

    public int CurrentLevel { get; private set; }

    /// <summary>The button that has the right answer.</summary>
    public int TrueID { get; private set; }

    float Bar
    {
        get => View.TimeBar.Value;
        set => View.TimeBar.Value = value;
    }

    int ScoreToLeaveLevel => CurrentLevel switch
    {
        1 => 50,
        2 => 300,
        3 => 500,
        _ => CurrentLevel * (CurrentLevel - 2) * 100,
    };

    public void StartPlay()
    {
        (isPlaying, Bar, Score, CurrentLevel) = (true, 1, 0, 1);
        Coins.Reset();
        Generate();
    }

    public void CheckAnswer(int id)
    {
        if (!isPlaying)
            return;

        bool isRight = Time.Now - lastAnswerTime > ShortestThought && id == TrueID;
        lastAnswerTime = Time.Now;
        View.ShowVerdict(id, isRight);
        Audio.Play(isRight ? SoundController.Right : SoundController.Wrong);
        if (isRight)
            RewardAnswer();
        else
            Bar -= Penalty;
    }

    public void gotoMenu()
    {
        isPlaying = false;
        View.Result.Dialog.Close();
        View.Menu.Open();
    }

    public void ButtonIsExitGame()
    {
        if (View.Menu.IsOpen || View.Result.IsOpen)
        {
            ExitLittleGame();
            return;
        }

        isPlaying = false;
        View.ExitPrompt.Open();
    }

    public void ButtonYes() => GameOver();

    public void ButtonNo() => isPlaying = true;

    protected override void OnFirstFrame()
    {
        SoundController.SetVolume();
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
        sinceTick += Time.Delta;
        if (sinceTick > Bar + FastestTick)
        {
            sinceTick = 0;
            Audio.Play(SoundController.Tick, volume: 0.5f);
        }
    }

    protected override void BeforeLeaving() => LittleGameData.AddHappyValue();

    void RewardAnswer()
    {
        Bar += Refill - RefillLostEachLevel * (CurrentLevel - 1);
        Score += 10 * CurrentLevel;
        Coins.Add(1);
        if (Score >= Best.Value)
        {
            Best.Offer(Score);
            Audio.Play(SoundController.BestScore);
        }

        if (Score >= ScoreToLeaveLevel)
        {
            CurrentLevel++;
            Audio.Play(SoundController.LevelUp);
            View.CelebrateLevel();
        }

        Generate();
    }

    void Generate()
    {
        var question = Question.Generate(CurrentLevel);
        TrueID = Chance.Between(0, AnswerCount);
        List<int> answers = [.. question.WrongAnswers];
        Chance.Shuffle(answers);
        answers.Insert(TrueID, question.Answer);
        View.Ask(question.Expression, answers, CurrentLevel);
    }

    void GameOver()
    {
        isPlaying = false;
        EarnCoin();
        View.Result.Show(Score, Best.Value, Coins.Earned);
    }
}
