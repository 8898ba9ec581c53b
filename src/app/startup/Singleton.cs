namespace Prindle.App;

/// <summary>
/// A component of which there is exactly one, made when first asked for. Once that one has been destroyed there is
/// never another in the run.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T? Instance
    {
        get
        {
            var state = Game.Service<State>();
            if (!state.ApplicationIsQuitting)
                return state.Instance ??= FindOrCreate(state);

            Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                + "Won't create again - returning null.");
            return null;
        }
    }

    protected override void OnDestroyed() => Game.Service<State>().ApplicationIsQuitting = true;

    static T FindOrCreate(State state)
    {
        var found = Scene.FindAll<T>().ToList();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }

        if (found.Count > 0)
            return found[0];

        // Known before its hooks run, since they may ask for it.
        state.Instance = new T();
        Scene.Add(new SceneObject($"(singleton) {typeof(T).FullName}") { state.Instance }.Surviving());
        return state.Instance;
    }

    sealed class State
    {
        public T? Instance { get; set; }

        public bool ApplicationIsQuitting { get; set; }
    }
}
