/*
 * Keeps a tree of named nodes in two nested tables and a counter row, through one transaction.
 * Adding ends in the private Add, which settles the ids, writes the content block, then the node's
 * row, and last the name index; Remove clears the index before the row. Lookups pass through
 * SetupNodeFromRow, which returns nodes holding a pointer to their content, and ContentAt loads
 * the bytes. The name index lists nodes by the keys that KeyOf builds, so both tables depend on
 * that layout.
 */
namespace Vorbix;

/// <summary>
/// The rows of a <see cref="DataAsTree"/>.
/// <code>
/// row 01   the last id that was handed out
/// row 02   nested table of nodes:  parent id, id  ->  01, content pointer (16 bytes), name length (1), name
/// row 03   nested table of names:  name in lower case  ->  the 16-byte keys of its nodes, oldest first
/// </code>
/// </summary>
sealed class NodeStore(DataAsTree root, string tableName, Transaction transaction, bool appendOnly)
{
    const byte CounterRow = 1, NodesRow = 2, NamesRow = 3, Protocol = 1;
    /// <summary>
    /// Byte 0 of a node's value is the protocol, bytes 1 to 16 are the pointer and byte 17 is the
    /// name length, so the name starts at 18: a node called "ab" takes 20 bytes.
    /// </summary>
    const int KeyLength = 2 * sizeof(long), PointerLength = 16, NameLengthAt = 1 + PointerLength;

    readonly Dictionary<(byte Row, bool ForWriting), NestedTable> handles = [];

    public DataAsTree Root => root;

    NestedTable NodesToRead => Handle(NodesRow, forWriting: false);

    NestedTable Nodes => Handle(NodesRow, forWriting: true);

    NestedTable Names => Handle(NamesRow, forWriting: true);

    public void Add(List<DataAsTree> nodes, long parentId)
    {
        transaction.GetWriteTableFromBuffer(tableName);
        // The counter is read once, moved on through the ref argument by each new node, and
        // written once at the end.
        var lastId = transaction.Select<byte, long>(tableName, CounterRow).Value;

        // The nodes before a failing one stay, so their ids must be recorded all the same.
        Cleanup.RunAll(
            () => nodes.ForEach(node => Add(node ?? throw new Exception("Node can't be empty"), parentId, ref lastId)),
            () => transaction.Insert(tableName, CounterRow, lastId));
    }

    /// <summary>
    /// The row is read before it is deleted, because its name is needed to find the index entry
    /// that lists the key. Rows of the node's children are not touched.
    /// </summary>
    public void Remove(long parentId, long id)
    {
        var key = KeyOf(parentId, id);
        if (Read(Nodes, key) is { } node)
            RemoveOldNodeFromNameIndex(node.NodeName, key);
        Nodes.RemoveKey(key);
    }

    public DataAsTree? Find(long parentId, long id) => Read(NodesToRead, KeyOf(parentId, id));

    public IEnumerable<DataAsTree> ChildrenOf(long parentId)
    {
        // The parent leads the key, so its children are neighbours, and the lowest and highest
        // possible ids enclose them in order of id.
        var (first, last) = (KeyOf(parentId, long.MinValue), KeyOf(parentId, long.MaxValue));
        foreach (var row in NodesToRead.SelectForwardFromTo<byte[], byte[]>(first, true, last, true))
            yield return SetupNodeFromRow(row);
    }

    public IEnumerable<DataAsTree> Named(string prefix)
    {
        var names = Handle(NamesRow, forWriting: false).SelectForwardStartsWith<string, byte[]>(prefix.ToLower());
        foreach (var key in names.SelectMany(entry => entry.Value.Chunk(KeyLength)))
        {
            // An indexed key that has no row is skipped.
            if (Read(NodesToRead, key) is { } node)
                yield return node;
        }
    }

    public byte[]? ContentAt(byte[]? pointer) => pointer is null ? null : NodesToRead.SelectDataBlock(pointer);

    /// <summary>
    /// Both halves sort as their numbers do, so rows are ordered by parent and then by id.
    /// </summary>
    static byte[] KeyOf(long parentId, long id) =>
        parentId.To_8_bytes_array_BigEndian().Concat(id.To_8_bytes_array_BigEndian());

    /// <summary>
    /// A missing pointer is stored as 16 zero bytes, which keeps the name length at a fixed place;
    /// SetupNodeFromRow turns them back into null.
    /// </summary>
    static byte[] SetupValueRowFromNode(byte[]? contentRef, byte[] name) =>
        [Protocol, .. contentRef ?? new byte[PointerLength], (byte)name.Length, .. name];

    /// <summary>A handle is empty before its table is first written, and again after a rollback of that.</summary>
    NestedTable Handle(byte row, bool forWriting)
    {
        if (handles.GetValueOrDefault((row, forWriting)) is { TableExists: true } open)
            return open;
        var handle = forWriting
            ? transaction.InsertTable(tableName, row, tableIndex: 0)
            : transaction.SelectTable(tableName, row, tableIndex: 0);
        handle.ValuesLazyLoadingIsOn = false;
        if (forWriting && appendOnly)
            handle.Technical_SetTable_OverwriteIsNotAllowed();
        return handles[(row, forWriting)] = handle;
    }

    void Add(DataAsTree node, long parentId, ref long lastId)
    {
        var name = node.NameBytes();
        // An id of 0 marks a new node, which takes the next id and the caller's parent: after 7
        // comes 8. A node that already has an id keeps its own parent, and parentId is ignored.
        if (node.NodeId == 0)
            (node.NodeId, node.ParentNodeId) = (++lastId, parentId);
        if (node.NodeId == node.ParentNodeId)
            throw new Exception("node.NodeId can't be equal to node.ParentNodeId");
        var key = KeyOf(node.ParentNodeId, node.NodeId);
        var old = Read(Nodes, key);
        // A node whose row exists passes. Otherwise neither id may exceed the last one handed out;
        // a new node's own id passes because lastId was just raised to it.
        if (old is null && Math.Max(node.NodeId, node.ParentNodeId) > lastId)
            throw new Exception("Supplied node.NodeId or node.ParentNodeId don't exist");

        // Only the block that this very row points to may be overwritten: a node can come from another place or tree.
        node.ContentRef = node.NodeContent is null ? null : Nodes.InsertDataBlock(old?.ContentRef, node.NodeContent);
        node.Store = this;
        Nodes.Insert(key, SetupValueRowFromNode(node.ContentRef, name));

        var listedName = node.NodeName.ToLower();
        // Names that differ only in case share an entry, and that entry already lists this key.
        if (old?.NodeName.ToLower() == listedName)
            return;
        if (old is not null)
            RemoveOldNodeFromNameIndex(old.NodeName, key);
        // The key goes to the end, so a renamed node comes last under its new name.
        Names.Insert(listedName, Names.Select<string, byte[]>(listedName).Value.Concat(key));
    }

    void RemoveOldNodeFromNameIndex(string name, byte[] key)
    {
        var entry = Names.Select<string, byte[]>(name.ToLower());
        // The value is a run of 16-byte keys, cut up and joined again without this one: 48 bytes
        // become 32. When none is left, the entry itself is removed.
        var others = (entry.Value ?? []).Chunk(KeyLength).Where(listed => !listed._ByteArrayEquals(key)).Concat();
        if (others.Length > 0)
            Names.Insert(entry.Key, others);
        else
            Names.RemoveKey(entry.Key);
    }

    DataAsTree? Read(NestedTable nodes, byte[] key) =>
        nodes.Select<byte[], byte[]>(key) is { Exists: true } row ? SetupNodeFromRow(row) : null;

    DataAsTree SetupNodeFromRow(Row<byte[], byte[]> row)
    {
        var node = new DataAsTree
        {
            Store = this,
            ParentNodeId = row.Key.To_Int64_BigEndian(),
            NodeId = row.Key[sizeof(long)..].To_Int64_BigEndian(),
        };
        // A value that does not begin with the protocol byte yields a node with only its store and
        // ids set.
        if (row.Value is [Protocol, ..] value)
        {
            var pointer = value[1..NameLengthAt];
            node.ContentRef = pointer._IfDynamicDataPointerIsEmpty() ? null : pointer;
            // With an empty name the value is 18 bytes long, so Substring, asked to start at 18,
            // gives null, which becomes "".
            node.NodeName = value.Substring(NameLengthAt + 1, value[NameLengthAt]).ToUTF8String();
        }
        return node;
    }
}
