namespace Vorbix.Storage.RemoteInstance;

/// <summary>
/// The messages between a table and the remote instance that keeps its files. Integers are little-endian.
/// <code>
/// request                                                    reply, after the status byte
/// [1] [open]  [name length: 4] [UTF-8 name]                  [table id: 8] [three file lengths: 8 each]
/// [1] [write] [table id: 8] [position: 8] [flush: 1] [bytes] [file length: 8]
/// [1] [read]  [table id: 8] [position: 8] [count: 4]         count bytes, zeros past the file's end
/// [1] [other] [table id: 8]                                  nothing
/// </code>
/// </summary>
internal static class RemoteProtocol
{
    public const byte Version = 1, Success = 1, Failure = 0xFF;
    public const int CommandAt = 1, NameLengthAt = 2, NameAt = 6;
    public const int TableIdAt = 2, PositionAt = 10, FlushFlagAt = 18, CountAt = 18, BytesAt = 19;
    public const int OpenReplySize = 4 * sizeof(long);
}

/// <summary>Writes, reads and flushes each come once per file, in the order of <see cref="TableFile"/>.</summary>
internal enum RemoteCommand : byte
{
    OpenRemoteTable = 1,
    CloseRemoteTable,
    DeleteRemoteTable,
    DataFileWrite,
    RollbackFileWrite,
    RollbackHelperFileWrite,
    DataFileRead,
    RollbackFileRead,
    RollbackHelperFileRead,
    DataFileFlush,
    RollbackFileFlush,
    RollbackFileRecreate,
}
