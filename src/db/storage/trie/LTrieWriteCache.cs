namespace Vorbix.Storage;

/// <summary>
/// What lies between the tries of one table file (the table and its nested tables) and its storage: the cached
/// nodes, the records, and the lock that keeps a reader from seeing half of a commit. That lock is taken outside
/// the storage's own.
/// </summary>
public sealed class LTrieWriteCache
{
    readonly IStorage storage;
    readonly NodeCache nodes;

    internal LTrieWriteCache(IStorage storage)
    {
        this.storage = storage;
        nodes = new NodeCache(storage);
        Records = new RecordReader(storage, Sync);
        Writer = new RecordWriter(storage, Records);
    }

    internal Lock Sync { get; } = new();

    internal RecordReader Records { get; }

    internal RecordWriter Writer { get; }

    /// <summary>The key of the record at a link; null when no record begins there.</summary>
    public byte[]? ReadKey(bool useCache, byte[] pointer) =>
        RecordAt(useCache, pointer) is { } record ? Records.KeyOf(useCache, record) : null;

    /// <summary>The value of the record at a link; null for a null value and when no record begins there.</summary>
    public byte[]? ReadValue(byte[] pointer, bool useCache, out long valueStartPtr, out uint valueLength) =>
        ReadValuePartially(pointer, 0, uint.MaxValue, useCache, out valueStartPtr, out valueLength);

    /// <summary>Part of a value, cut at its end; null too when the part would begin past that end.</summary>
    public byte[]? ReadValuePartially(
        byte[] pointer, uint startIndex, uint length, bool useCache, out long valueStartPtr, out uint valueLength)
    {
        var value = RecordAt(useCache, pointer) is { } record
            ? Records.ValueOf(useCache, record, startIndex, length)
            : StoredValue.None;
        return value.Unpack(out valueStartPtr, out valueLength);
    }

    /// <summary>Key and value of one state of the record. The value start is 0 when the value has no bytes.</summary>
    public void ReadKeyValue(
        bool useCache, byte[] pointer, out long valueStartPtr, out uint valueLength, out byte[]? key, out byte[]? val)
    {
        lock (Sync)
        {
            key = ReadKey(useCache, pointer);
            val = ReadValue(pointer, useCache, out valueStartPtr, out valueLength);
        }

        valueStartPtr = Math.Max(valueStartPtr, 0);
    }

    /// <summary>The content of a data block; null for an empty pointer and for a null block.</summary>
    public byte[]? ReadDynamicDataBlock(byte[]? initPtr, bool useCache) =>
        DataBlockPointer.Read(initPtr) is { IsEmpty: false, Length: >= 0 } block
            ? Records.Bytes(useCache, block.Offset, block.Length)
            : null;

    /// <summary>Writes a data block, over the old one if it fits, and returns its new pointer.</summary>
    internal byte[] WriteDynamicDataBlock(byte[]? initPtr, byte[]? data, bool overWriteIsAllowed)
    {
        var block = overWriteIsAllowed ? DataBlockPointer.Read(initPtr) : default;
        if (data is null)
            return (block with { Length = DataBlockPointer.NullLength }).ToBytes();
        if (block.Capacity == 0 || data.Length > block.Capacity)
            return new DataBlockPointer(storage.Append(data), (uint)data.Length, data.Length).ToBytes();

        if (data.Length > 0)
            storage.Table_WriteByOffset(block.Offset, data);
        return (block with { Length = data.Length }).ToBytes();
    }

    internal LTrieKidsInNode GenerationNodeRead(bool useCache, long pointer)
    {
        if (pointer == 0)
            return LTrieKidsInNode.Empty;
        lock (Sync)
            return nodes.Read(useCache, pointer);
    }

    /// <summary>
    /// Follows a key down from a node until it meets a record, a free slot or <paramref name="maxDepth"/>, and
    /// returns that last slot with the depth of its node.
    /// </summary>
    internal (LTrieKid Kid, int Depth) Follow(bool useCache, long node, ReadOnlySpan<byte> key, int maxDepth)
    {
        if (node == 0)
            return default;
        lock (Sync)
        {
            for (var depth = 0; ; depth++)
            {
                var kid = nodes.Read(useCache, node).GetKid(LTrieKid.SlotOf(key, depth));
                if (!kid.LinkToNode || depth == maxDepth)
                    return (kid, depth);
                node = kid.Ptr;
            }
        }
    }

    internal void GenerationNodeWritingOver(long pointer, LTrieKidsInNode node, int reservation)
    {
        lock (Sync)
            nodes.Overwrite(pointer, node, reservation);
    }

    internal long GenerationNodeWritingEnd(LTrieKidsInNode node, int reservation)
    {
        lock (Sync)
            return nodes.Append(node, reservation);
    }

    internal void Commit() => Change(storage.Commit, nodes.Commit);

    internal void TransactionalCommitFinished() => Change(storage.TransactionalCommitIsFinished, nodes.Commit);

    internal void RollBack() => Change(storage.Rollback, nodes.RollBack);

    internal void ForgetNodes()
    {
        lock (Sync)
            nodes.Clear();
    }

    internal void Dispose()
    {
        lock (Sync)
        {
            nodes.Clear();
            storage.Table_Dispose();
        }
    }

    void Change(Action inStorage, Action inCache)
    {
        lock (Sync)
        {
            inStorage();
            inCache();
        }
    }

    long? RecordAt(bool useCache, byte[] pointer) =>
        FilePointer.ToOffset(pointer) is not 0 and var record && Records.IsRecord(useCache, record) ? record : null;
}
