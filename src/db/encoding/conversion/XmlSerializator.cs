using System.Text.RegularExpressions;

namespace Vorbix;

/// <summary>
/// A list of texts as lines of <c>&lt;string&gt;text&lt;/string&gt;</c>, in which the transactions journal keeps
/// table names. Nothing is escaped: an entry runs up to the line that opens the next, so it may hold line feeds.
/// </summary>
public static partial class XmlSerializator
{
    public static string SerializeXml(this IEnumerable<string?> texts) =>
        string.Concat(texts.Select(text => $"<string>{text}</string>\n"));

    public static List<string> DeserializeXml(this string xml) =>
        [.. Entry().Matches(xml).Select(entry => entry.Groups[1].Value)];

    [GeneratedRegex(@"<string>(.*?)</string>(?=\n<string>|\n?\z)", RegexOptions.Singleline)]
    private static partial Regex Entry();
}
