using System.Text.RegularExpressions;

namespace Prindle.Engine;

/// <summary>
/// One language's texts. Each line of a table is <c>term = text</c>, with <c>\n</c> for a line break; empty lines
/// and those that begin with # are passed over.
/// </summary>
sealed partial class TermTable
{
    readonly Dictionary<string, string> texts = [];
    readonly List<string> faults = [];

    /// <summary>The lines that could not be read, and the terms that were given two different texts.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Merges every file named for the language: "Chinese Simplified" reads chinese-simplified.txt.</summary>
    public static TermTable Load(string language)
    {
        var table = new TermTable();
        string fileName = $"{language.ToLowerInvariant().Replace(' ', '-')}.txt";
        foreach (string path in Content.List("text", "*.txt").Where(path => Path.GetFileName(path) == fileName))
            table.Merge(path, Content.Text(path));
        table.faults.ForEach(Log.Warning);
        return table;
    }

    [GeneratedRegex(@"\{(?<name>[A-Z][A-Z0-9_]*)\}")]
    public static partial Regex Parameter();

    public string? Find(string term) => texts.GetValueOrDefault(term);

    public TermTable Merge(string path, string lines)
    {
        foreach (string line in lines.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (line is "" or ['#', ..])
                continue;
            if (line.Replace(@"\n", "\n").Split('=', 2, StringSplitOptions.TrimEntries) is not [var term, var text])
                faults.Add($"{path}: \"{line}\" has no '='.");
            else if (!texts.TryAdd(term, text) && texts[term] != text)
                faults.Add($"{path}: the term \"{term}\" has another text already.");
        }
        return this;
    }
}
