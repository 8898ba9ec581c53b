/*
 * Carries out the requests for one table against its files on the server's disk and builds the
 * reply bytes. OpenRemoteTable has to come first, because commands that touch an open file throw
 * while the table is closed. Close and delete work in either state, and a closed table can be
 * opened again under the same id. One lock covers each request from start to end, so requests for
 * the same table run one after another.
 */
using System.Buffers.Binary;
using static Vorbix.Storage.RemoteInstance.RemoteProtocol;

namespace Vorbix.Storage.RemoteInstance;

/// <summary>One table's files on the server. Nothing in a request is trusted.</summary>
internal sealed class RemoteTable(string fileName, ulong tableId) : IDisposable
{
    /// <summary>A read may ask for more than the file holds only up to this many bytes.</summary>
    const int MaxPaddedRead = 1024 * 1024;

    readonly Lock sync = new();
    /// <summary>
    /// Null while the table is closed.
    /// </summary>
    DiskTableFiles? files;

    public ulong Id => tableId;

    public string FilePath => fileName;

    DiskTableFiles Files => files ?? throw new ObjectDisposedException(fileName);

    public byte[] OpenRemoteTable()
    {
        lock (sync)
        {
            // Opening a table that is already open keeps its handles and reports the current
            // lengths.
            files ??= new DiskTableFiles(DiskFileSystem.Instance, fileName);
            return Reply([(long)tableId, .. Enum.GetValues<TableFile>().Select(file => files[file].Length)]);
        }
    }

    public byte[] CarryOut(RemoteCommand command, ReadOnlySpan<byte> request)
    {
        lock (sync)
        {
            switch (command)
            {
                case >= RemoteCommand.DataFileWrite and <= RemoteCommand.RollbackHelperFileWrite:
                    // Subtracting the first command of the group gives the file: RollbackFileWrite
                    // is 5, less 4 is 1, Rollback.
                    return Write(Files[(TableFile)(command - RemoteCommand.DataFileWrite)], request);
                case >= RemoteCommand.DataFileRead and <= RemoteCommand.RollbackHelperFileRead:
                    return Read(Files[(TableFile)(command - RemoteCommand.DataFileRead)], request);
                case RemoteCommand.DataFileFlush or RemoteCommand.RollbackFileFlush:
                    Files[(TableFile)(command - RemoteCommand.DataFileFlush)].Flush();
                    break;
                case RemoteCommand.RollbackFileRecreate:
                    Files.RecreateRollback();
                    break;
                case RemoteCommand.CloseRemoteTable:
                    // Dispose takes the same lock again, which Lock allows on the thread that
                    // holds it.
                    Dispose();
                    break;
                case RemoteCommand.DeleteRemoteTable:
                    // The handles are exclusive, so they are closed before the files are deleted
                    // by path.
                    Dispose();
                    DiskTableFiles.Delete(DiskFileSystem.Instance, fileName);
                    break;
            }

            return Reply([]);
        }
    }

    public void Dispose()
    {
        lock (sync)
        {
            files?.Dispose();
            files = null;
        }
    }

    static byte[] Write(IByteFile file, ReadOnlySpan<byte> request)
    {
        file.Write(PositionIn(request), request[BytesAt..]);
        // The client sets this flag for the helper file, which has no flush command of its own.
        if (request[FlushFlagAt] == 1)
            file.Flush();
        return Reply([file.Length]);
    }

    static byte[] Read(IByteFile file, ReadOnlySpan<byte> request)
    {
        var count = BinaryPrimitives.ReadInt32LittleEndian(request[CountAt..]);
        // The limit is the file's length or 1 MiB, whichever is larger, and it is checked before
        // the reply is allocated.
        if (count < 0 || count > Math.Max(file.Length, MaxPaddedRead))
            throw new InvalidDataException($"A read of {count} bytes is refused.");

        // A new array is zeroed, so what the file can't fill stays zero: 16 bytes asked from the
        // start of a 10-byte file end in 6 zeros.
        var reply = new byte[1 + count];
        reply[0] = Success;
        file.Read(PositionIn(request), reply.AsSpan(1));
        return reply;
    }

    static long PositionIn(ReadOnlySpan<byte> request) =>
        FilePointer.Checked(BinaryPrimitives.ReadInt64LittleEndian(request[PositionAt..]));

    /// <summary>
    /// With no numbers the reply is the status byte alone; the four of an open make 33 bytes.
    /// </summary>
    static byte[] Reply(ReadOnlySpan<long> numbers)
    {
        var reply = new byte[1 + numbers.Length * sizeof(long)];
        reply[0] = Success;
        for (var i = 0; i < numbers.Length; i++)
            BinaryPrimitives.WriteInt64LittleEndian(reply.AsSpan(1 + i * sizeof(long)), numbers[i]);
        return reply;
    }
}
