namespace Prindle.MiniGames.SnakeGame;

/// <summary>The snake follows the pointer and grows with each fruit, until it runs into itself or a cactus.</summary>
public sealed class GameManager() : MiniGame("EnterScene:SnakeGame")
{
    const string LastScoreKey = "_LASTSCORE", GameOverCountKey = "GAMEOVER_COUNT";
    const int NumberOfPlayToShowInterstitial = 5, PointsBeforeExtraDots = 5, PointsForEachThorn = 10, MostThorns = 5;
    const float ExtraDotChance = 0.4f, ExtraDotSeconds = 2, WaveStepSeconds = 0.01f, WavePauseSeconds = 0.35f;
    const float ShakeSeconds = 2, ShakeShare = 0.3f, FadeSeconds = 0.3f;

    /// <summary>The head aims this far above the pointer, so that the hand does not hide it.</summary>
    const float AimAbove = 24;

    static readonly Sound SoundPoint = Sound.Named("voice/munch"), SoundGameOver = Sound.Named("voice/ouch");

    public static int LastScore => Settings.GetInt(LastScoreKey);

    /// <summary>Whether there is a replay to offer. Nothing records one.</summary>
    public static bool haveVideo
    {
        get => Settings.GetFlag("_HAVE_VODEO_");
        set => Settings.SetFlag("_HAVE_VODEO_", value);
    }

    public SnakeScreen View { get; set; } = null!;

    public Snake Snake { get; } = new(start: new Vector2(0, -160));

    public Lawn Lawn { get; } = new();

    public BestScore Best { get; } = new("_BESTSCORE");

    public int Point { get; private set; }

    public bool IsPlaying { get; private set; }

    public void OnClickedStart()
    {
        if (IsPlaying)
            return;

        IsPlaying = true;
        View.ShowInstruction();
        InstantiateCircle();
        Start(MoveBody());
    }

    /// <summary>Opens the exit prompt. The run goes on behind it.</summary>
    public void ShowExit() => View.ExitPrompt.Open();

    /// <summary>Ends the run at the player's wish.</summary>
    public void Exit()
    {
        Halt();
        View.Result.Show(Point, Best.Value, Coins.Earned);
    }

    protected override void OnFirstFrame()
    {
        Tween.Value(Owner, 0f, 1f, FadeSeconds, Snake.SetAlpha);
        View.Menu.Open();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        var pointer = Input.Pointer - Screen.Centre;
        var aim = Vector2.Clamp(pointer, -Screen.Centre, Screen.Centre) + new Vector2(0, AimAbove);
        var before = Snake.Head.Position;
        Snake.Steer(aim, lookAt: pointer);

        if (Lawn.DotWithin(2 * Circle.Radius, Snake.Head.Position) is { } dot)
            AddToList(dot);
        if (Snake.BittenBead() is { } bead)
            GameOver(bead);
        else if (Lawn.IsThornBetween(before, Snake.Head.Position))
            GameOver(null);
    }

    protected override void OnQuit() => haveVideo = false;

    protected override void BeforeLeaving() => EarnCoin();

    protected override void GoToHub() => Scenes.Load(SceneNames.Hub);

    /// <summary>The sixth game over brings an interstitial, or else the first after it that finds one ready.</summary>
    static void ShowAds()
    {
        int count = Settings.GetInt(GameOverCountKey) + 1;
        if (count > NumberOfPlayToShowInterstitial
            && MobileAdsManager.Instance?.TryShowInterstitial("SnakeGame", afterwards: () => { }) == true)
        {
            count = 0;
            Log.Warning("*********** show interstitial");
        }

        Settings.SetInt(GameOverCountKey, count);
        Log.Info($"*********** count = {count}");
    }

    IEnumerable<Wait> MoveBody()
    {
        while (true)
        {
            yield return Wait.Frame;
            for (int piece = 0; piece < Snake.Pieces.Count; piece++)
            {
                Snake.Pieces[piece].DOMove();
                yield return Wait.Seconds(WaveStepSeconds);
            }

            yield return Wait.Seconds(WavePauseSeconds);
        }
    }

    void InstantiateCircle() => Lawn.AddDot($"_circleBody{Point}", Snake.Head.Position);

    void AddToList(Circle dot)
    {
        Point++;
        Coins.Add(Point / 2 - Coins.Earned);
        Audio.Play(SoundPoint);
        Effects.Sparkles.PlayAt(dot.Transform.Position, size: 2 * Circle.Radius);
        Lawn.FreeDots.Remove(dot);
        Snake.Grow(dot);

        if (Point % PointsForEachThorn == 0 && Lawn.Thorns.Count < MostThorns)
            Lawn.AddThorn(Snake.Head.Position);
        if (Lawn.FreeDots.Count > 0)
            return;

        InstantiateCircle();
        if (Point > PointsBeforeExtraDots && Chance.Of(ExtraDotChance))
            After(ExtraDotSeconds, InstantiateCircle);
    }

    /// <param name="bitten">The bead that the head ran into; null if its line met a thorn.</param>
    void GameOver(Circle? bitten)
    {
        ShowAds();
        Audio.Play(SoundGameOver);
        Halt();
        Settings.SetInt(LastScoreKey, Point);
        Best.Offer(Point);
        View.ShowGameOver();

        var head = Snake.Head.Transform;
        float lineWidth = Snake.Line.Width;
        Effects.StarBurst.PlayAt(head.Position, size: 4 * Circle.Radius);
        var shake = Tween.ShakeScale(head, ShakeShare, ShakeSeconds).Then(FadeAway);
        if (bitten is null)
            shake.EachFrame(() => Snake.Line.Width = lineWidth * (head.LocalScale.X + head.LocalScale.Y) / 2);
        else
            Tween.ShakeScale(bitten.Transform, ShakeShare, ShakeSeconds);
    }

    void FadeAway() => Tween.Value(Owner, 1f, 0f, FadeSeconds, Snake.SetAlpha).Then(PayAndReload);

    void PayAndReload()
    {
        EarnCoin();
        if (!View.Result.IsOpen)
            ReloadScene();
    }

    void Halt()
    {
        IsPlaying = false;
        StopRoutines();
        CancelTimers();
    }
}
