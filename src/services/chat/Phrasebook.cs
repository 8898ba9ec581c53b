using System.Text.RegularExpressions;

namespace Prindle.Services;

/// <summary>All that the pet can say in one language. The head of english.txt explains the file.</summary>
sealed partial class Phrasebook
{
    readonly List<Rule> rules = [];
    readonly List<(string Question, string Answer, string Reveal)> riddles = [];
    readonly Dictionary<string, string> swaps = new(StringComparer.OrdinalIgnoreCase);
    Pattern? asking;
    Regex? breaks;

    /// <exception cref="InvalidDataException">A line is none of the known kinds.</exception>
    public Phrasebook(string path)
    {
        foreach (string line in File.ReadLines(path).Select(line => line.Trim()))
        {
            if (line is ['[', .., ']'])
                rules.Add(new Rule());
            else if (line is not ("" or ['#', ..]) && !TryRead(line.Before(" "), line.After(" ").Trim()))
                throw new InvalidDataException($"{path}: \"{line}\" cannot be read.");
        }
    }

    public List<string> LittleWords { get; } = [];

    /// <summary>Words that the pet never repeats.</summary>
    public Pattern? Avoided { get; private set; }

    /// <param name="isFit">Whether a text may be quoted to a child.</param>
    public string Answer(Conversation talk, Vocabulary words, Func<string, bool> isFit, int firstTurn)
    {
        var facts = talk.Told.Where(told => isFit(told) && !IsQuestion(told)).ToList();
        var known = KnownBeforehand(talk, facts, words);
        string[] message = ClausesOf(talk.Message), petSaid = ClausesOf(talk.PetSaid);
        bool mayQuote = isFit(talk.Message);
        foreach (var rule in rules.Where(rule => rule.After?.IsIn(petSaid) ?? true))
        {
            var slots = rule.When is null ? known : rule.When.Find(message, known);
            if (slots is null || (!mayQuote && slots.Count > known.Count))
                continue;

            if (rule.Recall is { } recall)
                slots = facts.Select(fact => recall.Find(ClausesOf(fact), slots)).FirstOrDefault(each => each != null);
            if (slots is not null && rule.NextReply(slots, firstTurn) is { } reply)
                return Fill(reply, name => known.GetValueOrDefault(name) ?? FromThePetsSide(slots[name]));
        }

        throw new InvalidDataException($"The last rule for {talk.Language} must answer every message.");
    }

    static string Fill(string reply, Func<string, string> valueOf) => Pattern.Slot().Replace(reply, slot =>
    {
        string name = slot.Groups["name"].Value, value = valueOf(name);
        bool beginsSentence = reply[..slot.Index] is "" or [.., '.' or '!' or '?', ' '];
        return beginsSentence || name == "NAME" ? char.ToUpperInvariant(value[0]) + value[1..] : value;
    });

    [GeneratedRegex(@"[^\p{L}\p{M}\p{N}' -]+")]
    private static partial Regex Punctuation();

    bool TryRead(string keyword, string text)
    {
        switch (keyword, rules.LastOrDefault())
        {
            case ("little", _):
                LittleWords.AddRange(text.SplitAtBlanks());
                break;
            case ("breaks", _):
                breaks = new Regex($" (?:{string.Join('|', text.SplitAtBlanks().Select(Regex.Escape))}) ");
                break;
            case ("swap", _):
                swaps[text.Before(" ")] = text.After(" ");
                break;
            case ("asking", _):
                asking = new Pattern(text);
                break;
            case ("avoid", _):
                Avoided = new Pattern(text);
                break;
            case ("when", { } rule):
                rule.When = new Pattern(text);
                break;
            case ("after", { } rule):
                rule.After = new Pattern(text);
                break;
            case ("recall", { } rule):
                rule.Recall = new Pattern(text);
                break;
            case ("say", { } rule):
                rule.Replies.Add(text);
                break;
            case ("riddle", { } rule) when text.Split(" | ") is [var question, var answer, var reveal]:
                rule.Replies.Add(question);
                riddles.Add((question, answer, reveal));
                break;
            default:
                return false;
        }

        return true;
    }

    /// <summary>The slots that have a value before any pattern is tried.</summary>
    Dictionary<string, string> KnownBeforehand(Conversation talk, List<string> facts, Vocabulary words)
    {
        Dictionary<string, string> slots = [];
        if (talk.PetName != "")
            slots["PET"] = talk.PetName;
        if (riddles.Find(riddle => riddle.Question == talk.PetSaid) is ({ }, var answer, var reveal))
            (slots["ANSWER"], slots["REVEAL"]) = (answer, reveal);
        if (IsQuestion(talk.Message) && facts.MaxBy(Shared) is { } nearest && Shared(nearest) > 0)
            slots["MEMORY"] = nearest.TrimEnd('.', '!', '。', '！');
        return slots;

        int Shared(string fact) => words.SharedSubjects(fact, talk.Message);
    }

    // What was spoken comes without a question mark.
    bool IsQuestion(string text) => text.AsSpan().ContainsAny("?？؟") || asking?.IsIn(ClausesOf(text)) == true;

    string[] ClausesOf(string text) =>
    [
        .. Punctuation().Split(text.Replace('’', '\''))
            .SelectMany(part => breaks?.Split(part) ?? [part])
            .Select(clause => string.Join(' ', clause.SplitAtBlanks())),
    ];

    string FromThePetsSide(string childsWords) =>
        string.Join(' ', childsWords.Split(' ').Select(word => swaps.GetValueOrDefault(word, word)));
}
