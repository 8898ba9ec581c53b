using Vorbix.Storage;

namespace Vorbix;

/// <summary>
/// The master table's storage as a nested trie sees it: the same bytes, with a root of its own. The files are the
/// master's, so a nested table can neither close nor replace them.
/// </summary>
internal sealed class NestedTableStorage(IStorage masterStorage, TrieSettings trieSettings) : IStorage
{
    public TrieSettings TrieSettings => trieSettings;

    public VorbixConfiguration VorbixConfiguration => masterStorage.VorbixConfiguration;

    public string Table_FileName => masterStorage.Table_FileName;

    public DateTime StorageFixTime => masterStorage.StorageFixTime;

    public long Length => masterStorage.Length;

    public long WriterLength => masterStorage.WriterLength;

    public long Append(ReadOnlySpan<byte> data) => masterStorage.Append(data);

    public void Table_WriteByOffset(long offset, ReadOnlySpan<byte> data) =>
        masterStorage.Table_WriteByOffset(offset, data);

    public int Table_Read(bool useCache, long offset, Span<byte> into) =>
        masterStorage.Table_Read(useCache, offset, into);

    public void Commit() => masterStorage.Commit();

    public void Rollback() => masterStorage.Rollback();

    public void TransactionalCommit() => masterStorage.TransactionalCommit();

    public void TransactionalCommitIsFinished() => masterStorage.TransactionalCommitIsFinished();

    public void TransactionalRollback() => masterStorage.TransactionalRollback();

    public void Table_Dispose()
    {
    }

    public void RecreateFiles()
    {
    }

    public void RestoreTableFromTheOtherTable(string newTableFullPath)
    {
    }
}
