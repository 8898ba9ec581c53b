namespace Prindle.MiniGames.SnakeGame;

/// <summary>The snake follows the pointer and grows with each fruit, until it runs into itself or a cactus.</summary>
public sealed class GameManager() : MiniGame("EnterScene:SnakeGame")
{
    const string GameOverCountKey = "GAMEOVER_COUNT";
    const int numberOfPlayToShowInterstitial = 5, PointsBeforeExtraDots = 5, PointsForEachThorn = 10, MostThorns = 5;
    const float ExtraDotChance = 0.4f, ExtraDotSeconds = 2, WaveStepSeconds = 0.01f, WavePauseSeconds = 0.35f;
    const float ShakeSeconds = 2, ShakeShare = 0.3f, FadeSeconds = 0.3f;

    /// <summary>The head aims this far above the pointer, so that the hand does not hide it.</summary>
    const float AimAbove = 24;

    /// <summary>How far below the screen's top the head stays, so that it never slips under the back button.</summary>
    const float BelowTheBar = 112;

    /// <summary>Half the head's picture, which is kept whole on the screen.</summary>
    const float HeadReach = 32;

    static readonly Sound soundPoint = Sound.Named("voice/munch"), soundGameOver = Sound.Named("voice/ouch");

    /// <summary>Whether there is a replay to offer. Nothing records one.</summary>
    public static bool haveVideo
    {
        get => Settings.GetFlag("_HAVE_VODEO_");
        set => Settings.SetFlag("_HAVE_VODEO_", value);
    }

    /// <summary>Game overs since the last interstitial, read as at most the number that brings one.</summary>
    static int GameOversSinceAnAd =>
        Math.Clamp(Settings.GetInt(GameOverCountKey), 0, numberOfPlayToShowInterstitial + 1);

    public SnakeScreen View { get; set; } = null!;

    public Snake Snake { get; } = new(start: new Vector2(0, -160));

    public Lawn Lawn { get; } = new();

    public int Point { get; private set; }

    public bool IsPlaying { get; private set; }

    public void OnClickedStart()
    {
        if (IsPlaying)
            return;

        IsPlaying = true;
        View.ShowInstruction();
        InstantiateCircle();
        Start(COUpdate());
        Start(_Start());
    }

    /// <summary>Opens the exit prompt. The run goes on behind it.</summary>
    public void ShowExit() => View.Panel_Exit.Open();

    /// <summary>Ends the run at the player's wish.</summary>
    public void Exit()
    {
        Halt();
        Util.SetLastScore(Point);
        View.Panel_Result.Show(Point, Util.GetBestScore(), Coins.Earned);
    }

    public void ResultExit() => ExitLittleGame();

    /// <summary>Starts afresh. Coins not yet paid go with the run that was given up.</summary>
    public void Restart() => ReloadScene();

    protected override void OnFirstFrame()
    {
        AnimSpriteAndLineAtStart();
        View.Menu.Open();
    }

    protected override void OnQuit() => haveVideo = false;

    protected override void BeforeLeaving() => EarnCoin();

    protected override void GoToHub() => Scenes.Load(SceneNames.Hub);

    static Tween DOShakeGameOver(Circle piece) => Tween.ShakeScale(piece.Transform, ShakeShare, ShakeSeconds);

    /// <summary>The sixth game over brings an interstitial, or else the first after it that finds one ready.</summary>
    static void ShowAds()
    {
        int count = GameOversSinceAnAd + 1;
        if (count > numberOfPlayToShowInterstitial
            && MobileAdsManager.Instance?.TryShowInterstitial("SnakeGame", afterwards: () => { }) == true)
        {
            count = 0;
            Log.Warning("*********** show interstitial");
        }

        Settings.SetInt(GameOverCountKey, count);
        Log.Info($"*********** count = {count}");
    }

    IEnumerable<Wait> COUpdate()
    {
        while (true)
        {
            yield return Wait.Frame;
            Steer();
        }
    }

    /// <summary>Sends wave after wave down the body.</summary>
    IEnumerable<Wait> _Start()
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

    void AnimSpriteAndLineAtStart() => Tween.Value(Owner, 0f, 1f, FadeSeconds, Snake.SetAlpha);

    void Steer()
    {
        var touchPos = Input.Pointer - Screen.Centre;
        var mousePosition = Vector2.Clamp(
            touchPos + new Vector2(0, AimAbove), -Screen.Centre + new Vector2(HeadReach),
            Screen.Centre - new Vector2(HeadReach, BelowTheBar));
        var before = Snake.Head.Position;
        Snake.MoveTowards(mousePosition);
        Snake.DOLookAt(touchPos);
        View.MakeWayFor(Snake.Head.Position);
        if (Lawn.DotWithin(2 * Circle.Radius, Snake.Head.Position) is { } dot)
            AddToList(dot);
        if (Snake.BittenBead() is { } bead)
            GameOver(bead);
        else if (Lawn.IsThornBetween(before, Snake.Head.Position))
            DOGameOver(Snake.Line);
    }

    void InstantiateCircle() => Lawn.AddDot($"_circleBody{Point}", Snake.Head.Position);

    void AddToList(Circle dot)
    {
        Point++;
        Coins.Add(Point / 2 - Coins.Earned);
        Audio.Play(soundPoint);
        Effects.Sparkles.PlayAt(dot.Transform.Position, size: 2 * Circle.Radius);
        Lawn.FreeDots.Remove(dot);
        Snake.Grow(dot);
        View.Mascot.Play(PetClip.Happy);

        if (Point % PointsForEachThorn == 0 && Lawn.Thorns.Count < MostThorns)
            Lawn.AddThorn(Snake.Head.Position);
        if (Lawn.FreeDots.Count > 0)
            return;

        InstantiateCircle();
        if (Point > PointsBeforeExtraDots && Chance.Of(ExtraDotChance))
            After(ExtraDotSeconds, InstantiateCircle);
    }

    /// <summary>The head has run into a bead.</summary>
    void GameOver(Circle piece)
    {
        DOGameOver();
        DOShakeGameOver(piece);
    }

    /// <summary>The line has met a thorn, and quivers with the head.</summary>
    void DOGameOver(LineView line)
    {
        var (head, width) = (Snake.Head.Transform, line.Width);
        DOGameOver().EachFrame(() => line.Width = width * (head.LocalScale.X + head.LocalScale.Y) / 2);
    }

    /// <summary>Ends the run, and returns the shake of the head, after which the scene starts again.</summary>
    Tween DOGameOver()
    {
        ShowAds();
        Audio.Play(soundGameOver);
        Halt();
        Util.SetLastScore(Point);
        View.ShowGameOver();

        Effects.StarBurst.PlayAt(Snake.Head.Transform.Position, size: 4 * Circle.Radius);
        return DOShakeGameOver(Snake.Head).Then(FadeAway);
    }

    void FadeAway() => Tween.Value(Owner, 1f, 0f, FadeSeconds, Snake.SetAlpha).Then(PayAndReload);

    void PayAndReload()
    {
        EarnCoin();
        if (!View.Panel_Result.IsOpen)
            ReloadScene();
    }

    void Halt()
    {
        IsPlaying = false;
        StopRoutines();
        CancelTimers();
    }
}
