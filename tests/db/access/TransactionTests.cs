/*
 * Exercises the engine's transactions: what they let a reader see, which calls end them, and how
 * locks, links, data blocks, file swaps and queued writes behave. Tests write through db.Commit or
 * through a transaction from db.Begin, then compare a table's rows as text such as "a=1 b=2"; a
 * lone word in Put is both key and value. Work that must come from a foreign thread goes through
 * other.Do, because visibility and ownership depend on the calling thread. xUnit builds a new
 * instance per test, so no engine or thread is shared between tests.
 */
namespace Vorbix.Tests;

public sealed class TransactionTests : IDisposable
{
    readonly EngineRig db = new();
    readonly OtherThread other = new();

    public void Dispose()
    {
        // The second thread is released before the engine that its delegates use.
        other.Dispose();
        db.Dispose();
    }

    [Fact]
    public void Only_the_writer_sees_what_is_not_committed_and_disposal_drops_it()
    {
        db.Commit(t => t.Put("t", "a=1"));
        using (var writer = db.Begin())
        {
            writer.Put("t", "a=2 b=2");

            Assert.Equal("a=2 b=2", writer.Rows("t"));
            // A committed read bypasses the transaction's own pending writes, even on the thread
            // that made them.
            Assert.Equal("a=1", writer.Rows("t", committed: true));
            // The same transaction object answers by calling thread: from elsewhere it shows the
            // committed a=1, not the pending rows.
            Assert.Equal("a=1", other.Do(() => writer.Rows("t")));
            Assert.Equal("a=1", other.Do(() => db.Rows("t")));
            Assert.Equal((2UL, 1UL), (writer.Count("t"), other.Do(() => writer.Count("t"))));

            // This flag opens the pending rows to other threads, while an explicitly committed
            // read still returns a=1. Only when the second flag is added below does that read
            // return the pending rows too.
            writer.ReadVisibilityScopeModifier_DirtyRead = true;
            Assert.Equal("a=2 b=2", other.Do(() => writer.Rows("t")));
            Assert.Equal("a=1", writer.Rows("t", committed: true));
            writer.ReadVisibilityScopeModifier_GenerateNewTableForRead = true;
            Assert.Equal("a=2 b=2", writer.Rows("t", committed: true));
        }
        // The writer was disposed without a commit, so a=2 and b=2 are gone.
        Assert.Equal("a=1", db.Rows("t"));
    }

    [Fact]
    public void A_transaction_knows_when_and_on_which_thread_it_was_made()
    {
        // Taken before the transaction begins, so that its creation time must lie between two
        // clock readings.
        long before = DateTime.UtcNow.Ticks;
        using var t = db.Begin();

        Assert.InRange(t.CreatedUdt, before, DateTime.UtcNow.Ticks);
        Assert.Equal(Environment.CurrentManagedThreadId, t.ManagedThreadId);
        Assert.Equal(1_000_000, t.RandomKeySorter.AutomaticFlushLimitQuantityPerTable);
    }

    [Fact]
    public void A_reader_sees_each_new_commit_and_a_missing_table_reads_empty()
    {
        using var reader = db.Begin();
        // Reading a table that does not exist yields rows with Exists false instead of an
        // exception, and the scheme check below shows that the reads did not create it.
        Assert.False(reader.Select<bool, int>("t", true).Exists);
        Assert.False(reader.Min<int, int>("t").Exists);
        Assert.False(db.Engine.Scheme.IfUserTableExists("t"));

        // The reader stays open on this thread while the commits happen on the other. Its count
        // goes to 1 and then 3, so it follows new commits and is not a snapshot from its start.
        other.Do(() => db.Commit(t => t.Put("t", "b")));
        Assert.Equal(1UL, reader.Count("t"));
        other.Do(() => db.Commit(t => t.Put("t", "a c")));

        Assert.Equal(3UL, reader.Count("t"));
        Assert.Equal(("a", "c"), (reader.Min<string, string>("t").Key, reader.Max<string, string>("t").Value));
    }

    [Fact]
    public void A_write_from_another_thread_ends_the_transaction()
    {
        using var transaction = db.Begin();
        transaction.Put("t", "a");

        // The foreign write fails and also ends the transaction for its owner, so the owner's next
        // Put and Commit fail with a different message and the pending "a" is lost.
        other.Do(() => Failure.Says("from one thread only", () => transaction.Put("t", "b")));

        Failure.Says("doesn't exist anymore", () => transaction.Put("t", "c"));
        Failure.Says("doesn't exist anymore", transaction.Commit);
        Assert.Equal("", db.Rows("t"));
    }

    [Fact]
    public void A_replaced_transaction_cannot_touch_its_successor()
    {
        var first = db.Engine.GetTransaction(eTransactionTablesLockTypes.EXCLUSIVE, "t");
        first.Put("t", "old");
        // The same thread asks for the same exclusive table again. The call returns instead of
        // waiting for the first transaction, and that one is finished from here on.
        using var second = db.Engine.GetTransaction(eTransactionTablesLockTypes.EXCLUSIVE, "t");
        second.Put("t", "new");

        Failure.Says("doesn't exist anymore", first.Commit);
        Failure.Says("doesn't exist anymore", first.Rollback);
        // Disposing the replaced transaction must not release or undo anything of its successor,
        // whose commit follows.
        first.Dispose();
        second.Commit();

        Assert.Equal("new=new", second.Rows("t", committed: true));
    }

    [Fact]
    public void Several_tables_must_be_synchronized_once_and_first()
    {
        using (var transaction = db.Begin())
        {
            // The pattern "b*" covers b2, which is why the write to b2 below is accepted.
            transaction.SynchronizeTables("a", "b*");
            Failure.Says("Only one synchronization call", () => transaction.SynchronizeTables("c"));
            transaction.Put("a", "1");
            transaction.Put("b2", "1");
            transaction.Commit();
            // Writing may go on after a commit. This change is still pending when the write to the
            // unlisted table c ends the transaction, so the table keeps 1=1.
            transaction.Put("a", "2");
            Failure.Says("Put table \"c\" into tran.SynchronizeTables", () => transaction.Put("c", "1"));
            Failure.Says("doesn't exist anymore", transaction.Commit);
        }
        Assert.Equal(["1=1", "1=1"], [db.Rows("a"), db.Rows("b2")]);

        db.Commit(t => Failure.Says("must be filled", () => t.SynchronizeTables()));
        db.Commit(t => Failure.Says("After # must follow", () => t.SynchronizeTables("a#")));
        using var late = db.Begin();
        // One write is enough to make a later synchronization call too late, even for the same
        // table.
        late.Put("a", "3");
        Failure.Says("before any modification", () => late.SynchronizeTables("a"));
    }

    [Fact]
    public void Writes_report_what_they_found_and_hand_out_links()
    {
        using var t = db.Begin();
        t.Insert("t", 1, "one", out var link, out var wasUpdated);
        Assert.False(wasUpdated);
        // With dontUpdateIfExists the flag reports that the key was found, not that the value
        // changed: "one" stays, as the read after ChangeKey shows, and the link is the same.
        t.Insert("t", 1, "uno", out var sameLink, out wasUpdated, dontUpdateIfExists: true);
        Assert.True(wasUpdated);
        Assert.Equal(8, link!.Length);
        Assert.Equal([link, link], [sameLink, t.Select<int, string>("t", 1).LinkToValue]);
        Assert.Equal("1", new[] { t.SelectDirect<int, string>("t", link) }.Keys());
        Assert.False(t.SelectDirect<int, string>("t", new byte[8]).Exists);

        // The value moves to key 2 and link is overwritten with the one that now leads to it.
        t.ChangeKey("t", 1, 2, out link, out var wasChanged);
        Assert.Equal((true, "one"), (wasChanged, t.SelectDirect<int, string>("t", link).Value));
        // Writing at index 4 of the three-byte "one" leaves a gap at index 3, which is filled with
        // a zero byte, hence "one\0!" below.
        t.InsertPart("t", 2, "!", 4);
        t.RemoveKey("t", 2, out var wasRemoved, out var removed);
        Assert.Equal((true, "one\0!", 0UL), (wasRemoved, removed.Text(), t.Count("t")));
    }

    /// <summary>
    /// The value is "abc". A length past the end is clipped, a start at the end (3) gives an empty
    /// part, and a start beyond it (4) gives null, which Text renders as "null".
    /// </summary>
    [Theory]
    [InlineData(0u, 2u, "ab")]
    [InlineData(1u, uint.MaxValue, "bc")]
    [InlineData(3u, 1u, "")]
    [InlineData(4u, 1u, "null")]
    public void A_part_of_a_value_is_the_same_before_and_after_the_whole_was_read(uint start, uint length, string part)
    {
        using var t = db.Begin();
        t.Insert("t", 1, "abc");
        var row = t.Select<int, string>("t", 1);

        // List elements are evaluated left to right, so the first part is read before row.Value
        // loads the whole value and the second one after it.
        Assert.Equal([part, "abc", part],
            [row.GetValuePart(start, length).Text(), row.Value, row.GetValuePart(start, length).Text()]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fixed_address_follows_its_content_as_it_grows(bool appendOnly)
    {
        using var t = db.Begin();
        var address = t.InsertDataBlockWithFixedAddress("t", null, "short");
        // The row holds two references in sequence: the plain block's, then the fixed address,
        // which starts at byte 16 and is read from there below.
        t.Insert("t", 1, t.InsertDataBlock("t", null, "plain".Bytes()).Concat(address));
        t.Commit();
        if (appendOnly)
            t.Technical_SetTable_OverwriteIsNotAllowed("t");

        // The address must not change although the new content is longer, because the row stored
        // above still refers to it.
        Assert.Equal(address, t.InsertDataBlockWithFixedAddress("t", address, "a good deal longer"));

        Assert.Equal("a good deal longer", t.SelectDataBlockWithFixedAddress<string>("t", address));
        // This read takes the committed state, so the same address still leads to "short" while
        // the transaction itself already sees the longer text.
        var committed = t.Select<int, byte[]>("t", 1, AsReadVisibilityScope: true);
        Assert.Equal("short", committed.GetDataBlockWithFixedAddress<string>(16));
        Assert.Equal("plain", committed.GetDataBlock().Text());
    }

    [Fact]
    public void Recreating_the_files_cannot_be_rolled_back_and_outdates_rows()
    {
        db.Commit(t => t.Put("t", "a"));
        using var t = db.Begin();
        t.RemoveAllKeys("t", withFileRecreation: false);
        t.Rollback();
        // Only Exists is asked here, not the value. The value is first fetched after the files
        // were recreated, when the row's link is outdated and the access fails.
        var row = t.Select<string, string>("t", "a");
        Assert.True(row.Exists);

        t.RemoveAllKeys("t", withFileRecreation: true);
        t.Rollback();

        Assert.Equal("", t.Rows("t"));
        Failure.Says("links are not actual", () => _ = row.Value);
    }

    [Fact]
    public void A_table_takes_over_the_files_of_another_or_stays_as_it_was()
    {
        db.Commit(t => t.Put("source", "x y"));
        db.Commit(t => t.Put("target", "a"));
        db.Commit(t =>
        {
            // The pattern covers both tables, which are written in the same transaction.
            t.SynchronizeTables("*");
            Assert.Throws<FileNotFoundException>(() => t.RestoreTableFromTheOtherFile("target", "missing", true));
            Assert.Throws<FileNotFoundException>(() => t.RestoreTableFromTheOtherFile("target", db.Folder + "/7"));
            // A table cannot be its own source. After the three failed attempts the target must
            // still hold a=a.
            Assert.ThrowsAny<ArgumentException>(() => t.RestoreTableFromTheOtherFile("target", "target", true));
            Assert.Equal("a=a", t.Rows("target", committed: true));

            // The target gives up a=a for the source's x and y, and the source starts again empty,
            // so "again" is its one row afterwards. The restart proves that both states reached
            // the files.
            t.RestoreTableFromTheOtherFile("target", "source", sourceTableBelongsToEngine: true);
            t.Put("target", "z");
            t.Put("source", "again");
        });
        db.Restart();

        Assert.Equal(["x=x y=y z=z", "again=again"], [db.Rows("target"), db.Rows("source")]);
        Assert.Equal(["source", "target"], db.Engine.Scheme.GetUserTableNamesStartingWith(""));
    }

    [Fact]
    public void Queued_writes_reach_the_table_at_the_commit_unless_rolled_back()
    {
        db.Commit(t => t.Put("t", "kept=old replaced=old removed=old"));
        using var t = db.Begin();
        // Queued but not yet written, so the rollback has to empty the queue as well; otherwise
        // "undone" would appear at the commit.
        t.InsertRandomKeySorter("t", "undone", "new");
        t.Rollback();
        // Order within the queue matters. An insert followed by a removal cancels out and leaves
        // the stored kept=old, while a removal followed by an insert ends as replaced=new.
        t.InsertRandomKeySorter("t", "kept", "new");
        t.RemoveRandomKeySorter("t", "kept");
        t.RemoveRandomKeySorter("t", "replaced");
        t.InsertRandomKeySorter("t", "replaced", "new");
        t.RemoveRandomKeySorter("t", "removed");
        // All three stored rows still count, since nothing queued has touched the table yet.
        Assert.Equal(3UL, t.Count("t"));
        t.Commit();
        Assert.Equal("kept=old replaced=new", t.Rows("t"));

        t.InsertRandomKeySorter("t", "early", "1");
        // The flush writes early=1 before the commit, so the removal queued later must also take
        // out that written row and not just cancel the queued "2".
        t.RandomKeySorter.Flush("t");
        t.InsertRandomKeySorter("t", "early", "2");
        t.RemoveRandomKeySorter("t", "early");
        t.Commit();
        Assert.Equal("kept=old replaced=new", t.Rows("t"));
    }
}
