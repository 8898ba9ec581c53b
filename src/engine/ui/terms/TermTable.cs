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

    /// <summary>The files of the tables, which a glossary lists once: a listing takes half a millisecond.</summary>
    public static IReadOnlyList<string> Files => Content.List("text", "*.txt");

    /// <summary>Merges every file named for the language: "Chinese Simplified" reads chinese-simplified.txt.</summary>
    /// <param name="files">The paths of the tables, from <see cref="Files"/>.</param>
    public static TermTable Load(string language, IReadOnlyList<string> files)
    {
        var table = new TermTable();
        string fileName = $"{language.ToLowerInvariant().Replace(' ', '-')}.txt";
        foreach (string path in files.Where(path => Path.GetFileName(path) == fileName))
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
