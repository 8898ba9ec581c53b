namespace Prindle.Engine;

/// <summary>
/// Tries its children in order. Succeeds with the first that succeeds; fails when all have. An earlier child that is an
/// interrupting <see cref="GuardTask"/> takes over from the running one as soon as its condition holds.
/// </summary>
public sealed class SelectorTask(params TreeTask[] choices) : TreeTask(choices)
{
    int current;

    protected override void OnStart() => current = 0;

    protected override TaskResult OnUpdate()
    {
        for (var earlier = 0; earlier < current; earlier++)
        {
            if (Children[earlier] is GuardTask { Interrupts: true } guard && guard.Holds())
            {
                Children[current].Abort();
                current = earlier;
            }
        }

        for (; IsRunning && current < Children.Count; current++)
        {
            if (Children[current].Tick() is var result and not TaskResult.Failure)
                return result;
        }

        return TaskResult.Failure;
    }
}
