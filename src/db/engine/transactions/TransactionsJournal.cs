using Vorbix.Storage;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>
/// Makes a commit of several tables atomic. Each table first makes its changes durable but undoable; then a record
/// naming them all is committed here, and that is the commit point; then each table drops its undo data and the record
/// goes. After a crash, tables without a record undo themselves as they open, and those with one are finished here.
/// <code>
/// key      the number of the commit since the engine started (8 bytes)
/// value    the table names, as UTF-8 of an XmlSerializator list
/// </code>
/// </summary>
sealed class TransactionsJournal(VorbixConfiguration configuration) : IDisposable
{
    const string JournalFileName = "_VorbixTranJrnl";
    const long MaxlengthOfTransactionFile = 10 * 1024 * 1024;

    readonly Lock sync = new();
    readonly LTrie records = InternalTable.Open(configuration, JournalFileName, "Vorbix.TranJournal");
    ulong transactionNumber;

    /// <summary>Commits tables that have all done their first phase.</summary>
    public void FinishTransaction(LTrie[] tables)
    {
        lock (sync)
        {
            var key = (++transactionNumber).To_8_bytes_array_BigEndian();
            records.Add(key, tables.Select(table => table.TableName).SerializeXml().To_UTF8Bytes());
            records.Commit();
            Array.ForEach(tables, table => table.ITRCommitFinished());
            records.Remove(key);
            records.Commit();

            // The record of a commit that failed here must last until the next start.
            if (records.Storage.Length > MaxlengthOfTransactionFile && records.Count(useCache: false) == 0)
                records.RemoveAll(withFileRecreation: true);
        }
    }

    /// <summary>Runs before any user table is opened. It can be interrupted and run again.</summary>
    public void RestoreNotFinishedTransactions(Scheme scheme)
    {
        try
        {
            var names = records.IterateForward(useCache: true, ValuesLazyLoadingIsOn: true)
                .SelectMany(record => record.GetFullValue(useCache: true).ToUTF8String().DeserializeXml());
            foreach (var name in names)
                scheme.Locate(name)?.FinishPreparedCommit();
            records.RemoveAll(withFileRecreation: true);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            throw VorbixException.Throw(CLEAN_ROLLBACK_FILES_FOR_FINISHED_TRANSACTIONS_FAILED);
        }
    }

    public void Dispose()
    {
        lock (sync)
            records.Dispose();
    }
}
