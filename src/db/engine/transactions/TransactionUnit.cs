using Vorbix.Storage;

namespace Vorbix;

/// <summary>The coordinator's record of one transaction: what it reserved, and the tables it writes.</summary>
sealed class TransactionUnit(TransactionsCoordinator coordinator, TransactionTablesLocker.Session? tableLocks)
{
    readonly Lock sync = new();

    /// <summary>Reserved names and patterns, each with the table opened under exactly that name, if any.</summary>
    readonly OrderedDictionary<string, LTrie?> writeTables = [];
    volatile bool live = true;

    public TransactionsCoordinator TransactionsCoordinator => coordinator;

    public TransactionTablesLocker.Session? TableLocks => tableLocks;

    public int TransactionThreadId { get; } = Environment.CurrentManagedThreadId;

    public bool IsOnItsThread => Environment.CurrentManagedThreadId == TransactionThreadId;

    /// <summary>False once it was disposed, replaced by its thread's next transaction, or ended by a failure.</summary>
    public bool IsLive => live;

    public string[] GetTransactionWriteTablesNames()
    {
        lock (sync)
            return [.. writeTables.Keys];
    }

    public LTrie[] GetTransactionWriteTables()
    {
        lock (sync)
            return [.. writeTables.Values.OfType<LTrie>()];
    }

    /// <summary>By its exact name: a table that only a pattern covers counts once it has been written.</summary>
    public bool If_TableIsReservedForWrite(string tableName)
    {
        lock (sync)
            return writeTables.ContainsKey(tableName);
    }

    /// <summary>Records a reservation, with the table that is open under it, if any.</summary>
    public void AddTransactionWriteTable(string tableName, LTrie? table)
    {
        lock (sync)
            writeTables[tableName] = table;
    }

    /// <summary>Ends it, once, handing over its tables. A second caller waits until they are dealt with.</summary>
    public void End(Action<LTrie[]> release)
    {
        lock (sync)
        {
            if (!live)
                return;
            live = false;
            var tables = GetTransactionWriteTables();
            writeTables.Clear();
            release(tables);
        }
    }
}
