/*
 * Exercises the vector table, a tree whose leaves hold vectors: its stored rows, nearest-neighbour
 * search, node splits, refused input and parallel writers, besides clustering, the dot product and
 * record encoding. Tests mostly place unit vectors on a circle with AtDegrees, so the expected
 * order follows from the angles. Insert commits one batch, and Search reads it back in a new
 * transaction as plain numbers, nearest first. The constructor lowers Dense to 50, and the batch
 * sizes are chosen around that figure.
 */
using Vorbix.VectorLayer;
using static Vorbix.Tests.TableText;

namespace Vorbix.Tests;

public sealed class VectorTests : IDisposable
{
    readonly EngineRig rig = new();

    /// <summary>
    /// Up to 50 vectors stay in one leaf, where the search is exact; the tests with more force
    /// splits.
    /// </summary>
    public VectorTests() => rig.Configuration.VectorLayerConfig.Dense = 50;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_rows_have_the_bytes_of_the_format()
    {
        Insert([1, 2, 3], id => [1, 0]);

        using var reader = rig.Begin();
        byte[] Row(string key) => reader.Select<byte[], byte[]>("v", Hex(key)).Value;
        // The same bytes as the encoded stat with Id 3 and EntryNodeId 0 in the test of nested
        // records below.
        Assert.Equal(Hex("06 01 00"), Row("01"));
        Assert.Equal(Hex("02 01 0003020406 01 01 01 00 00"), Row("03 8000000000000000").GZip_Decompress());
        Assert.Equal(Hex("00 00 0000 01 000480000002 00 04 01"), Row("03 8000000000000002").GZip_Decompress());
        Assert.Equal(Hex("8000000000000002"), Row("05 80000002"));
        // The vector [1, 0] as two little-endian doubles; 000000000000F03F is 1.0.
        Assert.Equal(Hex("000000000000F03F 0000000000000000"), Row("07 8000000000000002").GZip_Decompress());
    }

    [Fact]
    public void One_leaf_gives_exactly_the_nearest_and_passes_over_excluded_and_removed_ones()
    {
        Assert.Empty(Search(AtDegrees(0), 3));
        Insert(Enumerable.Range(0, 10), id => AtDegrees(id * 10));

        // From 42 degrees the distances are 2 to id 4, 8 to id 5, 12 to id 3 and 18 to id 6.
        Assert.Equal([4, 5, 3], Search(AtDegrees(42), 3));
        // The array in the set is a new one and the set compares by reference, so exclusion has to
        // go by content. An excluded id does not use up one of the three places.
        Assert.Equal([5, 3, 6], Search(AtDegrees(42), 3, [Id(4)]));
        // A repeated id and an unknown one must both be tolerated.
        rig.Commit(transaction => transaction.VectorsRemove("v", [Id(4), Id(4), Id(99)], activate: false));
        Assert.Equal([5, 3, 6], Search(AtDegrees(42), 3));
    }

    [Fact]
    public void Splits_cascade_and_lose_no_vector()
    {
        const int Count = 4000;
        var random = new Random(5);
        var degrees = Enumerable.Range(0, Count).Select(_ => random.NextDouble() * 360).ToList();
        foreach (var batch in Enumerable.Range(0, Count).Chunk(40))
            Insert(batch, id => AtDegrees(degrees[id]));
        // After the restart the tree has to be read back from its rows.
        rig.Restart();

        Assert.Equal(Enumerable.Range(0, Count), Search(AtDegrees(0), Count + 1).Order());
        // A quantity of 0 falls back to 100 results.
        Assert.Equal(100, Search(AtDegrees(0), 0).Count);
        // Over a split tree the search is approximate, so the hit only has to lie within 15
        // degrees.
        Assert.All([10, 100, 200, 300], query => Assert.InRange(
            degrees[Search(AtDegrees(query), 1)[0]], query - 15, query + 15));

        using var reader = rig.Begin();
        var storage = new VectorLayer.Storage(reader, "v");
        // Walks the tree and returns its depth. It checks that a node has 1 to 50 children, that
        // these point back to it, and, through Distinct and Single, that the leaves lie at one
        // depth.
        int CheckedDepth(Node node)
        {
            var children = storage.ChildrenOf(node).ToList();
            Assert.InRange(children.Count, 1, 50);
            Assert.All(children, child => Assert.Equal(node.Id, child.ParentNodeId));
            return node.HoldsVectors ? 1 : 1 + children.Select(CheckedDepth).Distinct().Single();
        }

        // Two levels hold at most 50 × 50 = 2500 vectors, so 4000 need three.
        Assert.Equal(3, CheckedDepth(storage.GetEntryNode()!));
    }

    [Fact]
    public void Equal_vectors_are_all_kept_however_many_there_are()
    {
        // Distance cannot separate equal vectors, yet 120 of them overflow a leaf of 50. The
        // expected list is not sorted first, so ties must also come back in id order.
        foreach (var batch in Enumerable.Range(0, 120).Chunk(30))
            Insert(batch, _ => [0.6, 0.8]);

        Assert.Equal(Enumerable.Range(0, 120), Search([0.6, 0.8], 200));
    }

    [Theory]
    [InlineData(0, 180)]
    [InlineData(180, 0)]
    public void An_id_used_again_names_its_newest_vector_even_after_a_split(int oldDegrees, int newDegrees)
    {
        Insert([0], _ => AtDegrees(oldDegrees));
        Insert([0], _ => AtDegrees(newDegrees));
        // Even ids gather near 0 degrees and odd ones near 180, so a split parts the two places
        // that id 0 has had. The theory runs both directions, so passing cannot hang on which side
        // is found first.
        Insert(Enumerable.Range(1, 60), id => AtDegrees(id % 2 * 180 + id / 10));

        using var reader = rig.Begin();
        var found = reader.VectorsGetByExternalDocumentIDs("v", [Id(0), Id(99)]).Select(pair => pair.Item2);
        Assert.Equal([AtDegrees(newDegrees), []], found);
    }

    [Theory]
    [InlineData]
    [InlineData(1.0)]
    [InlineData(1.0, 0.0, 0.0)]
    [InlineData(1.0, double.NaN)]
    [InlineData(1.0, double.PositiveInfinity)]
    public void A_vector_that_would_break_the_table_is_refused_with_its_batch(params double[] vector)
    {
        Insert([1], _ => [1, 0]);

        // The exception is caught inside the action, so the transaction is still committed. Id 2
        // is valid, but must not be stored when its batch is refused.
        rig.Commit(transaction => Assert.Throws<ArgumentException>(() => transaction.VectorsInsert(
            "v", new Dictionary<byte[], double[]> { [Id(2)] = [0, 1], [Id(3)] = vector }, false)));

        Assert.Equal([1], Search([1, 0], 10));
    }

    [Fact]
    public void Writers_that_do_not_synchronize_still_take_turns()
    {
        Parallel.For(0, 40, id => Insert([id], _ => AtDegrees(id)));

        // Seen from -1 degree, each higher id is farther away, so the order is free of ties; 40
        // vectors also fit in one leaf.
        Assert.Equal(Enumerable.Range(0, 40), Search(AtDegrees(-1), 100));
    }

    [Fact]
    public void Items_gather_round_their_prototypes_and_a_tie_goes_to_the_first()
    {
        using var transaction = rig.Begin();
        var clusters = transaction.VectorsClusteringKMeans(
            [AtDegrees(0), AtDegrees(0), AtDegrees(90)], [AtDegrees(80), AtDegrees(10), AtDegrees(100), AtDegrees(5)]);

        // The lists hold positions in the second argument. Items 1 and 3 are equally near to both
        // prototypes at 0 degrees and go to the first, while the second keeps an empty list.
        Assert.Equal([[1, 3], [], [0, 2]], clusters.Values);
    }

    /// <summary>
    /// Each vector 1..n is multiplied by itself, giving for n = 3 1 + 4 + 9 = 14. Lengths 0 to 7
    /// leave different remainders for a loop that takes several numbers at a time. The extra 9
    /// shows that the first argument sets the length.
    /// </summary>
    [Fact]
    public void The_dot_product_takes_in_every_tail() => Assert.Equal(
        [0, 1, 5, 14, 30, 55, 91, 140],
        Enumerable.Range(0, 8).Select(length => Enumerable.Range(1, length).Select(i => (double)i).ToArray())
            .Select(vector => VectorMath.DotProduct(vector, [.. vector, 9])));

    [Fact]
    public void A_search_passes_over_a_child_whose_record_is_missing()
    {
        Insert([1, 2, 3], id => AtDegrees(id));

        // Removes only the node row of the second vector, leaving its parent's reference to it in
        // place.
        rig.Commit(transaction => transaction.RemoveKey("v", 3.ToIndex(2L)));

        Assert.Equal([1, 3], Search(AtDegrees(0), 3));
    }

    [Fact]
    public void Records_can_be_nested_in_another_stream()
    {
        var stat = new VectorStat(Id: 3, EntryNodeId: 0);
        var bytes = new Tessim.Encoder(stat).Add((Node?)null).Add(new Node { Id = 7 }).Encode();
        var decoder = new Tessim.Decoder(bytes);

        Assert.Equal(Hex("00 060100 01 00"), bytes![..6]);
        Assert.Equal(stat, VectorStat.TessimDecode(null, decoder));
        // Values must be decoded in the order they were added. The tuple is evaluated from left to
        // right, so the null record is read first and node 7 after it.
        Assert.Equal((null, 7), (Node.TessimDecode(null, decoder), Node.TessimDecode(null, decoder)?.Id));
    }

    static byte[] Id(int id) => id.To_4_bytes_array_BigEndian();

    /// <summary>
    /// CosPi and SinPi take half turns, so right angles give exact zeros and ones without rounding
    /// residue.
    /// </summary>
    static double[] AtDegrees(double degrees) => [double.CosPi(degrees / 180), double.SinPi(degrees / 180)];

    void Insert(IEnumerable<int> ids, Func<int, double[]> vectorOf) =>
        rig.Commit(transaction => transaction.VectorsInsert("v", ids.ToDictionary(Id, vectorOf), false));

    List<int> Search(double[] query, int quantity, HashSet<byte[]>? excluded = null)
    {
        using var reader = rig.Begin();
        return [.. reader.VectorsSearchSimilar("v", query, quantity, excluded).Select(id => id.To_Int32_BigEndian())];
    }
}
