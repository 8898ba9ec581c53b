using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text;

namespace Vorbix;

/// <summary>
/// The vocabulary for building keys and values out of bytes. A null array is distinct from an empty one, and a result
/// is a new array unless its member says otherwise.
/// </summary>
public static partial class BytesProcessing
{
    const int DataBlockPointerLength = 16;

    public static byte[] Concat(this byte[]? first, byte[]? second) => [.. first.AsSpan(), .. second.AsSpan()];

    public static byte[] Concat(this byte first, byte second) => [first, second];

    public static byte[] Concat(this byte first, byte[]? second) => [first, .. second.AsSpan()];

    public static byte[] Concat(this byte[]? first, byte second) => [.. first.AsSpan(), second];

    public static byte[] Concat(this IEnumerable<byte[]?> parts) => ConcatMany(null, parts);

    public static byte[] ConcatMany(this byte[]? first, IEnumerable<byte[]?> parts) =>
        ConcatMany(first, parts.ToArray());

    public static byte[] ConcatMany(this byte[]? first, params byte[]?[] parts)
    {
        var filled = first?.Length ?? 0;
        var whole = new byte[filled + parts.Sum(part => part?.Length ?? 0)];
        first.AsSpan().CopyTo(whole);
        foreach (var part in parts)
        {
            part.AsSpan().CopyTo(whole.AsSpan(filled));
            filled += part?.Length ?? 0;
        }
        return whole;
    }

    /// <summary>A copy cut at the array's end; null if it would start there. An empty array gives itself.</summary>
    public static byte[]? Substring(this byte[]? bytes, int start, int length)
    {
        if (bytes is null or [])
            return bytes;
        return start >= bytes.Length ? null : bytes.AsSpan(start, Math.Min(length, bytes.Length - start)).ToArray();
    }

    public static byte[]? Substring(this byte[] bytes, int start)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return bytes.Substring(start, bytes.Length);
    }

    [return: NotNullIfNotNull(nameof(bytes))]
    public static byte[]? CloneArray(this byte[]? bytes) => (byte[]?)bytes?.Clone();

    /// <summary>Pads with zeros on the left. An array that is long enough is returned itself.</summary>
    public static byte[] EnlargeByteArray_BigEndian(this byte[]? bytes, int size) =>
        bytes?.Length >= size ? bytes : new byte[size - (bytes?.Length ?? 0)].Concat(bytes);

    /// <summary>Pads with zeros on the right. An array that is long enough is returned itself.</summary>
    public static byte[] EnlargeByteArray_LittleEndian(this byte[]? bytes, int size)
    {
        if (bytes is null || bytes.Length < size)
            Array.Resize(ref bytes, size);
        return bytes;
    }

    public static void CopyInside(this byte[] dest, int destOffset, byte[] src, int srcOffset, int count) =>
        Buffer.BlockCopy(src, srcOffset, dest, destOffset, count);

    public static void CopyInside(this byte[] dest, int destOffset, byte[] src)
    {
        ArgumentNullException.ThrowIfNull(src);
        dest.CopyInside(destOffset, src, 0, src.Length);
    }

    /// <summary>A copy of <paramref name="dest"/> with <paramref name="src"/> written over it, grown to fit.</summary>
    public static byte[] CopyInsideArrayCanGrow(this byte[] dest, int destOffset, byte[] src)
    {
        ArgumentNullException.ThrowIfNull(dest);
        ArgumentNullException.ThrowIfNull(src);
        var grown = new byte[Math.Max(dest.Length, destOffset + src.Length)];
        grown.CopyInside(0, dest);
        grown.CopyInside(destOffset, src);
        return grown;
    }

    [return: NotNullIfNotNull(nameof(bytes))]
    public static byte[]? RemoveLeadingElement(this byte[]? bytes, byte element) =>
        bytes is null or [] ? bytes : bytes.AsSpan().TrimStart(element).ToArray();

    [return: NotNullIfNotNull(nameof(bytes))]
    public static byte[]? Reverse(this byte[]? bytes) => bytes is null or [] ? bytes : [.. Enumerable.Reverse(bytes)];

    public static int IndexOfByteArray(this byte[]? bytes, byte[]? search) =>
        search is null or [] ? -1 : bytes.AsSpan().IndexOf(search);

    public static int indexOfStringInByteArray(this byte[] bytes, string text, Encoding encoding)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return bytes.IndexOfByteArray(encoding.GetBytes(text));
    }

    public static bool _ByteArrayEquals(this byte[]? first, byte[]? second) =>
        first == second || (first is not null && second is not null && first.AsSpan().SequenceEqual(second));

    public static bool _Equals(this byte[]? first, byte[]? second) => first._ByteArrayEquals(second);

    /// <summary>Where the arrays first differ within the first one; -2 if they do not, -1 if one is null.</summary>
    public static int _ByteArrayEquals_EqualityBrokenIndex(this byte[]? first, byte[]? second)
    {
        if (first is null || second is null)
            return -1;
        var common = first.AsSpan().CommonPrefixLength(second);
        if (common == first.Length)
            return -2;
        ArgumentOutOfRangeException.ThrowIfEqual(second.Length, common);
        return common;
    }

    // These four compare as tables order their keys; null counts as empty.
    public static bool IfStringArraySmallerThen(this byte[]? bytes, byte[]? other) => Compare(bytes, other) < 0;

    public static bool IfStringArraySmallerOrEqualThen(this byte[]? bytes, byte[]? other) => Compare(bytes, other) <= 0;

    public static bool IfStringArrayBiggerThen(this byte[]? bytes, byte[]? other) => Compare(bytes, other) > 0;

    public static bool IfStringArrayBiggerOrEqualThen(this byte[]? bytes, byte[]? other) => Compare(bytes, other) >= 0;

    public static bool IfStringArrayStartsWith(this byte[]? bytes, byte[]? prefix) =>
        bytes is null == prefix is null
            ? bytes.AsSpan().StartsWith(prefix)
            : throw new ArgumentNullException(bytes is null ? nameof(bytes) : nameof(prefix));

    /// <summary>Whether a file pointer of the given length points nowhere.</summary>
    public static bool _IfPointerIsEmpty(this byte[]? pointer, ushort length) =>
        pointer is null || pointer.Length < length
        || ((length is >= 2 and <= sizeof(ulong) || pointer.Length == length) && IsZero(pointer.AsSpan(0, length)));

    /// <summary>Whether a data block pointer is malformed or points nowhere.</summary>
    public static bool _IfDynamicDataPointerIsEmpty([NotNullWhen(false)] this byte[]? pointer) =>
        pointer?.Length != DataBlockPointerLength || IsZero(pointer.AsSpan(0, sizeof(ulong)));

    public static double[] ByteArrayToDoubleArray(this byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return bytes.Length % sizeof(double) == 0
            ? MemoryMarshal.Cast<byte, double>(bytes.AsSpan()).ToArray()
            : throw new ArgumentException("The length is not a whole number of doubles.", nameof(bytes));
    }

    public static byte[] DoubleArrayToByteArray(this double[] doubles)
    {
        ArgumentNullException.ThrowIfNull(doubles);
        return MemoryMarshal.AsBytes(doubles.AsSpan()).ToArray();
    }

    static int Compare(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second) => first.SequenceCompareTo(second);

    static bool IsZero(ReadOnlySpan<byte> bytes) => !bytes.ContainsAnyExcept((byte)0);
}
