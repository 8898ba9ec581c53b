using Vorbix.Storage;
using static Vorbix.DataTypesConvertor;

namespace Vorbix;

/// <summary>
/// The typed range reads of a table in one direction. Making a sequence does nothing: each pass chooses its view and
/// converts its keys at its first advance, and holds no lock between rows. A missing table reads as empty.
/// </summary>
readonly struct RangeReader<TKey, TValue>(Func<TableView?> openView, bool forward)
{
    public IEnumerable<Row<TKey, TValue>> All() => Skip(0);

    public IEnumerable<Row<TKey, TValue>> Skip(ulong quantity) => Rows(walk => walk.Skip(quantity));

    public IEnumerable<Row<TKey, TValue>> StartFrom(TKey key, bool includeKey) =>
        Rows(walk => walk.StartFrom(Bound(key), includeKey));

    public IEnumerable<Row<TKey, TValue>> SkipFrom(TKey key, ulong quantity) =>
        Rows(walk => walk.SkipFrom(Bound(key), quantity));

    public IEnumerable<Row<TKey, TValue>> StartsWith(TKey prefix) => Rows(walk => walk.StartsWith(Bound(prefix)));

    public IEnumerable<Row<TKey, TValue>> StartsWithClosestToPrefix(TKey prefix) =>
        Rows(walk => walk.StartsWithClosestToPrefix(Bound(prefix)));

    /// <param name="leading">How many of the rows just before the start come first.</param>
    public IEnumerable<Row<TKey, TValue>> FromTo(
        TKey startKey, bool includeStartKey, TKey stopKey, bool includeStopKey, int leading = 0) => Rows(walk =>
    {
        var start = Bound(startKey);
        var range = walk.FromTo(start, ConvertKey(stopKey), includeStartKey, includeStopKey);
        return leading < 1
            ? range
            : walk.Reversed.StartFrom(start, includeStartKey: false).Take(leading).Reverse().Concat(range);
    });

    static byte[] Bound(TKey key) => ConvertKey(key) ?? throw new ArgumentNullException(nameof(key));

    IEnumerable<Row<TKey, TValue>> Rows(Func<TrieWalk, IEnumerable<LTrieRow>> read)
    {
        if (openView() is not { } view)
            yield break;
        foreach (var row in read(view.Walk(forward)))
            yield return new(row, view);
    }
}
