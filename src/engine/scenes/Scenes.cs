namespace Prindle.Engine;

/// <summary>A scene's name and the builder of its top-level objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>Null leaves the window turned as it is.</summary>
    public Orientation? Orientation { get; init; } = Engine.Orientation.Portrait;
}

/// <summary>Moves the game from scene to scene. The change always comes at the end of a frame.</summary>
public static class Scenes
{
    /// <summary>Raised with the new scene's name once its objects are created and enabled.</summary>
    public static event Action<string>? Loaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    /// <summary>Whether a scene has been asked for and has not yet come.</summary>
    public static bool IsLoading => Director.IsLoading;

    static SceneDirector Director => Game.Service<SceneDirector>();

    public static bool Exists(string name) => Director.Knows(name);

    /// <summary>Changes scene at the end of this frame. The latest request holds.</summary>
    public static void Load(string name) => Director.Begin(name, inBackground: false);

    /// <summary>Changes scene in a few frames, or when the returned load is no longer held.</summary>
    public static SceneLoad LoadInBackground(string name) => Director.Begin(name, inBackground: true);
}
