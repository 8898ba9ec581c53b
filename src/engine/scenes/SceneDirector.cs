/*
 * Holds at most one pending scene load and carries it out at the end of a frame. Begin only
 * records the request, replacing any earlier one. Each EndFrame clears away dead objects and
 * advances the load; once that is due, the old scene is destroyed and the next built.
 */
namespace Prindle.Engine;

/// <summary>Does what waits for the end of a frame: clears away destroyed objects and changes the scene.</summary>
sealed class SceneDirector
{
    readonly Dictionary<string, SceneDefinition> scenes = Game.Current.Options.Scenes.ToDictionary(each => each.Name);
    readonly SceneGraph graph = Game.Service<SceneGraph>();
    SceneLoad? pending;

    public event Action<string>? Loaded;

    public string SceneName { get; private set; } = "";

    public bool IsLoading => pending is not null;

    public bool Knows(string name) => scenes.ContainsKey(name);

    public SceneLoad Begin(string name, bool inBackground)
    {
        var load = new SceneLoad(scenes.GetValueOrDefault(name), inBackground);
        // With an unknown name the returned load never becomes done, and a load already pending
        // carries on.
        if (load.Scene is null)
            Log.Error($"There is no scene named {name}.");
        else
            pending = load;
        return load;
    }

    public void EndFrame()
    {
        graph.ClearAwayTheDead();
        if (pending is not { Scene: { } next } || !pending.Advance())
            return;

        // Cleared first, so that a load begun by a hook during the change stays pending for a
        // later EndFrame.
        pending = null;
        graph.DestroyAll(includingSurvivors: false);
        Game.Current.EndScene();
        SceneName = next.Name;
        Screen.Orientation = next.Orientation ?? Screen.Orientation;
        try
        {
            graph.Enter([.. next.Build()]);
            Meshes.SceneBuilt();
            Loaded?.Invoke(next.Name);
        }
        catch (Exception exception)
        {
            Log.Error($"Building {next.Name}", exception);
        }
    }
}
