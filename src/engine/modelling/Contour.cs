namespace Prindle.Engine;

/// <summary>
/// A closed line in the x-y plane that does not cross itself: what <see cref="Shapes.Extrude"/>,
/// <see cref="Shapes.Puff"/> and <see cref="Shapes.Flat"/> give a body. The ready-made ones are centred.
/// </summary>
public sealed class Contour
{
    readonly Vector2[] points;

    Contour(Vector2[] points)
    {
        if (points.Length < 3)
            throw new ArgumentException("A contour needs at least three points.", nameof(points));
        if (Curves.Area(points) < 0)
            Array.Reverse(points);
        this.points = points;
    }

    /// <summary>The points, anticlockwise.</summary>
    public ReadOnlySpan<Vector2> Points => points;

    /// <summary>
    /// Straight sides between the corners, in either order, each cut back by <paramref name="round"/>.
    /// </summary>
    public static Contour Polygon(ReadOnlySpan<Vector2> corners, float round = 0) =>
        new(Curves.RoundCorners(corners, round, closed: true));

    /// <summary>A smooth loop through the points, with <paramref name="steps"/> segments between neighbours.</summary>
    public static Contour Smooth(ReadOnlySpan<Vector2> through, int steps = 4) =>
        new(Curves.Smooth(through, steps, closed: true));

    /// <summary>
    /// A loop given by its distance from the origin at each angle, in radians clockwise from the top.
    /// </summary>
    public static Contour Radial(Func<float, float> radiusAt, int steps = 32) =>
        Traced(steps, angle => radiusAt(angle) * Clockwise(angle));

    public static Contour Circle(float radius, int steps = 20) => Radial(_ => radius, steps);

    public static Contour Oval(float width, float height, int steps = 20) =>
        Traced(steps, angle => Clockwise(angle) * new Vector2(width, height) / 2);

    public static Contour Rectangle(float width, float height, float round)
    {
        var (x, y) = (width / 2, height / 2);
        return Polygon([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], round);
    }

    /// <summary>A rectangle with a half circle for its top: a door or a window.</summary>
    public static Contour Arch(float width, float height, int steps = 10)
    {
        var (radius, spring) = (width / 2, new Vector2(0, (height - width) / 2));
        var top = Enumerable.Range(0, steps + 1)
            .Select(i => spring + radius * Clockwise(MathF.PI * ((float)i / steps - 0.5f)));
        return new([.. top, new(radius, -height / 2), new(-radius, -height / 2)]);
    }

    /// <summary>A triangle, pentagon, hexagon and so on, with a corner at the top.</summary>
    public static Contour Regular(int sides, float radius, float round = 0) =>
        Polygon(Circle(radius, sides).Points, round);

    /// <param name="radius">From the centre to a tip.</param>
    /// <param name="tips">How many tips; one points up.</param>
    /// <param name="waist">The radius between two tips, as a share of the whole.</param>
    public static Contour Star(float radius, int tips = 5, float waist = 0.52f)
    {
        var corners = Enumerable.Range(0, 2 * tips)
            .Select(i => Clockwise(MathF.PI * i / tips) * radius * (i % 2 == 0 ? 1.1f : waist));
        return Polygon([.. corners], radius * 0.18f);
    }

    public static Contour Heart(float width) => Smooth(
    [
        new(0, 0.27f), new(0.07f, 0.35f), new(0.25f, 0.44f), new(0.46f, 0.33f), new(0.47f, 0.06f), new(0.25f, -0.23f),
        new(0, -0.42f),
        new(-0.25f, -0.23f), new(-0.47f, 0.06f), new(-0.46f, 0.33f), new(-0.25f, 0.44f), new(-0.07f, 0.35f),
    ], steps: 2).Scaled(width, width);

    /// <summary>A scalloped disc; <paramref name="notch"/> is the share of the radius cut between petals.</summary>
    public static Contour Flower(float radius, int petals = 5, float notch = 0.4f) =>
        Radial(angle => radius * (1 - notch + notch * MathF.Abs(MathF.Cos(angle * petals / 2))), petals * 6);

    /// <summary>Round at the bottom and pointed at the top: a leaf, a petal, a flame or a drop of water.</summary>
    public static Contour Drop(float width, float height, int steps = 16) => Traced(steps, angle =>
        new Vector2(MathF.Sin(angle) * MathF.Sqrt(MathF.Sin(angle / 2)) * width * 0.57f,
            MathF.Cos(angle) * height / 2));

    public Contour Scaled(float x, float y) => new(Array.ConvertAll(points, point => point * new Vector2(x, y)));

    /// <summary>
    /// The points as a closed path in space, for a <see cref="Shapes.Tube(Vector3[], float, float?, int, int)"/>.
    /// </summary>
    public Vector3[] ToPath() => [.. points.Append(points[0]).Select(point => new Vector3(point, 0))];

    /// <summary>Each point moved inwards until it is <paramref name="distance"/> from every side.</summary>
    internal Vector2[] Inset(float distance)
    {
        const int Passes = 6;
        var inset = new Vector2[points.Length];
        for (var i = 0; i < inset.Length; i++)
        {
            var point = points[i] - Curves.NormalAt(points, i, closed: true) * distance;
            for (var pass = 0; pass < Passes; pass++)
            {
                var (side, nearest) = NearestSide(point);
                var along = Vector2.Normalize(points[(side + 1) % points.Length] - points[side]);
                point += new Vector2(-along.Y, along.X) * Math.Max(0, distance - Vector2.Distance(point, nearest));
            }
            inset[i] = point;
        }
        PinchLoops(inset);
        return inset;
    }

    /// <summary>
    /// Anticlockwise triangles that fill an anticlockwise loop, by cutting off the narrowest ear each time.
    /// </summary>
    internal static List<int> Fill(Vector2[] loop)
    {
        var left = Enumerable.Range(0, loop.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            var (best, narrowest) = (0, float.MaxValue);
            for (var i = 0; i < left.Count; i++)
            {
                var (a, b, c) = Ear(i);
                var width = Vector2.DistanceSquared(loop[a], loop[c]);
                if (width < narrowest && IsFree(loop[a], loop[b], loop[c]))
                    (best, narrowest) = (i, width);
            }
            var ear = Ear(best);
            triangles.AddRange(ear.A, ear.B, ear.C);
            left.RemoveAt(best);
        }
        return triangles;

        (int A, int B, int C) Ear(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsFree(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - b) >= 0 && !left.Exists(other =>
            Vector2.Cross(b - a, loop[other] - a) > 0
            && Vector2.Cross(c - b, loop[other] - b) > 0
            && Vector2.Cross(a - c, loop[other] - c) >= 0);
    }

    /// <summary>
    /// At a tip sharper than the inset, sides turn back on themselves; each such side shrinks to a point.
    /// </summary>
    void PinchLoops(Vector2[] inset)
    {
        for (var i = 0; i < inset.Length; i++)
        {
            var next = (i + 1) % inset.Length;
            var (from, to) = (inset[i], inset[next]);
            var (side, original) = ((to - from).Direction, (points[next] - points[i]).Direction);
            if (from == to || Vector2.Dot(side, original) > 0.7f)
                continue;
            inset.AsSpan().Replace(from, (from + to) / 2);
            inset.AsSpan().Replace(to, (from + to) / 2);
            i = -1;
        }
    }

    (int Side, Vector2 Point) NearestSide(Vector2 point)
    {
        var (best, bestPoint, least) = (0, point, float.MaxValue);
        for (var i = 0; i < points.Length; i++)
        {
            var side = points[(i + 1) % points.Length] - points[i];
            var onSide = points[i]
                + side * Math.Clamp(Vector2.Dot(point - points[i], side) / side.LengthSquared(), 0, 1);
            var distance = Vector2.DistanceSquared(point, onSide);
            if (distance < least)
                (best, bestPoint, least) = (i, onSide, distance);
        }
        return (best, bestPoint);
    }

    static Contour Traced(int steps, Func<float, Vector2> pointAt) =>
        new([.. Enumerable.Range(0, steps).Select(i => pointAt(MathF.Tau * i / steps))]);

    static Vector2 Clockwise(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));
}
