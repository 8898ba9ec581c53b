/*
 * Copies dictionaries and hash sets between memory and a nested table, one row for each key. The
 * overloads without a table key work on this handle's own rows. Those with one open an inner
 * handle through GetTable, call the plain overload on it and close it on return. Inserts go
 * through a TableWriter and return this handle for chaining, while selects run a forward scan to
 * its end before they return.
 */
namespace Vorbix;

// Dictionaries and sets as this table's rows, or those of a table one level down, which opens as this handle did:
// through a write handle even a select creates the row and the slot.
public sealed partial class NestedTable
{
    public NestedTable InsertDictionary<TDictionaryKey, TDictionaryValue>(
        Dictionary<TDictionaryKey, TDictionaryValue> value, bool withValuesRemove) where TDictionaryKey : notnull
    {
        // An empty dictionary without removal has nothing to write, so no writer is fetched and a
        // handle without write permission does not throw here. With withValuesRemove an empty one
        // must go on, since it then clears all rows. Null does not match Count: 0, so it reaches
        // InsertAll.
        if (value is not { Count: 0 } || withValuesRemove)
            Writer()?.InsertAll(value, withValuesRemove);
        return this;
    }

    public NestedTable InsertDictionary<TTableKey, TDictionaryKey, TDictionaryValue>(
        TTableKey key, Dictionary<TDictionaryKey, TDictionaryValue> value, uint tableIndex, bool withValuesRemove)
        where TDictionaryKey : notnull
    {
        using var target = GetTable(key, tableIndex);
        target.InsertDictionary(value, withValuesRemove);
        return this;
    }

    public Dictionary<TDictionaryKey, TDictionaryValue> SelectDictionary<TDictionaryKey, TDictionaryValue>()
        where TDictionaryKey : notnull =>
        SelectForward<TDictionaryKey, TDictionaryValue>().ToDictionary(row => row.Key, row => row.Value);

    public Dictionary<TDictionaryKey, TDictionaryValue> SelectDictionary<TTableKey, TDictionaryKey, TDictionaryValue>(
        TTableKey key, uint tableIndex) where TDictionaryKey : notnull
    {
        using var source = GetTable(key, tableIndex);
        // The dictionary is complete before the inner handle closes; a lazy sequence would outlive
        // it.
        return source.SelectDictionary<TDictionaryKey, TDictionaryValue>();
    }

    public NestedTable InsertHashSet<THashSetKey>(HashSet<THashSetKey> value, bool withValuesRemove)
    {
        if (value is not { Count: 0 } || withValuesRemove)
            Writer()?.InsertKeys(value, withValuesRemove);
        return this;
    }

    public NestedTable InsertHashSet<TTableKey, THashSetKey>(
        TTableKey key, HashSet<THashSetKey> value, uint tableIndex, bool withValuesRemove)
    {
        using var target = GetTable(key, tableIndex);
        target.InsertHashSet(value, withValuesRemove);
        return this;
    }

    /// <summary>
    /// Takes just the keys. The byte[] value type is a filler, and with lazy loading on the values
    /// are not fetched.
    /// </summary>
    public HashSet<THashSetKey> SelectHashSet<THashSetKey>() =>
        [.. SelectForward<THashSetKey, byte[]>().Select(row => row.Key)];

    public HashSet<THashSetKey> SelectHashSet<TTableKey, THashSetKey>(TTableKey key, uint tableIndex)
    {
        using var source = GetTable(key, tableIndex);
        return source.SelectHashSet<THashSetKey>();
    }
}
