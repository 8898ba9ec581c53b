using System.Buffers.Binary;

namespace Vorbix.Storage;

/// <summary>
/// What a key/value record begins with. Integers are big-endian; a value length with its top bit set means null.
/// <code>
/// protocol 0   [0] [key length: 2] [value length: 4] [key] [value]
/// protocol 1   [1] [key length: 2] [value length: 4] [capacity: 4] [key] [value, in capacity bytes]
/// </code>
/// </summary>
/// <param name="Capacity">Null for protocol 0, whose value has no room to spare.</param>
internal readonly record struct RecordHeader(int KeyLength, int ValueLength, bool IsNull, int? Capacity = null)
{
    public const int CapacitySize = sizeof(uint);

    const int KeyLengthAt = 1, ValueLengthAt = 3, CapacityAt = 7;
    const int NullLength = int.MinValue;

    public int KeyAt => Capacity is null ? CapacityAt : CapacityAt + CapacitySize;

    public int ValueAt => KeyAt + KeyLength;

    /// <summary>Reads the header that <paramref name="bytes"/> begin with; false for an unknown protocol.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, out RecordHeader header)
    {
        header = default;
        if (bytes is [> 1, ..])
            return false;
        if (bytes.Length < CapacityAt || bytes.Length < CapacityAt + bytes[0] * CapacitySize)
            throw new InvalidDataException("A record is cut short.");

        var length = BinaryPrimitives.ReadInt32BigEndian(bytes[ValueLengthAt..]);
        header = new RecordHeader(
            BinaryPrimitives.ReadUInt16BigEndian(bytes[KeyLengthAt..]),
            Math.Max(length, 0),
            IsNull: length < 0,
            bytes[0] == 0 ? null : BinaryPrimitives.ReadInt32BigEndian(bytes[CapacityAt..]));
        return true;
    }

    public void Write(Span<byte> to)
    {
        to[0] = Convert.ToByte(Capacity is not null);
        BinaryPrimitives.WriteUInt16BigEndian(to[KeyLengthAt..], (ushort)KeyLength);
        BinaryPrimitives.WriteInt32BigEndian(to[ValueLengthAt..], IsNull ? NullLength : ValueLength);
        if (Capacity is { } capacity)
            BinaryPrimitives.WriteInt32BigEndian(to[CapacityAt..], capacity);
    }
}
