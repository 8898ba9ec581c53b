using System.Numerics.Tensors;
using Vorbix;

namespace Prindle.Dev;

/// <summary>How many of the three truly nearest vectors the greedy search finds, with the chat's settings.</summary>
static class VectorRecall
{
    const int Dense = 100, Dimension = 64, Wanted = 3, Queries = 200, Batch = 10;
    const string Table = "vectors";

    /// <param name="topics">
    /// The vectors gather round so many directions, as the embeddings of sentences do. With none they are spread
    /// evenly, which is the worst case for any tree.
    /// </param>
    /// <returns>A share from 0 to 1.</returns>
    public static double Measure(int count, int topics)
    {
        var sample = Sampler(Dimension, topics);
        var vectors = Enumerable.Range(0, count).Select(_ => sample()).ToList();

        using var engine = new VorbixEngine(new VorbixConfiguration
        {
            Storage = VorbixConfiguration.eStorage.MEMORY,
            VectorLayerConfig = { Dense = Dense },
        });
        using var transaction = engine.GetTransaction();
        foreach (var ids in Enumerable.Range(0, count).Chunk(Batch))
        {
            var batch = ids.ToDictionary(BitConverter.GetBytes, id => vectors[id]);
            transaction.VectorsInsert(Table, batch, deferredIndexing: false);
        }

        return Enumerable.Range(0, Queries).Select(_ => sample()).Average(query =>
        {
            var truth = Enumerable.Range(0, count).OrderByDescending(id => TensorPrimitives.Dot(vectors[id], query));
            var found = transaction.VectorsSearchSimilar(Table, query, Wanted, excludingDocuments: null)
                .Select(id => BitConverter.ToInt32(id));
            return found.Intersect(truth.Take(Wanted)).Count() / (double)Wanted;
        });
    }

    /// <summary>A source of made-up embeddings, the same in every run.</summary>
    public static Func<double[]> Sampler(int dimension, int topics)
    {
        var random = new Random(1);
        double[] Noise() => Unit([.. Enumerable.Range(0, dimension).Select(_ => random.NextDouble() - 0.5)]);
        var centres = Enumerable.Range(0, topics).Select(_ => Noise()).ToList();
        return () => topics == 0 ? Noise() : Halfway(centres[random.Next(topics)], Noise());
    }

    static double[] Halfway(double[] a, double[] b) => Unit([.. a.Zip(b, (x, y) => x + y)]);

    static double[] Unit(double[] vector)
    {
        TensorPrimitives.Divide(vector, TensorPrimitives.Norm<double>(vector), vector);
        return vector;
    }
}
