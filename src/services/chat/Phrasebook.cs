/*
 * Reads one language's phrase file into rules and word tables, then picks the pet's replies from
 * them. The constructor hands lines to TryRead, which gives a rule's lines to the heading above
 * them. Answer splits the talk into clauses, tries the rules in file order and returns the first
 * reply whose slots can be filled. Once the file is read, the methods here change nothing but the
 * rules' turn counters.
 */
using System.Text.RegularExpressions;

namespace Prindle.Services;

/// <summary>All that the pet can say in one language. The head of english.txt explains the file.</summary>
sealed partial class Phrasebook
{
    const string LastRule = "before";

    readonly List<Rule> rules = [];
    readonly List<(string Question, string Answer, string Reveal)> riddles = [];
    readonly Dictionary<string, string> swaps = new(StringComparer.OrdinalIgnoreCase);
    readonly List<(Regex Written, string Meant)> spellings = [];
    /// <summary>
    /// Patterns hold this same dictionary and look a kind up only when matching, so a kind may be
    /// defined below the patterns that use it.
    /// </summary>
    readonly Dictionary<string, string> kinds = [];
    Pattern? asking;
    Regex? breaks;

    /// <exception cref="InvalidDataException">A line is none of the known kinds.</exception>
    public Phrasebook(string path)
    {
        foreach (string line in File.ReadLines(path).Select(line => line.Trim()))
        {
            if (line is ['[', .. var heading, ']'])
                rules.Add(new Rule(heading));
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
        // The order must stay newest first: Rule.Recalled takes the first fact that fits and reads
        // the next index as what was told before it.
        var facts = talk.Told.Where(told => isFit(told) && !IsQuestion(told)).ToList();
        var known = KnownBeforehand(talk, facts, words);
        string[] message = ClausesOf(talk.Message), petSaid = ClausesOf(talk.PetSaid);
        var told = facts.ConvertAll(ClausesOf);
        bool mayQuote = isFit(talk.Message);
        foreach (var rule in rules)
        {
            // What After captures is fixed before When is tried: if it fills THING with "cats",
            // {THING} in When matches only "cats".
            var given = rule.After is null ? known : rule.After.Find(petSaid, known);
            var slots = given is null || rule.When is null ? given : rule.When.Find(message, given);
            // More slots than given means that When captured some of the message's words. An unfit
            // message rules that out, but a rule that captures nothing may still answer it.
            if (slots is null || (!mayQuote && slots.Count > given!.Count) || rule.Unless?.IsIn(message) == true)
                continue;

            // Without a fitting fact, a speaker or a fillable reply, the search goes on to the
            // next rule. Values known beforehand are inserted as they are; captured ones first
            // pass through the swaps.
            if (rule.Recalled(told, WithSums(slots)) is { } filled
                && SpeakerFor(rule, talk.PetSaid)?.NextReply(filled, firstTurn) is { } reply)
                return Fill(reply, name => known.GetValueOrDefault(name) ?? FromThePetsSide(filled[name]));
        }

        throw new InvalidDataException($"The last rule for {talk.Language} must answer every message.");
    }

    /// <summary>What a text is about although it may not say so: "I am Mia" is about the child's name.</summary>
    public IEnumerable<string> TopicsOf(string text) => rules
        .Where(rule => rule.Topic is not null
            && rule.When?.IsIn(ClausesOf(text)) == true && rule.Unless?.IsIn(ClausesOf(text)) != true)
        .Select(rule => rule.Topic!);

    static string Fill(string reply, Func<string, string> valueOf) => Pattern.Slot().Replace(reply, slot =>
    {
        string name = slot.Groups["name"].Value, value = valueOf(name);
        bool beginsSentence = reply[..slot.Index] is "" or [.., '.' or '!' or '?', ' '];
        return beginsSentence || name is "NAME" or "WORD" ? char.ToUpperInvariant(value[0]) + value[1..] : value;
    });

    /// <summary>
    /// From 7 and 5 come 12, 2 and 35; from 5 and 7 the REST is -2. Pattern's figures have at most
    /// four digits, so even 9999 * 9999 fits an int.
    /// </summary>
    static Dictionary<string, string> WithSums(Dictionary<string, string> slots) =>
        int.TryParse(slots.GetValueOrDefault("NUMBER"), out int one)
        && int.TryParse(slots.GetValueOrDefault("OTHER"), out int other)
            ? new(slots) { ["SUM"] = $"{one + other}", ["REST"] = $"{one - other}", ["PRODUCT"] = $"{one * other}" }
            : slots;

    /// <summary>Finds any of the words, but not within longer ones. A sign is found anywhere.</summary>
    static Regex AnyOf(string words) => new(
        string.Join('|', words.Split('/').Select(word =>
            char.IsLetter(word[0]) ? $@"(?<![\w'-]){Regex.Escape(word)}(?![\w'-])" : Regex.Escape(word))),
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    [GeneratedRegex(@"[^\p{L}\p{M}\p{N}' -]+")]
    private static partial Regex Punctuation();

    bool TryRead(string keyword, string text)
    {
        // Before the first heading there is no rule, so a rule's keyword falls to the default and
        // the constructor throws. A line whose guard fails ends there too.
        switch (keyword, rules.LastOrDefault())
        {
            case ("little", _):
                LittleWords.AddRange(text.SplitAtBlanks());
                break;
            case ("breaks", _):
                // The group must not capture, or Split would return the breaking word as a clause
                // of its own.
                breaks = new Regex($" (?:{string.Join('|', text.SplitAtBlanks().Select(Regex.Escape))}) ");
                break;
            case ("kind", _) when text.Before(" ") is ['{', .. var name, '}']:
                kinds[name] = text.After(" ").Trim();
                break;
            case ("swap", _):
                swaps[text.Before(" ")] = text.After(" ");
                break;
            case ("spell", _) when text.Split(" = ") is [var written, var meant]:
                spellings.Add((AnyOf(written), $" {meant} "));
                break;
            case ("asking", _):
                asking = new Pattern(text, kinds);
                break;
            case ("avoid", _):
                Avoided = new Pattern(text, kinds);
                break;
            case ("when", { } rule):
                rule.When = new Pattern(text, kinds);
                break;
            case ("after", { } rule):
                rule.After = new Pattern(text, kinds);
                break;
            case ("recall", { } rule):
                rule.Recall = new Pattern(text, kinds);
                break;
            case ("earlier", { } rule):
                rule.Earlier = new Pattern(text, kinds);
                break;
            case ("topic", { } rule):
                rule.Topic = text;
                break;
            case ("unless", { } rule):
                rule.Unless = new Pattern(text, kinds);
                break;
            // The heading must have been read already, so a rule cannot borrow from one further
            // down.
            case ("like", { } rule) when text == LastRule || rules.Exists(other => other.Heading == text):
                rule.Like = text;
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

    /// <summary>
    /// The reply advances the speaker's own counter, so a borrowing rule carries on where the other
    /// left off. "before" compares whole reply texts as written in the file, slots unfilled.
    /// </summary>
    Rule? SpeakerFor(Rule rule, string petSaid) => rule.Like switch
    {
        null => rule,
        LastRule => rules.Find(other => other.Replies.Contains(petSaid)),
        var heading => rules.Find(other => other.Heading == heading),
    };

    /// <summary>The slots that have a value before any pattern is tried.</summary>
    Dictionary<string, string> KnownBeforehand(Conversation talk, List<string> facts, Vocabulary words)
    {
        Dictionary<string, string> slots = [];
        if (talk.PetName != "")
            slots["PET"] = talk.PetName;
        // When no riddle matches, Find returns a tuple of nulls, which the test of the question
        // rejects.
        if (riddles.Find(riddle => riddle.Question == talk.PetSaid) is ({ }, var answer, var reveal))
            (slots["ANSWER"], slots["REVEAL"]) = (answer, reveal);
        // MaxBy returns a fact even if none shares a subject, hence the test for more than 0. On a
        // tie it keeps the first, which is the newest.
        if (IsQuestion(talk.Message) && facts.MaxBy(Shared) is { } nearest && Shared(nearest) > 0)
            slots["MEMORY"] = nearest.TrimEnd('.', '!', '。', '！');
        return slots;

        int Shared(string fact) => words.SharedSubjects(fact, talk.Message);
    }

    // What was spoken comes without a question mark.
    bool IsQuestion(string text) => text.AsSpan().ContainsAny("?？؟") || asking?.IsIn(ClausesOf(text)) == true;

    string[] ClausesOf(string text) =>
    [
        .. Punctuation().Split(Respelt(text))
            .SelectMany(part => breaks?.Split(part) ?? [part])
            .Select(clause => string.Join(' ', clause.SplitAtBlanks())),
    ];

    /// <summary>
    /// This must come before the split at punctuation: with "+" spelt as "plus", "1+2" becomes "1
    /// plus 2" and stays one clause. Each spelling works on the result of those above it, so their
    /// order in the file counts.
    /// </summary>
    string Respelt(string text) => spellings.Aggregate(
        text.Replace('’', '\''),
        (soFar, spelling) => spelling.Written.Replace(soFar, spelling.Meant).Replace("  ", " "));

    /// <summary>
    /// Each word is looked up just once, so swaps of "my" and "your" in both directions do not undo
    /// each other.
    /// </summary>
    string FromThePetsSide(string childsWords) =>
        string.Join(' ', childsWords.Split(' ').Select(word => swaps.GetValueOrDefault(word, word)));
}
