namespace Prindle.App;

/// <summary>A reaction that acts after a delay, unless its runner is switched off first.</summary>
public abstract class DelayedReaction : Reaction
{
    /// <summary>Seconds of game time.</summary>
    public float delay { get; init; }

    public override void React(Component runner) => runner.Start(ReactLater());

    IEnumerable<Wait> ReactLater()
    {
        yield return Wait.Seconds(delay);
        ImmediateReaction();
    }
}
