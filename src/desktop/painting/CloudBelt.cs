namespace Prindle.Desktop;

/// <summary>
/// The clouds of half the sky as a texture for the sky's shader, whose first row lies on the horizon. Alpha holds the
/// distance from a cloud's outline, so that the outline stays smooth however much it is enlarged; red holds sunlight.
/// </summary>
static class CloudBelt
{
    const int Width = 1024, Height = 256, Seed = 11;

    // In pixels: the distance over which alpha runs from 0 to 1, and the one over which two puffs melt together.
    const float OutlineSpread = 12, Melt = 2.2f;

    /// <summary>Rows of clouds, smaller and closer together towards the horizon.</summary>
    static readonly (int Count, float Height, float Size)[] Rows =
        [(15, 26, 8), (11, 66, 12), (8, 122, 16), (5, 188, 19)];

    /// <summary>The puffs of a cloud of size 1, from the middle of its base.</summary>
    static readonly (float X, float Y, float Radius)[] Puffs =
    [
        (-1.45f, 0.42f, 0.5f), (-0.7f, 0.75f, 0.72f), (0.25f, 0.95f, 0.95f),
        (1.15f, 0.55f, 0.62f), (1.75f, 0.3f, 0.36f),
    ];

    public static Texture Paint()
    {
        var texture = new Texture(Width, Height) { Repeats = true };
        var random = new Random(Seed);
        foreach (var (count, height, size) in Rows)
        {
            for (int i = 0; i < count; i++)
            {
                var place = new Vector2((i + Vary(0.25f)) * Width / count + height, height + Vary(0.9f) * size);
                var scale = new Vector2(random.Next(2) * 2 - 1, 0.9f) * size * (1 + Vary(0.25f));
                PaintCloud(texture, place, scale);
            }
        }

        return texture;

        float Vary(float amount) => (random.NextSingle() * 2 - 1) * amount;
    }

    static void PaintCloud(Texture texture, Vector2 place, Vector2 scale)
    {
        float size = scale.Y, reach = Math.Abs(scale.X) * 2.2f + OutlineSpread;
        int top = Math.Min((int)(place.Y + size * 2 + OutlineSpread), Height);
        for (int y = Math.Max((int)(place.Y - OutlineSpread), 0); y < top; y++)
        {
            for (int x = (int)(place.X - reach); x < place.X + reach; x++)
            {
                var point = (new Vector2(x, y) - place) / scale;
                byte cover = ToByte(0.5f - Outside(point, Melt / size) * size / OutlineSpread);
                var pixel = texture.Pixels.AsSpan((y * Width + (x + Width) % Width) * Texture.BytesPerPixel);
                if (cover > pixel[3])
                    (pixel[0], pixel[3]) = (ToByte(Maths.Smooth(0.12f + point.Y)), cover);
            }
        }
    }

    /// <summary>The distance to a cloud of size 1: its puffs melted together and cut flat below.</summary>
    static float Outside(Vector2 point, float melt)
    {
        float distance = float.MaxValue;
        foreach (var (x, y, radius) in Puffs)
            distance = SoftLeast(distance, Vector2.Distance(point, new Vector2(x, y)) - radius, melt);

        float belly = Vector2.Distance(point, new Vector2(Math.Clamp(point.X, -1.4f, 1.6f), 0.3f)) - 0.34f;
        return SoftLeast(distance, belly, melt);
    }

    static float SoftLeast(float one, float other, float melt)
    {
        float overlap = Math.Max(melt - Math.Abs(one - other), 0) / melt;
        return Math.Min(one, other) - overlap * overlap * melt / 4;
    }

    static byte ToByte(float fraction) => (byte)(Maths.Clamp01(fraction) * byte.MaxValue);
}
