namespace Prindle.Services;

/// <summary>One way to answer. It applies if all its patterns match and its reply's slots can be filled.</summary>
sealed class Rule
{
    int turns;

    /// <summary>To be found in the child's message. With none, any message will do.</summary>
    public Pattern? When { get; set; }

    /// <summary>To be found in what the pet said last.</summary>
    public Pattern? After { get; set; }

    /// <summary>To be found in something that the child has told before.</summary>
    public Pattern? Recall { get; set; }

    public List<string> Replies { get; } = [];

    /// <summary>The next in turn of the replies that these slots can fill, so that none comes again soon.</summary>
    public string? NextReply(IReadOnlyDictionary<string, string> slots, int firstTurn)
    {
        var usable = Replies.FindAll(reply =>
            Pattern.Slot().Matches(reply).All(slot => slots.ContainsKey(slot.Groups["name"].Value)));
        return usable.Count == 0 ? null : usable[(firstTurn + Interlocked.Increment(ref turns) - 1) % usable.Count];
    }
}
