/*
 * Exercises DataAsTree, which keeps a tree of named nodes in one engine table, through adding,
 * searching, renaming, removing, rollback and failed batches. Nodes are shown as parent id, node
 * id and name, so "1/4:Ball" is node 4 below node 1, and the root's own children have parent 0.
 * Some checks read the table directly: key 1 holds the highest id issued, key 2 the nodes and key
 * 3 the name index.
 */
namespace Vorbix.Tests;

public sealed class TreeTests : IDisposable
{
    readonly EngineRig db = new();

    public void Dispose() => db.Dispose();

    /// <summary>
    /// Both insert modes must store a tree that reads the same after a restart.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nodes_are_found_by_place_and_by_name_after_a_restart(bool maximalInsertSpeed)
    {
        db.Commit(t =>
        {
            var root = new DataAsTree("tree", t, maximalInsertSpeed);
            var toys = root.AddNode(new("Toys"));
            root.AddNode(new("Food")).AddNode(new("Toast", "warm".Bytes()));
            // Ids follow the order of adding: Toys 1, Food 2, Toast 3, then Ball 4 and the second
            // toys 5.
            toys.AddNodes([new("Ball"), new("toys")]);
        });
        db.Restart();

        using var t = db.Begin();
        var tree = new DataAsTree("tree", t);
        // The listing goes depth first, a node before its children and siblings by id.
        Assert.Equal("0/1:Toys 1/4:Ball 1/5:toys 0/2:Food 2/3:Toast", All(tree));
        // The search matches the start of a name, ignores case and returns the hits in name order,
        // so Toast comes before both toys.
        Assert.Equal("2/3:Toast 0/1:Toys 1/5:toys", Show(tree.GetNodesByName("TO")));
        Assert.Equal("1/4:Ball 1/5:toys", Show(tree.GetFirstLevelChildrenNodesByParentId(1)));
        Assert.Equal("warm", tree.GetNodeByParentIdAndNodeId(2, 3)?.GetContent().Text());
        // Saving a node that was read back without setting its content clears the stored "warm".
        // It keeps its id, so the counter below stays at 5.
        tree.AddNode(tree.GetNodeByParentIdAndNodeId(2, 3)!);
        Assert.Null(tree.GetNodeByParentIdAndNodeId(2, 3)!.GetContent());
        Assert.Null(tree.GetNodeByParentIdAndNodeId(0, 1)!.GetContent());
        Assert.Equal(5, t.Select<byte[], long>("tree", [1]).Value);
        // The smallest key is node 1, which has no content. Its name comes last, as the length 4
        // and the UTF-8 bytes of "Toys".
        var stored = t.SelectTable<byte[]>("tree", [2], 0).Min<byte[], byte[]>().Value;
        Assert.Equal([1, .. new byte[16], 4, .. "Toys"u8], stored);
    }

    [Fact]
    public void Renaming_and_removing_keep_the_name_index_true()
    {
        using var t = db.Begin();
        var root = new DataAsTree("tree", t);
        var first = root.AddNode(new("Ball"));
        var second = first.AddNode(new() { NodeName = "Ball" });
        Assert.All([second, root.GetChildren().Single()], node => Assert.Same(root, node.RootNode));

        // One rename changes just the case, the other the whole name. Each node must then be found
        // once, and "Ball" must no longer lead to the second node.
        first.NodeName = "BALL";
        second.NodeName = "Kite";
        root.AddNodes([first, second]);
        Assert.Equal(["0/1:BALL", "1/2:Kite"], [Show(root.GetNodesByName("b")), Show(root.GetNodesByName("k"))]);

        // Removing the parent takes both nodes out of the listing from the root, but the child
        // stays stored: it is still found through first, and its lower-case name is the one entry
        // left in the index.
        root.RemoveNode(first);
        Assert.Equal(["", "1/2:Kite"], [All(root), Show(first.GetChildren())]);
        Assert.Equal("kite", t.SelectTable<byte[]>("tree", [3], 0).SelectForward<string, byte[]>().Keys());
    }

    [Fact]
    public void A_tree_that_was_read_while_empty_or_rolled_back_goes_on_working()
    {
        using var t = db.Begin();
        var root = new DataAsTree("tree", t);
        Assert.Equal("", All(root));
        root.AddNode(new("undone"));
        Assert.Equal("0/1:undone", All(root));

        // The same root object is used after the rollback. "kept" receives id 1 again, so the
        // counter went back together with the undone node.
        t.Rollback();
        root.AddNode(new("kept"));
        t.Commit();
        root.AddNode(new("later"));

        Assert.Equal("0/1:kept 0/2:later", All(root));
    }

    [Fact]
    public void A_batch_that_fails_half_way_never_makes_an_id_be_issued_twice()
    {
        using var t = db.Begin();
        var root = new DataAsTree("tree", t);

        // The first node is stored with id 1 before the second fails on an id that was not issued.
        // The next node must therefore get 2.
        var failure = Assert.Throws<Exception>(() => root.AddNodes([new("stored"), new("invented") { NodeId = 9 }]));
        root.AddNode(new(new string('n', 255)));

        Assert.Equal("Supplied node.NodeId or node.ParentNodeId don't exist", failure.Message);
        Assert.Equal([(1, 6), (2, 255)], root.GetChildren().Select(node => (node.NodeId, node.NodeName.Length)));
        // The limit counts UTF-8 bytes, not characters: 128 times "é" is 256 bytes, one more than
        // the 255 accepted above.
        Assert.Contains("too long", Assert.Throws<Exception>(() => new DataAsTree(new string('é', 128))).Message);
    }

    static string All(DataAsTree root) => Show(root.ReadOutAllChildrenNodesFromCurrentRecursively());

    static string Show(IEnumerable<DataAsTree> nodes) =>
        string.Join(' ', nodes.Select(node => $"{node.ParentNodeId}/{node.NodeId}:{node.NodeName}"));
}
