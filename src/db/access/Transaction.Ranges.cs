namespace Vorbix;

// Forward is the ascending order of the keys' bytes, and backward its exact reverse. A range starts at its start key
// in both directions, and no bound has to be stored. The sequences are lazy; see RangeReader.
public sealed partial class Transaction
{
    public IEnumerable<Row<TKey, TValue>> SelectForward<TKey, TValue>(
        string tableName, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(tableName, AsReadVisibilityScope).All();

    public IEnumerable<Row<TKey, TValue>> SelectBackward<TKey, TValue>(
        string tableName, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(tableName, AsReadVisibilityScope).All();

    public IEnumerable<Row<TKey, TValue>> SelectForwardStartFrom<TKey, TValue>(
        string tableName, TKey key, bool includeStartFromKey, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(tableName, AsReadVisibilityScope).StartFrom(key, includeStartFromKey);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardStartFrom<TKey, TValue>(
        string tableName, TKey key, bool includeStartFromKey, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(tableName, AsReadVisibilityScope).StartFrom(key, includeStartFromKey);

    public IEnumerable<Row<TKey, TValue>> SelectForwardFromTo<TKey, TValue>(
        string tableName, TKey startKey, bool includeStartKey, TKey stopKey, bool includeStopKey,
        bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(tableName, AsReadVisibilityScope)
            .FromTo(startKey, includeStartKey, stopKey, includeStopKey);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardFromTo<TKey, TValue>(
        string tableName, TKey startKey, bool includeStartKey, TKey stopKey, bool includeStopKey,
        bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(tableName, AsReadVisibilityScope)
            .FromTo(startKey, includeStartKey, stopKey, includeStopKey);

    /// <summary>The range, after so many of the rows just before its start.</summary>
    public IEnumerable<Row<TKey, TValue>> SelectForwardFromTo<TKey, TValue>(
        string tableName, TKey startKey, bool includeStartKey, TKey stopKey, bool includeStopKey,
        int grabSomeLeadingRecords, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(tableName, AsReadVisibilityScope)
            .FromTo(startKey, includeStartKey, stopKey, includeStopKey, grabSomeLeadingRecords);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardFromTo<TKey, TValue>(
        string tableName, TKey startKey, bool includeStartKey, TKey stopKey, bool includeStopKey,
        int grabSomeLeadingRecords, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(tableName, AsReadVisibilityScope)
            .FromTo(startKey, includeStartKey, stopKey, includeStopKey, grabSomeLeadingRecords);

    /// <summary>The keys whose bytes begin with those of the prefix; none for an empty one.</summary>
    public IEnumerable<Row<TKey, TValue>> SelectForwardStartsWith<TKey, TValue>(
        string tableName, TKey startWithKeyPart, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(tableName, AsReadVisibilityScope).StartsWith(startWithKeyPart);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardStartsWith<TKey, TValue>(
        string tableName, TKey startWithKeyPart, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(tableName, AsReadVisibilityScope).StartsWith(startWithKeyPart);

    /// <summary>The keys under the longest leading part of the prefix that any key begins with.</summary>
    public IEnumerable<Row<TKey, TValue>> SelectForwardStartsWithClosestToPrefix<TKey, TValue>(
        string tableName, TKey startWithClosestPrefix, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(tableName, AsReadVisibilityScope).StartsWithClosestToPrefix(startWithClosestPrefix);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardStartsWithClosestToPrefix<TKey, TValue>(
        string tableName, TKey startWithClosestPrefix, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(tableName, AsReadVisibilityScope).StartsWithClosestToPrefix(startWithClosestPrefix);

    public IEnumerable<Row<TKey, TValue>> SelectForwardSkip<TKey, TValue>(
        string tableName, ulong skippingQuantity, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(tableName, AsReadVisibilityScope).Skip(skippingQuantity);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardSkip<TKey, TValue>(
        string tableName, ulong skippingQuantity, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(tableName, AsReadVisibilityScope).Skip(skippingQuantity);

    /// <summary>The keys beyond a key, less the first so many.</summary>
    public IEnumerable<Row<TKey, TValue>> SelectForwardSkipFrom<TKey, TValue>(
        string tableName, TKey key, ulong skippingQuantity, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(tableName, AsReadVisibilityScope).SkipFrom(key, skippingQuantity);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardSkipFrom<TKey, TValue>(
        string tableName, TKey key, ulong skippingQuantity, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(tableName, AsReadVisibilityScope).SkipFrom(key, skippingQuantity);

    /// <summary>One range of several tables in one order. Each row names its table.</summary>
    public IEnumerable<Row<TKey, TValue>> Multi_SelectForwardFromTo<TKey, TValue>(
        HashSet<string>? tables, TKey startKey, bool includeStartKey, TKey stopKey, bool includeStopKey,
        bool AsReadVisibilityScope = false) =>
        RowMerge.Of(tables, table => SelectForwardFromTo<TKey, TValue>(
            table, startKey, includeStartKey, stopKey, includeStopKey, AsReadVisibilityScope), forward: true);

    public IEnumerable<Row<TKey, TValue>> Multi_SelectBackwardFromTo<TKey, TValue>(
        HashSet<string>? tables, TKey startKey, bool includeStartKey, TKey stopKey, bool includeStopKey,
        bool AsReadVisibilityScope = false) =>
        RowMerge.Of(tables, table => SelectBackwardFromTo<TKey, TValue>(
            table, startKey, includeStartKey, stopKey, includeStopKey, AsReadVisibilityScope), forward: false);

    RangeReader<TKey, TValue> Forward<TKey, TValue>(string tableName, bool asForRead) =>
        new(() => GetReadTableFromBuffer(tableName, asForRead), forward: true);

    RangeReader<TKey, TValue> Backward<TKey, TValue>(string tableName, bool asForRead) =>
        new(() => GetReadTableFromBuffer(tableName, asForRead), forward: false);
}
