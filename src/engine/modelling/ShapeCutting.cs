namespace Prindle.Engine;

/// <summary>Divides a shape's triangles, so that colours get crisp edges and flat faces can bend.</summary>
public static class ShapeCutting
{
    /// <summary>
    /// Only the part where the function is negative, left open: <c>Trim(p => p.Y - 1)</c> keeps what is below 1.
    /// </summary>
    public static Shape Trim(this Shape shape, Func<Vector3, float> outside) =>
        shape.Band(outside, float.MinValue, 0);

    /// <summary>Only the part where the function lies between two values.</summary>
    public static Shape Band(this Shape shape, Func<Vector3, float> valueAt, float low, float high) =>
        new BandCutter(shape, point => valueAt(point.Position)).Between(low, high);

    /// <summary>The same surface with no edge longer than <paramref name="longestEdge"/>.</summary>
    public static Shape Refined(this Shape shape, float longestEdge)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(longestEdge);
        var points = new List<ShapePoint>(shape.PointArray);
        var triangles = new List<int>();
        var middles = new Dictionary<(int, int), int>();
        var whole = shape.TriangleArray;
        for (var i = 0; i < whole.Length; i += 3)
            Halve(whole[i], whole[i + 1], whole[i + 2]);
        return new Shape([.. points], [.. triangles]);

        // Whether an edge is halved depends on that edge alone, so neighbours agree and no cracks open.
        void Halve(int a, int b, int c)
        {
            var (ab, bc, ca) = (Length(a, b), Length(b, c), Length(c, a));
            if (Math.Max(ab, Math.Max(bc, ca)) <= longestEdge)
            {
                triangles.AddRange(a, b, c);
                return;
            }
            if (ab < bc || ab < ca)
                (a, b, c) = bc >= ca ? (b, c, a) : (c, a, b);
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryAdd(edge, points.Count))
                points.Add(ShapePoint.Between(points[a], points[b], 0.5f));
            Halve(a, middles[edge], c);
            Halve(middles[edge], b, c);
        }

        float Length(int a, int b) => Vector3.Distance(points[a].Position, points[b].Position);
    }

    /// <summary>Equal slices across the grain, in its order.</summary>
    internal static IEnumerable<Shape> Slices(this Shape shape, Grain grain, int count)
    {
        var cutter = new BandCutter(shape, shape.ShareAlong(grain));
        return Enumerable.Range(0, Math.Max(count, 1)).Select(i => cutter.Between(
            i == 0 ? float.MinValue : (float)i / count, i >= count - 1 ? float.MaxValue : (float)(i + 1) / count));
    }

    /// <summary>How far a point is along the grain of this shape, from 0 to 1.</summary>
    internal static Func<ShapePoint, float> ShareAlong(this Shape shape, Grain grain)
    {
        var (min, size) = (shape.Min, Vector3.Max(shape.Size, new Vector3(float.Epsilon)));
        return grain switch
        {
            Grain.Along => point => point.Uv.Y,
            Grain.Around => point => point.Uv.X,
            _ => point => (point.Position - min)[(int)grain] / size[(int)grain],
        };
    }

    /// <summary>The two parts on either side of the line on the surface where the function is zero.</summary>
    internal static (Shape Negative, Shape Positive) Split(this Shape shape, Func<ShapePoint, float> valueAt)
    {
        var cutter = new BandCutter(shape, valueAt);
        return (cutter.Between(float.MinValue, 0), cutter.Between(0, float.MaxValue));
    }
}
