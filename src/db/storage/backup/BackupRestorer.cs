using System.Buffers.Binary;

namespace Vorbix.Storage;

/// <summary>
/// Builds a data folder from a backup folder by repeating every recorded write, oldest first. No engine may be open
/// on the data folder meanwhile.
/// </summary>
public sealed class BackupRestorer
{
    const int ReadBufferSize = 100_000, Complete = 100;

    readonly Dictionary<ulong, DiskTableFiles> tables = [];

    /// <summary>Raised on the restoring thread whenever the percentage changes, and once more at the end.</summary>
    public event Action<BackupRestorationProcess>? OnRestore;

    public string DataBaseFolder { get; set; } = "";

    public string BackupFolder { get; set; } = "";

    public void StartRestoration()
    {
        Directory.CreateDirectory(DataBaseFolder);
        var total = Directory.CreateDirectory(BackupFolder).EnumerateFiles().Sum(file => file.Length);
        try
        {
            if (total > 0)
                ReplayAll(total);
            foreach (var fileNumber in tables.Keys.ToArray())
                FlushAndClose(fileNumber);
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
        foreach (var path in BackupRecord.FilesIn(BackupFolder))
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, ReadBufferSize);
            var length = file.Length;
            while (BackupRecord.SizeOfNext(file, length) is { } size)
            {
                var end = file.Position + size;
                DoPackage(file, size, buffer);
                file.Position = end;

                var percent = (int)((processed + end) * Complete / total);
                if (percent != reported)
                    OnRestore?.Invoke(new BackupRestorationProcess(reported = percent, Finished: false));
            }

            processed += length;
        }
    }

    void DoPackage(Stream file, long size, byte[] buffer)
    {
        Span<byte> header = stackalloc byte[BackupRecord.BytesAt];
        file.ReadExactly(header[..(int)Math.Min(size, header.Length)]);
        var type = header[BackupRecord.TypeAt];
        if (size < (BackupRecord.IsWrite(type) ? BackupRecord.BytesAt : BackupRecord.PositionAt))
            throw new InvalidDataException($"A backup record of {size} bytes is too short for its type.");

        var fileNumber = BinaryPrimitives.ReadUInt64BigEndian(header[BackupRecord.FileNumberAt..]);
        switch (type)
        {
            case BackupRecord.TableFileRecreated:
                FilesOf(fileNumber).Recreate(TableFile.Data);
                break;
            case BackupRecord.RollbackFileRecreated:
                FilesOf(fileNumber).Recreate(TableFile.Rollback);
                break;
            case BackupRecord.TableDeleted:
                FlushAndClose(fileNumber);
                break;
            case (byte)TableFile.Data:
            case (byte)TableFile.Rollback or (byte)TableFile.RollbackHelper when tables.ContainsKey(fileNumber):
                var position = FilePointer.Checked(StoredPosition.Read(header[BackupRecord.PositionAt..]));
                Copy(file, size - header.Length, FilesOf(fileNumber)[(TableFile)type], position, buffer);
                break;
        }
    }

    static void Copy(Stream from, long count, IByteFile to, long position, byte[] buffer)
    {
        for (long done = 0; done < count; done += buffer.Length)
        {
            var part = buffer.AsSpan(0, (int)Math.Min(buffer.Length, count - done));
            from.ReadExactly(part);
            to.Write(position + done, part);
        }
    }

    DiskTableFiles FilesOf(ulong fileNumber)
    {
        if (tables.TryGetValue(fileNumber, out var files))
            return files;
        var path = Path.Join(DataBaseFolder, Backup.BackupFileNamesParser.ParseFilenameBack(fileNumber));
        return tables[fileNumber] = new DiskTableFiles(DiskFileSystem.Instance, path);
    }

    void FlushAndClose(ulong fileNumber)
    {
        if (!tables.Remove(fileNumber, out var files))
            return;
        using (files)
        {
            foreach (var file in Enum.GetValues<TableFile>())
                files[file].Flush();
        }
    }

    void CloseHandels()
    {
        foreach (var files in tables.Values)
            files.Dispose();
        tables.Clear();
    }

    public sealed record BackupRestorationProcess(int ReadinessInProcent, bool Finished);
}
