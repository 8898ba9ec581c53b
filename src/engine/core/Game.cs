namespace Prindle.Engine;

/// <summary>
/// One run of the game, from start to quit. A host (the window, or a test) feeds it input and calls
/// <see cref="Step"/>; everything that lasts for a run hangs from it as a service, so a new game starts clean.
/// </summary>
public sealed class Game : IDisposable
{
    static Game? current;

    readonly ServiceTable services = new();
    readonly MainThread mainThread = new();
    bool hasFocus = true, hasEnded;

    /// <summary>Opens the data folder and starts a run. Its first scene loads in the first step.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written, or another copy is using it.</exception>
    public Game(GameOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("A process runs one game at a time.");

        var data = new DataFolder(options.DataFolder);
        current = this;
        Options = options;
        Provide(data);
        Provide(new LogFile(DataFolder.PathOf("prindle.log")));
        Provide(new Troubles());
        if (data.CannotBeWritten is { } refusal)
            Log.Trouble(Troubles.CannotSave, $"The data folder cannot be written: {refusal.Message}");
        Provide(new SettingsStore(DataFolder.PathOf("settings.json")));
        Provide(new UiSystem());
        if (options.FirstScene is not null)
            Scenes.Load(options.FirstScene);
    }

    public static Game Current => current ?? throw new InvalidOperationException("No game is running.");

    public GameOptions Options { get; }

    /// <summary>Whether the game has asked its host to close it.</summary>
    public bool WantsToQuit { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// This run's one <typeparamref name="T"/>, made on first use. Keep here what would otherwise be a static field.
    /// A <see cref="GameSystem"/> joins the step; an <see cref="IDisposable"/> is disposed when the run ends.
    /// </summary>
    public static T Service<T>() where T : class, new() => Provided<T>() ?? Provide(new T());

    /// <summary>Hands the run something that only its host can make, such as a device or a stand-in for one.</summary>
    public static T Provide<T>(T service) where T : class => Current.services.Set(service);

    public static T? Provided<T>() where T : class => Current.services.Get<T>();

    /// <summary>Asks the host to close the game after this step.</summary>
    public static void Quit() => Current.WantsToQuit = true;

    /// <summary>Runs the action on the main thread as the next step begins. Any thread may call.</summary>
    public void Post(Action action) => mainThread.Post(action);

    internal void EndScene() => services.ForEachSystem(static system => system.SceneEnded());

    /// <summary>Advances the game by one frame, a thirtieth of a second.</summary>
    public void Step()
    {
        using var scope = mainThread.Enter();
        var time = Service<Timeline>();
        var hooks = Service<FrameHooks>();
        var director = Service<SceneDirector>();

        time.BeginFrame();
        Service<InputFeed>().BeginFrame();
        mainThread.RunPosted();
        services.ForEachSystem(static system => system.BeginFrame());
        hooks.RunFirstFrames();

        while (time.TryBeginPhysicsStep())
        {
            hooks.RunPhysicsStep();
            services.ForEachSystem(static system => system.PhysicsStep());
            time.EndPhysicsStep();
        }

        services.ForEachSystem(static system => system.AfterPhysics());
        hooks.RunFirstFrames();
        hooks.RunFrame();
        Service<Timers>().FireDue();
        Service<Routines>().ResumeDue();
        services.ForEachSystem(static system => system.Animate());
        hooks.RunLateFrame();

        director.EndFrame();
        hooks.RunFirstFrames();
        services.ForEachSystem(static system => system.EndFrame());
    }

    /// <summary>The window was minimised or restored. The host does not step a paused game.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        using var scope = mainThread.Enter();
        IsPaused = paused;
        Service<SceneGraph>().Broadcast(paused ? Hook.Paused : Hook.Resumed);
        services.ForEachSystem(system => system.SetPaused(paused));
    }

    /// <summary>Whether the window has the keyboard.</summary>
    public void SetFocused(bool focused)
    {
        using var scope = mainThread.Enter();
        if (hasFocus && !focused)
            Service<SceneGraph>().Broadcast(Hook.FocusLost);
        hasFocus = focused;
    }

    /// <summary>Ends the run: every quit and destroy hook runs, then what they saved goes to disk.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        try
        {
            using var scope = mainThread.Enter();
            Service<SceneGraph>().Broadcast(Hook.Quit);
            Service<SceneGraph>().DestroyAll(includingSurvivors: true);
            services.Dispose();
        }
        finally
        {
            current = null;
        }
    }
}
