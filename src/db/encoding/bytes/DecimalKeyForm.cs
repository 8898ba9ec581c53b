namespace Vorbix;

/// <summary>
/// A decimal m / 10^s whose integer m has d digits, in 15 bytes that sort by value and keep the scale.
/// <code>
/// 0       sign, whether there are digits before the point, and d - s + 29
/// 1..12   the first 28 digits, padded with zeros
/// 13      the 29th digit (5 bits) and the scale's two high bits
/// 14      the scale's three low bits and d (5 bits)
/// </code>
/// A negative number has byte 0 and all its digits complemented.
/// </summary>
static class DecimalKeyForm
{
    const int StoredDigits = 28, ExponentBias = 29;
    const byte NotNegative = 0x80, HasWholePart = 0x40, ExponentMask = 0x3F, FiveBits = 0x1F;

    public static byte[] Write(decimal value)
    {
        Span<int> bits = stackalloc int[4];
        decimal.GetBits(value, bits);
        var integer = new UInt128((uint)bits[2], (ulong)(uint)bits[1] << 32 | (uint)bits[0]);
        int scale = value.Scale;

        // Just below a power of ten the logarithm counts one digit too many. Stored keys depend on that.
        var digitCount = integer == 0 ? 0 : (int)(Math.Log10((double)integer) + 1);
        var (digits, lastDigit) = digitCount > StoredDigits
            ? UInt128.DivRem(integer, 10)
            : (integer * PowerOfTen(StoredDigits - digitCount), UInt128.Zero);
        var header = NotNegative | (digitCount > scale ? HasWholePart : 0)
            | ((digitCount - scale + ExponentBias) & ExponentMask);
        if (decimal.IsNegative(value))
            (header, digits, lastDigit) = (~header, ~digits, ~lastDigit);

        var form = new byte[BytesProcessing.BCNT_DECIMAL];
        form[0] = (byte)header;
        IntegerForm.WriteUnsigned(form.AsSpan(1, 4), (ulong)(digits >> 64));
        IntegerForm.WriteUnsigned(form.AsSpan(5, 8), (ulong)digits);
        form[13] = (byte)((byte)lastDigit << 3 | scale >> 3);
        form[14] = (byte)(scale << 5 | digitCount);
        return form;
    }

    public static decimal Read(ReadOnlySpan<byte> form)
    {
        form = form[..BytesProcessing.BCNT_DECIMAL];
        var negative = form[0] < NotNegative;
        var complement = negative ? ulong.MaxValue : 0;
        var digits = new UInt128(
            (uint)(IntegerForm.ReadUnsigned(form[1..5]) ^ complement),
            IntegerForm.ReadUnsigned(form[5..13]) ^ complement);
        var lastDigit = (byte)(form[13] ^ complement) >> 3;
        var digitCount = form[14] & FiveBits;
        var scale = (byte)((form[13] & 3) << 3 | form[14] >> 5);

        var integer = digitCount > StoredDigits
            ? digits * 10 + (uint)lastDigit
            : digits / PowerOfTen(StoredDigits - digitCount);
        return new decimal((int)integer, (int)(integer >> 32), (int)(integer >> 64), negative, scale);
    }

    static UInt128 PowerOfTen(int exponent)
    {
        var power = UInt128.One;
        for (var i = 0; i < exponent; i++)
            power *= 10;
        return power;
    }
}
