namespace Prindle.Engine;

/// <summary>Divides a shape's triangles, so that colours get crisp edges and flat faces can bend.</summary>
public static class ShapeCutting
{
    /// <summary>
    /// Only the part where the function is negative, left open: <c>Trim(p => p.Y - 1)</c> keeps what is below 1.
    /// </summary>
    public static Shape Trim(this Shape shape, Func<Vector3, float> outside) =>
        shape.Split(point => outside(point.Position)).Negative;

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
        var share = shape.ShareAlong(grain);
        var rest = shape;
        for (var i = 1; i < count; i++)
        {
            var edge = (float)i / count;
            (var slice, rest) = rest.Split(point => share(point) - edge);
            yield return slice;
        }
        yield return rest;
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
        const float OnTheLine = 1e-6f;
        var values = Array.ConvertAll(shape.PointArray, point =>
            valueAt(point) is var value && MathF.Abs(value) > OnTheLine ? value : 0);
        return (Side(shape, values, negative: true), Side(shape, values, negative: false));
    }

    static Shape Side(Shape shape, float[] values, bool negative)
    {
        var (source, whole) = (shape.PointArray, shape.TriangleArray);
        var points = new List<ShapePoint>();
        var triangles = new List<int>();
        var kept = new int[source.Length];
        var crossings = new Dictionary<(int, int), int>();
        Array.Fill(kept, -1);
        Span<int> polygon = stackalloc int[4];

        for (var i = 0; i < whole.Length; i += 3)
        {
            var (first, second, third) = (values[whole[i]], values[whole[i + 1]], values[whole[i + 2]]);
            var (least, most) = (Math.Min(first, Math.Min(second, third)), Math.Max(first, Math.Max(second, third)));
            if (negative ? least >= 0 : least < 0 && most <= 0)
                continue;

            var corners = 0;
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (whole[i + edge], whole[i + (edge + 1) % 3]);
                if (negative ? values[from] <= 0 : values[from] >= 0)
                    polygon[corners++] = Keep(from);
                if (values[from] * values[to] < 0)
                    polygon[corners++] = Crossing(Math.Min(from, to), Math.Max(from, to));
            }
            for (var corner = 2; corner < corners; corner++)
                triangles.AddRange(polygon[0], polygon[corner - 1], polygon[corner]);
        }
        return new Shape([.. points], [.. triangles]);

        int Keep(int index)
        {
            if (kept[index] < 0)
            {
                kept[index] = points.Count;
                points.Add(source[index]);
            }
            return kept[index];
        }

        int Crossing(int a, int b)
        {
            if (crossings.TryAdd((a, b), points.Count))
                points.Add(ShapePoint.Between(source[a], source[b], values[a] / (values[a] - values[b])));
            return crossings[(a, b)];
        }
    }
}
