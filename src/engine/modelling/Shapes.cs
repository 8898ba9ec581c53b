namespace Prindle.Engine;

/// <summary>
/// Where every <see cref="Shape"/> begins; write <c>using static Prindle.Engine.Shapes;</c>. Shapes are white, centred
/// on the origin unless points are given, and round things stand along y. The default detail suits a prop that fills
/// a fifth of the window: lower <c>sides</c> for crumbs and raise it for close-ups.
/// </summary>
public static class Shapes
{
    const float QuarterTurn = MathF.PI / 2;

    /// <summary>Several shapes as one. <c>a + b</c> does the same for two.</summary>
    public static Shape Merge(params IEnumerable<Shape> parts) => Shape.Merge([.. parts]);

    /// <summary>The shapes made for 0 to <paramref name="count"/> - 1, as one.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Merge(Enumerable.Range(0, count).Select(make));

    /// <summary>A box with edges of radius <paramref name="round"/>: by default a fifth of its least size.</summary>
    public static Shape Box(float width, float height, float depth, float? round = null)
    {
        var half = new Vector3(width, height, depth) / 2;
        var least = Math.Min(width, Math.Min(height, depth));
        var radius = Math.Clamp(round ?? least / 5, least / 500, least / 2);
        var core = half - new Vector3(radius);
        var steps = (radius / half.Length()) switch { < 0.04f => 1, < 0.2f => 2, _ => 3 };
        var quarter = steps + 1;

        // A ball cut into eighths that are pulled apart; the first and last rows close the bottom and the top.
        return Lattice.Sew(4 * quarter, 2 * quarter + 1, (column, row) =>
        {
            var (side, across) = Math.DivRem(column % (4 * quarter), quarter);
            var (level, up) = Math.DivRem(Math.Clamp(row - 1, 0, 2 * quarter - 1), quarter);
            var normal = Direction((side + (float)across / steps) * QuarterTurn,
                (level - 1 + (float)up / steps) * QuarterTurn);
            var corner = new Vector3(side is 0 or 3 ? 1 : -1, 2 * level - 1, side < 2 ? 1 : -1);
            var closes = row == 0 || row == 2 * quarter + 1;
            return (closes ? half * normal : core * corner + radius * normal, normal);
        });
    }

    public static Shape Ball(float radius, int sides = 14) => Lattice.Sew(sides, sides / 2 + 1, (column, row) =>
    {
        var normal = Direction(MathF.Tau * column / sides, MathF.PI * row / (sides / 2 + 1) - QuarterTurn);
        return (radius * normal, normal);
    });

    /// <summary>A stretched ball, by its whole width, height and depth.</summary>
    public static Shape Ellipsoid(float width, float height, float depth, int sides = 14) =>
        Ball(0.5f, sides).Scaled(width, height, depth);

    /// <summary>The upper half of an ellipsoid, open below, standing on y = 0.</summary>
    public static Shape Dome(float radius, float height, int sides = 16) =>
        Lattice.Sew(sides, sides / 4 + 1, (column, row) =>
        {
            var normal = Direction(MathF.Tau * column / sides, QuarterTurn * row / (sides / 4 + 1));
            return (normal, normal);
        }).Scaled(radius, height, radius);

    /// <summary>A pill whose <paramref name="height"/> includes its round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 12)
    {
        var end = new Vector3(0, Math.Max(height / 2 - radius, radius / 100), 0);
        return Rod(-end, end, radius, sides: sides);
    }

    /// <summary>A straight stick between two points, with round ends that reach beyond them.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Tube([from, to], radius, endRadius, sides);

    /// <summary>A drum with rounded rims: by default a quarter of the radius or of the height.</summary>
    public static Shape Cylinder(float radius, float height, float? round = null, int sides = 16) =>
        Cone(radius, height, radius, round, sides);

    /// <summary>A cone with a soft tip, or a tub when <paramref name="topRadius"/> is given.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, float? round = null, int sides = 16)
    {
        var y = height / 2;
        var cut = round ?? Math.Min(Math.Max(radius, topRadius), height) / 4;
        var tip = Math.Min(cut, Math.Max(radius, topRadius)) / 2;
        Vector2[] profile = [new(0, -y), new(Math.Max(radius, tip), -y), new(Math.Max(topRadius, tip), y), new(0, y)];
        return Lathe(profile, Math.Max(cut, height / 500), sides);
    }

    /// <summary>
    /// A ring lying flat. <paramref name="radius"/> is to the middle of the tube, whose radius is
    /// <paramref name="tube"/>.
    /// </summary>
    public static Shape Torus(float radius, float tube, int sides = 20, int tubeSides = 8) =>
        Lattice.Sew(sides, tubeSides, (column, row) =>
        {
            var around = MathF.Tau * column / sides;
            var normal = Direction(around, MathF.Tau * row / tubeSides);
            return (Direction(around, 0) * radius + normal * tube, normal);
        });

    /// <summary>
    /// A profile of (radius, height) points spun about y: a vase, a cup, a pear. Begin and end at radius 0 to close it.
    /// The profile is a smooth curve through the points, or with <paramref name="round"/> straight lines whose corners
    /// are rounded by that much.
    /// </summary>
    public static Shape Lathe(ReadOnlySpan<Vector2> profile, float? round = null, int sides = 16)
    {
        var line = round is { } cut
            ? Curves.RoundCorners(profile, cut, closed: false)
            : Curves.Smooth(profile, steps: profile.Length > 7 ? 2 : 3, closed: false);
        if (Curves.Area([.. line, line[^1] with { X = 0 }, line[0] with { X = 0 }]) < 0)
            Array.Reverse(line);

        return Lattice.Sew(sides, line.Length - 1, (column, row) =>
        {
            var outwards = Direction(MathF.Tau * column / sides, 0);
            var normal = Curves.NormalAt(line, row, closed: false);
            if (line[row].X <= 0)
                normal = new Vector2(0, normal.Y < 0 ? -1 : 1);
            return (outwards * Math.Max(line[row].X, 0) + Vector3.UnitY * line[row].Y,
                outwards * normal.X + Vector3.UnitY * normal.Y);
        });
    }

    /// <summary>
    /// A slab of the contour, <paramref name="depth"/> thick along z, its edges rounded by <paramref name="bevel"/>.
    /// </summary>
    public static Shape Extrude(Contour contour, float depth, float? bevel = null)
    {
        const int BevelSteps = 2;
        var rim = contour.Points.ToArray();
        var radius = Math.Min(bevel ?? Math.Min(depth / 3, MathF.Sqrt(Curves.Area(rim)) / 12), depth / 2);
        var inset = contour.Inset(radius);
        var steps = radius > 0 ? BevelSteps : 0;

        var wall = Lattice.Sew(rim.Length, 2 * steps + 1, (column, row) =>
        {
            var i = column % rim.Length;
            var side = row <= steps ? 1 : -1;
            var (sin, cos) = MathF.SinCos(QuarterTurn * (row <= steps ? steps - row : row - steps - 1) / BevelSteps);
            return (new Vector3(Vector2.Lerp(inset[i], rim[i], cos), side * (depth / 2 - radius * (1 - sin))),
                new Vector3(Curves.NormalAt(rim, i, closed: true) * cos, side * sin));
        });
        var back = Filled([.. inset.Distinct()]).At(0, 0, depth / 2);
        return Merge(wall, back, back.Scaled(1, 1, -1));
    }

    /// <summary>
    /// The contour blown up like a cushion, <paramref name="depth"/> thick at the origin: stars, hearts, leaves.
    /// All of the contour must be in plain sight of the origin.
    /// </summary>
    public static Shape Puff(Contour contour, float depth, int rings = 3)
    {
        var rim = contour.Points.ToArray();
        return Lattice.SewSmooth(rim.Length, 2 * rings, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(QuarterTurn * row / rings);
            return new Vector3(rim[column % rim.Length] * sin, cos * depth / 2);
        });
    }

    /// <summary>
    /// The contour with no thickness, seen only from -z: a sticker, or a picture for <see cref="ShapePainting.Print"/>.
    /// </summary>
    public static Shape Flat(Contour contour) => Filled(contour.Points.ToArray()).Scaled(1, 1, -1);

    /// <summary>
    /// A round-ended tube along a smooth curve through the points, tapering to <paramref name="endRadius"/>.
    /// </summary>
    public static Shape Tube(Vector3[] path, float radius, float? endRadius = null, int sides = 8, int steps = 0) =>
        Tube(path, along => float.Lerp(radius, endRadius ?? radius, along), sides, steps);

    /// <param name="path">Points that the middle of the tube passes through.</param>
    /// <param name="radiusAt">The radius from 0 (the start) to 1 (the end).</param>
    /// <param name="sides">Segments around the tube.</param>
    /// <param name="steps">Segments along the whole tube; 0 chooses by the number of points.</param>
    public static Shape Tube(Vector3[] path, Func<float, float> radiusAt, int sides = 8, int steps = 0)
    {
        const float Nudge = 1e-3f;
        if (steps <= 0)
            steps = (path.Length - 1) * path.Length switch { 2 => 1, <= 6 => 4, <= 12 => 2, _ => 1 };
        var cap = Math.Max(1, sides / 4);

        var frames = new (Vector3 Centre, Vector3 Forward, Vector3 Side, float Radius)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var along = (float)i / steps;
            var forward = ShapePoint.Unit(Curves.Through(path, along + Nudge) - Curves.Through(path, along - Nudge));
            var side = i > 0 ? frames[i - 1].Side : MathF.Abs(forward.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            side = ShapePoint.Unit(side - forward * Vector3.Dot(side, forward));
            frames[i] = (Curves.Through(path, along), forward, side, radiusAt(along));
        }

        var rows = steps + 2 * cap;
        return Lattice.Sew(sides, rows, (column, row) =>
        {
            var i = Math.Clamp(row - cap, 0, steps);
            var (centre, forward, side, radius) = frames[i];
            var (before, after) = (frames[Math.Max(i - 1, 0)], frames[Math.Min(i + 1, steps)]);
            var taper = MathF.Atan2(before.Radius - after.Radius, Vector3.Distance(before.Centre, after.Centre));
            var overEnd = (float)(row - cap - i) / cap;
            var around = MathF.Tau * column / sides;
            var (place, facing) = (Direction(around, overEnd * QuarterTurn),
                Direction(around, overEnd * QuarterTurn + taper * (1 - MathF.Abs(overEnd))));
            var other = Vector3.Cross(side, forward);
            return (centre + radius * (side * place.X + forward * place.Y + other * place.Z),
                side * facing.X + forward * facing.Y + other * facing.Z);
        }).Select(point =>
            point with { Uv = point.Uv with { Y = Math.Clamp((point.Uv.Y * rows - cap) / steps, 0, 1) } });
    }

    /// <summary>Ground facing up, flat or with its height given at each (x, z).</summary>
    public static Shape Ground(float width, float depth, int cells = 1, Func<float, float, float>? heightAt = null) =>
        Sheet(cells, cells, (u, v) =>
        {
            var (x, z) = ((u - 0.5f) * width, (v - 0.5f) * depth);
            return new Vector3(x, heightAt?.Invoke(x, z) ?? 0, z);
        });

    /// <summary>A floor of square tiles that take the colours in turn: two colours make a chessboard.</summary>
    public static Shape Tiles(int columns, int rows, float size, params Color[] colors) =>
        Many(columns * rows, i => Ground(size, size)
            .At((i % columns - (columns - 1) / 2f) * size, 0, (i / columns - (rows - 1) / 2f) * size)
            .Paint(colors[(i % columns + i / columns) % colors.Length]));

    /// <summary>
    /// Any smooth surface, from its position at u and v, both 0 to 1. It is seen from the side on which u runs to the
    /// right and v runs up; <see cref="Shape.TwoSided"/> shows both.
    /// </summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> positionAt) =>
        Lattice.SewSmooth(columns, rows, (column, row) => positionAt((float)column / columns, (float)row / rows));

    /// <summary>Blobs melted into one smooth surface; see <see cref="Clay"/>.</summary>
    public static Shape Blend(float softness, params Blob[] blobs) => new Clay(softness, blobs).ToShape();

    static Shape Filled(Vector2[] loop) =>
        new([.. loop.Select(point => new ShapePoint(new Vector3(point, 0), Vector3.UnitZ))], [.. Contour.Fill(loop)]);

    static Vector3 Direction(float around, float up)
    {
        var (rise, reach) = MathF.SinCos(up);
        return new Vector3(MathF.Cos(around) * reach, rise, MathF.Sin(around) * reach);
    }
}
