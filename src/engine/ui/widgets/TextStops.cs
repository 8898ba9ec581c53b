using System.Globalization;
using System.Text;

namespace Prindle.Engine;

/// <summary>
/// The places between characters that a caret may stand on, in UTF-16 units: never inside a character that the eye
/// sees as one, such as an emoji or a letter with its accents. A word is a run of letters and digits.
/// </summary>
static class TextStops
{
    /// <summary>The stop one character back; 0 at the start.</summary>
    public static int Before(string text, int stop) =>
        StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < stop);

    /// <summary>The stop one character on; the end at the end.</summary>
    public static int After(string text, int stop) =>
        stop >= text.Length ? text.Length : stop + StringInfo.GetNextTextElementLength(text, stop);

    /// <summary>The start of the word before the stop, across any spaces or signs between.</summary>
    public static int WordBefore(string text, int stop)
    {
        int[] starts = StringInfo.ParseCombiningCharacters(text);
        int i = Array.FindLastIndex(starts, start => start < stop);
        while (i >= 0 && !IsWordAt(text, starts[i]))
            i--;
        while (i >= 0 && IsWordAt(text, starts[i]))
            i--;
        return i + 1 < starts.Length ? starts[i + 1] : text.Length;
    }

    /// <summary>The end of the word after the stop, across any spaces or signs between.</summary>
    public static int WordAfter(string text, int stop)
    {
        while (stop < text.Length && !IsWordAt(text, stop))
            stop = After(text, stop);
        while (stop < text.Length && IsWordAt(text, stop))
            stop = After(text, stop);
        return stop;
    }

    /// <summary>
    /// The run of word characters, or else of others, that holds the character at a stop (at the end, the last one):
    /// what a double click there selects.
    /// </summary>
    public static (int Start, int End) RunAround(string text, int stop)
    {
        if (text.Length == 0)
            return (0, 0);
        int start = stop < text.Length ? stop : Before(text, stop), end = After(text, start);
        bool isWord = IsWordAt(text, start);
        while (start > 0 && IsWordAt(text, Before(text, start)) == isWord)
            start = Before(text, start);
        while (end < text.Length && IsWordAt(text, end) == isWord)
            end = After(text, end);
        return (start, end);
    }

    // A broken surrogate reads as the replacement sign, which is no letter.
    static bool IsWordAt(string text, int index) =>
        Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out _) is var _ && Rune.IsLetterOrDigit(rune);
}
