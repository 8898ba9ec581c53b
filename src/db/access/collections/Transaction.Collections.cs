/*
 * Copies dictionaries and hash sets between memory and the rows of a named table or of a table
 * nested in it. The top-level inserts go straight to the table's writer and the top-level selects
 * to SelectForward. The overloads with a row key open a NestedTable with InsertTable or
 * SelectTable, leave the work to its method of the same name and close the handle on return.
 * Inserted rows still need Commit.
 */
namespace Vorbix;

// Dictionaries and sets as the rows of a table, or of a table nested in one row. An insert with withValuesRemove also
// removes the rows that the collection lacks.
public sealed partial class Transaction
{
    /// <summary>
    /// Writer reserves the table and creates it if missing before the dictionary is looked at, so
    /// even an empty one without removal has that effect.
    /// </summary>
    public void InsertDictionary<TDictionaryKey, TDictionaryValue>(
        string tableName, Dictionary<TDictionaryKey, TDictionaryValue> value, bool withValuesRemove)
        where TDictionaryKey : notnull =>
        Writer(tableName).InsertAll(value, withValuesRemove);

    public void InsertDictionary<TTableKey, TDictionaryKey, TDictionaryValue>(
        string tableName, TTableKey key, Dictionary<TDictionaryKey, TDictionaryValue> value,
        uint tableIndex, bool withValuesRemove) where TDictionaryKey : notnull
    {
        // Disposing the handle at the end of the method neither commits nor rolls back; the
        // changes wait for the transaction.
        using var target = InsertTable(tableName, key, tableIndex);
        target.InsertDictionary(value, withValuesRemove);
    }

    /// <summary>
    /// ToDictionary reads the lazy rows at once, values included, so the result stays usable after
    /// the transaction is disposed.
    /// </summary>
    public Dictionary<TDictionaryKey, TDictionaryValue> SelectDictionary<TDictionaryKey, TDictionaryValue>(
        string tableName) where TDictionaryKey : notnull =>
        SelectForward<TDictionaryKey, TDictionaryValue>(tableName).ToDictionary(row => row.Key, row => row.Value);

    public Dictionary<TDictionaryKey, TDictionaryValue> SelectDictionary<TTableKey, TDictionaryKey, TDictionaryValue>(
        string tableName, TTableKey key, uint tableIndex) where TDictionaryKey : notnull
    {
        using var source = SelectTable(tableName, key, tableIndex);
        return source.SelectDictionary<TDictionaryKey, TDictionaryValue>();
    }

    public void InsertHashSet<THashSetKey>(string tableName, HashSet<THashSetKey> value, bool withValuesRemove) =>
        Writer(tableName).InsertKeys(value, withValuesRemove);

    public void InsertHashSet<TTableKey, THashSetKey>(
        string tableName, TTableKey key, HashSet<THashSetKey> value, uint tableIndex, bool withValuesRemove)
    {
        using var target = InsertTable(tableName, key, tableIndex);
        target.InsertHashSet(value, withValuesRemove);
    }

    public HashSet<THashSetKey> SelectHashSet<THashSetKey>(string tableName) =>
        [.. SelectForward<THashSetKey, byte[]>(tableName).Select(row => row.Key)];

    public HashSet<THashSetKey> SelectHashSet<TTableKey, THashSetKey>(string tableName, TTableKey key, uint tableIndex)
    {
        // Must stay open until the set is filled, which happens before the return.
        using var source = SelectTable(tableName, key, tableIndex);
        return source.SelectHashSet<THashSetKey>();
    }
}
