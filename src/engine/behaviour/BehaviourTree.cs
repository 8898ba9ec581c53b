namespace Prindle.Engine;

/// <summary>
/// Ticks a tree of tasks once a frame while enabled. The root starts afresh on the frame after it ends, and after
/// every enabling; disabling ends whatever runs.
/// </summary>
public sealed class BehaviourTree : Component
{
    readonly Dictionary<string, object> variables = [];
    readonly TreeTask root;
    bool loaded;

    /// <param name="build">Makes the root task. It is handed the tree so that it can bind variables.</param>
    public BehaviourTree(Func<BehaviourTree, TreeTask> build) => root = build(this);

    /// <summary>The variable of that name, made with its type's default when first asked for.</summary>
    public Shared<T> Variable<T>(string name)
    {
        if (!variables.TryGetValue(name, out var variable))
            variables[name] = variable = new Shared<T>(default!);

        return variable as Shared<T>
            ?? throw new InvalidOperationException($"The variable \"{name}\" does not hold a {typeof(T).Name}.");
    }

    protected override void OnFrame()
    {
        if (!loaded)
        {
            loaded = true;
            root.Load(this);
        }

        root.Tick();
    }

    protected override void OnDisabled() => root.Abort();
}
