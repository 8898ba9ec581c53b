/*
 * Checks the incremental backup from both ends: the bytes and file names it writes, and what a
 * restore makes of whole, torn or malformed files. The tables of the rig write to the backup
 * through its configuration, while some tests write records by hand instead. Disposing the backup
 * closes its current file so that a test can read, damage or lock it, and a later write opens one
 * again. Restore and RestoreInto then rebuild the tables in another folder and collect the
 * progress reports. File names depend on the time, so the clock is one that tests can set.
 */
using Vorbix.Storage;
using static Vorbix.Tests.TableText;

namespace Vorbix.Tests;

public sealed class BackupTests : IDisposable
{
    readonly TableRig rig = new();
    readonly SettableClock clock = new();
    readonly Backup backup;

    public BackupTests() =>
        rig.Configuration.Backup = backup = new Backup(Path.Join(rig.Folder, "backup")) { Clock = clock };

    /// <summary>
    /// Lists the folder anew at each use. The names carry a fixed-width time, so sorting them puts
    /// the files in order of time.
    /// </summary>
    string[] Increments => [.. Directory.GetFiles(backup.BackupFolderName).Order()];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Records_have_the_bytes_of_the_format()
    {
        backup.WriteBackupElement(10_000_001, 0, 64, [0xAA, 0xBB, 0xCC]);
        backup.WriteBackupElement(Backup.BackupFileNamesParser.ParseFilename("_VorbixTranJrnl"), 5, 0, []);
        backup.Dispose();

        Assert.Equal(
            Hex("00000014 0000000000989681 00 8000000000000040 AABBCC  00000009 FFFFFFFFFFFFFFFD 05"),
            File.ReadAllBytes(Increments.Single()));
    }

    [Fact]
    public void Each_interval_has_its_file_and_names_never_go_backwards()
    {
        // At 10:37 the intervals begin at midnight, 10:00 and 10:36; the last is 25,116 minutes
        // into the month, a multiple of 7. Going back to 1440 would give the midnight name again,
        // so that record joins the newest file instead, which then holds two records of 13 bytes.
        foreach (var minutes in new uint[] { 1440, 60, 7, 1440 })
        {
            backup.IncrementalBackupFileIntervalMin = minutes;
            backup.WriteBackupElement(1, 5, 0, []);
            backup.Dispose();
        }

        Assert.Equal(
            [
                ("vorbix_ibp_20261218000000.ibp", 13), ("vorbix_ibp_20261218100000.ibp", 13),
                ("vorbix_ibp_20261218103600.ibp", 26L),
            ],
            Increments.Select(path => (Path.GetFileName(path), new FileInfo(path).Length)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_restore_gives_the_committed_rows_after_a_crash_that_tore_the_backup(int daysLater)
    {
        var table = rig.Open("_VorbixSchema").Put("a=1 b=2");
        table.Commit();
        // Disposing after ITRCommit without ITRCommitFinished leaves the commit half done, as a
        // crash would, so a=9 and c=9 must not survive.
        table.Put("a=9 c=9").ITRCommit();
        table.Dispose();
        backup.Dispose();
        // A torn record: its header announces 256 bytes and only one follows.
        File.AppendAllBytes(Increments.Single(), Hex("00000100 00"));

        // On the same day the next write goes to the file with the torn end; a day later it starts
        // a new file.
        clock.Now += TimeSpan.FromDays(daysLater);
        rig.Open("_VorbixSchema").Put("d=4").Commit();

        Assert.Equal("a=1 b=2 d=4", Restore("_VorbixSchema").Rows());
    }

    [Fact]
    public void Replaced_files_are_restored_byte_for_byte()
    {
        using (var source = TableRig.Open(DiskFileSystem.Instance, Path.Join(rig.Folder, "2")))
            source.Put("x=1").Commit();
        using (var table = rig.Open().Put("a=1 b=2 c=3"))
        {
            table.Commit();
            table.RestoreTableFromTheOtherTable(Path.Join(rig.Folder, "2"));
        }

        // Restore returns the table open, so it is closed before its file is compared.
        Restore().Dispose();
        Assert.Equal(File.ReadAllBytes(Path.Join(rig.Folder, "1")), File.ReadAllBytes($"{rig.Folder}/restored/1"));
    }

    [Fact]
    public void A_failing_backup_refuses_new_commits_but_undoes_none_and_catches_up_later()
    {
        var table = rig.Open().Put("a=1");
        table.ITRCommit();
        // Releases the file so that the test can lock it; while the lock lasts, the backup cannot
        // write.
        backup.Dispose();
        using (File.Open(Increments.Single(), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // The commit is already under way, so it completes although its backup fails. Only the
            // next one is refused, and the rows stay at a=1.
            table.ITRCommitFinished();
            Assert.Throws<VorbixException>(table.Put("a=2").Commit);
            Assert.Equal("a=1", table.Rows(useCache: false));
        }

        // With the lock gone, this commit also brings the missed changes into the backup: the
        // restore has a=1 as well as b=3.
        table.Put("b=3").Commit();
        Assert.Equal("a=1 b=3", Restore().Rows());
    }

    /// <summary>
    /// In turn: a length of 2, below the 9 bytes of table number and type; a data record without an
    /// offset; an offset of 2^40 in a file that is still empty; and an offset of -1.
    /// </summary>
    [Theory]
    [InlineData("00000002 0000")]
    [InlineData("00000009 0000000000000001 00")]
    [InlineData("00000012 0000000000000001 00 8000010000000000 AA")]
    [InlineData("00000012 0000000000000001 00 7FFFFFFFFFFFFFFF AA")]
    public void A_malformed_record_fails_the_restore(string record)
    {
        File.WriteAllBytes(Path.Join(backup.BackupFolderName, "vorbix_ibp_1.ibp"), Hex(record));

        Assert.Throws<InvalidDataException>(() => Restore());
    }

    [Fact]
    public void A_torn_or_scrambled_backup_ends_in_a_restore_or_an_error_and_never_in_a_hang()
    {
        var table = rig.Open().Put("a=1 b=2");
        table.Commit();
        table.Put("a=3").Commit();
        backup.Dispose();
        var written = File.ReadAllBytes(Increments.Single());
        var random = new Random(5);

        for (var round = 0; round < 300; round++)
        {
            var folder = Directory.CreateDirectory(Path.Join(rig.Folder, $"scrambled{round}")).FullName;
            // Cuts the backup after at least one byte. The range makes a copy, so each round
            // starts from the undamaged bytes. Up to three bytes are then overwritten, or none,
            // which leaves a plain cut.
            var bytes = written[..random.Next(1, written.Length + 1)];
            for (var changes = random.Next(4); changes > 0; changes--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            File.WriteAllBytes(Path.Join(folder, BackupRecord.FileNameOf(1)), bytes);
            var restorer = new BackupRestorer { BackupFolder = folder, DataBaseFolder = Path.Join(folder, "restored") };

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var failure = Record.Exception(restorer.StartRestoration);
            Assert.True(failure is null or InvalidDataException, failure?.ToString());
            // A scrambled length may announce gigabytes; the bound of 4 MiB shows that the
            // restorer does not allocate by that number.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4 << 20);
        }
    }

    /// <summary>
    /// The figures fit reads of 100,000 bytes, rounded down. One record of 250,021 bytes passes 39
    /// and 79 percent. A thousand records of 71 bytes fit in one read. With a stray file of the
    /// same 71,000 bytes the share stops at 50, since its size counts in the total but its content
    /// is not read.
    /// </summary>
    [Theory]
    [InlineData(1, 250_000, 0, new[] { 0, 39, 79, 100 })]
    [InlineData(1000, 50, 0, new[] { 0, 100 })]
    [InlineData(1000, 50, 71_000, new[] { 0, 50 })]
    public void Progress_is_the_share_of_bytes_read_in_blocks_and_ends_finished_once(
        int records, int bytesEach, int strayBytes, int[] percents)
    {
        var folder = backup.BackupFolderName;
        using (var file = File.Create(Path.Join(folder, BackupRecord.FileNameOf(20261218000000))))
        {
            for (var i = 0; i < records; i++)
                file.Write(BackupRecord.Build(7, (byte)TableFile.Data, (long)i * bytesEach, new byte[bytesEach]));
        }

        File.WriteAllBytes(Path.Join(folder, "notes.txt"), new byte[strayBytes]);

        var reports = RestoreInto(Path.Join(rig.Folder, "restored"));

        Assert.Equal([.. percents.Select(percent => (percent, false)), (100, true)],
            reports.Select(report => (report.ReadinessInProcent, report.Finished)));
        Assert.Equal((long)records * bytesEach, new FileInfo(Path.Join(rig.Folder, "restored", "7")).Length);
    }

    /// <summary>
    /// Table 7 is re-created and opens without journals, so BB and CC leave no files. Table 8 is
    /// opened by its data record EE together with both journals, so FF is kept; the deletion record
    /// closes it, leaving its files in place, and 11 comes too late. For table 9 the journal's own
    /// re-creation opens it, so 12 is kept although no data came before.
    /// </summary>
    [Fact]
    public void A_re_created_file_opens_alone_and_journal_records_count_only_for_journals_that_are_open()
    {
        byte[] Record(ulong table, byte type, string hex = "") => BackupRecord.Build(table, type, 0, Hex(hex));
        File.WriteAllBytes(Path.Join(backup.BackupFolderName, BackupRecord.FileNameOf(1)),
        [
            .. Record(7, BackupRecord.TableFileRecreated), .. Record(7, (byte)TableFile.Data, "AA"),
            .. Record(7, (byte)TableFile.Rollback, "BB"), .. Record(7, (byte)TableFile.RollbackHelper, "CC"),
            .. Record(8, (byte)TableFile.Rollback, "DD"), .. Record(8, (byte)TableFile.Data, "EE"),
            .. Record(8, (byte)TableFile.Rollback, "FF"), .. Record(8, BackupRecord.TableDeleted),
            .. Record(8, (byte)TableFile.RollbackHelper, "11"), .. Record(9, BackupRecord.RollbackFileRecreated),
            .. Record(9, (byte)TableFile.Rollback, "12"), .. Record(9, (byte)TableFile.Data, "34"),
        ]);
        var target = Path.Join(rig.Folder, "restored");

        RestoreInto(target);

        Assert.Equal(
            ["7=AA", "8=EE", "8.rhp=", "8.rol=FF", "9=34", "9.rhp=", "9.rol=12"],
            Directory.GetFiles(target).Order(StringComparer.Ordinal)
                .Select(path => $"{Path.GetFileName(path)}={Convert.ToHexString(File.ReadAllBytes(path))}"));
    }

    List<BackupRestorer.BackupRestorationProcess> RestoreInto(string target)
    {
        var restorer = new BackupRestorer { BackupFolder = backup.BackupFolderName, DataBaseFolder = target };
        List<BackupRestorer.BackupRestorationProcess> reports = [];
        // Subscribed before the start, because the restoration runs to its end within the call
        // that follows.
        restorer.OnRestore += reports.Add;
        restorer.StartRestoration();
        return reports;
    }

    /// <summary>
    /// Closes the backup first, so that its file is complete and free to read. The table comes back
    /// open, and the caller owns it.
    /// </summary>
    LTrie Restore(string name = "1")
    {
        backup.Dispose();
        var restorer = new BackupRestorer
        {
            BackupFolder = backup.BackupFolderName,
            DataBaseFolder = Path.Join(rig.Folder, "restored"),
        };
        List<BackupRestorer.BackupRestorationProcess> reports = [];
        restorer.OnRestore += reports.Add;
        restorer.StartRestoration();

        // Every restore that gets this far must begin with an unfinished 0 and end with a finished
        // 100.
        Assert.Equal((new(0, false), new(100, true)), (reports[0], reports[^1]));
        return rig.Open("restored/" + name);
    }

    sealed class SettableClock : TimeProvider
    {
        /// <summary>
        /// Stands still until a test moves it, so file names can be foretold.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2026, 12, 18, 10, 37, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
