namespace Prindle.Engine;

/// <summary>Draws flat pictures into a batch, in the plane of some object: x right, y up.</summary>
/// <param name="Placement">From that plane to the screen or the world.</param>
/// <param name="Tint">Multiplies every colour drawn.</param>
/// <param name="Density">Window pixels to one unit of the plane.</param>
public readonly record struct Brush(QuadBatch Batch, Matrix4x4 Placement, Color Tint, float Density)
{
    /// <summary>Fills a rectangle with a plain colour.</summary>
    public void Fill(Rect rect, Color colour) => Draw(TextureRegion.Whole(Texture.White), rect, colour);

    public void Draw(in TextureRegion picture, Rect rect, Color colour) =>
        Batch.AddPicture(
            picture,
            Place(rect.Min),
            Vector3.TransformNormal(new Vector3(rect.Width, 0, 0), Placement),
            Vector3.TransformNormal(new Vector3(0, rect.Height, 0), Placement),
            colour * Tint);

    /// <summary>Stretches a sprite over a rectangle, keeping the shape of its sliced borders if it has any.</summary>
    /// <param name="visible">The part of the rectangle to draw, if not all of it.</param>
    public void Draw(Sprite sprite, Rect rect, Color colour, Rect? visible = null)
    {
        if (rect.IsEmpty)
            return;
        var slices = (sprite as ArtSprite)?.Slices ?? default;
        float scale = ScaleOf(sprite.Size, slices, rect.Size);
        var picture = sprite.Resolve(Density * scale);

        // The lines of the grid: where they fall in the rectangle, and where in the picture (0 to 1, y up).
        var (low, high) = (new Vector2(slices.Left, slices.Bottom), new Vector2(slices.Right, slices.Top));
        ReadOnlySpan<Vector2> lines = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var (cell, source) = (CellOf(lines, column, row), CellOf(cuts, column, row));
                var shown = cell.Intersect(visible ?? cell);
                if (shown.IsEmpty)
                    continue;
                var from = UvOf(picture, source.Min + (shown.Min - cell.Min) / cell.Size * source.Size);
                var to = UvOf(picture, source.Min + (shown.Max - cell.Min) / cell.Size * source.Size);
                Draw(picture with { TopLeft = new(from.X, to.Y), BottomRight = new(to.X, from.Y) }, shown, colour);
            }
        }
    }

    /// <summary>Draws the slice of a sprite that a clock's hand sweeps from twelve in a fraction of a turn.</summary>
    public void DrawSector(Sprite sprite, Rect rect, Color colour, float fraction)
    {
        // Eighths of a turn end on the rectangle's corners and the middles of its sides.
        const int Eighths = 8;
        var picture = sprite.Resolve(Density * ScaleOf(sprite.Size, default, rect.Size));
        var centre = CornerAt(picture, rect, new Vector2(0.5f), colour);
        for (int eighth = 0; eighth < fraction * Eighths; eighth++)
        {
            Batch.AddTriangle(
                picture.Texture,
                centre,
                CornerAt(picture, rect, RimAt((float)eighth / Eighths), colour),
                CornerAt(picture, rect, RimAt(Math.Min(fraction, (eighth + 1f) / Eighths)), colour));
        }
    }

    /// <summary>A picture sliced along one axis only grows with the other, so a pill stays round.</summary>
    static float ScaleOf(Vector2 natural, Insets slices, Vector2 size)
    {
        var (borders, stretch) = (slices.Total, size / natural);
        var room = size / borders;
        return (borders.X > 0, borders.Y > 0) switch
        {
            (true, true) => Math.Min(1, Math.Min(room.X, room.Y)),
            (true, false) => Math.Min(stretch.Y, room.X),
            (false, true) => Math.Min(stretch.X, room.Y),
            _ => Math.Max(stretch.X, stretch.Y),
        };
    }

    static Rect CellOf(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Spanning(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

    static Vector2 UvOf(in TextureRegion picture, Vector2 share) =>
        Vector2.Lerp(picture.TopLeft, picture.BottomRight, share with { Y = 1 - share.Y });

    static Vector2 RimAt(float turn)
    {
        var (x, y) = float.SinCosPi(turn * 2);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    QuadVertex CornerAt(in TextureRegion picture, Rect rect, Vector2 share, Color colour) =>
        new(Place(rect.Min + share * rect.Size), UvOf(picture, share), (colour * Tint).Packed);

    Vector3 Place(Vector2 point) => Vector3.Transform(point.WithZ(), Placement);
}
