namespace Prindle.Engine;

/// <summary>One line of a recipe or score file, read word by word. Its errors name the file and the line.</summary>
sealed class TextLine(string file, int number, bool isIndented, string[] words)
{
    int next;

    /// <summary>An indented line belongs to the unindented one above it.</summary>
    public bool IsIndented => isIndented;

    public bool HasMore => next < words.Length;

    /// <summary>The lines that say something. A word that begins with # starts a comment, so F#4 is a note.</summary>
    public static IEnumerable<TextLine> Split(string file, string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(word => word[0] != '#')
                .ToArray();
            if (words.Length > 0)
                yield return new TextLine(file, index + 1, char.IsWhiteSpace(line[0]), words);
        }
    }

    /// <summary>The next word, which the writer knows as <paramref name="what"/>.</summary>
    public string Word(string what) => HasMore ? words[next++] : throw Error($"{what} is missing");

    /// <summary>Passes over the next word if it is <paramref name="word"/>.</summary>
    public bool Take(string word)
    {
        if (!HasMore || words[next] != word)
            return false;
        next++;
        return true;
    }

    public string[] Rest()
    {
        var rest = words[next..];
        next = words.Length;
        return rest;
    }

    public float Number(string what, float least, float most)
    {
        var word = Word(what);
        return float.TryParse(word, out var value) && value >= least && value <= most
            ? value
            : throw Error($"{what} must be a number from {least} to {most}, not '{word}'");
    }

    public void End()
    {
        if (HasMore)
            throw Unknown("word", words[next]);
    }

    public InvalidDataException Unknown(string what, string word) => Error($"unknown {what} '{word}'");

    public InvalidDataException Error(string message) => new($"{file}:{number}: {message}");
}
