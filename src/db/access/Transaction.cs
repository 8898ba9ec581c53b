using Vorbix.Storage;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>
/// A unit of work. It belongs to the thread that asked for it, so there is no <c>await</c> inside one; other threads
/// may only read through it. It may commit and roll back many times, keeps the tables it writes to itself until it is
/// disposed, and then rolls back what is left. Rows and sequences are lazy: read them before that.
/// Readers never wait. They see a table's last commit, and their own changes where they write.
/// </summary>
public sealed partial class Transaction : IDisposable
{
    readonly TransactionUnit unit;
    readonly TransactionTables tables;
    bool syncroTablesIsDone;

    internal Transaction(TransactionUnit unit)
    {
        this.unit = unit;
        tables = new TransactionTables(unit);
        RandomKeySorter = new RandomKeySorter(this);
    }

    public int ManagedThreadId => unit.TransactionThreadId;

    /// <summary>When it was made, in UTC ticks.</summary>
    public long CreatedUdt { get; } = DateTime.UtcNow.Ticks;

    public RandomKeySorter RandomKeySorter { get; }

    /// <summary>On, a row reads its value when asked for it; off, together with its key.</summary>
    public bool ValuesLazyLoadingIsOn { get; set; } = true;

    /// <summary>Makes every read with <c>AsReadVisibilityScope</c> take a view of its own.</summary>
    public bool ReadVisibilityScopeModifier_GenerateNewTableForRead { get; set; }

    /// <summary>Lets those reads, and reads from other threads, see changes that are not committed.</summary>
    public bool ReadVisibilityScopeModifier_DirtyRead { get; set; }

    internal VorbixEngine Engine => Coordinator.Engine;

    TransactionsCoordinator Coordinator => unit.TransactionsCoordinator;

    public void SynchronizeTables(params string[] tablesNamesPatterns) =>
        SynchronizeTables((IList<string>)tablesNamesPatterns);

    /// <summary>
    /// Waits until all these tables or patterns are free, and reserves them for writing in one step, so that it cannot
    /// deadlock. Needed, once and before the first write, by a transaction that writes more than one table.
    /// </summary>
    public void SynchronizeTables(IList<string> tablesNamesPatterns)
    {
        CheckIfTransactionHasTablesRegisteredForWrite(tablesNamesPatterns);
        Coordinator.RegisterWriteTablesForTransaction(
            unit, [.. tablesNamesPatterns.Select(DbUserTables.UserTablePatternIsOk)]);
    }

    /// <summary>Makes all changes durable, in all its tables or in none.</summary>
    public void Commit()
    {
        RandomKeySorter.Flush();
        TextSearchHandlerCommit();
        Coordinator.Commit(unit);
        TextSearchHandlerAfterCommit();
    }

    /// <summary>Drops all changes since the last commit, the queued ones included.</summary>
    public void Rollback()
    {
        RandomKeySorter.Clear();
        tsh = null;
        Coordinator.Rollback(unit);
    }

    public void Dispose()
    {
        try
        {
            Coordinator.UnregisterTransaction(unit);
        }
        finally
        {
            tables.Close();
        }
    }

    /// <summary>Reserves the table, and creates it if it is missing.</summary>
    internal LTrie GetWriteTableFromBuffer(string tableName) => tables.ForWriting(tableName);

    /// <summary>The table as this read may see it; null when there is no such table.</summary>
    /// <param name="AsForRead">Asks for the last commit even of a table that this transaction writes.</param>
    internal TableView? GetReadTableFromBuffer(string tableName, bool AsForRead = false) =>
        !unit.IsOnItsThread || (AsForRead && ReadVisibilityScopeModifier_GenerateNewTableForRead)
            ? tables.FreshView(tableName, !ReadVisibilityScopeModifier_DirtyRead, ValuesLazyLoadingIsOn)
            : tables.KeptView(
                tableName, AsForRead || !unit.If_TableIsReservedForWrite(tableName), ValuesLazyLoadingIsOn);

    void CheckIfTransactionHasTablesRegisteredForWrite(IList<string> tablesNamesPatterns)
    {
        if (syncroTablesIsDone)
            throw VorbixException.Throw(TRANSACTION_TABLES_RESERVATION_CANBEDONE_ONCE, new Exception());
        syncroTablesIsDone = true;
        if (tablesNamesPatterns.Count == 0)
            throw VorbixException.Throw(TRANSACTION_TABLES_RESERVATION_LIST_MUSTBEFILLED, new Exception());
        if (unit.GetTransactionWriteTablesNames().Length > 0)
            throw VorbixException.Throw(TRANSACTION_TABLES_RESERVATION_FAILED, new Exception());
    }
}
