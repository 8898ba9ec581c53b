using System.Buffers.Binary;

namespace Vorbix.Storage;

/// <summary>
/// Builds a data folder from a backup folder by repeating every recorded write, oldest first. No engine may be open
/// on the data folder meanwhile.
/// <para>
/// The increment files are read in blocks of <see cref="ReadBufferSize"/> bytes into a pending sequence, from which
/// whole records are cut, so a record may span any number of blocks. Progress is the share of the backup folder's
/// bytes read so far, reported after each block whose records have been applied.
/// </para>
/// <para>
/// Target files are opened lazily under their names. A write to a table file opens its rollback file and rollback
/// helper file with it; a write to either of those is applied only while that file is open, so the journal of a
/// table whose recorded history began before the backup is never half rebuilt. A re-created file is opened alone.
/// </para>
/// </summary>
public sealed class BackupRestorer
{
    const int ReadBufferSize = 100_000, Complete = 100, LengthSize = BackupRecord.FileNumberAt;
    const string RollbackSuffix = ".rol", HelperSuffix = ".rhp";

    readonly Dictionary<string, IByteFile> handles = [];

    /// <summary>Raised on the restoring thread whenever the percentage changes, and once more at the end.</summary>
    public event Action<BackupRestorationProcess>? OnRestore;

    public string DataBaseFolder { get; set; } = "";

    public string BackupFolder { get; set; } = "";

    public void StartRestoration()
    {
        CloseHandels();
        Directory.CreateDirectory(DataBaseFolder);
        var total = Directory.CreateDirectory(BackupFolder).EnumerateFiles().Sum(file => file.Length);
        try
        {
            if (total > 0)
                ReplayAll(total);
            foreach (var file in handles.Values)
                file.Flush();
        }
        finally
        {
            CloseHandels();
        }

        OnRestore?.Invoke(new BackupRestorationProcess(Complete, Finished: true));
    }

    void ReplayAll(long total)
    {
        var (processed, reported) = (0L, 0);
        OnRestore?.Invoke(new BackupRestorationProcess(reported, Finished: false));
        var buffer = new byte[ReadBufferSize];
        var pending = new PendingBytes();
        foreach (var path in BackupRecord.FilesIn(BackupFolder))
        {
            // The writer never splits a record between two files: bytes left over at the end of one were torn off by
            // a crash, and joined to the next file they would turn all of its records into nonsense.
            pending.Clear();
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            while (file.Read(buffer) is > 0 and var read)
            {
                processed += read;
                var percent = (int)(processed * Complete / total);

                pending.Append(buffer.AsSpan(0, read));
                while (pending.Count >= LengthSize
                    && BinaryPrimitives.ReadUInt32BigEndian(pending.Span) is var size
                    && pending.Count - LengthSize >= size)
                {
                    DoPackage(pending.Span.Slice(LengthSize, (int)size));
                    pending.Drop(LengthSize + (int)size);
                }

                if (percent != reported)
                    OnRestore?.Invoke(new BackupRestorationProcess(reported = percent, Finished: false));
            }
        }
    }

    /// <summary>Applies one record, given without its length.</summary>
    void DoPackage(ReadOnlySpan<byte> record)
    {
        const int TypeAt = BackupRecord.TypeAt - LengthSize, PositionAt = BackupRecord.PositionAt - LengthSize;
        const int BytesAt = BackupRecord.BytesAt - LengthSize;

        if (record.Length <= TypeAt)
            throw new InvalidDataException($"A backup record of {record.Length} bytes has no type.");
        var type = record[TypeAt];
        if (BackupRecord.IsWrite(type) && record.Length < BytesAt)
            throw new InvalidDataException($"A backup write of {record.Length} bytes has no position.");

        var name = Backup.BackupFileNamesParser.ParseFilenameBack(BinaryPrimitives.ReadUInt64BigEndian(record));
        switch (type)
        {
            case (byte)TableFile.Data:
                Write(GetFileStream(name), record[PositionAt..]);
                break;
            case (byte)TableFile.Rollback:
                Write(GetFileStream(name + RollbackSuffix), record[PositionAt..]);
                break;
            case (byte)TableFile.RollbackHelper:
                Write(GetFileStream(name + HelperSuffix), record[PositionAt..]);
                break;
            case BackupRecord.TableFileRecreated:
                Recreate(name);
                break;
            case BackupRecord.RollbackFileRecreated:
                Recreate(name + RollbackSuffix);
                break;
            case BackupRecord.TableDeleted:
                foreach (var deleted in new[] { name, name + RollbackSuffix, name + HelperSuffix })
                    Close(deleted);
                break;
        }
    }

    /// <summary>Writes a record's bytes at its position, or nothing when the file is not open.</summary>
    static void Write(IByteFile? file, ReadOnlySpan<byte> positionAndBytes)
    {
        if (file is null)
            return;
        var position = FilePointer.Checked(StoredPosition.Read(positionAndBytes));
        file.Write(position, positionAndBytes[StoredPosition.Size..]);
    }

    /// <summary>
    /// The open file of that name. A table file that is not open yet is opened with its two companions; a rollback
    /// or helper file that is not open gives null.
    /// </summary>
    IByteFile? GetFileStream(string fileName)
    {
        if (handles.TryGetValue(fileName, out var open))
            return open;
        if (fileName.EndsWith(RollbackSuffix, StringComparison.Ordinal)
            || fileName.EndsWith(HelperSuffix, StringComparison.Ordinal))
            return null;

        // A companion that a re-creation opened already stays as it is: opening it twice would be refused.
        foreach (var name in new[] { fileName + HelperSuffix, fileName + RollbackSuffix, fileName })
        {
            if (!handles.ContainsKey(name))
                handles[name] = DiskFileSystem.Instance.Open(Path.Join(DataBaseFolder, name));
        }

        return handles[fileName];
    }

    void Recreate(string fileName)
    {
        Close(fileName);
        var path = Path.Join(DataBaseFolder, fileName);
        DiskFileSystem.Instance.Delete(path);
        handles[fileName] = DiskFileSystem.Instance.Open(path);
    }

    /// <summary>Closes and forgets a file; the file itself stays in the data folder.</summary>
    void Close(string fileName)
    {
        if (!handles.Remove(fileName, out var file))
            return;
        using (file)
            file.Flush();
    }

    void CloseHandels()
    {
        foreach (var file in handles.Values)
            file.Dispose();
        handles.Clear();
    }

    public sealed record BackupRestorationProcess(int ReadinessInProcent, bool Finished);

    /// <summary>Bytes read but not yet cut into records. It grows only as far as the longest record needs.</summary>
    sealed class PendingBytes
    {
        byte[] bytes = new byte[ReadBufferSize];
        int start, end;

        public int Count => end - start;

        public ReadOnlySpan<byte> Span => bytes.AsSpan(start, Count);

        public void Append(ReadOnlySpan<byte> more)
        {
            if (end + more.Length > bytes.Length)
            {
                var kept = Count;
                var into = kept + more.Length > bytes.Length
                    ? new byte[Math.Max(kept + more.Length, (int)Math.Min(Array.MaxLength, 2L * bytes.Length))]
                    : bytes;
                bytes.AsSpan(start, kept).CopyTo(into);
                (bytes, start, end) = (into, 0, kept);
            }

            more.CopyTo(bytes.AsSpan(end));
            end += more.Length;
        }

        public void Drop(int count) => start += count;

        public void Clear() => start = end = 0;
    }
}
