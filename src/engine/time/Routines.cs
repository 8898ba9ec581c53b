namespace Prindle.Engine;

/// <summary>The routines under way, resumed in the order in which they began.</summary>
sealed class Routines
{
    public Roster<Routine> Running { get; } = new();

    public void ResumeDue()
    {
        foreach (var routine in Running)
            routine.ResumeIfDue();
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }
}
