using Vorbix.Storage;
using static Vorbix.DataTypesConvertor;

namespace Vorbix;

/// <summary>The typed writes on a table that is open for writing. Links are handed out 8 bytes wide.</summary>
readonly struct TableWriter(LTrie trie)
{
    public byte[]? Insert<TKey, TValue>(TKey key, TValue value, out bool wasUpdated, bool dontUpdateIfExists) =>
        Widen(trie.Add(ConvertKey(key), ConvertValue(value), out wasUpdated, dontUpdateIfExists));

    public byte[]? InsertPart<TKey, TValue>(TKey key, TValue value, uint startIndex, out bool wasUpdated) =>
        Widen(trie.AddPartially(ConvertKey(key), ConvertValue(value), startIndex, out _, out wasUpdated));

    public void ChangeKey<TKey>(TKey oldKey, TKey newKey, out byte[]? link, out bool wasChanged) =>
        trie.ChangeKey(ConvertKey(oldKey), ConvertKey(newKey), out link, out wasChanged);

    public void RemoveKey<TKey>(TKey key, out bool wasRemoved, bool retrieveValue, out byte[]? value) =>
        trie.Remove(ConvertKey(key), out wasRemoved, retrieveValue, out value);

    /// <summary>Writes a row for each entry and, if asked, removes every other row.</summary>
    public void InsertAll<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> entries, bool removeOthers)
    {
        var rows = entries.Select(entry => (Key: ConvertKey(entry.Key), Value: ConvertValue(entry.Value))).ToList();
        if (removeOthers)
        {
            var stored = trie.IterateForward(useCache: false, ValuesLazyLoadingIsOn: true).Select(row => row.Key);
            foreach (var key in stored.Except(rows.Select(row => row.Key), ByteArrayComparer.Instance))
                trie.Remove(key);
        }
        foreach (var (key, value) in rows)
            trie.Add(key, value);
    }

    /// <summary>Writes the keys as rows with null values.</summary>
    public void InsertKeys<TKey>(IEnumerable<TKey> keys, bool removeOthers) =>
        InsertAll(keys.Select(key => new KeyValuePair<TKey, byte[]?>(key, null)), removeOthers);

    /// <summary>
    /// A fixed-address block holds the pointer of the payload's block. It is always rewritten in place, so its own
    /// pointer stays good wherever the payload moves.
    /// </summary>
    public byte[] InsertFixedAddressBlock<TValue>(byte[]? fixedPointer, TValue data)
    {
        var payloadPointer = trie.SelectDataBlock(fixedPointer, useCache: false);
        payloadPointer = trie.InsertDataBlock(payloadPointer, ConvertValue(data));

        var overWriteWasAllowed = trie.OverWriteIsAllowed;
        trie.OverWriteIsAllowed = true;
        try
        {
            return trie.InsertDataBlock(fixedPointer, payloadPointer);
        }
        finally
        {
            trie.OverWriteIsAllowed = overWriteWasAllowed;
        }
    }

    static byte[]? Widen(byte[]? link) => link is null ? null : FilePointer.ToReference(FilePointer.ToOffset(link));
}
