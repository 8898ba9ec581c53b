namespace Vorbix.Storage;

/// <summary>
/// The flat byte store of one table. It only grows, commits atomically, and has two views, chosen by
/// <c>useCache</c>: false is the writer's, which shows every write at once; true is the last committed state.
/// </summary>
public interface IStorage
{
    TrieSettings TrieSettings { get; }

    VorbixConfiguration VorbixConfiguration { get; }

    string Table_FileName { get; }

    /// <summary>When the files were last opened or replaced. Links taken before then lead nowhere.</summary>
    DateTime StorageFixTime { get; }

    /// <summary>The committed end of the table file.</summary>
    long Length { get; }

    /// <summary>The end of the writer's view: the offset that the next append will get.</summary>
    long WriterLength { get; }

    /// <summary>Releases the files. Writes that were not committed are lost.</summary>
    void Table_Dispose();

    void Commit();

    /// <summary>Discards every overwrite since the last commit. Appended bytes stay, unreferenced.</summary>
    void Rollback();

    /// <summary>First half of a commit of several tables: everything is durable, but a restart would undo it.</summary>
    void TransactionalCommit();

    /// <summary>Second half: this table's commit point.</summary>
    void TransactionalCommitIsFinished();

    void TransactionalRollback();

    /// <summary>Replaces the files with those of an empty table, at once and for good.</summary>
    void RecreateFiles();

    /// <summary>Replaces the files with another table's, which are moved here and must not be open.</summary>
    void RestoreTableFromTheOtherTable(string newTableFullPath);

    /// <summary>Appends at the writer's end and returns the final offset of the first byte.</summary>
    long Append(ReadOnlySpan<byte> data);

    /// <summary>Overwrites bytes inside the writer's view. Where two calls overlap, the later one wins.</summary>
    void Table_WriteByOffset(long offset, ReadOnlySpan<byte> data);

    /// <summary>Fills <paramref name="into"/> as far as the view reaches and returns the bytes read.</summary>
    int Table_Read(bool useCache, long offset, Span<byte> into);

    /// <summary>Appends and returns the place as a file pointer.</summary>
    byte[] Table_WriteToTheEnd(ReadOnlySpan<byte> data) => FilePointer.ToBytes(Append(data));

    void Table_WriteByOffset(byte[] offset, ReadOnlySpan<byte> data) =>
        Table_WriteByOffset(FilePointer.ToOffset(offset), data);

    /// <summary>Reads <paramref name="quantity"/> bytes, or fewer where the view ends first.</summary>
    byte[] Table_Read(bool useCache, long offset, int quantity)
    {
        var bytes = new byte[Math.Clamp(WriterLength - offset, 0, quantity)];
        Array.Resize(ref bytes, Table_Read(useCache, offset, bytes));
        return bytes;
    }

    byte[] Table_Read(bool useCache, byte[] offset, int quantity) =>
        Table_Read(useCache, FilePointer.ToOffset(offset), quantity);
}
