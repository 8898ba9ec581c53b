using Vorbix.Storage;
using static Vorbix.DataTypesConvertor;

namespace Vorbix;

/// <summary>One table as one read sees it, and the typed point reads on it. Its rows read on through it.</summary>
/// <param name="Root">A read root for the last committed state; null for the writer's own view.</param>
sealed record TableView(LTrie Trie, ITrieRootNode? Root, bool LazyValues)
{
    /// <summary>The handle that a nested table is read through; null for a top-level table.</summary>
    public NestedTable? Handle { get; init; }

    public bool UseCache => Root is not null;

    public ulong Count => Trie.Count(Root);

    public Row<TKey, TValue> Select<TKey, TValue>(TKey key) =>
        new(Trie.GetKey(ConvertKey(key), Root, LazyValues), this);

    /// <summary>The record at a link, read without walking the trie.</summary>
    public Row<TKey, TValue> SelectDirect<TKey, TValue>(byte[]? link)
    {
        if (link is null)
            return new();
        var row = new LTrieRow(Trie.View(Root)) { LinkToValue = link };
        Trie.Cache.ReadKeyValue(UseCache, link, out var valueStart, out var valueLength, out var key, out var value);
        row.Key = key!;
        row.KeepValue(new StoredValue(value, valueStart > 0 ? valueStart : -1, valueLength));
        return new(row, this);
    }

    public Row<TKey, TValue> Min<TKey, TValue>() =>
        new(Trie.IterateForwardForMinimal(Root, ValuesLazyLoadingIsOn: false), this);

    public Row<TKey, TValue> Max<TKey, TValue>() =>
        new(Trie.IterateBackwardForMaximal(Root, ValuesLazyLoadingIsOn: false), this);

    public byte[]? DataBlock(byte[]? pointer) => Trie.SelectDataBlock(pointer, UseCache);

    /// <summary>The payload behind a fixed-address block, with no commit between the two reads.</summary>
    public byte[]? FixedAddressBlock(byte[]? pointer)
    {
        lock (Trie.Cache.Sync)
            return DataBlock(DataBlock(pointer));
    }

    /// <summary>A table nested in one of the rows. Only a write handle's rows open theirs for writing.</summary>
    public NestedTable GetTable(byte[]? key, uint tableIndex)
    {
        if (Handle is not null)
            return Handle.GetTable(key, tableIndex);

        // The writer sees the nested tables as it sees the rows that hold them.
        if (!UseCache && Trie.WriterThreadId == Environment.CurrentManagedThreadId)
            Trie.NestedTablesCoordinator.ModificationThreadId = Trie.WriterThreadId;
        return new NestedTable(NestedTableInternal.Open(Trie, parent: null, key, tableIndex, insertTable: false));
    }

    public TrieWalk Walk(bool forward) => new(Trie.View(Root), forward, LazyValues);
}
