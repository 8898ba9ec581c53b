namespace Prindle.Engine;

/// <summary>Does one thing and succeeds at once.</summary>
public sealed class CallTask(Action action) : TreeTask
{
    protected override TaskResult OnUpdate()
    {
        action();
        return TaskResult.Success;
    }
}
