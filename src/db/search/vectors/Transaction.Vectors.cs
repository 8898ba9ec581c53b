using Vorbix.VectorLayer;

namespace Vorbix;

// A vector table is an ordinary table that holds embedding vectors, each under an id of the caller's. They are
// expected to have length one, which makes |1 - dot product| their cosine distance.
public sealed partial class Transaction
{
    const int DefaultSimilarQuantity = 100;

    /// <summary>
    /// Stores vectors. An empty or non-finite one, or one of another dimension than the table's, is refused before
    /// anything is written. An id that is used again adds a second vector and leaves the first searchable.
    /// </summary>
    /// <param name="deferredIndexing">Has no effect: vectors are always indexed at once.</param>
    public void VectorsInsert(
        string tableName, IReadOnlyDictionary<byte[], double[]>? vectors, bool deferredIndexing)
    {
        if (vectors is { Count: > 0 })
            VectorsForWriting(tableName).AddVectors(vectors);
    }

    /// <summary>
    /// The ids of vectors near the query, lazily. Up to <c>Dense</c> stored vectors these are exactly the nearest, in
    /// order; beyond that the search is greedy and can miss some.
    /// </summary>
    /// <param name="maxReturnQuantity">0 or less means 100.</param>
    /// <param name="excludingDocuments">Ids to pass over, compared by content.</param>
    public IEnumerable<byte[]> VectorsSearchSimilar(
        string tableName, double[] vectorQuery, int maxReturnQuantity, HashSet<byte[]>? excludingDocuments)
    {
        var maxReturn = maxReturnQuantity > 0 ? maxReturnQuantity : DefaultSimilarQuantity;
        foreach (var node in new Vectors(this, tableName).GetSimilar(vectorQuery, maxReturn, excludingDocuments))
            yield return node.ExternalId ?? [];
    }

    /// <summary>The node id and the vector of each id, lazily; -1 and no numbers for one that is not stored.</summary>
    public IEnumerable<(long, double[])> VectorsGetByExternalDocumentIDs(
        string tableName, List<byte[]> externalDocumentIDs) =>
        new Vectors(this, tableName).GetVectorsByExternalId(externalDocumentIDs);

    /// <param name="activate">Has no effect: vectors are always removed at once.</param>
    public void VectorsRemove(string tableName, List<byte[]> externalDocumentIDs, bool activate) =>
        VectorsForWriting(tableName).RemoveByExternalId(externalDocumentIDs);

    /// <summary>The deferred indexer's step for a vector job.</summary>
    public void VectorsDoIndexing(string tableName, List<int> internalIDs)
    {
        // An insertion puts its vectors into the tree at once, so none is ever left waiting.
    }

    /// <summary>K-means from given centroids: from the number of each to the indexes of its items.</summary>
    public Dictionary<int, List<int>> VectorsClusteringKMeans(
        List<double[]>? clusterPrototypes, List<double[]>? itemsToBeClustered) =>
        Clustering.KMeansCluster(clusterPrototypes, itemsToBeClustered);

    /// <summary>The table is reserved before it is read, or two writers would issue the same node ids.</summary>
    Vectors VectorsForWriting(string tableName)
    {
        GetWriteTableFromBuffer(tableName);
        return new Vectors(this, tableName);
    }
}
