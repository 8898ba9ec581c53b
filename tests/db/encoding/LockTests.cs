namespace Vorbix.Tests;

public sealed class LockTests
{
    [Fact]
    public void Readers_share_a_lock_that_a_writer_waits_for_and_no_hold_nests()
    {
        var sync = new DbReaderWriterSpinLock();
        using var other = new OtherThread();
        sync.EnterReadLock();
        other.Do(sync.EnterReadLock);
        other.Do(sync.ExitReadLock);
        Assert.Throws<LockRecursionException>(sync.EnterReadLock);

        var writer = other.Start(sync.EnterWriteLock);
        other.WaitUntilBlocked();
        sync.ExitReadLock();

        Assert.Null(writer());
        Assert.Throws<SynchronizationLockException>(sync.ExitWriteLock);
    }

    [Fact]
    public void Only_one_thread_at_a_time_holds_the_right_to_upgrade()
    {
        var sync = new DbReaderWriterLock();
        using var other = new OtherThread();
        sync.EnterUpgradeableReadLock();
        var second = other.Start(sync.EnterUpgradeableReadLock);
        other.WaitUntilBlocked();

        sync.EnterWriteLock();
        sync.ExitWriteLock();
        sync.ExitUpgradeableReadLock();

        Assert.Null(second());
    }

    [Fact]
    public void A_closed_gate_holds_every_caller_until_it_opens_and_can_close_again()
    {
        using var gate = new DbThreadsGator(gateIsOpen: false);
        using var other = new OtherThread();
        var first = other.Start(() => gate.PutGateHere());
        other.WaitUntilBlocked();

        Assert.True(gate.OpenGate() && first());
        Assert.True(other.Do(() => gate.PutGateHere(0)));
        Assert.True(gate.CloseGate());
        Assert.False(other.Do(() => gate.PutGateHere(20)));
    }
}
