using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Prindle.Engine;

/// <summary>One installed font, ready to shape runs of text and to give the outlines of its glyphs.</summary>
sealed class Typeface
{
    /// <summary>The size at which the font is asked for outlines and positions. Callers divide by it.</summary>
    public const int UnitsPerEm = 1024;

    /// <summary>How much a font with no bold cut is thickened, in ems, so that it sits well beside the rest.</summary>
    const float FalseBoldEms = 0.035f;

    readonly SKFont outlines;
    readonly Font shaper;

    public Typeface(SKTypeface font)
    {
        outlines = new SKFont(font, UnitsPerEm) { Hinting = SKFontHinting.None };
        Thickening = font.IsBold ? 0 : FalseBoldEms;

        var file = font.OpenStream(out int index) ?? throw new InvalidOperationException("No font is installed.");
        using var blob = file.ToHarfBuzzBlob();
        using var face = new Face(blob, (uint)index);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>The width of the stroke to add round every glyph, in ems.</summary>
    public float Thickening { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    public void Shape(HarfBuzzSharp.Buffer run) => shaper.Shape(run);

    /// <summary>The glyph's outline with y down, or null for one that draws nothing. The caller disposes it.</summary>
    public SKPath? OutlineOf(ushort glyph) => outlines.GetGlyphPath(glyph);
}
