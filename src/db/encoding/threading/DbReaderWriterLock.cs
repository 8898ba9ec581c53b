namespace Vorbix;

/// <summary>
/// The database's reader-writer lock. Holds belong to a thread and do not nest: asking twice fails at once instead of
/// hanging. <c>using (sync.Read())</c> and <c>using (sync.Write())</c> release on every way out.
/// </summary>
public sealed class DbReaderWriterLock
{
    readonly ReaderWriterLockSlim inner = new(LockRecursionPolicy.NoRecursion);

    public void EnterReadLock() => inner.EnterReadLock();

    public void ExitReadLock() => inner.ExitReadLock();

    public void EnterWriteLock() => inner.EnterWriteLock();

    public void ExitWriteLock() => inner.ExitWriteLock();

    public void EnterUpgradeableReadLock() => inner.EnterUpgradeableReadLock();

    public void ExitUpgradeableReadLock() => inner.ExitUpgradeableReadLock();

    public ReadHold Read()
    {
        EnterReadLock();
        return new(this);
    }

    public WriteHold Write()
    {
        EnterWriteLock();
        return new(this);
    }

    public readonly ref struct ReadHold(DbReaderWriterLock held)
    {
        public void Dispose() => held.ExitReadLock();
    }

    public readonly ref struct WriteHold(DbReaderWriterLock held)
    {
        public void Dispose() => held.ExitWriteLock();
    }
}
