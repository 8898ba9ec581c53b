namespace Vorbix;

/// <summary>Compares byte arrays by content and in the order of a table's keys, for maps, sets and sorting.</summary>
public sealed class ByteArrayComparer : IComparer<byte[]?>, IEqualityComparer<byte[]?>
{
    public static readonly ByteArrayComparer Instance = new();

    ByteArrayComparer() { }

    public int Compare(byte[]? x, byte[]? y) => x.AsSpan().SequenceCompareTo(y);

    public bool Equals(byte[]? x, byte[]? y) => x._ByteArrayEquals(y);

    public int GetHashCode(byte[] bytes)
    {
        var hash = new HashCode();
        hash.AddBytes(bytes);
        return hash.ToHashCode();
    }
}
