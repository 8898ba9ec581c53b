namespace Prindle.Engine;

/// <summary>Turns a few control points into the many points of a smooth line.</summary>
static class Curves
{
    const float CornerStepRadians = MathF.PI / 6;

    /// <summary>The point of an open curve through all the points, at 0 (the first) to 1 (the last).</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float along)
    {
        var place = Math.Clamp(along, 0, 1) * (points.Length - 1);
        var i = Math.Min((int)place, points.Length - 2);
        var (from, to) = (points[i], points[i + 1]);
        var before = i > 0 ? points[i - 1] : 2 * from - to;
        var after = i + 2 < points.Length ? points[i + 2] : 2 * to - from;
        return Between(before, from, to, after, place - i);
    }

    /// <summary>A curve through all the points, with <paramref name="steps"/> segments between neighbours.</summary>
    public static Vector2[] Smooth(ReadOnlySpan<Vector2> points, int steps, bool closed)
    {
        var spaced = new List<Vector3>();
        foreach (var point in points)
            spaced.Add(new Vector3(point, 0));
        if (closed)
            spaced = [spaced[^1], .. spaced, spaced[0], spaced[1]];

        Vector3[] path = [.. spaced];
        var curve = new Vector2[closed ? points.Length * steps : (points.Length - 1) * steps + 1];
        for (var i = 0; i < curve.Length; i++)
            curve[i] = Through(path, ((closed ? 1 : 0) + (float)i / steps) / (path.Length - 1)).AsVector2();
        return curve;
    }

    /// <summary>Straight segments whose corners are cut back by up to <paramref name="round"/> and rounded.</summary>
    public static Vector2[] RoundCorners(ReadOnlySpan<Vector2> points, float round, bool closed)
    {
        var curve = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            var corner = points[i];
            var back = points[(i + points.Length - 1) % points.Length] - corner;
            var on = points[(i + 1) % points.Length] - corner;
            var cut = Math.Min(round, Math.Min(back.Length(), on.Length()) * 0.49f);
            if (cut <= 0 || (!closed && (i == 0 || i == points.Length - 1)))
            {
                curve.Add(corner);
                continue;
            }

            (back, on) = (Vector2.Normalize(back), Vector2.Normalize(on));
            var turn = MathF.Acos(Math.Clamp(-Vector2.Dot(back, on), -1, 1));
            var steps = Math.Clamp((int)MathF.Round(turn / CornerStepRadians), 1, 4);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                curve.Add(corner + cut * ((1 - t) * (1 - t) * back + t * t * on));
            }
        }
        return [.. curve];
    }

    /// <summary>
    /// The unit normal on the right of the line at a point. The longer segment counts for more, which keeps a flat
    /// face flat beside a small rounded corner.
    /// </summary>
    public static Vector2 NormalAt(ReadOnlySpan<Vector2> line, int i, bool closed)
    {
        var before = closed ? (i + line.Length - 1) % line.Length : Math.Max(i - 1, 0);
        var after = closed ? (i + 1) % line.Length : Math.Min(i + 1, line.Length - 1);
        var along = line[after] - line[before];
        return along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    /// <summary>The area that the points enclose: positive when they run anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> loop)
    {
        var twice = 0f;
        for (var i = 0; i < loop.Length; i++)
            twice += Vector2.Cross(loop[i], loop[(i + 1) % loop.Length]);
        return twice / 2;
    }

    /// <summary>Tangents are scaled to the segment, so that unevenly spaced points do not overshoot.</summary>
    static Vector3 Between(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        var length = Vector3.Distance(from, to);
        if (length == 0)
            return from;
        var leaving = (to - before) * length / (Vector3.Distance(before, from) + length);
        var arriving = (after - from) * length / (Vector3.Distance(to, after) + length);
        var rest = 1 - t;
        return Vector3.Lerp(from, to, Maths.Smooth(t)) + t * rest * (rest * leaving - t * arriving);
    }
}
