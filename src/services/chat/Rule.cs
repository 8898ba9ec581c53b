namespace Prindle.Services;

/// <summary>One way to answer. It applies if all its patterns match and its reply's slots can be filled.</summary>
sealed class Rule(string heading)
{
    int turns;

    public string Heading => heading;

    /// <summary>To be found in the child's message. With none, any message will do.</summary>
    public Pattern? When { get; set; }

    /// <summary>To be found in what the pet said last.</summary>
    public Pattern? After { get; set; }

    /// <summary>To be found in something that the child has told before.</summary>
    public Pattern? Recall { get; set; }

    /// <summary>To be found in what the child told just before that.</summary>
    public Pattern? Earlier { get; set; }

    /// <summary>Rules out a message, or something told before, that would match otherwise.</summary>
    public Pattern? Unless { get; set; }

    /// <summary>The heading of the rule whose replies it gives in place of its own.</summary>
    public string? Like { get; set; }

    /// <summary>A word added to the embedding of any text that it matches, so that those lie close.</summary>
    public string? Topic { get; set; }

    public List<string> Replies { get; } = [];

    /// <summary>The slots as the newest fitting fact fills them; null if none fits.</summary>
    /// <param name="facts">The clauses of each, newest first.</param>
    public Dictionary<string, string>? Recalled(IReadOnlyList<string[]> facts, Dictionary<string, string> slots) =>
        Recall is null
            ? slots
            : facts.Where((fact, i) => Unless?.IsIn(fact) != true
                    && (Earlier is null || Earlier.Find(facts.ElementAtOrDefault(i + 1) ?? [], slots) is not null))
                .Select(fact => Recall.Find(fact, slots)).FirstOrDefault(each => each is not null);

    /// <summary>The next in turn of the replies that these slots can fill, so that none comes again soon.</summary>
    public string? NextReply(IReadOnlyDictionary<string, string> slots, int firstTurn)
    {
        var usable = Replies.FindAll(reply =>
            Pattern.Slot().Matches(reply).All(slot => slots.ContainsKey(slot.Groups["name"].Value)));
        return usable.Count == 0 ? null : usable[(firstTurn + Interlocked.Increment(ref turns) - 1) % usable.Count];
    }
}
