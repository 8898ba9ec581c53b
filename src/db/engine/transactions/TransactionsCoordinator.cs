using System.Collections.Concurrent;
using Vorbix.Storage;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>
/// The registry of live transactions, one to a thread, and the referee of their writes. Every call names its own
/// <see cref="TransactionUnit"/>, so a transaction that was replaced can never act on its successor.
/// Locks, outermost first: a unit's; then that of the reservations, the table locker or a table, never two of these.
/// </summary>
sealed class TransactionsCoordinator(VorbixEngine engine, Scheme scheme, TransactionsJournal journal)
{
    readonly ConcurrentDictionary<int, TransactionUnit> unitsByThread = [];

    public VorbixEngine Engine => engine;

    public Scheme GetSchema => scheme;

    public WriteReservations Reservations { get; } = new();

    public TransactionTablesLocker Locker { get; } = new();

    /// <param name="tables">The names or patterns to lock; null for a plain transaction.</param>
    public Transaction GetTransaction(eTransactionTablesLockTypes lockType, string[]? tables)
    {
        foreach (var table in tables ?? [])
            ArgumentNullException.ThrowIfNull(table, nameof(tables));

        // The earlier one ends first, or the new one could wait for ever for its own thread's table locks.
        if (unitsByThread.TryGetValue(Environment.CurrentManagedThreadId, out var earlier))
            UnregisterTransaction(earlier);
        var unit = new TransactionUnit(this, tables is null ? null : Locker.AddSession(lockType, tables));
        unitsByThread[unit.TransactionThreadId] = unit;
        return new Transaction(unit);
    }

    /// <summary>Ends a transaction: rolls back its tables, and only then lets the next writer have them.</summary>
    public void UnregisterTransaction(TransactionUnit unit) => unit.End(tables =>
    {
        try
        {
            if (engine.DBisOperable)
                Cleanup.RunAll(tables, table => table.TransactionIsFinished(unit.TransactionThreadId));
        }
        finally
        {
            unitsByThread.TryRemove(new(unit.TransactionThreadId, unit));
            Reservations.Release(unit);
            if (unit.TableLocks is { } locks)
                Locker.RemoveSession(locks);
        }
    });

    public void StopEngine()
    {
        engine.Latch("TransactionsCoordinator.StopEngine");
        Locker.Dispose();
        UnregisterAllTransactions();
    }

    /// <summary>Waits until the transaction holds all the names and patterns.</summary>
    public void RegisterWriteTablesForTransaction(TransactionUnit unit, IReadOnlyList<string> tablesNames)
    {
        if (Reservations.Reserve(unit, tablesNames) == WriteReservations.Outcome.Deadlock)
            throw EndWith(unit, VorbixException.Throw(TRANSACTION_IN_DEADLOCK));
        EnsureUsable(unit);
        foreach (var name in tablesNames)
            unit.AddTransactionWriteTable(name, null);
    }

    /// <summary>Fails unless the transaction may write now, from this thread.</summary>
    public void EnsureWritable(TransactionUnit unit)
    {
        if (!unit.IsOnItsThread)
            throw EndWith(unit, VorbixException.Throw(TRANSACTION_CANBEUSED_FROM_ONE_THREAD));
        EnsureUsable(unit);
    }

    /// <summary>Reserves the table if it is not yet, and opens or creates it.</summary>
    public LTrie GetTable_WRITE(string tableName, TransactionUnit unit)
    {
        var reserved = unit.GetTransactionWriteTablesNames();
        if (!DbUserTables.TableNamesContains(reserved, tableName))
        {
            if (reserved.Length > 0 && engine.Configuration.NotifyAhead_WhenWriteTablePossibleDeadlock)
            {
                throw EndWith(unit, VorbixException.Throw(TRANSACTION_TABLE_WRITE_REGISTRATION_FAILED, new Exception(
                    $"Put table \"{tableName}\" into tran.SynchronizeTables statement, because it will be modified")));
            }
            RegisterWriteTablesForTransaction(unit, [tableName]);
        }

        var table = Open(tableName, unit, create: true) ?? throw engine.NotOperable();
        unit.AddTransactionWriteTable(tableName, table);
        table.ModificationThreadId(unit.TransactionThreadId);
        return table;
    }

    /// <summary>Null when there is no such table or the engine is not operable.</summary>
    public LTrie? GetTable_READ(string tableName, TransactionUnit unit) =>
        !engine.DBisOperable ? null
        : unit.IsLive ? Open(tableName, unit, create: false)
        : throw VorbixException.Throw(TRANSACTION_DOESNT_EXIST);

    public void Commit(TransactionUnit unit)
    {
        EnsureUsable(unit);
        var tables = unit.GetTransactionWriteTables();
        if (tables.Length == 1)
            CommitOne(tables[0]);
        else if (tables.Length > 1)
            CommitSeveral(tables);
    }

    public void Rollback(TransactionUnit unit)
    {
        if (!engine.DBisOperable)
            return;
        EnsureUsable(unit);
        var tables = unit.GetTransactionWriteTables();
        try
        {
            Array.ForEach(tables, table => table.SingleRollback());
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            engine.Latch("TransactionsCoordinator.Rollback tablesForTransaction.Count "
                + (tables.Length == 1 ? "= 1" : "> 1"));
            throw;
        }
    }

    void UnregisterAllTransactions()
    {
        foreach (var unit in unitsByThread.Values)
            UnregisterTransaction(unit);
    }

    void EnsureUsable(TransactionUnit unit)
    {
        if (!engine.DBisOperable)
            throw engine.NotOperable();
        if (!unit.IsLive)
            throw VorbixException.Throw(TRANSACTION_DOESNT_EXIST);
    }

    Exception EndWith(TransactionUnit unit, Exception reason)
    {
        UnregisterTransaction(unit);
        return reason;
    }

    LTrie? Open(string tableName, TransactionUnit unit, bool create)
    {
        try
        {
            return scheme.GetTable(tableName, create);
        }
        catch
        {
            UnregisterTransaction(unit);
            throw;
        }
    }

    void CommitOne(LTrie table)
    {
        try
        {
            table.SingleCommit();
        }
        catch (TableNotOperableException)
        {
            engine.Latch("TransactionsCoordinator.Commit tablesForTransaction.Count = 1");
            throw;
        }
    }

    void CommitSeveral(LTrie[] tables)
    {
        try
        {
            Array.ForEach(tables, table => table.ITRCommit());
        }
        catch (Exception failure)
        {
            UndoFirstPhase(tables, failure);
            throw;
        }

        try
        {
            journal.FinishTransaction(tables);
        }
        catch
        {
            // The journal may hold the record, and then the next start must find the tables as they are now.
            engine.Latch("TransactionsCoordinator.Commit FinishTransaction");
            throw;
        }
    }

    void UndoFirstPhase(LTrie[] tables, Exception cause)
    {
        try
        {
            Array.ForEach(tables, table => table.ITRRollBack());
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            engine.Latch("TransactionsCoordinator.Commit tablesForTransaction.Count > 1");
            throw new Exception($"{cause} --> {failure}");
        }
    }
}
