namespace Vorbix;

/// <summary>
/// Who may write which tables. No two transactions hold names or patterns that intersect; one that asks for what
/// another holds waits for that one to end, unless the wait would close a cycle, however long.
/// </summary>
sealed class WriteReservations
{
    /// <summary>It is its own monitor, pulsed whenever a transaction lets go.</summary>
    readonly Dictionary<TransactionUnit, Claim> claims = [];

    public enum Outcome
    {
        Granted,
        Deadlock,
        Ended,
    }

    public Outcome Reserve(TransactionUnit unit, IReadOnlyList<string> patterns)
    {
        lock (claims)
        {
            if (!unit.IsLive)
                return Outcome.Ended;
            var claim = claims[unit] = claims.GetValueOrDefault(unit) ?? new Claim();
            claim.Awaited = patterns;
            while (unit.IsLive && BlockersOf(claim).Any())
            {
                if (WaitsForItself(claim))
                {
                    claim.Awaited = [];
                    return Outcome.Deadlock;
                }
                Monitor.Wait(claims);
            }
            if (!unit.IsLive)
                return Outcome.Ended;
            claim.Held.AddRange(patterns);
            claim.Awaited = [];
            return Outcome.Granted;
        }
    }

    public void Release(TransactionUnit unit)
    {
        lock (claims)
        {
            if (claims.Remove(unit))
                Monitor.PulseAll(claims);
        }
    }

    IEnumerable<Claim> BlockersOf(Claim waiter) =>
        claims.Values.Where(other => other != waiter && DbUserTables.TableNamesIntersect(waiter.Awaited, other.Held));

    bool WaitsForItself(Claim claim)
    {
        HashSet<Claim> reached = [];
        var open = new Stack<Claim>([claim]);
        while (open.TryPop(out var waiter))
        {
            foreach (var blocker in BlockersOf(waiter).Where(reached.Add))
                open.Push(blocker);
        }
        return reached.Contains(claim);
    }

    sealed class Claim
    {
        public List<string> Held { get; } = [];

        public IReadOnlyList<string> Awaited { get; set; } = [];
    }
}
