namespace Vorbix.VectorLayer;

/// <summary>The arithmetic behind every comparison of two vectors.</summary>
public static class VectorMath
{
    /// <summary>
    /// The dot product over the length of <paramref name="lhs"/>. The grouping of the additions is fixed, not left to
    /// the processor's vector width, so that near ties fall the same way on every machine.
    /// </summary>
    public static double DotProduct(double[] lhs, double[] rhs)
    {
        var (sum, i) = (0.0, 0);
        for (; i + 4 <= lhs.Length; i += 4)
            sum = sum + PairAt(lhs, rhs, i) + PairAt(lhs, rhs, i + 2);
        for (; i + 2 <= lhs.Length; i += 2)
            sum += PairAt(lhs, rhs, i);
        return i < lhs.Length ? sum + lhs[i] * rhs[i] : sum;
    }

    /// <summary>The cosine distance, 0 to 2, of two vectors of length one. Longer ones can make it negative.</summary>
    public static double Distance_SIMDForUnits(double[] u, double[] v) => 1 - DotProduct(u, v);

    public static double VectorDotProduct(double x1, double y1, double x2, double y2) => x1 * x2 + y1 * y2;

    static double PairAt(double[] lhs, double[] rhs, int i) => VectorDotProduct(lhs[i], lhs[i + 1], rhs[i], rhs[i + 1]);
}
