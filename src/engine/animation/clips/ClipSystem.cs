namespace Prindle.Engine;

/// <summary>Steps every running <see cref="Performer"/>.</summary>
sealed class ClipSystem : GameSystem
{
    public Roster<Performer> Performers { get; } = new();

    protected internal override int Order => AnimationOrder.Clips;

    protected internal override void Animate()
    {
        foreach (var performer in Performers)
            Step(performer, Time.Delta);
    }

    /// <summary>Poses those that came to life late in the frame, so that none is ever drawn at rest.</summary>
    protected internal override void EndFrame()
    {
        foreach (var performer in Performers)
        {
            if (!performer.Layers[0].HasBegun)
                Step(performer, 0);
        }
    }

    static void Step(Performer performer, float seconds)
    {
        try
        {
            if (performer.IsAlive)
                performer.Step(seconds);
        }
        catch (Exception exception)
        {
            performer.Report(exception);
        }
    }
}
