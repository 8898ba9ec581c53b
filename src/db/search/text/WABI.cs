namespace Vorbix.TextSearch;

/// <summary>
/// The documents that hold one word: internal document id i is bit i % 8 of byte i / 8, counted from the least
/// significant. Bytes past the end read as zero. The merges and scans take plain bitmaps and change none; a merge that
/// leaves no bytes gives null, and one with nothing to do gives its own argument.
/// <code>stored form   [protocol: 1] [0 = plain, 1 = gzip] [the bitmap]</code>
/// </summary>
public sealed class WABI
{
    const byte CurrentProtocol = 1, Plain = 0, Gzip = 1;

    byte[] bits;

    public WABI(byte[]? stored = null) => bits = stored switch
    {
        [_, Gzip, _, ..] => stored[2..].GZip_Decompress() ?? [],
        [_, _, .. var plain] => plain,
        _ => [],
    };

    /// <summary>Sets or clears a bit. Either way the bitmap grows to hold it.</summary>
    public void Add(int index, bool value)
    {
        var (at, mask) = (index / 8, 1 << (index % 8));
        if (at >= bits.Length)
            Array.Resize(ref bits, at + 1);
        bits[at] = (byte)(value ? bits[at] | mask : bits[at] & ~mask);
    }

    public bool Contains(int index) => index / 8 < bits.Length && IsSet(bits, index);

    /// <summary>The stored form, which is always written plain; null for an empty bitmap.</summary>
    public byte[]? GetCompressedByteArray() => bits is [] ? null : [CurrentProtocol, Plain, .. bits];

    public byte[] GetUncompressedByteArray() => bits;

    public static byte[]? MergeByAndLogic(IReadOnlyList<byte[]?>? arraysToMerge) =>
        Merge(arraysToMerge, Enumerable.Min, (left, right) => left & right);

    public static byte[]? MergeByOrLogic(IReadOnlyList<byte[]?>? arraysToMerge) =>
        Merge(arraysToMerge, Enumerable.Max, (left, right) => left | right);

    public static byte[]? MergeByXorLogic(IReadOnlyList<byte[]?>? arraysToMerge) =>
        Merge(arraysToMerge, Enumerable.Max, (left, right) => left ^ right);

    public static byte[]? MergeByExcludeLogic(byte[]? array1, byte[]? array2) =>
        array1 is null or [] ? null
        : array2 is null or [] ? array1
        : Merge([array1, array2], Enumerable.Max, (left, right) => left & ~right);

    /// <summary>The ids that are in every bitmap, lazily. A bound of 0 or less is no bound.</summary>
    /// <param name="docStart">Where the scan begins: the upper bound when it is descending.</param>
    public static IEnumerable<uint> TextSearch_AND_logic(
        IReadOnlyList<byte[]?> indexesToCheck, int docStart = 0, int docStop = 0, bool descending = true)
    {
        var bitmap = MergeByAndLogic(indexesToCheck) ?? [];
        var (lower, upper) = descending ? (docStop, docStart) : (docStart, docStop);
        var lowest = Math.Max(lower, 0);
        var highest = Math.Min(upper > 0 ? upper : int.MaxValue, bitmap.Length * 8L - 1);
        for (var id = descending ? highest : lowest; id >= lowest && id <= highest; id += descending ? -1 : 1)
        {
            if (IsSet(bitmap, (int)id))
                yield return (uint)id;
        }
    }

    /// <summary>The ids that are in any bitmap, highest first, to the end of the byte that passes the limit.</summary>
    public static IEnumerable<uint> TextSearch_OR_logic(IReadOnlyList<byte[]> indexesToCheck, int maximalReturnQuantity)
    {
        var (returned, previous) = (0, 0u);
        foreach (var id in TextSearch_AND_logic([MergeByOrLogic(indexesToCheck)]))
        {
            if (returned++ > maximalReturnQuantity && id / 8 != previous / 8)
                yield break;
            yield return previous = id;
        }
    }

    static bool IsSet(byte[] bitmap, int id) => (bitmap[id / 8] >> (id % 8) & 1) != 0;

    static byte[]? Merge(
        IReadOnlyList<byte[]?>? bitmaps, Func<IEnumerable<int>, int> chooseLength, Func<byte, byte, int> combine)
    {
        var length = bitmaps is null or [] ? 0 : chooseLength(bitmaps.Select(bitmap => bitmap?.Length ?? 0));
        if (length == 0)
            return null;
        if (bitmaps is [var only])
            return only;

        var merged = bitmaps![0].CloneArray();
        Array.Resize(ref merged, length);
        foreach (var bitmap in bitmaps.Skip(1))
        {
            for (var i = 0; i < length; i++)
                merged[i] = (byte)combine(merged[i], i < bitmap?.Length ? bitmap[i] : default);
        }

        return merged;
    }
}
