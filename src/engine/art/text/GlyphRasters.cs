using SkiaSharp;

namespace Prindle.Engine;

/// <summary>White pictures of single glyphs, kept in the atlas, so that new text made of old letters is free.</summary>
sealed class GlyphRasters
{
    const float FewestPixels = 11, MostPixels = 256;

    readonly Dictionary<Key, (AtlasPatch? Patch, Rect Ems)> rasters = [];
    readonly Atlas atlas = Game.Service<Atlas>();

    /// <summary>The raster size, in pixels to an em, for text that shows at this many window pixels to an em.</summary>
    public static float SizeFor(float windowPixels) =>
        Atlas.StepAbove(Math.Clamp(windowPixels * Atlas.Oversampling, FewestPixels, MostPixels));

    /// <summary>False for a glyph that draws nothing.</summary>
    /// <param name="swell">How far to thicken it all round, in ems.</param>
    /// <param name="ems">Where the picture goes, from the glyph's origin on the base line.</param>
    public bool TryGet(in ShapedGlyph glyph, float size, float swell, out TextureRegion picture, out Rect ems)
    {
        var key = new Key(glyph.Typeface, glyph.Id, size, swell);
        if (!rasters.TryGetValue(key, out var raster) || raster.Patch is { IsKept: false })
            rasters[key] = raster = Rasterise(key);
        ems = raster.Ems;
        picture = raster.Patch is { } patch ? atlas.Use(patch) : default;
        return raster.Patch is not null;
    }

    (AtlasPatch?, Rect) Rasterise(Key key)
    {
        using var outline = key.Id == TextShaper.MissingGlyph ? null : key.Typeface.OutlineOf(key.Id);
        if (outline is null || outline.IsEmpty)
            return default;

        float scale = key.Size / Typeface.UnitsPerEm;
        float strokeEms = key.Swell * 2 + key.Typeface.Thickening;
        float margin = strokeEms / 2 * key.Size + 1;
        var bounds = SKMatrix.CreateScale(scale, scale).MapRect(outline.Bounds);
        var box = SKRectI.Ceiling(SKRect.Inflate(bounds, margin, margin), outwards: true);
        var patch = atlas.Paint(box.Width, box.Height, alone: false, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            canvas.DrawPath(outline, paint);
            if (strokeEms == 0)
                return;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = strokeEms * Typeface.UnitsPerEm;
            canvas.DrawPath(outline, paint);
        });
        return (patch, Rect.Spanning(
            new Vector2(box.Left, -box.Bottom) / key.Size, new Vector2(box.Right, -box.Top) / key.Size));
    }

    readonly record struct Key(Typeface Typeface, ushort Id, float Size, float Swell);
}
