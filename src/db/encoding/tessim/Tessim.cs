namespace Vorbix;

/// <summary>
/// The compact serializer for records kept inside values. Nothing carries a type tag or a name: writer and reader
/// agree on the order of the fields. Integers are varints, 7 bits to a byte with the lowest first and the top bit set
/// on all bytes but the last; signed ones are zig-zagged first, so that small negatives stay short.
/// </summary>
public static partial class Tessim
{
    const int LongestVarint = 10;
    const byte MoreBytes = 0x80, VarintBits = 0x7F;

    // The flag before anything that may be null, and the third state of arrays and texts.
    const byte Present = 0, Null = 1, Empty = 2;

    /// <summary>A record that writes itself: it makes an <see cref="Encoder"/> on the given one to add to.</summary>
    public interface IEncoder
    {
        Encoder TessimEncoder(Encoder? existingEncoder = null);
    }

    /// <summary>The same for a record in the forms that a JavaScript peer can read.</summary>
    public interface IJSEncoder
    {
        Encoder TessimJSEncoder(Encoder? existingEncoder = null);
    }

    /// <summary>An object that adds its own properties to a JSON text.</summary>
    public interface IJsonEncoder
    {
        void TessimJsonEncode(JsonEncoder encoder);
    }

    public static byte[] GetVarintBytes(ulong value) => Varint(value, stackalloc byte[LongestVarint]).ToArray();

    public static byte[] GetVarintBytes(uint value) => GetVarintBytes((ulong)value);

    public static byte[] GetVarintBytes(long value) => GetVarintBytes(EncodeZigZag(value));

    /// <summary>The varint at the start of the bytes, which may be at most so many bits wide.</summary>
    public static ulong ToTarget(byte[] bytes, int sizeBites)
    {
        ulong value = 0;
        var shift = 0;
        foreach (var next in bytes)
        {
            if (shift > sizeBites)
                throw new ArgumentOutOfRangeException(nameof(bytes), "Byte array is too large.");
            value |= (ulong)(next & VarintBits) << shift;
            shift += 7;
            if (next < MoreBytes)
                return value;
        }
        throw new ArgumentException("Cannot decode varint from byte array.", nameof(bytes));
    }

    public static uint ToUInt32(byte[] bytes) => (uint)ToTarget(bytes, 32);

    public static ulong EncodeZigZag(long value, int bitLength = 64) => (ulong)(value >> (bitLength - 1) ^ value << 1);

    public static long DecodeZigZag(ulong value) => -(long)(value & 1) ^ (long)(value >> 1);

    static Span<byte> Varint(ulong value, Span<byte> buffer)
    {
        var length = 0;
        for (; value > VarintBits; value >>= 7)
            buffer[length++] = (byte)(value | MoreBytes);
        buffer[length++] = (byte)value;
        return buffer[..length];
    }
}
