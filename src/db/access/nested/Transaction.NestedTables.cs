namespace Vorbix;

// Nested table number n of a row has its root in bytes 64n to 64n + 63 of the row's value.
public sealed partial class Transaction
{
    /// <summary>Opens a nested table for writing. A missing row is created, and a short value grows.</summary>
    public NestedTable InsertTable<TKey>(string tableName, TKey key, uint tableIndex)
    {
        var master = GetWriteTableFromBuffer(tableName);
        var table = NestedTableInternal.Open(
            master, parent: null, DataTypesConvertor.ConvertKey(key), tableIndex, insertTable: true);
        return new NestedTable(table, insertAllowed: true) { ValuesLazyLoadingIsOn = ValuesLazyLoadingIsOn };
    }

    /// <summary>Opens a nested table for reading; the handle is empty when there is none.</summary>
    public NestedTable SelectTable<TKey>(string tableName, TKey key, uint tableIndex)
    {
        var table = GetReadTableFromBuffer(tableName)?.GetTable(DataTypesConvertor.ConvertKey(key), tableIndex);
        table?.ValuesLazyLoadingIsOn = ValuesLazyLoadingIsOn;
        return table ?? new NestedTable();
    }
}
