namespace Prindle.Engine;

/// <summary>
/// Mixes left-to-right and right-to-left writing. Every character gets a level: even ones run to the right, odd ones
/// to the left, and a higher level nests inside a lower. Explicit direction marks are not followed.
/// </summary>
static class ReadingOrder
{
    const byte Rightward = 0, Leftward = 1, NestedRightward = 2, Undecided = 255;

    /// <summary>Gives each character its level. A paragraph takes the direction of its first letter.</summary>
    public static void AssignLevels(ReadOnlySpan<char> text, Span<byte> levels)
    {
        foreach (var paragraph in text.Split('\n'))
        {
            AssignInParagraph(text[paragraph], levels[paragraph]);
            if (paragraph.End.Value < text.Length)
                levels[paragraph.End] = Rightward;
        }
    }

    /// <summary>Turns one line from the order it was typed in to the order it is seen in, left to right.</summary>
    public static void Arrange(Span<ShapedGlyph> line)
    {
        for (int level = NestedRightward; level >= Leftward; level--)
        {
            for (int start = 0; start < line.Length; start++)
            {
                int end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    static void AssignInParagraph(ReadOnlySpan<char> text, Span<byte> levels)
    {
        byte paragraph = DirectionOf(text);
        byte lastLetter = paragraph;
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsDigit(text[i]) || IsInsideNumber(text, i))
                levels[i] = lastLetter == Rightward ? Rightward : NestedRightward;
            else if (IsLeftward(text[i]))
                levels[i] = lastLetter = Leftward;
            else if (char.IsLetter(text[i]))
                levels[i] = lastLetter = paragraph == Leftward ? NestedRightward : Rightward;
            else
                levels[i] = Undecided;
        }

        // Spaces and punctuation go with their neighbours, or with the paragraph where those disagree.
        for (int start; (start = levels.IndexOf(Undecided)) >= 0;)
        {
            int length = levels[start..].IndexOfAnyExcept(Undecided);
            int end = length < 0 ? levels.Length : start + length;
            byte before = start > 0 ? levels[start - 1] : paragraph;
            byte after = end < levels.Length ? levels[end] : paragraph;
            levels[start..end].Fill(Math.Min(before, after));
        }
    }

    static byte DirectionOf(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
        {
            if (char.IsLetter(character))
                return IsLeftward(character) ? Leftward : Rightward;
        }
        return Rightward;
    }

    static bool IsInsideNumber(ReadOnlySpan<char> text, int i) =>
        text[i] is '.' or ',' or ':' or '/' && i > 0 && i + 1 < text.Length
        && char.IsDigit(text[i - 1]) && char.IsDigit(text[i + 1]);

    /// <summary>Hebrew, Arabic and their neighbours, with their presentation forms.</summary>
    static bool IsLeftward(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');
}
