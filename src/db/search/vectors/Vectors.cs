namespace Vorbix.VectorLayer;

/// <summary>
/// The centroid tree of one table, for the length of one call. A vector joins the leaf that a descent by nearest
/// centroid reaches; a centroid with more than <c>Dense</c> children is split by k-means, and splits cascade up to a
/// new root. Only a split sets a centroid's vector.
/// </summary>
sealed class Vectors(Transaction tran, string tableName)
{
    const int MinDense = 50, MaxDense = 5000;

    /// <summary>Far beyond any real tree, so that damaged links end in an error instead of a loop.</summary>
    const int MaxDepth = 100;

    readonly int dense = Math.Clamp(tran.Engine.Configuration.VectorLayerConfig.Dense, MinDense, MaxDense);
    readonly Storage storage = new(tran, tableName);

    public void AddVectors(IReadOnlyDictionary<byte[], double[]> vectors)
    {
        var root = storage.GetEntryNode() ?? storage.SetEntryNode(storage.Add(new Node { HoldsVectors = true }));
        var dimension = storage.ChildrenOf(root).FirstOrDefault()?.Vector!.Length;
        foreach (var (externalId, vector) in vectors)
        {
            if (vector is null or [] || !vector.All(double.IsFinite))
                throw new ArgumentException("A vector must hold at least one number, and only finite ones.");
            if (vector.Length != (dimension ??= vector.Length))
                throw new ArgumentException($"The table's vectors have {dimension} numbers, not {vector.Length}.");

            var node = new Node { NodeType = Node.eType.Vector, Vector = vector, ExternalId = externalId };
            storage.AddNode(LeavesNearest(root, vector).First(), storage.Add(node));
        }

        RestructGraph();
        storage.SaveNodes();
    }

    /// <summary>A leaf may be left without children; it stays in the tree.</summary>
    public void RemoveByExternalId(List<byte[]> externalIDs)
    {
        foreach (var node in externalIDs.Select(storage.GetNodeByExternalId).OfType<Node>())
            storage.RemoveNode(node);
        storage.SaveNodes();
    }

    public IEnumerable<(long, double[])> GetVectorsByExternalId(List<byte[]> externalIDs) =>
        externalIDs.Select(storage.GetNodeByExternalId).Select(node => (node?.Id ?? Node.None, node?.Vector ?? []));

    /// <summary>Vector nodes, lazily: the whole of the nearest leaf, nearest first, before any of the next.</summary>
    public IEnumerable<Node> GetSimilar(double[] queryVector, int maxReturn, HashSet<byte[]>? excludingDocuments)
    {
        if (storage.GetEntryNode() is not { } root)
            return [];
        HashSet<byte[]> excluded = new(excludingDocuments ?? [], ByteArrayComparer.Instance);
        return LeavesNearest(root, queryVector)
            .SelectMany(leaf => ChildrenNearest(leaf, queryVector))
            .Where(node => !excluded.Contains(node.ExternalId ?? []))
            .Take(maxReturn);
    }

    IEnumerable<Node> LeavesNearest(Node node, double[] vector, int depth = 0)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException($"The centroids of the table {tableName} form a loop.");
        return node.HoldsVectors
            ? [node]
            : ChildrenNearest(node, vector).SelectMany(child => LeavesNearest(child, vector, depth + 1));
    }

    /// <summary>The sort is stable, so children at the same distance keep their order.</summary>
    IEnumerable<Node> ChildrenNearest(Node parent, double[] vector) => storage.ChildrenOf(parent).OrderBy(child =>
        Math.Abs(VectorMath.Distance_SIMDForUnits(child.Vector!, vector)) is >= 0 and var distance
            ? distance
            : double.PositiveInfinity);

    /// <summary>
    /// Checks every changed centroid once, and again whenever it gains a child. One that k-means cannot part stays
    /// overfull until the next insertion reaches it.
    /// </summary>
    void RestructGraph()
    {
        HashSet<Node> restructed = [];
        bool NeedsCheck(Node node) => node.NodeType == Node.eType.Centroid && !restructed.Contains(node);
        while (storage.ChangedNodes.Where(NeedsCheck).ToList() is [_, ..] pass)
        {
            foreach (var node in pass)
            {
                if (node.ChildNodes.Count > dense && Split(node) is { } grownParent)
                    restructed.Remove(grownParent);
                restructed.Add(node);
            }
        }
    }

    /// <summary>The first cluster stays in the node, the others become its siblings.</summary>
    /// <returns>The parent, if it gained any.</returns>
    Node? Split(Node node)
    {
        var children = storage.ChildrenOf(node).ToList();
        var k = (int)MathF.Ceiling(children.Count / (float)dense);
        var clusters = Clustering.KMeansCluster(children.ConvertAll(child => child.Vector!), k).Values
            .Where(cluster => cluster.Members.Count > 0)
            .ToList();

        if (storage.GetParentNode(node) is not { } parent)
            storage.AddNode(parent = storage.SetEntryNode(storage.Add(new Node())), node);

        (node.Vector, node.VectorStored) = (clusters[0].Centroid, false);
        node.ChildNodes.Clear();
        node.ChildNodes.AddRange(clusters[0].Members.Select(member => children[member].Id));
        foreach (var (centroid, members) in clusters.Skip(1))
        {
            var sibling = storage.Add(new Node { Vector = centroid, HoldsVectors = node.HoldsVectors });
            storage.AddNode(parent, sibling);
            members.ForEach(member => storage.AddNode(sibling, children[member]));
        }

        return clusters.Count > 1 ? parent : null;
    }
}
