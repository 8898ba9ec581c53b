namespace Vorbix;

// Every write reserves its table and creates it if need be. One that fails in storage rolls that table back.
public sealed partial class Transaction
{
    public void Insert<TKey, TValue>(string tableName, TKey key, TValue value) => Insert(tableName, key, value, out _);

    public void Insert<TKey, TValue>(string tableName, TKey key, TValue value, out byte[]? refToInsertedValue) =>
        Insert(tableName, key, value, out refToInsertedValue, out _);

    /// <summary>Stores a value under a key. A null key writes nothing.</summary>
    /// <param name="refToInsertedValue">A link for <see cref="SelectDirect"/>, good until the record moves.</param>
    /// <param name="WasUpdated">Whether the key existed, even if its value was left alone.</param>
    public void Insert<TKey, TValue>(
        string tableName, TKey key, TValue value,
        out byte[]? refToInsertedValue, out bool WasUpdated, bool dontUpdateIfExists = false) =>
        refToInsertedValue = Writer(tableName).Insert(key, value, out WasUpdated, dontUpdateIfExists);

    public void InsertPart<TKey, TValue>(string tableName, TKey key, TValue value, uint startIndex) =>
        InsertPart(tableName, key, value, startIndex, out _);

    public void InsertPart<TKey, TValue>(
        string tableName, TKey key, TValue value, uint startIndex, out byte[]? refToInsertedValue) =>
        InsertPart(tableName, key, value, startIndex, out refToInsertedValue, out _);

    /// <summary>Writes into a key's value, which grows as needed, with zeros in any gap.</summary>
    public void InsertPart<TKey, TValue>(
        string tableName, TKey key, TValue value, uint startIndex,
        out byte[]? refToInsertedValue, out bool WasUpdated) =>
        refToInsertedValue = Writer(tableName).InsertPart(key, value, startIndex, out WasUpdated);

    public void ChangeKey<TKey>(string tableName, TKey oldKey, TKey newKey) =>
        ChangeKey(tableName, oldKey, newKey, out _);

    public void ChangeKey<TKey>(string tableName, TKey oldKey, TKey newKey, out byte[]? ptrToNewKey) =>
        ChangeKey(tableName, oldKey, newKey, out ptrToNewKey, out _);

    /// <summary>Moves a value to another key, replacing what that key held.</summary>
    public void ChangeKey<TKey>(
        string tableName, TKey oldKey, TKey newKey, out byte[]? ptrToNewKey, out bool WasChanged) =>
        Writer(tableName).ChangeKey(oldKey, newKey, out ptrToNewKey, out WasChanged);

    public void RemoveKey<TKey>(string tableName, TKey key) => RemoveKey(tableName, key, out _);

    public void RemoveKey<TKey>(string tableName, TKey key, out bool WasRemoved) =>
        Writer(tableName).RemoveKey(key, out WasRemoved, retrieveValue: false, out _);

    public void RemoveKey<TKey>(string tableName, TKey key, out bool WasRemoved, out byte[]? deletedValue) =>
        Writer(tableName).RemoveKey(key, out WasRemoved, retrieveValue: true, out deletedValue);

    /// <param name="withFileRecreation">Gives the file's space back, at once: no rollback returns the rows.</param>
    public void RemoveAllKeys(string tableName, bool withFileRecreation) =>
        GetWriteTableFromBuffer(tableName).RemoveAll(withFileRecreation);

    /// <summary>Stores bytes under no key, over the block at <paramref name="initialPointer"/> if they fit.</summary>
    /// <returns>The 16-byte pointer to keep, in a value for instance.</returns>
    public byte[] InsertDataBlock(string tableName, byte[]? initialPointer, byte[]? data) =>
        GetWriteTableFromBuffer(tableName).InsertDataBlock(initialPointer, data);

    /// <summary>A data block whose pointer stays the same however its content grows.</summary>
    public byte[] InsertDataBlockWithFixedAddress<TValue>(string tableName, byte[]? initialPointer, TValue data) =>
        Writer(tableName).InsertFixedAddressBlock(initialPointer, data);

    public void InsertRandomKeySorter<TKey, TValue>(string tableName, TKey key, TValue value) =>
        RandomKeySorter.Insert(tableName, key, value);

    public void RemoveRandomKeySorter<TKey>(string tableName, TKey key) => RandomKeySorter.Remove(tableName, key);

    /// <summary>Until it is closed, the table appends instead of overwriting: faster, and larger.</summary>
    public void Technical_SetTable_OverwriteIsNotAllowed(string tableName) =>
        GetWriteTableFromBuffer(tableName).OverWriteIsAllowed = false;

    /// <summary>Moves another table's files into this table's place, at once: no rollback undoes it.</summary>
    /// <param name="newTableFullPath">A table file, or the name of a table of this engine, which is left empty.</param>
    public void RestoreTableFromTheOtherFile(
        string tableName, string newTableFullPath, bool sourceTableBelongsToEngine = false)
    {
        var target = GetWriteTableFromBuffer(tableName);
        if (sourceTableBelongsToEngine)
        {
            var source = newTableFullPath;
            ArgumentOutOfRangeException.ThrowIfEqual(source, tableName, nameof(newTableFullPath));
            if (Engine.Scheme.Locate(source) is not { Kind: VorbixConfiguration.eStorage.DISK } location)
                throw new FileNotFoundException($"There is no table \"{source}\" on disk to restore from.");
            tables.CloseFiles(source);
            newTableFullPath = location.FilePath;
        }
        target.RestoreTableFromTheOtherTable(newTableFullPath);
    }

    TableWriter Writer(string tableName) => new(GetWriteTableFromBuffer(tableName));
}
