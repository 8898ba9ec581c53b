namespace Vorbix;

// A table that does not exist reads as empty, and is not created.
public sealed partial class Transaction
{
    /// <param name="AsReadVisibilityScope">Reads the last commit, without this transaction's own changes.</param>
    public Row<TKey, TValue> Select<TKey, TValue>(string tableName, TKey key, bool AsReadVisibilityScope = false) =>
        GetReadTableFromBuffer(tableName, AsReadVisibilityScope)?.Select<TKey, TValue>(key) ?? new();

    /// <summary>The record at a link, which is trusted: a record that has since moved is read as it lies.</summary>
    public Row<TKey, TValue> SelectDirect<TKey, TValue>(string tableName, byte[]? refToInsertedValue) =>
        GetReadTableFromBuffer(tableName)?.SelectDirect<TKey, TValue>(refToInsertedValue) ?? new();

    public Row<TKey, TValue> Min<TKey, TValue>(string tableName) =>
        GetReadTableFromBuffer(tableName)?.Min<TKey, TValue>() ?? new();

    public Row<TKey, TValue> Max<TKey, TValue>(string tableName) =>
        GetReadTableFromBuffer(tableName)?.Max<TKey, TValue>() ?? new();

    public ulong Count(string tableName) => GetReadTableFromBuffer(tableName)?.Count ?? 0;

    public byte[]? SelectDataBlock(string tableName, byte[]? ptrToDataBlock) =>
        GetReadTableFromBuffer(tableName)?.DataBlock(ptrToDataBlock);

    public TValue SelectDataBlockWithFixedAddress<TValue>(string tableName, byte[]? ptrToDataBlock) =>
        DataTypesConvertor.ConvertBack<TValue>(GetReadTableFromBuffer(tableName)?.FixedAddressBlock(ptrToDataBlock));
}
