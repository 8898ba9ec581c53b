using System.Globalization;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix.Storage;

/// <summary>
/// The incremental backup of an engine: every write to a table's files is also appended to the increment file of
/// the current interval, from which <see cref="BackupRestorer"/> can build the data folder again.
/// </summary>
public sealed class Backup : IDisposable
{
    const uint MinimalIntervalMin = 5, MinutesPerDay = 1440;
    static readonly DateTime IntervalsStart = new(1980, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    readonly Lock lock_ibp_fs = new();
    FileStream? file;
    ulong currentBackup;
    bool wasWritten;

    /// <summary>An inactive backup, which records nothing until it is given a folder.</summary>
    public Backup()
    {
    }

    public Backup(string backupFolderName) => BackupFolderName = backupFolderName;

    /// <summary>Assigning creates the folder and makes the backup active for tables opened from then on.</summary>
    public string BackupFolderName
    {
        get;
        set
        {
            field = value;
            InitBackupFolder();
        }
    } = "";

    /// <summary>Minutes after which a new increment file is begun; at least 5.</summary>
    public uint IncrementalBackupFileIntervalMin
    {
        get;
        set => field = Math.Max(value, MinimalIntervalMin);
    } = MinutesPerDay;

    /// <summary>A table asks once, as it opens, whether to record its writes.</summary>
    public bool IsActive { get; set; }

    internal TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Creates the folder if it is missing. The backup is active exactly when that succeeds.</summary>
    public void InitBackupFolder()
    {
        IsActive = false;
        try
        {
            Directory.CreateDirectory(BackupFolderName);
        }
        catch (Exception failure)
        {
            throw VorbixException.Throw(BACKUP_FOLDER_CREATE_FAILED, failure);
        }

        IsActive = true;
    }

    /// <summary>Appends one record. It is durable after the next <see cref="Flush"/>.</summary>
    public void WriteBackupElement(ulong fileNumber, byte type, long pos, ReadOnlySpan<byte> data) =>
        Write(BackupRecord.Build(fileNumber, type, pos, data));

    public void Flush()
    {
        lock (lock_ibp_fs)
        {
            if (wasWritten)
                file?.Flush(flushToDisk: true);
            wasWritten = false;
        }
    }

    /// <summary>Flushes and closes the increment file. A later record opens it again.</summary>
    public void Dispose()
    {
        lock (lock_ibp_fs)
        {
            using var closing = file;
            file = null;
            closing?.Flush(flushToDisk: true);
        }
    }

    internal static ulong FileNumberOf(string tablePath) =>
        BackupFileNamesParser.ParseFilename(Path.GetFileNameWithoutExtension(tablePath));

    internal void Write(byte[] record)
    {
        lock (lock_ibp_fs)
        {
            var interval = CurrentInterval();
            if (file is null || interval > currentBackup)
                OpenFileOf(interval);
            try
            {
                wasWritten = true;
                file!.Write(record);
            }
            catch
            {
                // Reopening cuts off whatever part of the record was written.
                Dispose();
                throw;
            }
        }
    }

    ulong CurrentInterval()
    {
        var elapsed = Clock.GetUtcNow().UtcDateTime - IntervalsStart;
        var intervals = Math.Floor(elapsed.TotalMinutes / IncrementalBackupFileIntervalMin);
        var start = IntervalsStart.AddMinutes(intervals * IncrementalBackupFileIntervalMin);
        return ulong.Parse(start.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture));
    }

    void OpenFileOf(ulong interval)
    {
        Dispose();

        // A restore goes by name, so a clock set back or a longer interval must not lead to an older name.
        currentBackup = BackupRecord.FilesIn(BackupFolderName).Select(BackupRecord.IntervalOf).Append(interval).Max();
        var path = Path.Join(BackupFolderName, BackupRecord.FileNameOf(currentBackup));

        // Unbuffered: the file is shared by all tables, and each must learn at once if its own record failed.
        var opened = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        try
        {
            var length = opened.Length;
            while (BackupRecord.SizeOfNext(opened, length) is { } size)
                opened.Position += size;
            opened.SetLength(opened.Position);
        }
        catch
        {
            opened.Dispose();
            throw;
        }

        file = opened;
    }

    /// <summary>A table file is named by its number; the engine's own files count down from the largest.</summary>
    public static class BackupFileNamesParser
    {
        const ulong FirstReservedNumber = ulong.MaxValue - 1;

        static readonly string[] ReservedNames =
            ["_VorbixSchema", "_VorbixTranJrnl", "_VorbixTextIndexer", "_VorbixResources"];

        public static ulong ParseFilename(string fileName) => Array.IndexOf(ReservedNames, fileName) is >= 0 and var i
            ? FirstReservedNumber - (ulong)i
            : ulong.Parse(fileName, CultureInfo.InvariantCulture);

        public static string ParseFilenameBack(ulong fileNumber) =>
            FirstReservedNumber - fileNumber < (ulong)ReservedNames.Length
                ? ReservedNames[FirstReservedNumber - fileNumber]
                : fileNumber.ToString(CultureInfo.InvariantCulture);
    }
}
