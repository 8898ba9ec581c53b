using SkiaSharp;

namespace Prindle.Engine;

/// <summary>A vector picture. It is rasterised when first drawn, and again when drawn much larger or smaller.</summary>
public sealed class ArtSprite : Sprite
{
    const float FewestPixels = 16, MostPixels = 2048;

    /// <summary>Up to this side a picture is oversampled, so that it stays sharp between two window pixels.</summary>
    const float SmallPixels = 200;

    /// <summary>How far a raster at hand may be from the density wanted before another is made.</summary>
    const float MostEnlarged = 1.15f, MostReduced = 1.6f;

    readonly SvgPicture picture;
    readonly (string Name, string Colour)[] colours;
    readonly List<(float Density, AtlasPatch Patch)> rasters = [];
    readonly Dictionary<(string, uint), ArtSprite> variants = [];

    /// <summary>Read once, by the first raster to be painted, on whichever thread paints it.</summary>
    readonly Lazy<SKPicture?> drawing;

    internal ArtSprite(string name, SvgPicture picture, (string, string)[] colours)
    {
        (Name, this.picture, this.colours) = (name, picture, colours);
        drawing = new(() => SvgRenderer.Record(picture.ToDocument(colours)));
        SvgRenderer.ReadAhead(ReadAhead);
    }

    public override string Name { get; }

    public override Vector2 Size => picture.Size;

    /// <summary>The borders that keep their shape when it is stretched: <c>data-slice</c> in the SVG.</summary>
    public Insets Slices => picture.Slices;

    /// <summary>
    /// The same picture with this colour wherever the SVG says <c>var(--name, #default)</c>. Every variant is kept,
    /// so animate a colour with a tint instead.
    /// </summary>
    public ArtSprite With(string name, Color colour)
    {
        if (!picture.HasPlaceholders)
            return this;
        uint packed = colour.Packed;
        if (!variants.TryGetValue((name, packed), out var variant))
        {
            string hex = $"#{(byte)packed:X2}{(byte)(packed >> 8):X2}{(byte)(packed >> 16):X2}";
            variants[(name, packed)] = variant = new ArtSprite(Name, picture, [(name, hex), .. colours]);
        }
        return variant;
    }

    public override TextureRegion Resolve(float density) => Resolve(density, alone: false);

    internal override TextureRegion ResolveAlone(float density) => Resolve(density, alone: true);

    TextureRegion Resolve(float density, bool alone)
    {
        float side = Math.Max(Size.X, Size.Y);
        float wanted = density * side < SmallPixels ? density * Atlas.Oversampling : density;
        wanted = wanted * side > FewestPixels ? Math.Min(wanted, MostPixels / side) : FewestPixels / side;

        var atlas = Game.Service<Atlas>();
        for (int i = rasters.Count - 1; i >= 0; i--)
        {
            var (made, patch) = rasters[i];
            if (!patch.IsKept)
                rasters.RemoveAt(i);
            else if (made * MostEnlarged >= wanted && made <= wanted * MostReduced && (patch.Page.IsFull || !alone))
                return atlas.Use(patch);
        }
        return atlas.Use(Rasterise(atlas, Math.Min(Atlas.StepAbove(wanted), MostPixels / side), alone));
    }

    void ReadAhead()
    {
        try
        {
            _ = drawing.Value;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The painting that needs it meets the same failure, and reports it with the picture's name.
        }
    }

    AtlasPatch Rasterise(Atlas atlas, float density, bool alone)
    {
        int width = (int)MathF.Ceiling(Size.X * density), height = (int)MathF.Ceiling(Size.Y * density);
        var patch = atlas.PaintAside(width, height, alone, canvas =>
        {
            if (drawing.Value is not { } shapes)
                return;
            canvas.Scale(width / shapes.CullRect.Width, height / shapes.CullRect.Height);
            canvas.DrawPicture(shapes);
        }, $"The picture \"{Name}\" cannot be drawn");
        rasters.Add((density, patch));
        return patch;
    }
}
