using System.Globalization;
using System.Numerics;
using static Vorbix.BytesProcessing;

namespace Vorbix;

/// <summary>
/// Floats and doubles as a decimal exponent and a rounded decimal significand, both big-endian.
/// <code>
///              header                             significand
/// x >= 0       top bit | (lowest exponent + e)    m
/// x &lt; 0        highest exponent - e               complement of m
/// </code>
/// Zero has e = 0 and m = 0, so it sorts after the positive numbers below 1. Stored keys depend on that.
/// </summary>
/// <param name="Digits">How many significant digits are kept.</param>
/// <param name="Padding">The stored significand is those digits times this.</param>
sealed record ScientificForm(
    int Width, int HeaderWidth, int LowestExponent, int HighestExponent, int Digits, uint Padding)
{
    public static readonly ScientificForm Double = new(BCNT_DOUBLE, 2, ENEG_DOUBLE, EPOS_DOUBLE, 15, 10);
    public static readonly ScientificForm Float = new(BCNT_FLOAT, 1, ENEG_FLOAT, EPOS_FLOAT, SDIG_FLOAT, 1);

    /// <summary>Scientific notation with room for the longest exact expansion of a double.</summary>
    const string ExactNotation = "E770";

    int NotNegative => 1 << (8 * HeaderWidth - 1);

    ulong SignificandMask => (1UL << (8 * (Width - HeaderWidth))) - 1;

    public byte[] Write(double value)
    {
        if (!double.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "Only finite numbers have a byte form.");

        var (digits, exponent) = Round(Math.Abs(value));
        var header = value < 0 ? HighestExponent - exponent : NotNegative + LowestExponent + exponent;
        var form = new byte[Width];
        IntegerForm.WriteUnsigned(form.AsSpan(0, HeaderWidth), (ulong)header);
        IntegerForm.WriteUnsigned(form.AsSpan(HeaderWidth), value < 0 ? ~(digits * Padding) : digits * Padding);
        return form;
    }

    public T Read<T>(ReadOnlySpan<byte> form) where T : struct, IFloatingPointIeee754<T>, IMinMaxValue<T>
    {
        var significand = IntegerForm.ReadUnsigned(form[HeaderWidth..Width]);
        var header = (int)IntegerForm.ReadUnsigned(form[..HeaderWidth]);
        var negative = header < NotNegative;
        var exponent = negative ? HighestExponent - header : header - NotNegative - LowestExponent;
        var digits = (negative ? ~significand & SignificandMask : significand).ToString(CultureInfo.InvariantCulture);
        var text = string.Create(CultureInfo.InvariantCulture, $"{digits[0]}.{digits.AsSpan(1)}E{exponent}");

        // The largest doubles round up past the largest double.
        var magnitude = T.Min(T.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture), T.MaxValue);
        return negative ? -magnitude : magnitude;
    }

    /// <summary>Rounds half to even on the exact binary value, whatever rule the runtime's formatting has.</summary>
    (ulong Digits, int Exponent) Round(double magnitude)
    {
        Span<char> buffer = stackalloc char[800];
        magnitude.TryFormat(buffer, out var length, ExactNotation, CultureInfo.InvariantCulture);
        var mark = buffer.IndexOf('E');
        var exponent = int.Parse(buffer[(mark + 1)..length], CultureInfo.InvariantCulture);
        buffer[1] = buffer[0];
        var exact = buffer[1..mark];

        var digits = ulong.Parse(exact[..Digits], CultureInfo.InvariantCulture);
        var againstHalf = exact[Digits..].TrimEnd('0').SequenceCompareTo("5");
        if (againstHalf > 0 || (againstHalf == 0 && digits % 2 == 1))
            digits++;
        return digits == (ulong)Math.Pow(10, Digits) ? (digits / 10, exponent + 1) : (digits, exponent);
    }
}
