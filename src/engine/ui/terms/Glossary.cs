namespace Prindle.Engine;

/// <summary>This run's language, and the tables read so far.</summary>
sealed class Glossary(Func<string, TermTable> load)
{
    readonly Dictionary<string, TermTable> tables = [];

    // A language chosen in play would otherwise pay for the listing in its step.
    public Glossary() : this(TermTable.Files) { }

    Glossary(IReadOnlyList<string> files) : this(language => TermTable.Load(language, files)) { }

    /// <summary>Changes whenever a text may read differently.</summary>
    public int Edition { get; private set; }

    public string Language
    {
        get;
        set
        {
            field = value;
            Edition++;
        }
    } = Terms.English;

    public string LanguageCode { get; set; } = Game.Current.Options.LanguageCode;

    public string? Find(string term) => TableOf(Language).Find(term) ?? TableOf(Terms.English).Find(term);

    public string Read(string term, (string Name, object Value)[] parameters)
    {
        if (Find(term) is not { } text)
        {
            Log.Error($"There is no term \"{term}\" in content/text.");
            return term;
        }
        return text.Contains('{') ? Fill(text, parameters) : text;
    }

    // In one pass, so that a pet named "{LEVEL}" keeps its name.
    string Fill(string text, (string Name, object Value)[] parameters) => TermTable.Parameter().Replace(text, match =>
    {
        string name = match.Groups["name"].Value;
        object? value = Array.Find(parameters, given => given.Name == name).Value;
        if (value is null)
            Log.Error($"The text \"{text}\" was given no {name}.");
        return value?.ToString() ?? match.Value;
    });

    TermTable TableOf(string language)
    {
        if (!tables.TryGetValue(language, out var table))
            tables[language] = table = load(language);
        return table;
    }
}
