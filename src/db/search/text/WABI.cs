namespace Vorbix.TextSearch;

/// <summary>
/// The documents that hold one word: internal document id i is bit i % 8 of byte i / 8, counted from the least
/// significant. Bytes past the end read as zero.
/// <code>stored form   [protocol: 1] [0 = plain, 1 = gzip] [the bitmap]</code>
/// </summary>
sealed class WABI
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

    /// <summary>The stored form, which is always written plain; null for an empty bitmap.</summary>
    public byte[]? GetCompressedByteArray() => bits is [] ? null : [CurrentProtocol, Plain, .. bits];

    public byte[] GetUncompressedByteArray() => bits;

    /// <summary>The documents that are in every one of the bitmaps; none when there is no bitmap.</summary>
    public static byte[] MergeByAndLogic(IEnumerable<byte[]> arraysToMerge) =>
        Merge(arraysToMerge, (left, right) => left & right);

    public static byte[] MergeByOrLogic(IEnumerable<byte[]> arraysToMerge) =>
        Merge(arraysToMerge, (left, right) => left | right);

    public static byte[] MergeByXorLogic(IEnumerable<byte[]> arraysToMerge) =>
        Merge(arraysToMerge, (left, right) => left ^ right);

    public static byte[] MergeByExcludeLogic(byte[] array1, byte[] array2) =>
        Merge([array1, array2], (left, right) => left & ~right);

    /// <summary>The ids in a bitmap from <paramref name="lowest"/> to <paramref name="highest"/>, lazily.</summary>
    public static IEnumerable<int> Scan(byte[] bitmap, int lowest, int highest, bool descending)
    {
        highest = (int)Math.Min(highest, bitmap.Length * 8L - 1);
        for (var id = descending ? highest : lowest; id >= lowest && id <= highest; id += descending ? -1 : 1)
        {
            if ((bitmap[id / 8] >> (id % 8) & 1) != 0)
                yield return id;
        }
    }

    static byte[] Merge(IEnumerable<byte[]> bitmaps, Func<byte, byte, int> combine)
    {
        byte[]? merged = null;
        foreach (var bitmap in bitmaps)
        {
            if (merged is null)
            {
                merged = [.. bitmap];
                continue;
            }

            Array.Resize(ref merged, Math.Max(merged.Length, bitmap.Length));
            for (var i = 0; i < merged.Length; i++)
                merged[i] = (byte)combine(merged[i], i < bitmap.Length ? bitmap[i] : default);
        }

        return merged ?? [];
    }
}
