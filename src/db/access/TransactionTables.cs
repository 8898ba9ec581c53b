using Vorbix.Storage;

namespace Vorbix;

/// <summary>
/// The tables that one transaction has fetched, kept so that only its first read and first write of each go to the
/// coordinator. The buffer belongs to the transaction's thread; other threads take fresh views and touch only the
/// counts, which go back to the schema at the end.
/// </summary>
sealed class TransactionTables(TransactionUnit unit)
{
    readonly Dictionary<string, Rtbe> buffer = [];

    /// <summary>How often each trie was fetched. It is its own lock.</summary>
    readonly Dictionary<LTrie, long> openCounts = [];
    bool closed;

    TransactionsCoordinator Coordinator => unit.TransactionsCoordinator;

    public LTrie ForWriting(string name)
    {
        Coordinator.EnsureWritable(unit);
        if (buffer.GetValueOrDefault(name) is { IsWritten: true } entry)
            return entry.Trie;
        var trie = AddOpenTable(Coordinator.GetTable_WRITE(name, unit));
        buffer[name] = new Rtbe(trie, isWritten: true);
        return trie;
    }

    public TableView? FreshView(string name, bool committed, bool lazyValues) =>
        Fetch(name)?.View(committed, lazyValues);

    public TableView? KeptView(string name, bool committed, bool lazyValues)
    {
        if (!buffer.TryGetValue(name, out var entry) && (entry = Fetch(name)) is not null)
            buffer[name] = entry;
        return entry?.View(committed, lazyValues);
    }

    /// <summary>Closes the files of a table that stays reserved, dropping its uncommitted changes.</summary>
    public void CloseFiles(string name)
    {
        ForWriting(name);
        buffer.Remove(name);
        unit.AddTransactionWriteTable(name, null);
        Coordinator.GetSchema.Close(name);
    }

    public void Close()
    {
        buffer.Clear();
        lock (openCounts)
        {
            closed = true;
            Coordinator.GetSchema.CloseTables(openCounts);
            openCounts.Clear();
        }
    }

    Rtbe? Fetch(string name) =>
        Coordinator.GetTable_READ(name, unit) is { } trie ? new Rtbe(AddOpenTable(trie), isWritten: false) : null;

    LTrie AddOpenTable(LTrie trie)
    {
        lock (openCounts)
        {
            // Another thread's read can overtake the transaction's end.
            if (closed)
                Coordinator.GetSchema.CloseTables([new(trie, 1)]);
            else
                openCounts[trie] = openCounts.GetValueOrDefault(trie) + 1;
        }
        return trie;
    }

    /// <summary>A table's entry in the buffer.</summary>
    sealed class Rtbe(LTrie trie, bool isWritten)
    {
        ITrieRootNode? readRoot;
        long dtTableFixed;

        public LTrie Trie => trie;

        public bool IsWritten => isWritten;

        /// <summary>Reads share one read root until the table next commits.</summary>
        public TableView? View(bool committed, bool lazyValues)
        {
            if (!committed)
                return new TableView(trie, null, lazyValues);
            if (readRoot is null || dtTableFixed != trie.DtTableFixed)
                readRoot = trie.GetTrieReadNode(out dtTableFixed);
            return readRoot is null ? null : new TableView(trie, readRoot, lazyValues);
        }
    }
}
