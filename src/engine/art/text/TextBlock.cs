using System.Runtime.InteropServices;

namespace Prindle.Engine;

/// <summary>
/// A text set in a box: shaped, wrapped, and shrunk until it fits. Each step is done when first needed and kept
/// until the text, the style or the box changes.
/// </summary>
public sealed class TextBlock(TextStyle style)
{
    /// <summary>In ems: from one line to the next, and from the letters down to their shadow.</summary>
    const float LineHeight = 1.22f, ShadowDrop = 0.07f;

    const float ShrinkStep = 0.95f, SmallestShare = 0.1f, SlackEms = LineBreaker.SlackEms;

    /// <summary>Shrinking to keep a long word whole stops at this share of the size; then the word is cut.</summary>
    const float CutsWordsBelow = 0.6f;

    /// <summary>How far the base line lies below the middle of a line, in ems: capitals sit centred.</summary>
    const float BaseLineDrop = 0.34f;

    readonly List<ShapedGlyph> typed = [], seen = [];
    readonly List<GlyphLine> lines = [];
    bool isShaped;
    (Vector2 Box, float Size)? fitted;
    (float Width, Vector2 Size)? unbounded, wrapped;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            isShaped = false;
            Forget();
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Forget();
        }
    } = style;

    /// <summary>The room that the text takes at its full size, wrapped at a width if one is given.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        ref var known = ref float.IsFinite(maxWidth) ? ref wrapped : ref unbounded;
        if (known?.Width != maxWidth)
        {
            fitted = null;
            Break(maxWidth, Style.Size);
            known = (maxWidth, ExtentEms() * Style.Size);
        }
        return known.Value.Size;
    }

    /// <summary>The size of an em at which the text is drawn in a box: the style's, or less.</summary>
    public float SizeIn(Vector2 box)
    {
        if (fitted is { } known && known.Box == box)
            return known.Size;

        float size = Style.Size;
        while (!Fits(box, size) && size > Style.Size * SmallestShare)
            size *= ShrinkStep;
        seen.Clear();
        seen.AddRange(typed);
        foreach (var line in lines)
            ReadingOrder.Arrange(CollectionsMarshal.AsSpan(seen)[line.Start..line.End]);
        fitted = (box, size);
        return size;
    }

    /// <summary>Where a caret before this character stands in a one-line text set in the box.</summary>
    public float CaretX(int character, Rect box)
    {
        float size = SizeIn(box.Size), x = StartOf(lines[0], box, size), afterPrevious = x;
        int previous = -1;
        foreach (var glyph in seen)
        {
            float right = x + glyph.Advance * size;
            if (glyph.Character < character && glyph.Character >= previous)
                (previous, afterPrevious) = (glyph.Character, glyph.RunsLeft ? x : right);
            x = right;
        }
        return afterPrevious;
    }

    public void Draw(in Brush brush, Rect box, Color colour)
    {
        if (Text.Length == 0)
            return;
        float size = SizeIn(box.Size), swell = Style.Weight + (Style.Outline.A > 0 ? Style.OutlineWidth : 0);

        // What lies under the letters fades sooner than they do, or it would show through them.
        var fade = Color.White.WithAlpha(MathF.Pow(colour.A * brush.Tint.A, 2) * colour.A);
        if (Style.Shadow.A > 0)
            DrawPass(brush, box with { Y = box.Y - ShadowDrop * size }, size, swell, Style.Shadow * fade);
        if (Style.Outline.A > 0)
            DrawPass(brush, box, size, swell, Style.Outline * fade);
        DrawPass(brush, box, size, Style.Weight, colour);
    }

    void DrawPass(in Brush brush, Rect box, float size, float swell, Color colour)
    {
        var rasters = Game.Service<GlyphRasters>();
        float rasterSize = GlyphRasters.SizeFor(size * brush.Density), step = LineHeight * size;
        float top = Style.StartsAtTop ? box.Max.Y : box.Centre.Y + lines.Count * step / 2;
        var pen = new Vector2(0, top - step / 2 - BaseLineDrop * size);
        foreach (var line in lines)
        {
            pen.X = StartOf(line, box, size);
            foreach (ref readonly var glyph in CollectionsMarshal.AsSpan(seen)[line.Start..line.End])
            {
                if (rasters.TryGet(glyph, rasterSize, swell, out var picture, out var ems))
                    brush.Draw(picture, Rect.Around(pen + (glyph.Offset + ems.Centre) * size, ems.Size * size), colour);
                pen.X += glyph.Advance * size;
            }
            pen.Y -= step;
        }
    }

    float StartOf(GlyphLine line, Rect box, float size) =>
        Style.Align == TextAlign.Left ? box.X : box.Centre.X - line.Width * size / 2;

    bool Fits(Vector2 box, float size)
    {
        bool wordsAreWhole = Break(box.X, size);
        var extent = ExtentEms() * size;
        return (wordsAreWhole || size < Style.Size * CutsWordsBelow)
            && extent.X <= box.X + size * SlackEms && extent.Y <= box.Y + size * SlackEms;
    }

    bool Break(float width, float size)
    {
        if (!isShaped)
            TextShaper.Shape(Text, typed);
        isShaped = true;
        return LineBreaker.Break(Text, typed, Style.Wraps ? width / size : float.PositiveInfinity, lines);
    }

    Vector2 ExtentEms()
    {
        float widest = 0;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return new Vector2(widest, lines.Count * LineHeight);
    }

    void Forget() => (fitted, unbounded, wrapped) = (null, null, null);
}
