using System.Numerics;

namespace Vorbix;

/// <summary>Integers, big-endian, with the top bit of a signed one flipped so that negatives sort first.</summary>
static class IntegerForm
{
    // The smallest value of a signed type is its top bit alone, and that of an unsigned type is zero.
    public static byte[] Write<T>(T value) where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        var form = new byte[value.GetByteCount()];
        (value ^ T.MinValue).WriteBigEndian(form);
        return form;
    }

    public static T Read<T>(ReadOnlySpan<byte> form) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        T.ReadBigEndian(form[..T.Zero.GetByteCount()], T.IsZero(T.MinValue)) ^ T.MinValue;

    public static byte[] WriteReversed<T>(T value) where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        var form = Write(value);
        Array.Reverse(form);
        return form;
    }

    public static T ReadReversed<T>(ReadOnlySpan<byte> form) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        T.ReadLittleEndian(form[..T.Zero.GetByteCount()], T.IsZero(T.MinValue)) ^ T.MinValue;

    /// <summary>Reads a big-endian field of up to 8 bytes.</summary>
    public static ulong ReadUnsigned(ReadOnlySpan<byte> field)
    {
        ulong value = 0;
        foreach (var next in field)
            value = value << 8 | next;
        return value;
    }

    /// <summary>Fills a big-endian field with as many low bytes of the value as it holds.</summary>
    public static void WriteUnsigned(Span<byte> field, ulong value)
    {
        for (var i = field.Length - 1; i >= 0; i--, value >>= 8)
            field[i] = (byte)value;
    }
}
