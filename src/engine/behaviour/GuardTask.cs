namespace Prindle.Engine;

/// <summary>Runs its body if a condition holds when the guard is reached, and fails otherwise.</summary>
/// <param name="condition">A task that answers at once; anything but success counts as no.</param>
/// <param name="body">What the condition allows.</param>
public sealed class GuardTask(TreeTask condition, TreeTask body) : TreeTask(condition, body)
{
    public GuardTask(Func<bool> condition, TreeTask body) : this(new CheckTask(condition), body)
    {
    }

    /// <summary>In a <see cref="SelectorTask"/>, aborts any later branch as soon as the condition holds.</summary>
    public bool Interrupts { get; init; }

    /// <summary>Asks again every frame, and aborts the body and fails once the condition no longer holds.</summary>
    public bool KeepsChecking { get; init; }

    internal bool Holds() => Children[0].Tick() == TaskResult.Success;

    protected override TaskResult OnUpdate()
    {
        var guarded = Children[1];
        var allowed = (guarded.IsRunning && !KeepsChecking) || Holds();
        return allowed ? guarded.Tick() : TaskResult.Failure;
    }
}
