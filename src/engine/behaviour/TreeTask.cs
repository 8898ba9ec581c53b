namespace Prindle.Engine;

/// <summary>
/// A node of a <see cref="BehaviourTree"/>. Every <see cref="OnStart"/> is followed by exactly one
/// <see cref="OnEnd"/>, whether the task finishes, is interrupted or its tree is switched off.
/// </summary>
public abstract class TreeTask(params TreeTask[] children)
{
    public bool IsRunning { get; private set; }

    protected BehaviourTree Tree { get; private set; } = null!;

    protected SceneObject Owner => Tree.Owner;

    protected Transform Transform => Tree.Transform;

    protected IReadOnlyList<TreeTask> Children => children;

    /// <summary>Starts the task unless it is running, updates it, and ends it when it has an answer.</summary>
    public TaskResult Tick()
    {
        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }

        // Any hook may switch the tree off, which aborts this task while it is still on the stack.
        var result = IsRunning ? OnUpdate() : TaskResult.Inactive;
        if (!IsRunning)
            return TaskResult.Inactive;

        if (result != TaskResult.Running)
            Abort();

        return Tree.IsRunning ? result : TaskResult.Inactive;
    }

    /// <summary>Ends the task, after whatever runs below it. Does nothing to a task that is not running.</summary>
    public void Abort()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        foreach (var child in children)
            child.Abort();

        OnEnd();
    }

    internal void Load(BehaviourTree tree)
    {
        Tree = tree;
        OnLoad();
        foreach (var child in children)
            child.Load(tree);
    }

    /// <summary>Runs once, before the tree's first tick: the place to find components.</summary>
    protected virtual void OnLoad() { }

    protected virtual void OnStart() { }

    /// <summary>Runs every frame, the one of the start included, for as long as it answers Running.</summary>
    protected abstract TaskResult OnUpdate();

    protected virtual void OnEnd() { }
}
