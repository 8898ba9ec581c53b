/*
 * Gives each insert, read or scan a transaction of its own on one table, and holds the engine open
 * until Dispose.
 */
using Vorbix;

namespace Prindle.Dev;

sealed class VorbixContender(string folder) : IContender
{
    const string Table = "rows";

    readonly VorbixEngine engine = new(folder);

    public void Insert(IEnumerable<long> keys, byte[] value)
    {
        using var transaction = engine.GetTransaction();
        foreach (var key in keys)
            transaction.Insert(Table, key, value);
        transaction.Commit();
    }

    public long Read(IEnumerable<long> keys)
    {
        using var transaction = engine.GetTransaction();
        // Sum runs through the lazy keys here, so the lookups end before the transaction is
        // disposed.
        return keys.Sum(key => (long)transaction.Select<long, byte[]>(Table, key).Value.Length);
    }

    public long Scan()
    {
        using var transaction = engine.GetTransaction();
        return transaction.SelectForward<long, byte[]>(Table).Sum(row => (long)row.Value.Length);
    }

    public void Dispose() => engine.Dispose();
}
