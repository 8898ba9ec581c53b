using Vorbix.Storage;

namespace Vorbix.Tests;

/// <summary>The disk fails at each step of a commit of two tables in turn.</summary>
public sealed class CommitCrashTests : IDisposable
{
    const string Old = "a=old | a=old", New = "a=new b=new | a=new b=new";

    /// <summary>The second name is one that a careless journal would not read back.</summary>
    static readonly string[] Tables = ["first", "second\nline"];

    readonly TableRig scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void After_a_power_cut_both_tables_are_old_or_both_are_new()
    {
        var random = new Random(1);
        HashSet<string> outcomes = [];
        AtEachStep(forGood: true, (disk, _, committed) =>
        {
            Func<bool>[] lucks = [() => false, () => true, () => random.Next(2) == 0];
            foreach (var luck in lucks)
            {
                var state = StateAfterRestart(disk.AfterPowerCut(luck));
                Assert.Contains(state, committed ? [New] : new[] { Old, New });
                if (!committed)
                    outcomes.Add(state);
            }
        });
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void A_power_cut_during_the_recovery_does_not_change_its_outcome() => AtEachStep(true, (disk, _, _) =>
    {
        var expected = StateAfterRestart(disk.AfterPowerCut(() => false));
        for (var step = 0; ; step++)
        {
            var recovering = disk.AfterPowerCut(() => false);
            recovering.FailAfter(step, forGood: true);
            Record.Exception(() => StateAfterRestart(recovering));
            Assert.Equal(expected, StateAfterRestart(recovering.AfterPowerCut(() => false)));
            if (!recovering.HasFailed)
                return;
        }
    });

    [Fact]
    public void After_one_failed_write_the_engine_has_rolled_back_or_refuses_work() =>
        AtEachStep(forGood: false, (disk, engine, committed) =>
        {
            var expected = engine.DBisOperable ? [committed ? New : Old] : new[] { Old, New };
            if (engine.DBisOperable)
                Assert.Contains(StateOf(engine), expected);
            else
                Failure.Says("TransactionsCoordinator.Commit FinishTransaction", () => engine.GetTransaction());
            engine.Dispose();
            Assert.Contains(StateAfterRestart(disk), expected);
        });

    [Fact]
    public void A_start_that_fails_at_any_step_leaves_no_file_open()
    {
        for (var step = 0; ; step++)
        {
            var disk = new FaultyDisk();
            disk.FailAfter(step, forGood: false);
            var failure = Record.Exception(() => Open(disk).Dispose());
            Assert.Equal(0, disk.OpenFiles);
            if (!disk.HasFailed)
                return;
            Assert.Equal("Creation of the database folder failed!", failure?.Message);
        }
    }

    static void Write(VorbixEngine engine, string rows)
    {
        using var transaction = engine.GetTransaction();
        transaction.SynchronizeTables(Tables);
        Array.ForEach(Tables, table => transaction.Put(table, rows));
        transaction.Commit();
    }

    static string StateOf(VorbixEngine engine)
    {
        using var transaction = engine.GetTransaction();
        return string.Join(" | ", Tables.Select(table => transaction.Rows(table)));
    }

    VorbixEngine Open(IFileSystem disk) =>
        new(new VorbixConfiguration { VorbixDataFolderName = scratch.Folder, FileSystem = disk });

    /// <summary>The rows that a restart finds; the journal is empty by then.</summary>
    string StateAfterRestart(FaultyDisk disk)
    {
        string state;
        using (var engine = Open(disk))
            state = StateOf(engine);
        using var journal = TableRig.Open(disk, Path.Join(scratch.Folder, "_VorbixTranJrnl"));
        Assert.Equal(0UL, journal.Count(useCache: true));
        return state;
    }

    void AtEachStep(bool forGood, Action<FaultyDisk, VorbixEngine, bool> check)
    {
        for (var (step, committed) = (0, false); !committed; step++)
        {
            var disk = new FaultyDisk();
            using var engine = Open(disk);
            Write(engine, "a=old");
            disk.FailAfter(step, forGood);
            committed = Record.Exception(() => Write(engine, "a=new b=new")) is null;
            Assert.Equal(committed, !disk.HasFailed);
            if (committed)
                disk.FailAfter(int.MaxValue / 2, forGood: false);
            check(disk, engine, committed);
        }
    }
}
