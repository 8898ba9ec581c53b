/*
 * Shows bytes as hexadecimal, decimal, Base64 or decoded text, parses hexadecimal back, and packs
 * text into columns of constant width. A column starts with the length of its content, which lets
 * From_FixedSizeColumn drop the padding and tell null from empty text. The encoding is not stored,
 * so both directions must be given the same isAscii.
 */
using System.Text;

namespace Vorbix;

// Bytes shown as text, and text kept in a column of fixed size.
public static partial class BytesProcessing
{
    /// <summary>
    /// No real length can equal this, because the size is a short and ends at 32767.
    /// </summary>
    const ushort NullColumn = ushort.MaxValue;
    /// <summary>
    /// With at least this much room, the first character of a text fits whatever it is.
    /// </summary>
    const int LongestUtf8Character = 4;

    public static string ToBytesString(this byte[]? bytes) => Convert.ToHexString(bytes.AsSpan());

    public static string ToHexFromByteArray(this byte[]? bytes) => bytes.ToBytesString();

    /// <summary>Hexadecimal pairs, each led by the separator and the whole trimmed; "" joins them by dashes.</summary>
    public static string ToBytesString(this byte[]? bytes, string? separator)
    {
        if (bytes is null or [])
            return "";
        var dashed = BitConverter.ToString(bytes);
        // BitConverter puts dashes only between pairs, so one is added in front. Trim takes off
        // white space alone: for 0A FF, a space gives "0A FF", but ":" gives ":0A:FF".
        return separator == "" ? dashed : $"-{dashed}".Replace("-", separator).Trim();
    }

    public static string ToHex(this byte value) => Convert.ToHexString([value]);

    /// <summary>
    /// Null and "" both give null; an odd length or a foreign character throws.
    /// </summary>
    public static byte[]? ToByteArrayFromHex(this string? hex) =>
        string.IsNullOrEmpty(hex) ? null
        : hex.Length % 2 == 0 && hex.All(char.IsAsciiHexDigit) ? Convert.FromHexString(hex)
        : throw new ArgumentException("The text is not made of hexadecimal pairs.", nameof(hex));

    public static string ToBytesStringDec(this byte[]? bytes, string separator)
    {
        ArgumentNullException.ThrowIfNull(separator);
        return string.Join(separator == "" ? "-" : separator, bytes ?? []);
    }

    /// <summary>
    /// Null throws here, while the text decoders below turn it into "".
    /// </summary>
    public static string ToBase64String(this byte[] bytes) => Convert.ToBase64String(bytes);

    public static string ToAsciiString(this byte[]? bytes) => bytes.Ascii_GetString() ?? "";

    public static string ToUTF8String(this byte[]? bytes) => bytes.UTF8_GetString() ?? "";

    public static string ToUnicodeString(this byte[]? bytes) => bytes.Unicode_GetString() ?? "";

    /// <summary>Eight bytes of 0 or 1, the most significant bit first.</summary>
    public static byte[] ToBitArray(this byte value) =>
        [.. Enumerable.Range(0, 8).Select(bit => (byte)(value >> (7 - bit) & 1))];

    /// <summary>A 2-byte length (FFFF for null), then the text cut or padded to <paramref name="size"/>.</summary>
    public static byte[] To_FixedSizeColumn(this string? text, short size, bool isAscii)
    {
        if (isAscii && size < 1)
            throw new Exception("Fixed Size must be minimum 1");
        if (!isAscii && size < LongestUtf8Character)
            throw new Exception("Fixed Size must be minimum 4 for UTF-8 text");

        // ASCII has one byte per character and can be cut anywhere; UTF-8 must be cut between
        // characters.
        var content = isAscii ? text?.To_AsciiBytes().Substring(0, size) : text?.TruncateUTF8(size);
        // The length is taken before padding. With size 4, "ab" becomes 00 02 61 62 00 00, and
        // null becomes FF FF and four zeros.
        var length = (ushort)(content?.Length ?? NullColumn);
        return length.To_2_bytes_array_BigEndian().Concat(content.EnlargeByteArray_LittleEndian(size));
    }

    public static string? From_FixedSizeColumn(this byte[]? column, bool isAscii)
    {
        // A column too short to hold a length reads as null, but a length that runs past the
        // column's end throws.
        var length = column is { Length: >= sizeof(ushort) } ? column.To_UInt16_BigEndian() : NullColumn;
        var encoding = isAscii ? Encoding.ASCII : Encoding.UTF8;
        return length == NullColumn ? null : encoding.GetString(column.AsSpan(sizeof(ushort), length));
    }

    /// <summary>As many whole characters as fit.</summary>
    internal static byte[] TruncateUTF8(this string text, int maxBytes)
    {
        var bytes = new byte[maxBytes];
        // The encoder stops before a character that does not fit, so the status can be ignored:
        // "aé" in 2 bytes gives only "a".
        System.Text.Unicode.Utf8.FromUtf16(text, bytes, out _, out var written);
        return bytes[..written];
    }
}
