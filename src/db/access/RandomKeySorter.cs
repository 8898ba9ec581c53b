using static Vorbix.DataTypesConvertor;

namespace Vorbix;

/// <summary>
/// A transaction's queue of writes. They reach their tables at the commit, removals first and each table's keys in
/// order, which is what a trie writes fastest. Until then no read sees them and no table is reserved for them.
/// </summary>
public sealed class RandomKeySorter
{
    readonly Transaction transaction;
    readonly SortedDictionary<string, PendingWrites> pending = new(StringComparer.Ordinal);

    /// <summary>One table was flushed early, so a key that is queued may be in its table as well.</summary>
    bool wasAutomaticallyFlushed;

    internal RandomKeySorter(Transaction transaction) => this.transaction = transaction;

    /// <summary>A batch size for callers that flush as they go. The sorter itself never flushes early.</summary>
    public int AutomaticFlushLimitQuantityPerTable { get; set; } = 1_000_000;

    public void Insert<TKey, TValue>(string tableName, TKey key, TValue value)
    {
        var (keyBytes, valueBytes) = (KeyOf(key), ConvertValue(value).CloneArray());
        WritesOf(tableName).Inserts[keyBytes] = valueBytes;
    }

    /// <summary>After a queued insert of the same key this only takes that back: an older row stays.</summary>
    public void Remove<TKey>(string tableName, TKey key)
    {
        var keyBytes = KeyOf(key);
        var writes = WritesOf(tableName);
        if (!writes.Inserts.Remove(keyBytes) || wasAutomaticallyFlushed)
            writes.Removals.Add(keyBytes);
    }

    public void Flush()
    {
        foreach (var (tableName, writes) in pending)
            WriteRemovals(tableName, writes);
        foreach (var (tableName, writes) in pending)
            WriteInserts(tableName, writes);
        Clear();
    }

    public void Flush(string tableName)
    {
        var writes = WritesOf(tableName);
        WriteRemovals(tableName, writes);
        WriteInserts(tableName, writes);
        pending.Remove(tableName);
        wasAutomaticallyFlushed = true;
    }

    internal void Clear()
    {
        pending.Clear();
        wasAutomaticallyFlushed = false;
    }

    internal PendingWrites WritesOf(string tableName) =>
        pending.TryGetValue(tableName, out var writes) ? writes : pending[tableName] = new PendingWrites();

    /// <summary>A copy, because the caller may fill the same array again before the flush.</summary>
    static byte[] KeyOf<TKey>(TKey key) =>
        ConvertKey(key).CloneArray() ?? throw new Exception("RandomKeySorter, key can't be null");

    void WriteRemovals(string tableName, PendingWrites writes)
    {
        foreach (var key in writes.Removals.Order(ByteArrayComparer.Instance))
            transaction.GetWriteTableFromBuffer(tableName).Remove(key);
    }

    void WriteInserts(string tableName, PendingWrites writes)
    {
        foreach (var (key, value) in writes.Inserts.OrderBy(insert => insert.Key, ByteArrayComparer.Instance))
            transaction.GetWriteTableFromBuffer(tableName).Add(key, value);
    }

    internal sealed class PendingWrites
    {
        public Dictionary<byte[], byte[]?> Inserts { get; } = new(ByteArrayComparer.Instance);

        public HashSet<byte[]> Removals { get; } = new(ByteArrayComparer.Instance);

        public byte[]? TryGetValueByKey(byte[] key) => Inserts.GetValueOrDefault(key);
    }
}
