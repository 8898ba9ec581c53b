namespace Prindle.Engine;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.</summary>
readonly record struct GlyphLine(int Start, int End, float Width);

/// <summary>Cuts shaped text into lines: at spaces, after hyphens, and between Chinese and Japanese signs.</summary>
static class LineBreaker
{
    const string NeverStartsALine = "、。，．！？：；）」』】》〉ーゃゅょっャュョッ…,.!?:;)";
    const string NeverEndsALine = "（「『【《〈(";

    /// <summary>Lets a text fit in the very width that was measured for it, whatever the rounding.</summary>
    public const float SlackEms = 0.002f;

    /// <summary>Fills <paramref name="lines"/>; false if a word was longer than a line and had to be cut.</summary>
    public static bool Break(string text, List<ShapedGlyph> glyphs, float maxEms, List<GlyphLine> lines)
    {
        lines.Clear();
        bool wordsAreWhole = true;
        int start = 0, lastGap = 0;
        float width = 0;
        for (int i = 0; i < glyphs.Count; i++)
        {
            int at = glyphs[i].Character;
            if (text[at] == '\n')
            {
                lines.Add(Measure(text, glyphs, start, i));
                (start, width) = (i + 1, 0);
                continue;
            }
            bool startsCharacter = i > start && glyphs[i - 1].Character != at;
            if (startsCharacter && MayBreakBetween(text[at - 1], text[at]))
                lastGap = i;
            width += glyphs[i].Advance;
            if (width <= maxEms + SlackEms || text[at] == ' ' || !startsCharacter)
                continue;

            wordsAreWhole &= lastGap > start;
            int end = lastGap > start ? lastGap : i;
            lines.Add(Measure(text, glyphs, start, end));
            (start, width, i) = (end, 0, end - 1);
        }
        lines.Add(Measure(text, glyphs, start, glyphs.Count, keepSpaces: true));
        return wordsAreWhole;
    }

    static GlyphLine Measure(string text, List<ShapedGlyph> glyphs, int start, int end, bool keepSpaces = false)
    {
        while (!keepSpaces && end > start && text[glyphs[end - 1].Character] == ' ')
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += glyphs[i].Advance;
        return new GlyphLine(start, end, width);
    }

    static bool MayBreakBetween(char before, char after) =>
        after != ' ' && (before == ' ' || (before == '-' && char.IsLetter(after))
            || ((IsUnspaced(before) || IsUnspaced(after))
                && !NeverStartsALine.Contains(after) && !NeverEndsALine.Contains(before)));

    /// <summary>Thai, Chinese and Japanese, which are written without spaces between words.</summary>
    static bool IsUnspaced(char character) =>
        character is (>= '\u0E00' and <= '\u0E7F') or (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
