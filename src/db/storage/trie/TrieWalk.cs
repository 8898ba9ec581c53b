/*
 * Turns the records under one trie root into rows, in key order or its reverse. Reads from a start
 * key go through From, which fetches keys until one lies past the start, then hands its cursor to
 * Rest, where nothing is compared with the start any more. Prefix reads instead follow the prefix
 * down the trie and walk only what lies beneath it. No two enumerations share a cursor, so
 * enumerating a sequence again starts it afresh.
 */
namespace Vorbix.Storage;

/// <summary>
/// The range reads of one root in one direction. Every sequence is lazy. A row whose key had to be read for a
/// comparison may come without its value even when values are read ahead; <c>GetFullValue</c> always gives it.
/// </summary>
internal readonly struct TrieWalk(LTrieRootNode root, bool forward, bool valuesLazyLoadingIsOn)
{
    public TrieWalk Reversed => new(root, !forward, valuesLazyLoadingIsOn);

    bool ReadsValues => !valuesLazyLoadingIsOn;

    public IEnumerable<LTrieRow> Skip(ulong skippingQuantity)
    {
        var cursor = new RecordCursor(root, root.ZeroNode(), forward);
        foreach (var row in Rest(cursor, skippingQuantity))
            yield return row;
    }

    /// <summary>
    /// When the walk finds nothing, this gives a row whose Record was never set, not null.
    /// </summary>
    public LTrieRow First() => Skip(0).FirstOrDefault() ?? new LTrieRow(root);

    public IEnumerable<LTrieRow> StartFrom(byte[] key, bool includeStartKey) =>
        From(key, includeStartKey, skippingQuantity: 0, firstWithValue: ReadsValues && !forward);

    public IEnumerable<LTrieRow> SkipFrom(byte[] key, ulong skippingQuantity) =>
        From(key, includeStartKey: false, skippingQuantity, firstWithValue: false);

    public IEnumerable<LTrieRow> FromTo(byte[] startKey, byte[]? stopKey, bool includeStartKey, bool includeStopKey)
    {
        foreach (var row in From(startKey, includeStartKey, skippingQuantity: 0, firstWithValue: ReadsValues))
        {
            // Rows come in walk order, so the first one past the stop key ends the sequence. A
            // null stop key compares as an empty one, which sorts before any other key.
            if (IsPast(row.Key, stopKey, orAt: !includeStopKey))
                yield break;
            yield return row;
        }
    }

    public IEnumerable<LTrieRow> StartsWith(byte[] prefix)
    {
        if (prefix.Length == 0)
            yield break;

        var (kid, depth) = Follow(prefix);
        if (kid.LinkToNode)
        {
            foreach (var row in Rest(new RecordCursor(root, kid.Ptr, forward), skippingQuantity: 0))
                yield return row;
        }
        else if (kid.Exists)
        {
            // A lone record can be reached before the whole prefix is used up, so its key still
            // has to be checked. Its value is read ahead only when the last prefix byte was
            // reached, at a depth above 0.
            var row = RowOf(kid.Ptr, withValue: ReadsValues && depth > 0 && depth == prefix.Length - 1);
            if (row.Key.AsSpan().StartsWith(prefix))
                yield return row;
        }
    }

    /// <summary>The rows under the longest leading part of the prefix that any stored key begins with.</summary>
    public IEnumerable<LTrieRow> StartsWithClosestToPrefix(byte[] prefix)
    {
        if (prefix.Length == 0)
            return [];

        // Removals leave empty nodes behind, so a path that exists may still lead to no key.
        var (kid, depth) = Follow(prefix);
        // This method is no iterator: the search runs during the call, and only the returned
        // sequence is lazy. Probing needs no values.
        var keysOnly = new TrieWalk(root, forward, valuesLazyLoadingIsOn: true);
        // Depth counts from 0: an existing kid at depth 2 covers 3 bytes, a missing one leaves the
        // 2 before it.
        var length = kid.Exists ? depth + 1 : depth;
        while (length > 0 && !keysOnly.StartsWith(prefix[..length]).Any())
            length--;
        return StartsWith(prefix[..length]);
    }

    (LTrieKid Kid, int Depth) Follow(byte[] prefix) =>
        root.Tree.Cache.Follow(root.UseCache, root.ZeroNode(), prefix, maxDepth: prefix.Length - 1);

    IEnumerable<LTrieRow> From(byte[] startKey, bool includeStartKey, ulong skippingQuantity, bool firstWithValue)
    {
        // Inside an iterator this throws at the first step of the enumeration, not at the call.
        ArgumentOutOfRangeException.ThrowIfZero(startKey.Length);
        var cursor = new RecordCursor(root, root.ZeroNode(), forward, startKey);
        while (!cursor.KeyIsFound && cursor.Next() is not 0 and var record)
        {
            // False only if Next itself has just set KeyIsFound; that record is then taken without
            // a comparison.
            var mustCompare = !cursor.KeyIsFound;
            var row = RowOf(record, mustCompare ? firstWithValue : ReadsValues);
            if (mustCompare && !IsPast(row.Key, startKey, orAt: includeStartKey))
                continue;

            // Ends the loop after one accepted row, which counts towards the skip: of 3 to skip,
            // one is spent here and Rest spends 2.
            cursor.KeyIsFound = true;
            if (skippingQuantity == 0)
                yield return row;
            else
                skippingQuantity--;
        }

        foreach (var row in Rest(cursor, skippingQuantity))
            yield return row;
    }

    IEnumerable<LTrieRow> Rest(RecordCursor cursor, ulong skippingQuantity)
    {
        // Skipped records are never made into rows. Next may be called again after it has returned
        // 0, and must then return 0 again.
        while (skippingQuantity > 0 && cursor.Next() != 0)
            skippingQuantity--;
        while (cursor.Next() is not 0 and var record)
            yield return RowOf(record, ReadsValues);
    }

    /// <summary>Whether the walk meets <paramref name="key"/> after <paramref name="bound"/>.</summary>
    bool IsPast(ReadOnlySpan<byte> key, ReadOnlySpan<byte> bound, bool orAt) =>
        key.SequenceCompareTo(bound) is not 0 and var order ? order > 0 == forward : orAt;

    LTrieRow RowOf(long record, bool withValue)
    {
        var row = new LTrieRow(root) { Record = record };
        root.Tree.Cache.Records.Fill(row, root.UseCache, withValue);
        return row;
    }
}
