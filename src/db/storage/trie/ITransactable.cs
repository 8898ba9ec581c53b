namespace Vorbix.Storage;

/// <summary>A table as the transaction coordinator drives it.</summary>
public interface ITransactable
{
    string TableName { get; set; }

    void SingleCommit();

    void SingleRollback();

    /// <summary>First half of a commit of several tables: durable, but neither visible nor final.</summary>
    void ITRCommit();

    /// <summary>Second half: the changes stand.</summary>
    void ITRCommitFinished();

    /// <summary>Undoes the changes, whether or not the first half was done.</summary>
    void ITRRollBack();

    /// <summary>The transaction that held the table has ended; what it did not commit is undone.</summary>
    void TransactionIsFinished(int transactionThreadId);

    /// <summary>Records which thread's transaction has reserved the table.</summary>
    void ModificationThreadId(int transactionThreadId);
}
