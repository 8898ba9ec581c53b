using System.Buffers.Binary;

namespace Vorbix.Storage;

/// <summary>
/// One record of a backup increment file. Integers are big-endian.
/// <code>
/// [length of the rest: 4] [file number: 8] [type: 1]                                    re-creation, deletion
/// [length of the rest: 4] [file number: 8] [type: 1] [StoredPosition: 8] [the bytes]    a write
/// </code>
/// The type of a write is the <see cref="TableFile"/> that was written.
/// </summary>
internal static class BackupRecord
{
    public const byte TableFileRecreated = 3, RollbackFileRecreated = 4, TableDeleted = 5;
    public const int FileNumberAt = 4, TypeAt = 12, PositionAt = 13, BytesAt = 21;

    const string FilePrefix = "vorbix_ibp_";

    public static bool IsWrite(byte type) => type <= (byte)TableFile.RollbackHelper;

    public static string FileNameOf(ulong interval) => $"{FilePrefix}{interval}.ibp";

    /// <summary>The increment files of a folder, oldest first.</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(folder, FilePrefix + "*").Order(StringComparer.Ordinal);

    /// <summary>The interval in an increment file's name, or 0 when the name holds none.</summary>
    public static ulong IntervalOf(string path) =>
        ulong.TryParse(Path.GetFileNameWithoutExtension(path).AsSpan(FilePrefix.Length), out var number) ? number : 0;

    public static byte[] Build(ulong fileNumber, byte type, long position, ReadOnlySpan<byte> data)
    {
        var record = new byte[IsWrite(type) ? BytesAt + data.Length : PositionAt];
        BinaryPrimitives.WriteInt32BigEndian(record, record.Length - FileNumberAt);
        BinaryPrimitives.WriteUInt64BigEndian(record.AsSpan(FileNumberAt), fileNumber);
        record[TypeAt] = type;
        if (IsWrite(type))
        {
            StoredPosition.Write(record.AsSpan(PositionAt), type == (byte)TableFile.RollbackHelper ? 0 : position);
            data.CopyTo(record.AsSpan(BytesAt));
        }

        return record;
    }

    /// <summary>
    /// The whole size of the record at the stream's position, which is left where it was. Null at the end of the
    /// file and for a last record that a crash tore.
    /// </summary>
    public static long? SizeOfNext(Stream file, long fileLength)
    {
        var start = file.Position;
        if (start + FileNumberAt > fileLength)
            return null;

        Span<byte> length = stackalloc byte[FileNumberAt];
        file.ReadExactly(length);
        file.Position = start;
        var size = (long)FileNumberAt + BinaryPrimitives.ReadUInt32BigEndian(length);
        return start + size <= fileLength ? size : null;
    }
}
