using System.Buffers.Binary;

namespace Vorbix.Storage;

/// <summary>An offset into a table file as it is stored: five bytes, big-endian. Zero means "none".</summary>
internal static class FilePointer
{
    public const int Size = TrieSettings.POINTER_LENGTH;
    public const long MaxOffset = (1L << (8 * Size)) - 1;

    /// <summary>Passes on an offset that came from outside, provided that a pointer can reach it.</summary>
    public static long Checked(long offset) => offset is >= 0 and <= MaxOffset
        ? offset
        : throw new InvalidDataException($"No table file has a position {offset}.");

    public static long Read(ReadOnlySpan<byte> from) =>
        ((long)from[0] << 32) | BinaryPrimitives.ReadUInt32BigEndian(from[1..]);

    public static void Write(Span<byte> to, long offset)
    {
        to[0] = (byte)(offset >> 32);
        BinaryPrimitives.WriteUInt32BigEndian(to[1..], (uint)offset);
    }

    public static byte[] ToBytes(long offset)
    {
        var pointer = new byte[Size];
        Write(pointer, offset);
        return pointer;
    }

    /// <summary>The eight-byte form in which applications are given a link to a record.</summary>
    public static byte[] ToReference(long offset)
    {
        var reference = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64BigEndian(reference, offset);
        return reference;
    }

    /// <summary>Reads a pointer of any width as one big-endian number.</summary>
    public static long ToOffset(ReadOnlySpan<byte> pointer)
    {
        long offset = 0;
        foreach (var part in pointer)
            offset = (offset << 8) | part;
        return offset;
    }
}
