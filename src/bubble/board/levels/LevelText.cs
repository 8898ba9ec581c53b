/*
 * Splits a level file into lines and tokens for the readers of boards and headers, and turns
 * missing or malformed parts into exceptions that name the file and line.
 */
namespace Prindle.Bubbles;

/// <summary>The lines of one level file, whose tokens are parted by blanks. Lines count from 0.</summary>
public sealed class LevelText
{
    readonly string file;

    public LevelText(string file, string text)
    {
        this.file = file;
        string[] lines = text.ReplaceLineEndings("\n").Split('\n');
        // Only the empty piece after a final line break is dropped; other blank lines stay and
        // count as rows.
        Lines = lines[^1].Length == 0 ? lines[..^1] : lines;
    }

    public IReadOnlyList<string> Lines { get; }

    public string[] Tokens(int line) =>
        line < Lines.Count
            ? Lines[line].Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : throw Fault(line, "the line is missing");

    public int Number(int line, int token)
    {
        if (Tokens(line).ElementAtOrDefault(token) is not { } word)
            throw Fault(line, "a number is missing");

        return int.TryParse(word, out int number) ? number : throw Fault(line, $"'{word}' is no number");
    }

    public InvalidDataException Fault(int line, string what) => new($"{file}, line {line + 1}: {what}.");
}
