/*
 * Splits a text wherever the typeface or the reading level changes, and has HarfBuzz shape each
 * run into glyphs measured in ems. Shape takes the levels from ReadingOrder, finds the run
 * boundaries and calls ShapeRun, which appends to the caller's list. The buffer and the level
 * table are static and reused, so calls must not overlap.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Prindle.Engine;

/// <summary>Turns characters into glyphs: cuts a text into runs of one font and direction, and shapes each.</summary>
static class TextShaper
{
    public const ushort MissingGlyph = 0;

    static readonly HarfBuzzSharp.Buffer run = new();
    static byte[] levels = new byte[256];

    /// <summary>Fills the list with the text's glyphs, in the order they were typed.</summary>
    public static void Shape(string text, List<ShapedGlyph> glyphs)
    {
        glyphs.Clear();
        // Old levels need no copying, as AssignLevels rewrites those of the whole text.
        if (levels.Length < text.Length)
            levels = new byte[text.Length * 2];
        ReadingOrder.AssignLevels(text, levels);

        int start = 0;
        Typeface typeface = Typefaces.First, fallBack = typeface;
        for (int i = 0, length; i < text.Length; i += length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out length);
            // A combining mark stays in the typeface of the letter before it, since HarfBuzz can
            // only attach it within one run.
            var needed = JoinsPrevious(rune) ? typeface : Typefaces.For(rune.Value, fallBack);
            if (needed != Typefaces.First)
                fallBack = needed;
            if (needed == typeface && levels[i] == levels[start])
                continue;
            ShapeRun(text, start, i, typeface, glyphs);
            (start, typeface) = (i, needed);
        }
        ShapeRun(text, start, text.Length, typeface, glyphs);
    }

    static bool JoinsPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    static void ShapeRun(string text, int start, int end, Typeface typeface, List<ShapedGlyph> glyphs)
    {
        // Happens for an empty text, or when the first character already needs another typeface
        // than the first.
        if (start == end)
            return;
        bool leftward = levels[start] % 2 == 1;
        run.ClearContents();
        // Passing the whole text with a range makes each cluster an index into the text, as
        // ShapedGlyph.Character requires.
        run.AddUtf16(text.AsSpan(), start, end - start);
        run.Direction = leftward ? Direction.RightToLeft : Direction.LeftToRight;
        run.GuessSegmentProperties();
        typeface.Shape(run);
        // HarfBuzz returns leftward runs in visual order. LineBreaker needs typed order, and
        // ReadingOrder.Arrange turns each line round later.
        if (leftward)
            run.Reverse();

        var infos = run.GetGlyphInfoSpan();
        var positions = run.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            // A character that no font has takes no room: a gap reads better than an empty box.
            float advance = infos[i].Codepoint == MissingGlyph ? 0 : positions[i].XAdvance;
            glyphs.Add(new ShapedGlyph(
                typeface, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, levels[start],
                advance / Typeface.UnitsPerEm,
                new Vector2(positions[i].XOffset, positions[i].YOffset) / Typeface.UnitsPerEm));
        }
    }
}
