namespace Prindle.Engine;

/// <summary>
/// Work that spans frames, written as an iterator of <see cref="Wait"/>s and begun with
/// <see cref="Component.Start"/>. It ends early when its object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    int lastFrame;
    bool isAdvancing;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Ends it and runs its <c>finally</c> blocks. If it stops itself, it ends at its next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        Game.Service<Routines>().Running.Remove(this);
        if (!isAdvancing)
            steps.Dispose();
    }

    internal void Begin()
    {
        Game.Service<Routines>().Running.Add(this);
        Advance(isFirstStep: true);
    }

    internal void ResumeIfDue()
    {
        if (lastFrame < Time.Frame && Owner.IsAlive)
            Advance(isFirstStep: false);
    }

    void Advance(bool isFirstStep)
    {
        bool goesOn = false;
        lastFrame = Time.Frame;
        isAdvancing = true;
        try
        {
            goesOn = (!isFirstStep && !steps.Current.IsOver) || steps.MoveNext();
        }
        catch (Exception exception)
        {
            Owner.Report(exception);
        }

        isAdvancing = false;
        if (!goesOn || !IsRunning)
            Stop();
    }
}
