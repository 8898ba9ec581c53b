using System.Diagnostics;

namespace Vorbix.Storage;

/// <summary>
/// Repeats one table's writes in the backup. A failing backup must neither take back a commit nor interrupt an undo,
/// so mirroring never throws: records that could not be written wait here, in order, and the storage asks for them
/// to be written at the points where it can still fail cleanly.
/// </summary>
internal sealed class BackupMirror(Backup backup, ulong fileNumber)
{
    const int CopyChunk = 1024 * 1024;

    readonly Queue<byte[]> waiting = [];

    public ITableFiles Around(ITableFiles files) => new MirroredFiles(files, this);

    /// <summary>Writes the records that wait, or raises the reason why the backup still cannot take them.</summary>
    public void ThrowIfBehind()
    {
        for (; waiting.Count > 0; waiting.Dequeue())
            backup.Write(waiting.Peek());
    }

    /// <summary>Returns once everything mirrored so far is durable in the backup.</summary>
    public void CatchUp()
    {
        ThrowIfBehind();
        backup.Flush();
    }

    /// <summary>Records that the table file was replaced by one with this content and nothing to undo.</summary>
    public void RecordReplacement(IByteFile data)
    {
        Record(BackupRecord.TableFileRecreated, 0, []);
        var chunk = new byte[Math.Min(data.Length, CopyChunk)];
        for (long offset = 0; offset < data.Length; offset += chunk.Length)
            Record((byte)TableFile.Data, offset, chunk.AsSpan(0, data.Read(offset, chunk)));

        Span<byte> nothingToUndo = stackalloc byte[StoredPosition.Size];
        StoredPosition.Write(nothingToUndo, 0);
        Record((byte)TableFile.RollbackHelper, 0, nothingToUndo);
        Attempt(CatchUp);
    }

    void Record(byte type, long position, ReadOnlySpan<byte> data)
    {
        waiting.Enqueue(BackupRecord.Build(fileNumber, type, position, data));
        if (waiting.Count == 1)
            Attempt(ThrowIfBehind);
    }

    static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Trace.TraceWarning($"The backup has fallen behind: {failure.Message}");
        }
    }

    sealed class MirroredFiles(ITableFiles files, BackupMirror mirror) : ITableFiles
    {
        readonly MirroredFile[] mirrored =
            [.. Enum.GetValues<TableFile>().Select(file => new MirroredFile(files, file, mirror))];

        public IByteFile this[TableFile file] => mirrored[(int)file];

        public void RecreateRollback() => files.RecreateRollback();

        public void Delete() => files.Delete();

        public void Dispose()
        {
            Attempt(mirror.CatchUp);
            files.Dispose();
        }
    }

    sealed class MirroredFile(ITableFiles files, TableFile file, BackupMirror mirror) : IByteFile
    {
        public long Length => files[file].Length;

        public int Read(long offset, Span<byte> into) => files[file].Read(offset, into);

        public void Write(long offset, ReadOnlySpan<byte> data)
        {
            files[file].Write(offset, data);
            mirror.Record((byte)file, offset, data);
        }

        public void Flush()
        {
            files[file].Flush();

            // The helper's flush follows the rollback file's at once, and covers it.
            if (file != TableFile.Rollback)
                Attempt(mirror.CatchUp);
        }

        public void Dispose() => files[file].Dispose();
    }
}
