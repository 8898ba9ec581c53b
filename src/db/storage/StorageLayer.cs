using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix.Storage;

/// <summary>
/// The storage of one table, over the files of whichever <see cref="StorageBackEnd"/> its settings choose.
/// Appends and overwrites are gathered in memory and reach the table file in few, ordered writes.
/// <code>
/// 0 ... Length (committed end) ... flushedEnd ... WriterLength
/// |-------------- the table file --------------|-- append buffer --|
/// </code>
/// A commit (1) writes the appends, (2) and (3) journals what it will overwrite, (4) overwrites, (5) flushes the
/// table file and (6) forgets the journal. A crash before the last step ends leaves the old state.
/// One lock serialises everything, reads included; the backup's lock is taken inside it.
/// </summary>
public sealed class StorageLayer : IStorage
{
    readonly Lock lock_fs = new();
    readonly StorageBackEnd backEnd;
    readonly BackupMirror? mirror;
    readonly MemoryStorage appends = new();
    readonly PendingOverwrites overwrites = new();
    ITableFiles? files;
    RollbackJournal journal = null!;
    long flushedEnd;
    bool transactionalCommitIsStarted;

    /// <summary>Opens the table, creating it when it is new and undoing an interrupted commit.</summary>
    public StorageLayer(string fileName, TrieSettings trieSettings, VorbixConfiguration configuration)
    {
        (Table_FileName, TrieSettings, VorbixConfiguration) = (fileName, trieSettings, configuration);
        backEnd = StorageBackEnd.For(fileName, trieSettings, configuration);
        if (backEnd.IsDurable)
        {
            var fileNumber = Backup.FileNumberOf(fileName);
            mirror = configuration.Backup.IsActive ? new BackupMirror(configuration.Backup, fileNumber) : null;
        }

        InitFiles();
    }

    public TrieSettings TrieSettings { get; }

    public VorbixConfiguration VorbixConfiguration { get; }

    public string Table_FileName { get; }

    public DateTime StorageFixTime { get; private set; }

    public long Length { get; private set; }

    public long WriterLength { get; private set; }

    ITableFiles Files => files ?? throw new ObjectDisposedException(Table_FileName);

    IByteFile Data => Files[TableFile.Data];

    /// <summary>Deletes the files of a table that is not open, wherever its settings keep them.</summary>
    public static void DeleteFiles(string fileName, TrieSettings trieSettings, VorbixConfiguration configuration) =>
        StorageBackEnd.For(fileName, trieSettings, configuration).Delete();

    /// <summary>
    /// Does the second half of a commit of several tables for a table that is not open, so that opening it keeps
    /// what the first half wrote.
    /// </summary>
    public static void FinishPreparedCommit(
        string fileName, TrieSettings trieSettings, VorbixConfiguration configuration)
    {
        var backEnd = StorageBackEnd.For(fileName, trieSettings, configuration);
        var files = backEnd.Open();
        if (backEnd.IsDurable && configuration.Backup.IsActive)
            files = new BackupMirror(configuration.Backup, Backup.FileNumberOf(fileName)).Around(files);
        using (files)
            new RollbackJournal(files).Discard();
    }

    public long Append(ReadOnlySpan<byte> data)
    {
        lock (lock_fs)
        {
            ObjectDisposedException.ThrowIf(files is null, this);
            if ((long)appends.EOF + data.Length > backEnd.AppendBufferSize)
                FlushSequentialBuffer();

            var offset = WriterLength;
            if (data.Length > backEnd.AppendBufferSize)
                WriteAtFlushedEnd(data);
            else
                appends.Write_ToTheEnd(data);
            WriterLength += data.Length;
            return offset;
        }
    }

    public void Table_WriteByOffset(long offset, ReadOnlySpan<byte> data)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        if (data.IsEmpty && !backEnd.IsDurable)
            return;
        if (data.IsEmpty)
            throw new ArgumentException($"{backEnd.Name}.WriteByOffset: data == null || data.Length == 0");

        lock (lock_fs)
        {
            ObjectDisposedException.ThrowIf(files is null, this);
            var isFlushed = offset < flushedEnd;
            if (offset + data.Length > (isFlushed ? flushedEnd : WriterLength))
                throw new ArgumentException(isFlushed ? backEnd.WriteAcrossEndText : backEnd.WritePastEndText);

            if (isFlushed)
                overwrites.Add(offset, data);
            else
                appends.Write_ByOffset((int)(offset - flushedEnd), data);
            if (overwrites.IsFull)
                FlushRandomBuffer();
        }
    }

    public int Table_Read(bool useCache, long offset, Span<byte> into)
    {
        lock (lock_fs)
        {
            var committedEnd = transactionalCommitIsStarted && offset > Length ? flushedEnd : Length;
            var end = useCache ? committedEnd : WriterLength;
            if (offset < 0 || offset > end)
                throw new EndOfStreamException($"Offset {offset} lies outside the {end} bytes of {Table_FileName}.");

            into = into[..(int)Math.Min(into.Length, end - offset)];
            var inFile = (int)Math.Clamp(flushedEnd - offset, 0, into.Length);
            Data.ReadExactly(offset, into[..inFile]);
            if (useCache)
                journal.Overlay(offset, into);
            else
                overwrites.Overlay(offset, into[..inFile]);
            if (inFile < into.Length)
                appends.Read(offset + inFile - flushedEnd, into[inFile..]);
            return into.Length;
        }
    }

    public void Commit()
    {
        lock (lock_fs)
        {
            Prepare();
            Finish();
        }
    }

    public void TransactionalCommit()
    {
        lock (lock_fs)
        {
            Prepare();
            transactionalCommitIsStarted = true;
        }
    }

    public void TransactionalCommitIsFinished()
    {
        lock (lock_fs)
            Finish();
    }

    public void Rollback()
    {
        lock (lock_fs)
        {
            overwrites.Clear();
            transactionalCommitIsStarted = false;
            try
            {
                journal.Undo();
            }
            catch (Exception failure)
            {
                throw VorbixException.Throw(RESTORE_ROLLBACK_DATA_FAILED, Table_FileName, failure);
            }
        }
    }

    public void TransactionalRollback() => Rollback();

    public void RecreateFiles()
    {
        lock (lock_fs)
        {
            Files.Delete();
            files = null;
            Reopen();
        }
    }

    public void RestoreTableFromTheOtherTable(string newTableFullPath)
    {
        lock (lock_fs)
        {
            if (backEnd.PrepareReplacement(newTableFullPath) is not { } replaceFiles)
                return;

            // Neither table may have a journal while files move, or a crash could pair one with the other's table.
            Rollback();
            Close();
            try
            {
                replaceFiles();
            }
            finally
            {
                Reopen();
            }
        }
    }

    public void Table_Dispose()
    {
        lock (lock_fs)
            Close();
    }

    void InitFiles()
    {
        try
        {
            files = backEnd.Open();
            files = mirror?.Around(files) ?? files;
            journal = new RollbackJournal(files, backEnd.ReplayMessagePrefix);
            journal.InitRollback();
            if (Data.Length == 0)
                Data.Write(0, new byte[TrieSettings.ROOT_SIZE]);
        }
        catch (Exception failure)
        {
            CloseAfterFailure();
            throw VorbixException.Throw(DB_IS_NOT_OPERABLE, $"{backEnd.Name} INIT FAILED: {Table_FileName}", failure);
        }

        Length = WriterLength = flushedEnd = Data.Length;
        StorageFixTime = new DateTime(UniqueTicks.Next(), DateTimeKind.Utc);
    }

    void Reopen()
    {
        Close();
        InitFiles();
        mirror?.RecordReplacement(Data);
    }

    void Close()
    {
        appends.Dispose();
        overwrites.Clear();
        transactionalCommitIsStarted = false;
        var closing = files;
        files = null;
        closing?.Dispose();
    }

    void CloseAfterFailure()
    {
        try
        {
            Close();
        }
        catch (Exception)
        {
            // A remote instance that failed the opening fails the closing too; the first failure is the one to tell.
        }
    }

    void Prepare()
    {
        FlushSequentialBuffer();
        appends.Clear(withInternalArrayResize: true);
        FlushRandomBuffer();
        Data.Flush();
        mirror?.CatchUp();
    }

    void Finish()
    {
        journal.Forget();
        transactionalCommitIsStarted = false;
        Length = flushedEnd;
    }

    void FlushSequentialBuffer()
    {
        if (appends.EOF == 0)
            return;
        WriteAtFlushedEnd(appends.Content);
        appends.Clear(withInternalArrayResize: false);
    }

    void WriteAtFlushedEnd(ReadOnlySpan<byte> data)
    {
        mirror?.ThrowIfBehind();
        Data.Write(flushedEnd, data);
        flushedEnd += data.Length;
    }

    void FlushRandomBuffer()
    {
        mirror?.ThrowIfBehind();
        journal.Protect(overwrites.Ranges, Length);
        foreach (var (offset, bytes) in overwrites.Ranges)
            Data.Write(offset, bytes);
        overwrites.Clear();
    }
}
