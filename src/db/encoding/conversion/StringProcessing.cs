using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Vorbix;

/// <summary>Text to bytes and back, with no byte-order mark. What an encoding cannot hold is replaced.</summary>
public static class StringProcessing
{
    public static byte[] To_UTF8Bytes(this string text) => Encoding.UTF8.GetBytes(text);

    public static byte[] To_AsciiBytes(this string text) => Encoding.ASCII.GetBytes(text);

    public static byte[] To_UnicodeBytes(this string text) => Encoding.Unicode.GetBytes(text);

    [return: NotNullIfNotNull(nameof(bytes))]
    public static string? UTF8_GetString(this byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes);

    [return: NotNullIfNotNull(nameof(bytes))]
    public static string? Ascii_GetString(this byte[]? bytes) => bytes is null ? null : Encoding.ASCII.GetString(bytes);

    [return: NotNullIfNotNull(nameof(bytes))]
    public static string? Unicode_GetString(this byte[]? bytes) =>
        bytes is null ? null : Encoding.Unicode.GetString(bytes);

    /// <summary>Replaces in one pass, the longest key first; replaced text is not looked at again.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ReplaceMultiple(this string? text, IReadOnlyDictionary<string, string>? replacements)
    {
        if (text is null || replacements is not { Count: > 0 })
            return text;
        var anyKey = string.Join('|', replacements.Keys.OrderByDescending(key => key.Length).Select(Regex.Escape));
        return Regex.Replace(text, anyKey, match => replacements[match.Value]);
    }
}
