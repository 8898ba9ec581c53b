using System.Numerics.Tensors;
using static Vorbix.VectorLayer.VectorMath;

namespace Vorbix.VectorLayer;

/// <summary>K-means clustering by cosine distance.</summary>
public static class Clustering
{
    const int MaxPasses = 100;

    /// <summary>Sorts the data into clusters 0 to <paramref name="k"/> - 1, of which some may stay empty.</summary>
    public static Dictionary<int, Cluster> KMeansCluster(List<double[]> data, int k) =>
        k <= 0 || data.Count == 0
            ? []
            : Settle(InitializeCentroidsKMeansPlusPlus(data, k, Distance_SIMDForUnits), data);

    /// <summary>Clusters from given centroids: from the number of each to the indexes of its members.</summary>
    public static Dictionary<int, List<int>> KMeansCluster(List<double[]>? centroids, List<double[]>? data) =>
        centroids is null or [] || data is null or []
            ? []
            : Settle(centroids, data).ToDictionary(cluster => cluster.Key, cluster => cluster.Value.Members);

    /// <summary>Draws seeds, each with a chance that grows with the square of its distance from the others.</summary>
    public static List<double[]> InitializeCentroidsKMeansPlusPlus(
        List<double[]> data, int k, Func<double[], double[], double> distanceOf)
    {
        // Seeded, so that the same insertions always build the same tree.
        var random = new Random(data.Count);
        List<double[]> seeds = [data[random.Next(data.Count)]];
        var nearest = data.ConvertAll(_ => double.PositiveInfinity);
        while (seeds.Count < k)
        {
            for (var i = 0; i < data.Count; i++)
                nearest[i] = Math.Min(nearest[i], distanceOf(data[i], seeds[^1]));

            var weights = nearest.ConvertAll(distance => distance * distance);
            var (target, chosen) = (weights.Sum() * random.NextDouble(), 0);
            for (var sum = weights[0]; sum < target && chosen < data.Count - 1;)
                sum += weights[++chosen];
            seeds.Add(data[chosen]);
        }

        return seeds;
    }

    public static bool ArraysEqual(double[] a, double[] b) => a.AsSpan().SequenceEqual(b);

    static Dictionary<int, Cluster> Settle(List<double[]> centroids, List<double[]> data)
    {
        for (var pass = 1; ; pass++)
        {
            var members = centroids.ConvertAll(_ => new List<int>());
            for (var i = 0; i < data.Count; i++)
                members[Nearest(centroids, data[i])].Add(i);

            var means = members.ConvertAll(indexes => Mean(data, indexes));
            if (pass == MaxPasses || means.Zip(centroids).All(pair => ArraysEqual(pair.First, pair.Second)))
                return Enumerable.Range(0, means.Count).ToDictionary(i => i, i => new Cluster(means[i], members[i]));
            centroids = means;
        }
    }

    /// <summary>The first of the nearest centroids.</summary>
    static int Nearest(List<double[]> centroids, double[] vector)
    {
        var (nearest, least) = (0, double.MaxValue);
        for (var i = 0; i < centroids.Count; i++)
        {
            if (Distance_SIMDForUnits(vector, centroids[i]) is var distance && distance < least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }

    /// <summary>All zeros for no members.</summary>
    static double[] Mean(List<double[]> data, List<int> members)
    {
        var mean = new double[data[0].Length];
        foreach (var member in members)
            TensorPrimitives.Add(mean, data[member], mean);
        TensorPrimitives.Divide(mean, Math.Max(members.Count, 1), mean);
        return mean;
    }

    /// <param name="Members">Indexes into the data, ascending.</param>
    public sealed record Cluster(double[] Centroid, List<int> Members);
}
