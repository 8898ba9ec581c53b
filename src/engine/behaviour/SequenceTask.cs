namespace Prindle.Engine;

/// <summary>Runs its children in order. Fails with the first that fails; succeeds when all have.</summary>
public sealed class SequenceTask(params TreeTask[] steps) : TreeTask(steps)
{
    int current;

    protected override void OnStart() => current = 0;

    protected override TaskResult OnUpdate()
    {
        for (; current < Children.Count; current++)
        {
            if (Children[current].Tick() is var result and not TaskResult.Success)
                return result;
        }

        return TaskResult.Success;
    }
}
