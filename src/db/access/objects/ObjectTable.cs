using static Vorbix.DataTypesConvertor;

namespace Vorbix;

/// <summary>
/// A table of entities. Each is stored once, as an <see cref="EntityRecord"/> behind a fixed address, and each of its
/// index keys is a row whose value is that address. Records are written at once and rows are queued in the sorter,
/// so what this transaction has done to a row is found in the queue, and to a record in its own view of the table.
/// </summary>
sealed class ObjectTable(Transaction transaction, string name)
{
    const uint AddressLength = 16;

    readonly RandomKeySorter.PendingWrites queued = transaction.RandomKeySorter.WritesOf(name);

    public static VorbixObject<T>? Read<T>(TableView? table, byte[]? address) =>
        EntityRecord.Decode(table?.FixedAddressBlock(address)) is { } record
            ? new() { Entity = ConvertBack<T>(record.Value), ptrToExisingEntity = address }
            : null;

    public T NextIdentity<T>(byte[] key, uint step)
    {
        transaction.GetWriteTableFromBuffer(name);
        var stored = queued.TryGetValueByKey(key) ?? transaction.Select<byte[], byte[]>(name, key).Value;
        object next = default(T) switch
        {
            long => ConvertBack<long>(stored) + step,
            ulong => ConvertBack<ulong>(stored) + step,
            int => (int)(ConvertBack<int>(stored) + step),
            uint => ConvertBack<uint>(stored) + step,
            short => (short)(ConvertBack<short>(stored) + step),
            ushort => (ushort)(ConvertBack<ushort>(stored) + step),
            _ => throw new Exception("Vorbix.Transaction.ObjectGetNewIdentity: not acceptable identity type. "
                + "(Only (long,ulong,int,uint,short,ushort))"),
        };
        transaction.RandomKeySorter.Insert(name, key, (T)next);
        return (T)next;
    }

    public VorbixObjectInsertResult<T> Insert<T>(VorbixObject<T>? request, bool speedUpdate)
    {
        if (request?.Indexes is not { Count: > 0 } indexes)
            throw new Exception("Vorbix.Transaction.InsertObject: indexes are not supplied");
        var keys = new EntityKeys(indexes, mustBeFound: !request.NewEntity && request.ptrToExisingEntity is null);
        var value = ConvertValue(request.Entity);

        var tookBackRows = TakeBackQueuedCopy(keys.SearchKey);
        var address = request.NewEntity ? null : request.ptrToExisingEntity ?? SurvivingAddress(keys.SearchKey!);
        var record = RecordAt(address);
        var result = new VorbixObjectInsertResult<T>
        {
            OldEntityWasFound = record is not null,
            OldEntity = request.IncludeOldEntityIntoResult ? ConvertBack<T>(record?.Value) : default,
        };

        var before = record?.Encode();
        var oldKeys = (record?.IndexKeys ?? []).ToHashSet(ByteArrayComparer.Instance);
        record ??= new EntityRecord();
        record.Value = value;
        foreach (var (number, key) in keys.ByNumber)
            record.SetKey(number, key);

        var moves = speedUpdate || before is null;
        var after = record.Encode();
        var rowsToWrite = record.IndexKeys
            .Where(key => moves || tookBackRows || !oldKeys.Contains(key) || IsBeingRemoved(key)).ToList();
        result.EntityWasInserted = moves || rowsToWrite.Count > 0 || !after._ByteArrayEquals(before);
        if (!result.EntityWasInserted)
            return result;

        result.PtrToObject = transaction.InsertDataBlockWithFixedAddress(name, moves ? null : address, after);
        RemoveRows(oldKeys.Except(record.IndexKeys, ByteArrayComparer.Instance), address);
        rowsToWrite.ForEach(key => transaction.RandomKeySorter.Insert(name, key, result.PtrToObject));
        if (speedUpdate)
            transaction.Technical_SetTable_OverwriteIsNotAllowed(name);
        return result;
    }

    public void Remove(byte[] key, bool speedUpdate)
    {
        var stored = StoredAddress(key);
        foreach (var address in new[] { queued.TryGetValueByKey(key), stored })
            RemoveRows(RecordAt(address)?.IndexKeys ?? [], address);
        if (speedUpdate && stored is not null)
            transaction.Technical_SetTable_OverwriteIsNotAllowed(name);
    }

    /// <summary>Cancels the rows of an earlier insert of the same entity that is not committed yet.</summary>
    bool TakeBackQueuedCopy(byte[]? searchKey)
    {
        if (searchKey is null || RecordAt(queued.TryGetValueByKey(searchKey)) is not { } copy)
            return false;
        foreach (var key in copy.IndexKeys)
            transaction.RandomKeySorter.Remove(name, key);
        return true;
    }

    /// <summary>Removes an entity's rows, queued or stored, except those that another entity has taken over.</summary>
    void RemoveRows(IEnumerable<byte[]> keys, byte[]? address)
    {
        foreach (var key in keys.Where(key => queued.Inserts.GetValueOrDefault(key, address)._ByteArrayEquals(address)))
        {
            queued.Inserts.Remove(key);
            queued.Removals.Add(key);
        }
    }

    bool IsBeingRemoved(byte[] key) => queued.Removals.Contains(key) && !queued.Inserts.ContainsKey(key);

    byte[]? SurvivingAddress(byte[] key) => IsBeingRemoved(key) ? null : StoredAddress(key);

    byte[]? StoredAddress(byte[] key) => transaction.Select<byte[], byte[]>(name, key).GetValuePart(0, AddressLength);

    EntityRecord? RecordAt(byte[]? address) => address is null
        ? null
        : EntityRecord.Decode(transaction.SelectDataBlockWithFixedAddress<byte[]>(name, address));
}
