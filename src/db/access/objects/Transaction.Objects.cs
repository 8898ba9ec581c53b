namespace Vorbix;

// Entities with indexes. Index rows and counters are queued, so lookups by key find them after the commit.
public sealed partial class Transaction
{
    /// <summary>Advances a counter of a 16-, 32- or 64-bit integer type by <paramref name="seed"/>.</summary>
    /// <param name="addressOfIdentity">The counter's key; by default the byte 0, which no index can have.</param>
    public TIdentity ObjectGetNewIdentity<TIdentity>(
        string tableName, byte[]? addressOfIdentity = null, uint seed = 1) =>
        new ObjectTable(this, tableName).NextIdentity<TIdentity>(addressOfIdentity ?? [0], Math.Max(seed, 1));

    /// <summary>Stores an entity, or updates the one that its primary index or its own address finds.</summary>
    /// <param name="speedUpdate">Appends instead of overwriting, which gives the entity a new address.</param>
    public VorbixObjectInsertResult<TObject> ObjectInsert<TObject>(
        string tableName, VorbixObject<TObject> toInsert, bool speedUpdate = false) =>
        new ObjectTable(this, tableName).Insert(toInsert, speedUpdate);

    /// <summary>Removes every index row of the entity that one of its index keys finds.</summary>
    public void ObjectRemove(string tableName, byte[]? index, bool speedUpdate = false)
    {
        if (index is not null)
            new ObjectTable(this, tableName).Remove(index, speedUpdate);
    }

    public VorbixObject<TVal>? ObjectGetByFixedAddress<TVal>(string tableName, byte[]? address) =>
        address is null ? null : ObjectTable.Read<TVal>(GetReadTableFromBuffer(tableName), address);
}
