using System.Buffers.Binary;

namespace Vorbix.Storage;

/// <summary>
/// The only way to a data block, which is raw bytes without a header. Its owner keeps it, as 16 big-endian bytes:
/// <code>[offset: 8] [capacity: 4] [length: 4; top bit set = null]</code>
/// </summary>
internal readonly record struct DataBlockPointer(long Offset, uint Capacity, int Length)
{
    public const int NullLength = int.MinValue;

    const int Size = 16, CapacityAt = 8, LengthAt = 12;

    public bool IsEmpty => Offset == 0;

    /// <summary>Anything that is not 16 bytes with an offset reads as the empty pointer.</summary>
    public static DataBlockPointer Read(ReadOnlySpan<byte> bytes) =>
        bytes.Length == Size && FilePointer.Read(bytes[(CapacityAt - FilePointer.Size)..]) is not 0 and var offset
            ? new(offset, BinaryPrimitives.ReadUInt32BigEndian(bytes[CapacityAt..]),
                BinaryPrimitives.ReadInt32BigEndian(bytes[LengthAt..]))
            : default;

    public byte[] ToBytes()
    {
        var bytes = new byte[Size];
        BinaryPrimitives.WriteInt64BigEndian(bytes, Offset);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(CapacityAt), Capacity);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(LengthAt), Length);
        return bytes;
    }
}
