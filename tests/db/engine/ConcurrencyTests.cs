using System.Collections.Concurrent;
using static Vorbix.eTransactionTablesLockTypes;

namespace Vorbix.Tests;

public sealed class ConcurrencyTests : IDisposable
{
    readonly EngineRig db = new();
    readonly OtherThread[] threads = [.. Enumerable.Range(0, 8).Select(_ => new OtherThread())];

    public void Dispose()
    {
        Array.ForEach(threads, thread => thread.Dispose());
        db.Dispose();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void The_writer_that_would_close_a_cycle_ends_and_the_others_commit(int writers)
    {
        db.Configuration.NotifyAhead_WhenWriteTablePossibleDeadlock = false;
        using var last = db.Begin();
        last.Put("t0", "last");
        var outcomes = Enumerable.Range(1, writers - 1).Select(i =>
        {
            var outcome = threads[i].Start(() => db.Commit(t =>
            {
                t.Put($"t{i}", "own");
                t.Put($"t{i - 1}", "next");
            }));
            threads[i].WaitUntilBlocked();
            return outcome;
        }).ToList();

        Failure.Says("deadlock state", () => last.Put($"t{writers - 1}", "last"));

        Assert.All(outcomes, outcome => Assert.Null(outcome()));
        Assert.Equal("next=next", db.Rows("t0"));
    }

    [Fact]
    public void Table_locks_are_granted_in_order_of_arrival()
    {
        var admitted = new ConcurrentQueue<string>();
        using var reader = db.Engine.GetTransaction(SHARED, "toys/ball");
        threads[0].Do(() => db.Engine.GetTransaction(SHARED, "toys/ball").Dispose());
        threads[0].Do(() => db.Engine.GetTransaction(EXCLUSIVE, "food").Dispose());

        Func<Exception?>[] waiters = [Queue(1, EXCLUSIVE, "toys/*"), Queue(2, SHARED, "toys/ball")];
        admitted.Enqueue("first");
        reader.Dispose();

        Assert.All(waiters, waiter => Assert.Null(waiter()));
        Assert.Equal(["first", "toys/*", "toys/ball"], admitted);

        Func<Exception?> Queue(int thread, eTransactionTablesLockTypes kind, string tables)
        {
            var outcome = threads[thread].Start(() =>
            {
                using var transaction = db.Engine.GetTransaction(kind, tables);
                admitted.Enqueue(tables);
            });
            threads[thread].WaitUntilBlocked();
            return outcome;
        }
    }

    [Fact]
    public void Disposing_the_engine_frees_whoever_waits_without_letting_them_write()
    {
        var engine = db.Engine;
        using var holder = engine.GetTransaction(EXCLUSIVE, "t");
        holder.Put("t", "a");
        var writer = threads[0].Start(() => engine.GetTransaction().Put("t", "b"));
        var locker = threads[1].Start(() => engine.GetTransaction(SHARED, "t").Put("t", "c"));
        threads[0].WaitUntilBlocked();
        threads[1].WaitUntilBlocked();

        db.Restart();

        Assert.All([writer(), locker()], failure => Assert.Contains("not operable", failure?.Message));
        Assert.Equal("", db.Rows("t"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Eight_threads_moving_amounts_between_tables_keep_the_total(bool synchronized)
    {
        const int Purses = 4, Moves = 25;
        db.Configuration.NotifyAhead_WhenWriteTablePossibleDeadlock = synchronized;
        db.Commit(t => t.Insert("purse0", "coins", 1000));
        var moved = 0;

        var outcomes = threads.Select((thread, seed) => thread.Start(() =>
        {
            var random = new Random(seed);
            for (var move = 0; move < Moves; move++)
            {
                string[] purses = [$"purse{random.Next(Purses)}", $"purse{random.Next(Purses)}"];
                var amount = random.Next(100);
                try
                {
                    db.Commit(t => Move(t, purses, amount, synchronized));
                    Interlocked.Increment(ref moved);
                }
                catch (VorbixException failure) when (!synchronized && failure.Message.Contains("deadlock"))
                {
                    move--;
                }
            }
        })).ToList();

        Assert.All(outcomes, outcome => Assert.Null(outcome()));
        db.Restart();
        using var audit = db.Begin();
        Assert.Equal(threads.Length * Moves, moved);
        Assert.Equal(1000, Enumerable.Range(0, Purses).Sum(i => audit.Select<string, int>($"purse{i}", "coins").Value));
    }

    [Fact]
    public void A_reader_beside_a_busy_writer_misses_no_committed_row_and_meets_no_other()
    {
        const int Commits = 150;
        db.Commit(t => t.Insert("t", 0, "row 0"));
        var committed = 1;
        var writer = threads[0].Start(() =>
        {
            for (var i = 1; i < Commits; Volatile.Write(ref committed, ++i))
            {
                db.Commit(t =>
                {
                    t.Insert("t", i, "never committed");
                    t.Insert("t", i / 2, "never committed");
                    t.Rollback();
                    t.Insert("t", i, $"row {i}");
                });
            }
        });

        while (threads[0].IsBusy)
        {
            var atLeast = Volatile.Read(ref committed);
            using var reader = db.Begin();
            var rows = reader.SelectForward<int, string>("t").Select(row => row.Value).ToList();
            Assert.Equal(Enumerable.Range(0, Math.Max(atLeast, rows.Count)).Select(i => $"row {i}"), rows);
        }
        Assert.Null(writer());
    }

    [Fact]
    public void Dirty_readers_do_not_disturb_the_writer()
    {
        const int Rows = 20_000;
        using var writer = db.Begin();
        writer.ReadVisibilityScopeModifier_DirtyRead = true;
        var done = false;
        var reader = threads[0].Start(() =>
        {
            while (!Volatile.Read(ref done))
                writer.Count("t");
        });

        var keys = Enumerable.Range(0, Rows).Select(i => i * 7919 % Rows).ToList();
        var failure = Record.Exception(() => keys.ForEach(key => writer.Insert("t", key, key)));
        Volatile.Write(ref done, true);
        Assert.Null(reader() ?? failure);
        writer.Commit();

        Assert.Equal(keys.Order(), writer.SelectForward<int, int>("t").Select(row => row.Value));
    }

    static void Move(Transaction t, string[] purses, int amount, bool synchronized)
    {
        if (synchronized)
            t.SynchronizeTables(purses);
        foreach (var (purse, change) in purses.Zip([-amount, amount]))
        {
            // The first write reserves the table, so that nobody changes the balance after it has been read.
            t.Insert(purse, "coins", 0, out _, out _, dontUpdateIfExists: true);
            t.Insert(purse, "coins", t.Select<string, int>(purse, "coins").Value + change);
        }
    }
}
