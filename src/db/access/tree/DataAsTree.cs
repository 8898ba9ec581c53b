namespace Vorbix;

/// <summary>
/// A tree of named nodes with optional content, kept in one table and bound to one transaction. An object is either
/// the root, which has the id 0 and is not stored, or a node; every operation works on either.
/// </summary>
public sealed class DataAsTree
{
    const int LongestName = byte.MaxValue;

    NodeStore? store;

    /// <summary>The root of the tree in a table.</summary>
    /// <param name="maximalInsertSpeed">Appends instead of overwriting: faster, and the file grows.</param>
    public DataAsTree(string VorbixTableName, Transaction tran, bool maximalInsertSpeed = false) =>
        store = new(this, VorbixTableName, tran ?? throw new Exception("Transaction is null"), maximalInsertSpeed);

    /// <summary>A node to be added.</summary>
    public DataAsTree(string name, byte[]? content = null)
    {
        (NodeName, NodeContent) = (name, content);
        NameBytes();
    }

    /// <summary>A node that needs a name before it can be added.</summary>
    public DataAsTree()
    {
    }

    public string NodeName { get; set; } = "";

    /// <summary>0 until the node has been added.</summary>
    public long NodeId { get; set; }

    public long ParentNodeId { get; set; }

    /// <summary>What adding the node stores. Reading a node does not fill it: see <see cref="GetContent"/>.</summary>
    public byte[]? NodeContent { get; set; }

    /// <summary>The pointer of the stored content; null when there is none.</summary>
    public byte[]? ContentRef { get; internal set; }

    /// <summary>The root of the tree that this node was read from or added to; null until then.</summary>
    public DataAsTree? RootNode => store?.Root;

    internal NodeStore Store
    {
        get => store ?? throw new Exception("RootNode or Transaction is null");
        set => store = value;
    }

    /// <summary>
    /// Adds a new node as a child of this one. A node that has an id is rewritten where it is, and loses its content
    /// unless <see cref="NodeContent"/> is set.
    /// </summary>
    public DataAsTree AddNode(DataAsTree node)
    {
        Store.Add([node ?? throw new Exception("Nodes is not supplied")], NodeId);
        return node;
    }

    public void AddNodes(IEnumerable<DataAsTree> nodes) =>
        Store.Add(nodes?.ToList() is [_, ..] list ? list : throw new Exception("Nodes are not supplied"), NodeId);

    /// <summary>Removes that node alone: its children stay stored under its id.</summary>
    public void RemoveNode(long parentNodeId, long nodeId) => Store.Remove(parentNodeId, nodeId);

    public void RemoveNode(DataAsTree node) => RemoveNode(node.ParentNodeId, node.NodeId);

    public DataAsTree? GetNodeByParentIdAndNodeId(long parentNodeId, long nodeId) => Store.Find(parentNodeId, nodeId);

    /// <summary>In the order of their ids.</summary>
    public IEnumerable<DataAsTree> GetChildren() => Store.ChildrenOf(NodeId);

    public IEnumerable<DataAsTree> GetFirstLevelChildrenNodesByParentId(long parentId) => Store.ChildrenOf(parentId);

    public IEnumerable<DataAsTree> ReadOutAllChildrenNodesFromCurrentRecursively() => ReadOutNodes(this);

    /// <summary>The descendants of a node, each before its own children.</summary>
    public IEnumerable<DataAsTree> ReadOutNodes(DataAsTree node)
    {
        var path = new Stack<IEnumerator<DataAsTree>>([Store.ChildrenOf(node.NodeId).GetEnumerator()]);
        while (path.TryPeek(out var siblings))
        {
            if (!siblings.MoveNext())
            {
                path.Pop();
                continue;
            }
            yield return siblings.Current;
            path.Push(siblings.Current.GetChildren().GetEnumerator());
        }
    }

    /// <summary>The nodes of the whole tree whose names begin so, in any letter case.</summary>
    public IEnumerable<DataAsTree> GetNodesByName(string nameStartsWithPart) => Store.Named(nameStartsWithPart);

    public byte[]? GetContent() => Store.ContentAt(ContentRef);

    internal byte[] NameBytes() => NodeName?.To_UTF8Bytes() switch
    {
        null or [] => throw new Exception("Node name can't be empty"),
        { Length: > LongestName } => throw new Exception($"Node name is too long: at most {LongestName} bytes fit"),
        var bytes => bytes,
    };
}
