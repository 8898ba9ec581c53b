namespace Prindle.Desktop;

/// <summary>
/// Puts Shift and Ctrl back in their place among the keys of one poll. The window library queues the keys that went
/// down in their order but tells only each key's state at the poll, so a Shift let go between two quick arrows would
/// seem held for both. The server's own order of events, where it is heard, says which presses it came between.
/// </summary>
public sealed class ModifierOrder
{
    readonly HashSet<int> down = [];
    readonly Dictionary<int, Key> heldModifiers = [];
    readonly List<(int Before, int Code, bool IsDown)> changes = [];
    int fed;

    /// <summary>How many keys but Shift and Ctrl went down in the poll, not counting a held key's repeats.</summary>
    public int Presses { get; private set; }

    /// <summary>Takes the poll's events of the keys, in the order in which the server sent them.</summary>
    public void Read(Queue<(bool IsDown, int Code)> events, IReadOnlyDictionary<int, Key> modifiers)
    {
        (Presses, fed) = (0, 0);
        changes.Clear();
        while (events.TryDequeue(out var happening))
        {
            var (isDown, code) = happening;
            if (modifiers.ContainsKey(code))
                changes.Add((Presses, code, isDown));
            else if (!isDown)
                down.Remove(code);
            else if (down.Add(code))
                Presses++;
        }
    }

    /// <summary>Whether a modifier is held as the poll's press of that number, counted from 0, goes down.</summary>
    public bool HoldsAt(int press, Key key, IReadOnlyDictionary<int, Key> modifiers)
    {
        var held = heldModifiers.Where(each => each.Value == key).Select(each => each.Key).ToHashSet();
        for (int i = fed; i < changes.Count && changes[i].Before <= press; i++)
        {
            if (modifiers[changes[i].Code] != key)
                continue;
            if (changes[i].IsDown)
                held.Add(changes[i].Code);
            else
                held.Remove(changes[i].Code);
        }
        return held.Count > 0;
    }

    /// <summary>Passes on the changes that came before a press, counted from 0 in the poll; null passes all.</summary>
    public void FeedBefore(int? press, InputFeed feed, IReadOnlyDictionary<int, Key> modifiers)
    {
        for (; fed < changes.Count && (press is null || changes[fed].Before <= press); fed++)
        {
            var (_, code, isDown) = changes[fed];
            var key = modifiers[code];
            if (isDown)
                heldModifiers[code] = key;
            else
                heldModifiers.Remove(code);

            // Left and right are one key to the game: it is up once neither is held.
            if (isDown || !heldModifiers.ContainsValue(key))
                feed.SetKey(key, isDown);
        }
    }

    /// <summary>
    /// Forgets which keys are held, after a poll whose events did not agree with the queue: a release that went to
    /// another window would else make every later press of that key look like a held key's repeat.
    /// </summary>
    public void ForgetHeldKeys() => down.Clear();

    /// <summary>Lets go of a modifier that the window library says is up, as when another window took it.</summary>
    public void LetGoUnless(Func<Key, bool> isDown, InputFeed feed)
    {
        List<int>? lost = null;
        foreach (var (code, key) in heldModifiers)
        {
            if (!isDown(key))
                (lost ??= []).Add(code);
        }

        foreach (int code in lost ?? [])
        {
            feed.SetKey(heldModifiers[code], false);
            heldModifiers.Remove(code);
        }
    }
}
