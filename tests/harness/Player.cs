using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Prindle.App;
using Prindle.Desktop;

namespace Prindle.Harness;

/// <summary>
/// Plays the game as a child would, on a data folder of its own: with a pointer and keys, frame by frame. Any error
/// that the game logs ends the play with a <see cref="PlayException"/>.
/// </summary>
public sealed class Player : IDisposable
{
    const int LongestErrandSeconds = 60;

    const string StageScene = "Stage";
    const int FramesInATap = 2, FramesUntilAdsHaveLoaded = 2, PatienceOnABusyMachine = 12;

    /// <summary>How long a player's eye waits for what they mean to press to finish coming into view.</summary>
    const float SecondsToSeeIt = 1.5f;

    readonly Setup setup;
    readonly GameOptions options;
    readonly ConcurrentQueue<LogEntry> log = new();
    readonly ConcurrentQueue<string> errors = new();
    readonly List<string> analytics = [];
    Game game;
    Action<Player>? afterEveryStart;

    Player(IReadOnlyList<SceneDefinition> scenes, string firstScene, Setup setup)
    {
        this.setup = setup;
        Clock = new HeldClock(setup.Now);
        options = new GameOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("prindle-").FullName,
            Scenes = [.. setup.Scenes.Concat(scenes).DistinctBy(scene => scene.Name)],
            FirstScene = firstScene,
            Seed = setup.Seed,
            LanguageCode = setup.LanguageCode,
            Clock = Clock,
        };
        game = new Game(options);
        Engine.Log.Written += Record;
    }

    public HeldClock Clock { get; }

    public string DataFolder => options.DataFolder;

    /// <summary>Every line that the game has logged.</summary>
    public IEnumerable<string> Log => log.Select(entry => entry.Message);

    /// <summary>The names of the analytics events sent so far.</summary>
    public IReadOnlyList<string> Analytics => analytics;

    /// <summary>Starts a bare engine on one scene that holds these objects.</summary>
    public static Player OnStage(Func<IEnumerable<SceneObject>>? objects = null, Setup? setup = null) =>
        Begin([new SceneDefinition(StageScene, objects ?? (() => [])), .. GameScenes.All], StageScene, setup);

    /// <summary>Starts the game, with its ads and analytics, on one scene that holds these objects.</summary>
    public static Player InApp(Func<IEnumerable<SceneObject>>? objects = null, Setup? setup = null) =>
        Begin([new SceneDefinition(StageScene, objects ?? (() => [])), .. LeadingTo(StageScene)], null, setup);

    /// <summary>Starts the game and goes straight to one of its scenes, past the loading screen.</summary>
    public static Player In(string scene, Setup? setup = null) => Begin(LeadingTo(scene), null, setup);

    /// <summary>Plays from the very start to the home, closing the loading screen's ad if there is one.</summary>
    public static Player NewGame(Setup? setup = null) =>
        Begin(GameScenes.All, null, setup, afterEveryStart: player => player.WaitForHome());

    /// <summary>Closes the game and starts it again on the same data, perhaps some time later.</summary>
    public void Restart(TimeSpan after = default, Action? whileClosed = null)
    {
        game.Dispose();
        Clock.Now += after;
        whileClosed?.Invoke();
        game = new Game(options);
        Enter();
    }

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (Errands.AreUnderWay)
                WaitForErrands();

            if (setup.Onlooker is { } onlooker)
                onlooker.Step(game);
            else
                game.Step();
            FailOnErrors();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>
    /// Steps until the condition holds, for at most so many game seconds. Steps taken while another thread works for
    /// the game are not counted, since their number depends on the machine.
    /// </summary>
    public void WaitUntil(
        Func<bool> condition, float within = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int left = (int)(within * Time.FramesPerSecond), spare = LongestErrandSeconds * Time.FramesPerSecond;
        while (!condition())
        {
            if (Errands.AreUnderWay && spare > 0)
                spare--;
            else if (left-- == 0)
                throw new PlayException($"Waited {within} s in {Scene.Name} for {what}");

            Step();
        }
    }

    /// <summary>Steps while the condition holds, for at most as long as a player's eye waits for something.</summary>
    void WaitWhile(Func<bool> condition)
    {
        for (int left = (int)(SecondsToSeeIt * Time.FramesPerSecond); left > 0 && condition(); left--)
            Step();
    }

    public void WaitForScene(string name, float within = 10) =>
        WaitUntil(() => Scene.Name == name && !Scenes.IsLoading, within, $"the scene {name}");

    /// <summary>Marks a stop of a tour, where a picture is taken.</summary>
    public void Look(string caption)
    {
        setup.Onlooker?.Look(caption);
        FailOnErrors();
    }

    public void MoveTo(Vector2 point)
    {
        InputFeed.Current.MovePointer(point);
        Step();
    }

    /// <summary>Puts the finger down and leaves it there, once what lies under it has come into view.</summary>
    public void Touch(Vector2 point)
    {
        WaitWhile(() => Ui.WidgetAt(point) is { IsDeaf: true });
        TouchAtOnce(point);
    }

    /// <summary>Puts the finger down at once, as a child who taps fast does, on whatever is arriving there.</summary>
    public void TouchAtOnce(Vector2 point)
    {
        InputFeed.Current.MovePointer(point);
        InputFeed.Current.SetTouch(true);
        Step();
    }

    /// <summary>Moves the finger in a straight line.</summary>
    public void SlideTo(Vector2 point, float seconds = 0.3f)
    {
        var from = Input.Pointer;
        int frames = Math.Max(1, (int)MathF.Round(seconds * Time.FramesPerSecond));
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, point, (float)frame / frames));
    }

    public void Lift()
    {
        InputFeed.Current.SetTouch(false);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Touch(point);
        Step(FramesInATap - 1);
        Lift();
    }

    /// <inheritdoc cref="TouchAtOnce"/>
    public void TapAtOnce(Vector2 point)
    {
        TouchAtOnce(point);
        Step(FramesInATap - 1);
        Lift();
    }

    /// <summary>
    /// Taps twice in one place, the second within a blink of the first, as the window reports a double click: the
    /// second half is put down as <see cref="InputFeed.TouchAgain"/>.
    /// </summary>
    public void DoubleTapAtOnce(Vector2 point)
    {
        TapAtOnce(point);
        InputFeed.Current.TouchAgain();
        Step(FramesInATap);
        Lift();
    }

    /// <summary>
    /// Taps at once, five times a second for so many seconds, as a child does who taps on without pausing to look.
    /// </summary>
    public void TapOnAndOn(Vector2 point, float seconds)
    {
        const int TapsASecond = 5;
        for (int tap = 0; tap < seconds * TapsASecond; tap++)
        {
            TapAtOnce(point);
            Step(Time.FramesPerSecond / TapsASecond - FramesInATap);
        }
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Touch(from);
        SlideTo(to, seconds);
        Lift();
    }

    /// <summary>Presses a key, once a button that it works has come into view.</summary>
    public void Press(Key key)
    {
        WaitWhile(() => Scene.FindAll<Button>().Any(button => button.IsDeaf && (button.Shortcut == key
            || button.SecondShortcut == key)));
        PressAtOnce(key);
    }

    /// <summary>Presses a key while holding another, as for Ctrl+A.</summary>
    public void Press(Key held, Key key)
    {
        KeyDown(held);
        Press(key);
        KeyUp(held);
    }

    /// <summary>Presses a key at once, whatever it would work.</summary>
    public void PressAtOnce(Key key)
    {
        KeyDown(key);
        Step();
        KeyUp(key);
        Step();
    }

    /// <summary>Holds a key from the next step on.</summary>
    public void KeyDown(Key key) => InputFeed.Current.SetKey(key, true);

    public void KeyUp(Key key) => InputFeed.Current.SetKey(key, false);

    public void Hold(Key key, float seconds)
    {
        KeyDown(key);
        Wait(seconds);
        KeyUp(key);
    }

    public void Type(string text)
    {
        InputFeed.Current.Type(text);
        Step();
    }

    /// <summary>The errors that an action makes the game log, which then do not fail the play.</summary>
    public IReadOnlyList<string> ErrorsOf(Action action)
    {
        int before = log.Count;
        try
        {
            action();
        }
        catch (PlayException) when (log.Skip(before).Any(entry => entry.Level == LogLevel.Error))
        {
            // The step that logged them has run to its end.
        }

        errors.Clear();
        return [.. log.Skip(before).Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];
    }

    public void Dispose()
    {
        game.Dispose();
        setup.AdServer?.Dispose();
        setup.ChatServer?.Dispose();
        Engine.Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
    }

    static SceneDefinition[] LeadingTo(string scene) => [StartScene.LeadingTo(scene), .. GameScenes.All];

    static Player Begin(
        IReadOnlyList<SceneDefinition> scenes, string? firstScene, Setup? setup, Action<Player>? afterEveryStart = null)
    {
        var player = new Player(scenes, firstScene ?? SceneNames.Start, setup ?? new Setup())
        {
            afterEveryStart = afterEveryStart,
        };
        try
        {
            player.setup.Saved?.Invoke();
            player.Enter();
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    void Enter()
    {
        setup.Onlooker?.Join(game);
        StandInAds.Current.InStock = setup.Ads;
        Config.Override(VELKAdManager.SwitchSetting, setup.CrossPromotion || setup.AdServer is not null);
        if (setup.AdServer is { } server)
            Config.Override(VELKAdManager.ServerSetting, server.Start());
        if (setup.ChatServer is { } chatServer)
            Config.Override(Chat.ChatProtocol.ServerSetting, chatServer.Start());
        Game.Service<Web>().Patience = PatienceOnABusyMachine;
        Game.Service<AnalyticsSink>().Written += report => analytics.Add(report.Name);
        setup.AtStart?.Invoke();
        Step();
        if (Scene.Name == SceneNames.Start)
            Step(FramesUntilAdsHaveLoaded);
        afterEveryStart?.Invoke(this);
    }

    /// <summary>
    /// With a chat server, game time stands still until the answers are in, so they come in the same frame on any
    /// machine. Without one, or while it stalls, the game is only slowed to its real pace.
    /// </summary>
    void WaitForErrands()
    {
        if (setup.ChatServer is { } server)
            SpinWait.SpinUntil(() => !Errands.AreUnderWay || server.IsStalling);
        SpinWait.SpinUntil(() => !Errands.AreUnderWay, TimeSpan.FromSeconds(Time.RealDelta));
    }

    void WaitForHome()
    {
        WaitUntil(() => Scene.Name == SceneNames.Home || AdWatching.IsAdOpen);
        if (Scene.Name != SceneNames.Home)
            this.SkipAd();
        WaitForScene(SceneNames.Home);
    }

    void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
            errors.Enqueue(entry.Message);
    }

    void FailOnErrors()
    {
        if (errors.IsEmpty)
            return;

        string report = string.Join('\n', errors.Distinct().Take(5));
        errors.Clear();
        throw new PlayException($"The game logged:\n{report}");
    }
}
