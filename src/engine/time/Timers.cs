namespace Prindle.Engine;

/// <summary>The calls that components have scheduled, fired in the order in which they fall due.</summary>
sealed class Timers
{
    readonly List<Entry> entries = [];
    readonly Timeline time = Game.Service<Timeline>();

    /// <summary>Schedules a call; with an interval of 0 it fires once.</summary>
    public void Add(Component owner, Action call, float delay, float interval) =>
        entries.Add(new Entry(owner, call, time.Now + delay, interval, time.Frame));

    public bool Has(Component owner, Action? call)
    {
        foreach (var entry in entries)
        {
            if (entry.Matches(owner, call))
                return true;
        }

        return false;
    }

    /// <summary>Cancels the owner's timers for one call, or all of them for null.</summary>
    public void Cancel(Component owner, Action? call)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Matches(owner, call))
                entries.RemoveAt(i);
        }
    }

    public void FireDue()
    {
        for (int next = IndexOfNextDue(); next >= 0; next = IndexOfNextDue())
        {
            var entry = entries[next];
            if (entry.Interval > 0 && entry.Owner.IsAlive)
                entries[next] = entry with { Due = entry.Due + entry.Interval };
            else
                entries.RemoveAt(next);

            if (entry.Owner.IsAlive)
                entry.Owner.Guard(entry.Call);
        }
    }

    // A timer never fires in the frame that set it, so one that sets itself again cannot hang the step.
    int IndexOfNextDue()
    {
        int next = -1;
        double soonest = time.Now + Timeline.Tolerance;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Due < soonest && entries[i].SetInFrame < time.Frame)
                (next, soonest) = (i, entries[i].Due);
        }

        return next;
    }

    readonly record struct Entry(Component Owner, Action Call, double Due, float Interval, int SetInFrame)
    {
        public bool Matches(Component owner, Action? call) => Owner == owner && (call is null || Call == call);
    }
}
