using System.Buffers.Binary;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix.Storage;

/// <summary>
/// The root of a trie in memory: either the writer's live root, or a read root on the last committed state.
/// <code>root node   [1] [1] [pointer to the zero node] [record count: 8] [marker: 18] [zeros, to 64 bytes]</code>
/// All zeros read as an empty trie. The root node is written only at a commit, and always in place.
/// </summary>
public sealed class LTrieRootNode : ITrieRootNode
{
    public const int MaxKeyLength = ushort.MaxValue;

    const int LinkAt = 2, CountAt = LinkAt + FilePointer.Size, MarkerAt = CountAt + sizeof(ulong);

    DateTime fixTime;

    /// <summary>Takes a read root.</summary>
    public LTrieRootNode(LTrie tree)
        : this(tree, useCache: true)
    {
    }

    internal LTrieRootNode(LTrie tree, bool useCache)
    {
        (Tree, UseCache) = (tree, useCache);
        GenerationMap = new LTrieGenerationMap(this);
        ReadRootNode();
    }

    public LTrie Tree { get; }

    public ulong RecordsCount { get; private set; }

    /// <summary>The view of every read from this root: true for a read root.</summary>
    internal bool UseCache { get; }

    internal long LinkToZeroNode { get; set; }

    LTrieGenerationMap GenerationMap { get; }

    static ReadOnlySpan<byte> Marker => "Vorbix.TableRoot.1"u8;

    LTrieWriteCache Cache => Tree.Cache;

    /// <summary>Looks a key up. The value of a key that ends at a node is always left for later.</summary>
    internal LTrieRow GetKey(byte[]? key, bool valuesLazyLoadingIsOn)
    {
        lock (Cache.Sync)
        {
            var row = new LTrieRow(this) { Key = key ?? [] };
            var (kid, _) = key is null ? default : Cache.Follow(UseCache, ZeroNode(), key, maxDepth: key.Length);
            row.Record = kid.Ptr;
            if (!kid.Exists || kid.Val == LTrieKid.ValueSlot)
                return row;

            Cache.Records.Fill(row, UseCache, withValue: !valuesLazyLoadingIsOn);
            return row.Key.AsSpan().SequenceEqual(key) ? row : new LTrieRow(this) { Key = key! };
        }
    }

    /// <summary>Where a read begins. A read root that has outlived its table file moves on to the new one.</summary>
    internal long ZeroNode()
    {
        if (fixTime != Tree.Storage.StorageFixTime)
            ReadRootNode();
        return LinkToZeroNode;
    }

    internal long AddKey(byte[] key, byte[]? value, out bool wasUpdated, bool dontUpdateIfExists)
    {
        var place = Seek(key, makeRoom: true);
        wasUpdated = place.IsTaken;
        if (wasUpdated && dontUpdateIfExists)
            return place.Record;
        return Link(place, wasUpdated && Tree.OverWriteIsAllowed
            ? Cache.Writer.TryOverWriteValue(place.Record, key, value)
            : Cache.Writer.ValueWritingEnd(key, value));
    }

    internal long AddKeyPartially(byte[] key, byte[]? value, uint startIndex, out long valueStart, out bool wasUpdated)
    {
        var place = Seek(key, makeRoom: true);
        wasUpdated = place.IsTaken;
        var part = value ?? throw VorbixException.Throw(PARTIAL_VALUE_CANT_BE_NULL);
        (var record, valueStart) = Cache.Writer.WriteKidValuePartially(place.Record, key, part, startIndex);
        return Link(place, record);
    }

    /// <summary>Unlinks a key and returns the offset of its record, or zero. Nodes left empty stay.</summary>
    internal long RemoveKey(byte[] key)
    {
        var place = Seek(key, makeRoom: false);
        if (place.IsTaken)
        {
            place.Node.Edit().RemoveKid(place.Slot);
            RecordsCount--;
        }

        return place.Record;
    }

    internal void RemoveAll()
    {
        GenerationMap.Clear();
        GenerationMap.ZeroNode.Edit().RemoveAllKids();
        RecordsCount = 0;
    }

    internal void SaveNodes() => GenerationMap.Save_GM_nodes_Starting_From(0);

    /// <summary>Forgets whatever was not saved and takes the root from the file again.</summary>
    internal void ReadRootNode()
    {
        lock (Cache.Sync)
        {
            var image = Cache.Records.Bytes(UseCache, Tree.Settings.ROOT_START, TrieSettings.ROOT_SIZE);
            GenerationMap.Clear();
            DeserializeRootNode(image);
            fixTime = Tree.Storage.StorageFixTime;
        }
    }

    internal void WriteRootNode()
    {
        SaveNodes();
        Span<byte> image = stackalloc byte[TrieSettings.ROOT_SIZE];
        SerializeRootNode(image);
        Tree.Storage.Table_WriteByOffset(Tree.Settings.ROOT_START, image);
    }

    void DeserializeRootNode(ReadOnlySpan<byte> image)
    {
        LinkToZeroNode = FilePointer.Read(image[LinkAt..]);
        RecordsCount = BinaryPrimitives.ReadUInt64BigEndian(image[CountAt..]);
    }

    void SerializeRootNode(Span<byte> image)
    {
        image[..LinkAt].Fill(1);
        FilePointer.Write(image[LinkAt..], LinkToZeroNode);
        BinaryPrimitives.WriteUInt64BigEndian(image[CountAt..], RecordsCount);
        Marker.CopyTo(image[MarkerAt..]);
    }

    LTrieGenerationMap.Place Seek(byte[] key, bool makeRoom) =>
        key.Length <= MaxKeyLength ? GenerationMap.Seek(key, makeRoom) : throw VorbixException.Throw(KEY_IS_TOO_LONG);

    long Link(LTrieGenerationMap.Place place, long record)
    {
        if (record != place.Record)
            place.Node.Edit().AddKid(new LTrieKid(place.Slot, record, linkToNode: false));
        if (!place.IsTaken)
            RecordsCount++;
        return record;
    }
}
