namespace Prindle.Engine;

/// <summary>
/// Cuts out the bands of a shape in which a function of its points lies between two values. Cuts fall only on the
/// shape's own edges, so neighbouring bands meet exactly and many thin bands cost few triangles.
/// </summary>
sealed class BandCutter(Shape shape, Func<ShapePoint, float> valueAt)
{
    /// <summary>A point this near to a cut is on it, which saves cutting slivers.</summary>
    const float OnTheLine = 1e-6f;

    readonly float[] exact = Array.ConvertAll(shape.PointArray, point => valueAt(point));

    /// <summary>A triangle that lies flat in a cut belongs to the band above it.</summary>
    public Shape Between(float low, float high)
    {
        var (source, whole) = (shape.PointArray, shape.TriangleArray);
        var values = Array.ConvertAll(exact, value =>
            MathF.Abs(value - low) < OnTheLine ? low : MathF.Abs(value - high) < OnTheLine ? high : value);
        var points = new List<ShapePoint>();
        var triangles = new List<int>();
        var polygon = new List<int>();
        var kept = new int[source.Length];
        var crossings = new Dictionary<(int, int, bool), int>();
        Array.Fill(kept, -1);

        for (var i = 0; i < whole.Length; i += 3)
        {
            var (a, b, c) = (values[whole[i]], values[whole[i + 1]], values[whole[i + 2]]);
            var (least, most) = (Math.Min(a, Math.Min(b, c)), Math.Max(a, Math.Max(b, c)));
            if (least >= high || (least < low && most <= low))
                continue;

            polygon.Clear();
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (whole[i + edge], whole[i + (edge + 1) % 3]);
                var isRising = values[from] < values[to];
                Keep(from);
                Cross(Math.Min(from, to), Math.Max(from, to), atLow: isRising);
                Cross(Math.Min(from, to), Math.Max(from, to), atLow: !isRising);
            }
            for (var corner = 2; corner < polygon.Count; corner++)
                triangles.AddRange(polygon[0], polygon[corner - 1], polygon[corner]);
        }
        return new Shape([.. points], [.. triangles]);

        void Keep(int index)
        {
            if (values[index] < low || values[index] > high)
                return;
            if (kept[index] < 0)
            {
                kept[index] = points.Count;
                points.Add(source[index]);
            }
            polygon.Add(kept[index]);
        }

        void Cross(int a, int b, bool atLow)
        {
            var level = atLow ? low : high;
            if (level <= Math.Min(values[a], values[b]) || level >= Math.Max(values[a], values[b]))
                return;
            if (crossings.TryAdd((a, b, atLow), points.Count))
                points.Add(ShapePoint.Between(source[a], source[b], (level - values[a]) / (values[b] - values[a])));
            polygon.Add(crossings[(a, b, atLow)]);
        }
    }
}
