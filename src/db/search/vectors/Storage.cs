using System.Buffers.Binary;

namespace Vorbix.VectorLayer;

/// <summary>
/// The nodes of one vector table, for the length of one call. Each is read at most once, and nothing but a removal is
/// written before <see cref="SaveNodes"/>.
/// <code>
/// [1]                 the VectorStat
/// [3] [node id]       gzip of the Node's record
/// [5] [external id]   the id of the newest node with that external id
/// [7] [node id]       gzip of the node's vector, as little-endian doubles
/// </code>
/// </summary>
sealed class Storage
{
    const byte StatRow = 1, NodeRows = 3, ExternalIdRows = 5, VectorRows = 7;

    readonly Transaction tran;
    readonly string tableName;
    readonly Dictionary<long, Node> cachedNodes = [];
    readonly OrderedDictionary<long, Node> changedNodes = [];
    readonly VectorStat storedStat;
    VectorStat stat;

    public Storage(Transaction tran, string tableName)
    {
        (this.tran, this.tableName) = (tran, tableName);
        stat = storedStat = GetVectorStat();
    }

    /// <summary>In the order in which they were first changed.</summary>
    public IEnumerable<Node> ChangedNodes => changedNodes.Values;

    /// <summary>The root of the tree; null in an empty table.</summary>
    public Node? GetEntryNode() => GetNodeById(stat.EntryNodeId);

    public Node SetEntryNode(Node entryNode)
    {
        stat = stat with { EntryNodeId = entryNode.Id };
        return entryNode;
    }

    /// <summary>Gives a new node the next id.</summary>
    public Node Add(Node node)
    {
        node.Id = GetNewId();
        return cachedNodes[node.Id] = MarkChanged(node);
    }

    public Node MarkChanged(Node node) => changedNodes[node.Id] = node;

    public void AddNode(Node parent, Node child)
    {
        MarkChanged(parent).ChildNodes.Add(child.Id);
        MarkChanged(child).ParentNodeId = parent.Id;
    }

    public Node? GetNodeById(long id)
    {
        if (id == Node.None || cachedNodes.TryGetValue(id, out var node))
            return cachedNodes.GetValueOrDefault(id);

        node = Node.TessimDecode(Read(NodeRows.ToIndex(id))?.GZip_Decompress());
        if (node is null)
            return null;
        if (node is { Vector: null, VectorStored: true } && Read(VectorRows.ToIndex(id))?.GZip_Decompress() is { } blob)
            node.Vector = VectorOf(blob);
        return cachedNodes[id] = node;
    }

    public Node? GetParentNode(Node node) => GetNodeById(node.ParentNodeId);

    /// <summary>A search has no snapshot, so a child that another transaction has just removed is left out.</summary>
    public IEnumerable<Node> ChildrenOf(Node parent) =>
        parent.ChildNodes.Select(GetNodeById).OfType<Node>().Where(child => child.Vector is not null);

    public Node? GetNodeByExternalId(byte[] externalId) =>
        tran.Select<byte[], long>(tableName, [ExternalIdRows, .. externalId]) is { Exists: true } row
            ? GetNodeById(row.Value)
            : null;

    /// <summary>Deletes a stored vector's rows and unlinks it from its leaf.</summary>
    public void RemoveNode(Node node)
    {
        if (GetParentNode(node) is { } leaf)
            MarkChanged(leaf).ChildNodes.Remove(node.Id);
        cachedNodes.Remove(node.Id);
        tran.RemoveKey(tableName, NodeRows.ToIndex(node.Id));
        tran.RemoveKey<byte[]>(tableName, [ExternalIdRows, .. node.ExternalId ?? []]);
        tran.RemoveKey(tableName, VectorRows.ToIndex(node.Id));
    }

    public void SaveNodes()
    {
        if (stat != storedStat)
            tran.Insert<byte[], byte[]?>(tableName, [StatRow], stat.TessimEncoder().Encode());

        foreach (var node in ChangedNodes.OrderBy(node => node.Id))
        {
            if (node is { VectorStored: false, Vector: { } vector })
            {
                node.VectorStored = true;
                tran.Insert(tableName, VectorRows.ToIndex(node.Id), BlobOf(vector).GZip_Compress());

                // Only at the first save: a split that moves an older duplicate must not point the id back at it.
                if (node.ExternalId is { } externalId)
                    tran.Insert<byte[], long>(tableName, [ExternalIdRows, .. externalId], node.Id);
            }

            tran.Insert(tableName, NodeRows.ToIndex(node.Id), node.TessimEncoder().Encode()!.GZip_Compress());
        }

        changedNodes.Clear();
    }

    static byte[] BlobOf(double[] vector)
    {
        var blob = new byte[vector.Length * sizeof(double)];
        for (var i = 0; i < vector.Length; i++)
            BinaryPrimitives.WriteDoubleLittleEndian(blob.AsSpan(i * sizeof(double)), vector[i]);
        return blob;
    }

    static double[] VectorOf(byte[] blob)
    {
        var vector = new double[blob.Length / sizeof(double)];
        for (var i = 0; i < vector.Length; i++)
            vector[i] = BinaryPrimitives.ReadDoubleLittleEndian(blob.AsSpan(i * sizeof(double)));
        return vector;
    }

    VectorStat GetVectorStat() => VectorStat.TessimDecode(Read([StatRow])) ?? new VectorStat();

    long GetNewId() => (stat = stat with { Id = stat.Id + 1 }).Id;

    byte[]? Read(byte[] key) => tran.Select<byte[], byte[]?>(tableName, key).Value;
}
