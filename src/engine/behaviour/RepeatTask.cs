namespace Prindle.Engine;

/// <summary>Runs its body again and again, whatever it answers, starting it at most once a frame.</summary>
public sealed class RepeatTask(TreeTask body) : TreeTask(body)
{
    int rounds;

    /// <summary>The number of rounds after which the task succeeds; without one it never ends.</summary>
    public int? Times { get; init; }

    protected override void OnStart() => rounds = 0;

    protected override TaskResult OnUpdate()
    {
        if (rounds != Times && Children[0].Tick() != TaskResult.Running)
            rounds++;

        return rounds == Times ? TaskResult.Success : TaskResult.Running;
    }
}
