namespace Prindle.Engine;

/// <summary>Changes of form that are not the same everywhere. Normals follow, and crisp edges stay crisp.</summary>
public static class ShapeBending
{
    const float DegreesPerSlice = 18;

    /// <summary>
    /// Moves every point by a smooth function. Flat faces need <see cref="ShapeCutting.Refined"/> first.
    /// </summary>
    public static Shape Warp(this Shape shape, Func<Vector3, Vector3> move)
    {
        var nudge = shape.Size.Length() / 1000;
        return shape.Select(point =>
        {
            var (across, up) = ShapePoint.Tangents(point.Normal);
            var moved = move(point.Position);
            var normal = Vector3.Cross(move(point.Position + across * nudge) - moved,
                move(point.Position + up * nudge) - moved);
            return point with { Position = moved, Normal = ShapePoint.Unit(normal) };
        });
    }

    /// <summary>
    /// Curls an upright shape towards +x through that angle over its height; y = 0 stays where it is.
    /// </summary>
    public static Shape Bend(this Shape shape, float degrees)
    {
        if (degrees == 0)
            return shape;
        var radius = shape.Size.Y / float.DegreesToRadians(degrees);
        return Sliced(shape, degrees).Warp(p =>
        {
            var (sin, cos) = MathF.SinCos(p.Y / radius);
            return new Vector3(radius - (radius - p.X) * cos, (radius - p.X) * sin, p.Z);
        });
    }

    /// <summary>Scales width and depth by 1 at the bottom to <paramref name="top"/> at the top.</summary>
    public static Shape Taper(this Shape shape, float top)
    {
        var (bottom, height) = (shape.Min.Y, shape.Size.Y);
        return shape.Warp(p => (p * float.Lerp(1, top, (p.Y - bottom) / height)) with { Y = p.Y });
    }

    /// <summary>
    /// Gentle lumps up to <paramref name="height"/>, about <paramref name="spacing"/> apart: rocks, bushes, bread.
    /// </summary>
    public static Shape Lumpy(this Shape shape, float height, float spacing) => shape.Warp(p =>
    {
        var q = p * (MathF.Tau / spacing);
        var waves = Vector3.Sin(new Vector3(q.Y + 0.6f * q.Z, q.Z - 0.7f * q.X, q.X + 0.5f * q.Y));
        return p + waves * Vector3.Cos(q * 0.63f) * height;
    });

    static Shape Sliced(Shape shape, float degrees) =>
        Shapes.Merge(shape.Slices(Grain.Y, (int)MathF.Ceiling(MathF.Abs(degrees) / DegreesPerSlice)));
}
