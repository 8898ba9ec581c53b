namespace Prindle.Engine;

/// <summary>Succeeds or fails at once, as its condition says.</summary>
public sealed class CheckTask(Func<bool> condition) : TreeTask
{
    protected override TaskResult OnUpdate() => condition() ? TaskResult.Success : TaskResult.Failure;
}
