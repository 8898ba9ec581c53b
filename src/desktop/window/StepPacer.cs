namespace Prindle.Desktop;

/// <summary>
/// Says how many steps are due, so that the game makes thirty a second however long drawing takes. Only after a stall
/// (a scene loading, the machine asleep) is time let go: making it up would play on before the player could see.
/// </summary>
public sealed class StepPacer
{
    public const int MostStepsAtOnce = 8;

    long stepsDealt;

    /// <summary>The steps to make now, by a clock that started with the pacer.</summary>
    public int TakeDue(TimeSpan now)
    {
        long reached = now.Ticks * Time.FramesPerSecond / TimeSpan.TicksPerSecond + 1;
        long due = reached - stepsDealt;
        stepsDealt = reached;
        return (int)Math.Min(due, MostStepsAtOnce);
    }

    /// <summary>How long it is until another step is due.</summary>
    public TimeSpan UntilNext(TimeSpan now) =>
        TimeSpan.FromTicks(Math.Max(0, stepsDealt * TimeSpan.TicksPerSecond / Time.FramesPerSecond - now.Ticks));
}
