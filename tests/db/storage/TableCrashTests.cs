/*
 * Breaks commits, recoveries and recreations at one step of their file work after another and
 * checks which rows a reopened table shows. TableWithOldRows commits Old to a FaultyDisk, Change
 * turns the rows into New without committing, FailAfter sets where the disk gives out, and
 * PowerCuts makes the disks that might be found afterwards. Opening a table on such a disk runs
 * the recovery, so Rows shows its result.
 */
using Vorbix.Storage;

namespace Vorbix.Tests;

public sealed class TableCrashTests
{
    /// <summary>
    /// Going from one to the other takes a value of equal length, a longer and a shorter one, new
    /// keys and a removed key.
    /// </summary>
    const string Old = "a=1 ab=22 b=333333 c=4", New = "a=5 ab=longer abc=6 b=7 d=8";

    readonly Random random = new(3);

    [Fact]
    public void A_commit_journals_and_flushes_in_the_order_that_makes_it_atomic()
    {
        var (disk, table) = TableWithOldRows();
        disk.Steps.Clear();

        Change(table).Commit();

        // The journal in 1.rol, and then 1.rhp, must be flushed before the later writes to 1, or a
        // power cut could leave overwritten bytes with nothing to restore them from. The last
        // flush of 1.rhp is the commit point, so it has to follow the flush of 1. Repeats of a
        // step in a row count once.
        Assert.Equal(
            [
                "write 1", "write 1.rol", "flush 1.rol", "write 1.rhp", "flush 1.rhp",
                "write 1", "flush 1", "write 1.rhp", "flush 1.rhp",
            ],
            disk.Steps.Where((step, i) => i == 0 || step != disk.Steps[i - 1]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Wherever_a_commit_fails_a_power_cut_leaves_the_old_rows_or_the_new(bool diskStaysDead)
    {
        for (var step = 0; ; step++)
        {
            // Steps is not cleared here, so the count of 1.rhp writes below takes in those of the
            // first commit too.
            var (disk, table) = TableWithOldRows();
            disk.FailAfter(step, diskStaysDead);
            var failure = Record.Exception(() => Change(table).Commit());

            Assert.Equal(disk.HasFailed, failure is not null);
            // If the disk works again, the open table itself must have undone the failed commit.
            if (failure is not null && !diskStaysDead)
                Assert.Equal(Old, table.Rows(useCache: false));

            // Only when the very last flush fails for good can nobody tell whether the commit point was passed.
            var isInDoubt = diskStaysDead && disk.Steps.Count(s => s == "write 1.rhp") > 3;
            Assert.All(PowerCuts(disk), found => Assert.Contains(
                TableRig.Open(found).Rows(), failure is null ? [New] : isInDoubt ? new[] { Old, New } : [Old]));
            if (failure is null)
                break;
        }
    }

    [Fact]
    public void A_recovery_that_is_cut_short_is_done_again_and_holds_no_file_open()
    {
        var (disk, table) = TableWithOldRows();
        Change(table).ITRCommit();
        disk["1.rol"] = [.. disk["1.rol"], .. new byte[131_072]];

        for (var step = 0; ; step++)
        {
            var recovering = disk.AfterPowerCut(() => true);
            recovering.FailAfter(step, forGood: true);
            var failure = Record.Exception(() => TableRig.Open(recovering));

            // Recovery has to be repeatable: a second one must reach the old rows from whatever
            // the first left behind.
            Assert.All(PowerCuts(recovering), found => Assert.Equal(Old, TableRig.Open(found).Rows()));
            if (failure is null)
            {
                Assert.Empty(recovering["1.rol"]);
                break;
            }

            Assert.EndsWith("FSR INIT FAILED: 1", failure.Message);
            Assert.Equal(0, recovering.OpenFiles);
        }
    }

    [Fact]
    public void A_recreation_that_is_cut_short_leaves_the_old_rows_or_none()
    {
        for (var step = 0; step < 5; step++)
        {
            var (disk, table) = TableWithOldRows();
            Change(table).ITRCommit();
            disk.FailAfter(step, forGood: true);
            Record.Exception(() => table.RemoveAll(withFileRecreation: true));

            // If not even the first step gets through, the prepared commit is undone as usual;
            // from step 1 on the table is empty.
            Assert.All(PowerCuts(disk), found => Assert.Equal(step == 0 ? Old : "", TableRig.Open(found).Rows()));
        }
    }

    [Fact]
    public void A_prepared_commit_can_be_finished_without_opening_the_table()
    {
        var (disk, table) = TableWithOldRows();
        Change(table).ITRCommit();
        var found = disk.AfterPowerCut(() => false);

        StorageLayer.FinishPreparedCommit("1", new TrieSettings(), new VorbixConfiguration { FileSystem = found });

        Assert.Equal(New, TableRig.Open(found.AfterPowerCut(() => false)).Rows());
    }

    [Theory]
    [InlineData("1")]
    [InlineData("1.rol")]
    [InlineData("1.rhp")]
    public void Damaged_files_end_in_an_error_and_never_in_a_hang_or_a_huge_allocation(string file)
    {
        var (disk, table) = TableWithOldRows();
        Change(table).ITRCommit();
        var errors = 0;
        for (var round = 0; round < 1000; round++)
        {
            var damaged = disk.AfterPowerCut(() => true);
            // One round in four cuts the file to between 1 byte and its full length, so there is
            // still a byte to change.
            var bytes = damaged[file][..(round % 4 == 0 ? 1 + random.Next(damaged[file].Length) : ^0)];
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            damaged[file] = bytes;

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var failure = Record.Exception(() => TableRig.Open(damaged).IterateForward(true, false).Count());
            Assert.True(failure is null or VorbixException or InvalidDataException or EndOfStreamException);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 100_000_000);
            errors += failure is null ? 0 : 1;
        }

        // Damage may go unnoticed in a single round, but not in all 1000.
        Assert.NotEqual(0, errors);
    }

    static (FaultyDisk, LTrie) TableWithOldRows()
    {
        var disk = new FaultyDisk();
        var table = TableRig.Open(disk).Put(Old);
        table.Commit();
        return (disk, table);
    }

    static LTrie Change(LTrie table)
    {
        table.Remove("c".Bytes());
        return table.Put(New);
    }

    /// <summary>
    /// The query is lazy and draws anew for each disk. The callback never says true at luck 0, does
    /// so at random in between, and always at 1.
    /// </summary>
    IEnumerable<FaultyDisk> PowerCuts(FaultyDisk disk) =>
        new[] { 0, 0.3, 0.5, 0.5, 0.7, 1 }.Select(luck => disk.AfterPowerCut(() => random.NextDouble() < luck));
}
