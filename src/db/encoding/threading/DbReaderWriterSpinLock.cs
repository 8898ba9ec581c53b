namespace Vorbix;

/// <summary>A <see cref="DbReaderWriterLock"/> without the upgradeable mode.</summary>
public sealed class DbReaderWriterSpinLock
{
    readonly DbReaderWriterLock inner = new();

    public void EnterReadLock() => inner.EnterReadLock();

    public void ExitReadLock() => inner.ExitReadLock();

    public void EnterWriteLock() => inner.EnterWriteLock();

    public void ExitWriteLock() => inner.ExitWriteLock();
}
