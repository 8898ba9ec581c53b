namespace Vorbix;

/// <summary>
/// Table locks, granted in order of arrival: a session starts once no earlier one, holding or still waiting, conflicts
/// with it. A stream of readers therefore cannot starve a writer.
/// </summary>
sealed class TransactionTablesLocker : IDisposable
{
    /// <summary>In order of arrival. It is its own monitor.</summary>
    readonly List<Session> sessions = [];
    bool disposed;

    /// <summary>Waits until the lock is granted or the locker is disposed.</summary>
    public Session AddSession(eTransactionTablesLockTypes lockType, string[] tables)
    {
        var session = new Session(lockType, tables);
        lock (sessions)
        {
            sessions.Add(session);
            while (!disposed && sessions.TakeWhile(earlier => earlier != session).Any(session.ConflictsWith))
                Monitor.Wait(sessions);
        }
        return session;
    }

    public void RemoveSession(Session session)
    {
        lock (sessions)
        {
            sessions.Remove(session);
            Monitor.PulseAll(sessions);
        }
    }

    public void Dispose()
    {
        lock (sessions)
        {
            disposed = true;
            Monitor.PulseAll(sessions);
        }
    }

    public sealed class Session(eTransactionTablesLockTypes lockType, string[] tables)
    {
        bool IsExclusive => lockType == eTransactionTablesLockTypes.EXCLUSIVE;

        string[] Tables => tables;

        public bool ConflictsWith(Session other) =>
            (IsExclusive || other.IsExclusive) && DbUserTables.TableNamesIntersect(Tables, other.Tables);
    }
}
