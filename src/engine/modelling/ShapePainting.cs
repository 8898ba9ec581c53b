namespace Prindle.Engine;

/// <summary>Colours for shapes. Paint each part first, then place it and merge it with the others.</summary>
public static class ShapePainting
{
    /// <summary>How far a print floats over its surface, as a share of the print's size.</summary>
    const float PrintLift = 0.02f;

    public static Shape Paint(this Shape shape, Color color) => shape.Select(point => point with { Color = color });

    /// <summary>A colour for each point, blending softly between points.</summary>
    public static Shape Paint(this Shape shape, Func<Vector3, Color> colorAt) =>
        shape.Select(point => point with { Color = colorAt(point.Position) });

    /// <summary>A crisp patch where the function is negative: <c>p => 1 - p.Y</c> ices everything above 1.</summary>
    public static Shape PaintWhere(this Shape shape, Func<Vector3, float> outside, Color color)
    {
        var (patch, rest) = shape.Split(point => outside(point.Position));
        return patch.Paint(color) + rest;
    }

    /// <summary>A soft round patch, like a cheek's blush, that fades out at <paramref name="radius"/>.</summary>
    public static Shape Blush(this Shape shape, Vector3 centre, float radius, Color color) => shape.Select(point =>
    {
        var near = Math.Max(0, 1 - Vector3.Distance(point.Position, centre) / radius);
        return point with { Color = Color.Mix(point.Color, color, Maths.Smooth(near)) };
    });

    /// <summary>Blends through the colours from bottom to top.</summary>
    public static Shape Gradient(this Shape shape, params Color[] colors) => shape.Gradient(Grain.Y, colors);

    public static Shape Gradient(this Shape shape, Grain grain, params Color[] colors)
    {
        var share = shape.ShareAlong(grain);
        var last = colors.Length - 1;
        return Shapes.Merge(shape.Slices(grain, last)).Select(point =>
        {
            var place = Math.Clamp(share(point), 0, 1) * last;
            var i = (int)place;
            return point with { Color = Color.Mix(colors[i], colors[Math.Min(i + 1, last)], place - i) };
        });
    }

    /// <summary><paramref name="count"/> crisp bands of equal width that take the colours in turn.</summary>
    public static Shape Stripes(this Shape shape, Grain grain, int count, params Color[] colors) =>
        Shapes.Merge(shape.Slices(grain, count).Select((band, i) => band.Paint(colors[i % colors.Length])));

    /// <summary>Up to <paramref name="count"/> round dots spread over the surface, always the same ones.</summary>
    public static Shape Spots(this Shape shape, int count, float radius, Color color)
    {
        var dot = Shapes.Dome(radius, radius / 100, sides: 10).Paint(color);
        var spots = ShapeSurface.Scatter(shape, count, gap: 2.4f * radius);
        return shape + Shapes.Merge(spots.Select(spot => ShapeSurface.Drape(
            dot.Pointing(spot.Normal).At(spot.Position), shape, -spot.Normal, 3 * radius * PrintLift, radius)));
    }

    /// <summary>
    /// Stands up to <paramref name="count"/> copies of a small upright shape on the surface: seeds, sprinkles, flowers.
    /// <paramref name="where"/> limits them, say to <c>point => point.Normal.Y > 0.5f</c>.
    /// </summary>
    public static Shape Sprinkle(
        this Shape shape, int count, Func<int, Shape> make, Func<ShapePoint, bool>? where = null)
    {
        const float GoldenAngle = 137.5f;
        var spots = ShapeSurface.Scatter(shape, count, make(0).Size.Length() * 0.9f, where);
        return shape + Shapes.Many(spots.Count, i =>
            make(i).Turned(0, i * GoldenAngle, 0).Pointing(spots[i].Normal).At(spots[i].Position)
                .Select(point => point with { Bones = spots[i].Bones }));
    }

    /// <summary>
    /// Presses a picture (a <see cref="Shapes.Flat"/> shape, placed in x and y) onto the shape's front, its -z side,
    /// so that it follows the curve. A later print lies over an earlier one.
    /// </summary>
    public static Shape Print(this Shape shape, Shape picture)
    {
        var size = picture.Size.Length();
        var fine = picture.Refined(size / 5).At(0, 0, shape.Min.Z - picture.Max.Z);
        return shape + ShapeSurface.Drape(fine, shape, Vector3.UnitZ, size * PrintLift, shape.Size.Z);
    }
}
