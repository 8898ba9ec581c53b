namespace Vorbix;

/// <summary>
/// A reader-writer lock whose holds belong to a thread and do not nest: asking twice fails at once instead of hanging.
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
}
