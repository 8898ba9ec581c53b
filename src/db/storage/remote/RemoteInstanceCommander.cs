/*
 * Turns operations on a table's three files into request messages, sends them through the
 * communicator and unpacks the replies. The constructor opens the table and learns its id, which
 * later requests carry, and the length of each file. Every RemoteFile shares that id and goes
 * through Exchange, which checks the reply. Lengths are kept on this side, so asking for one costs
 * no request.
 */
using System.Buffers.Binary;
using static Vorbix.Storage.RemoteInstance.RemoteProtocol;

namespace Vorbix.Storage.RemoteInstance;

/// <summary>The client's side of one open remote table: every file operation is a request and its reply.</summary>
internal sealed class RemoteInstanceCommander : ITableFiles
{
    readonly IRemoteInstanceCommunicator communicator;
    readonly ulong remoteTableId;
    readonly RemoteFile[] files;

    public RemoteInstanceCommander(IRemoteInstanceCommunicator communicator, string tableName)
    {
        this.communicator = communicator;
        var name = System.Text.Encoding.UTF8.GetBytes(tableName);
        // The four zeros reserve the name length, filled in below, so a two-byte name makes an
        // 8-byte request.
        byte[] request = [RemoteProtocol.Version, (byte)RemoteCommand.OpenRemoteTable, 0, 0, 0, 0, .. name];
        BinaryPrimitives.WriteInt32LittleEndian(request.AsSpan(NameLengthAt), name.Length);

        var reply = Exchange(request, OpenReplySize);
        remoteTableId = BinaryPrimitives.ReadUInt64LittleEndian(reply);
        files = [.. Enum.GetValues<TableFile>().Select(file => new RemoteFile(this, file))];
        // The id takes the first 8 bytes of the reply, so the lengths start at 8, 16 and 24, in
        // the order of TableFile.
        for (var i = 0; i < files.Length; i++)
            files[i].Length = BinaryPrimitives.ReadInt64LittleEndian(reply[((i + 1) * sizeof(long))..]);
    }

    public IByteFile this[TableFile file] => files[(int)file];

    public void RecreateRollback()
    {
        Order(RemoteCommand.RollbackFileRecreate);
        files[(int)TableFile.Rollback].Length = 0;
    }

    public void Delete() => Order(RemoteCommand.DeleteRemoteTable);

    public void Dispose() => Order(RemoteCommand.CloseRemoteTable);

    /// <summary>
    /// The request ends where a position would start: version, command and table id, 10 bytes in
    /// all.
    /// </summary>
    void Order(RemoteCommand command) => Exchange(Request(command, PositionAt), replySize: 0);

    byte[] Request(RemoteCommand command, int size)
    {
        var request = new byte[size];
        (request[0], request[CommandAt]) = (RemoteProtocol.Version, (byte)command);
        BinaryPrimitives.WriteUInt64LittleEndian(request.AsSpan(TableIdAt), remoteTableId);
        return request;
    }

    ReadOnlySpan<byte> Exchange(byte[] request, int replySize)
    {
        // No reply, an empty one, another status or an unexpected size all end in the same
        // IOException. The status byte is cut off before the rest is returned.
        if (communicator.Send(request) is [Success, ..] reply && reply.Length == 1 + replySize)
            return reply.AsSpan(1);
        var command = (RemoteCommand)request[CommandAt];
        throw new IOException($"Vorbix.Storage.RemoteInstance.RemoteInstanceCommander.{command}: remote exception");
    }

    sealed class RemoteFile(RemoteInstanceCommander table, TableFile file) : IByteFile
    {
        public long Length { get; set; }

        /// <summary>The helper file has no flush command, so each of its writes asks for one.</summary>
        bool FlushesEachWrite => file == TableFile.RollbackHelper;

        public int Read(long offset, Span<byte> into)
        {
            // Clamped to the known length, so the server is not asked for bytes past the end, and
            // a read starting there sends nothing.
            var count = (int)Math.Clamp(Length - offset, 0, into.Length);
            if (count == 0)
                return 0;
            var request = RequestAt(offset, RemoteCommand.DataFileRead, CountAt + sizeof(int));
            BinaryPrimitives.WriteInt32LittleEndian(request.AsSpan(CountAt), count);
            table.Exchange(request, count).CopyTo(into);
            return count;
        }

        public void Write(long offset, ReadOnlySpan<byte> data)
        {
            var request = RequestAt(offset, RemoteCommand.DataFileWrite, BytesAt + data.Length);
            request[FlushFlagAt] = Convert.ToByte(FlushesEachWrite);
            data.CopyTo(request.AsSpan(BytesAt));
            // The server returns the file's length after the write, which replaces the local one.
            Length = BinaryPrimitives.ReadInt64LittleEndian(table.Exchange(request, sizeof(long)));
        }

        public void Flush()
        {
            // The guard matters: DataFileFlush is 10, and adding the helper's 2 gives 12, which is
            // RollbackFileRecreate and would empty the rollback file.
            if (!FlushesEachWrite)
                table.Order(RemoteCommand.DataFileFlush + (byte)file);
        }

        public void Dispose()
        {
            // The three files close together, with their table.
        }

        /// <summary>
        /// Commands for the three files are consecutive, so the file's value selects its own:
        /// DataFileRead is 7, and RollbackHelper adds 2 to give 9.
        /// </summary>
        byte[] RequestAt(long position, RemoteCommand commandForDataFile, int size)
        {
            var request = table.Request(commandForDataFile + (byte)file, size);
            BinaryPrimitives.WriteInt64LittleEndian(request.AsSpan(PositionAt), position);
            return request;
        }
    }
}
