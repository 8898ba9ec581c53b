using System.Text;

namespace Vorbix;

/// <summary>A cursor over JSON text that only moves forward. Every scan stops at the end of the text.</summary>
sealed class JsonScanner(string text)
{
    const string WhiteSpace = " \t\r\n", Gaps = WhiteSpace + ",", ValueEnds = ",]}";

    public int Position { get; private set; }

    char? Next => Position < text.Length ? text[Position] : null;

    public static bool IsWhiteSpace(char c) => WhiteSpace.Contains(c);

    /// <summary>Consumes up to and including the first of the given characters, and tells which it was.</summary>
    public char? SkipPast(ReadOnlySpan<char> characters)
    {
        SkipUntil(characters);
        return Take();
    }

    public bool SkipNull()
    {
        SkipWhile(Gaps);
        if (Next != 'n')
            return false;
        SkipUntil(ValueEnds);
        return true;
    }

    /// <summary>Moves to the next element of an array or object; false, and past its end, when there is none.</summary>
    public bool MoveToElement(char close)
    {
        SkipWhile(Gaps);
        if (Next != close)
            return Next is not null;
        Position++;
        return false;
    }

    /// <summary>A number or a boolean, without its white space.</summary>
    public string ReadToken()
    {
        SkipWhile(Gaps);
        var start = Position;
        SkipUntil(ValueEnds);
        return string.Concat(text[start..Position].Where(c => !IsWhiteSpace(c)));
    }

    /// <summary>The next string, in which a backslash makes the following character stand for itself.</summary>
    public string ReadString()
    {
        if (SkipPast("\"}") != '"')
            return "";
        var content = new StringBuilder();
        while (Take() is { } c and not '"')
            content.Append(c == '\\' ? Take() : c);
        return content.ToString();
    }

    public void SkipValue()
    {
        SkipWhile(WhiteSpace);
        if (Next == '"')
            ReadString();
        else if (Next is '[' or '{')
            SkipBrackets(Next == '[' ? "[]\"" : "{}\"");
        else
            SkipUntil(ValueEnds);
    }

    void SkipBrackets(string openCloseQuote)
    {
        var depth = 0;
        do
        {
            SkipUntil(openCloseQuote);
            if (Next == '"')
                ReadString();
            else
                depth += Take() == openCloseQuote[0] ? 1 : -1;
        }
        while (depth > 0 && Next is not null);
    }

    char? Take() => Position < text.Length ? text[Position++] : null;

    void SkipWhile(ReadOnlySpan<char> characters) => Advance(text.AsSpan(Position).IndexOfAnyExcept(characters));

    void SkipUntil(ReadOnlySpan<char> characters) => Advance(text.AsSpan(Position).IndexOfAny(characters));

    void Advance(int found) => Position = found < 0 ? text.Length : Position + found;
}
