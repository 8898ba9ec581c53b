namespace Vorbix;

/// <summary>Orders lists of bytes as a table orders its keys.</summary>
public sealed class ByteListComparer : IComparer<IList<byte>>
{
    public int Compare(IList<byte>? x, IList<byte>? y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        for (var i = 0; i < x.Count && i < y.Count; i++)
        {
            if (x[i] != y[i])
                return x[i] - y[i];
        }
        return x.Count - y.Count;
    }
}
