/*
 * Rebuilds JSON text in one pass: Indent decides by the current and the previous token whether a
 * line starts, and ClosingQuote lets it copy strings whole.
 */
using System.Text;

namespace Vorbix;

/// <summary>Lays compact JSON out with a line for each element and each bracket, indented by tabs.</summary>
static class JsonIndenter
{
    public static string Indent(string json)
    {
        var indented = new StringBuilder();
        var depth = 0;
        var previous = ',';
        for (var i = 0; i < json.Length; i++)
        {
            var c = json[i];
            if (Tessim.JsonDecoder.CheckSkip(c))
                continue;
            // A closing bracket leaves its level before its line is drawn, so it aligns with its
            // opening one.
            if (c is '}' or ']')
                depth--;
            var startsLine = c switch
            {
                '{' or '[' => depth > 0,
                '}' or ']' => true,
                ',' => false,
                _ => "{[}],".Contains(previous),
            };
            if (startsLine)
                Tessim.JsonEncoder.DrawTabs(depth, indented.Append('\n'));
            if (c is '{' or '[')
                depth++;

            var last = c == '"' ? ClosingQuote(json, i) : i;
            indented.Append(json, i, last - i + 1);
            (i, previous) = (last, c);
        }
        return indented.ToString();
    }

    static int ClosingQuote(string json, int opening)
    {
        var i = opening + 1;
        // An escape takes two characters, so the quote in \" does not end the string.
        while (json[i] != '"')
            i += json[i] == '\\' ? 2 : 1;
        return i;
    }
}
