namespace Prindle.MiniGames.DrawLine;

/// <summary>
/// The levels in a text file. A level is a block of rows in which "." is an empty cell and each letter, from "A" on,
/// stands twice; blank lines part the levels, and "#" begins a comment.
/// </summary>
public sealed class LevelsManager(string path)
{
    const int rowsLimit = 12, colsLimit = 12;

    public IReadOnlyList<Level> levels { get; } =
    [
        .. Content.Text(path).ReplaceLineEndings("\n").Split("\n\n")
            .Select(block => block.Split('\n').Where(row => row is not ("" or ['#', ..])).ToArray())
            .Where(rows => rows.Length > 0)
            .Select((rows, index) => Parse(rows, $"{path}, level {index + 1}")),
    ];

    static Level Parse(string[] rows, string where)
    {
        if (rows.Length > rowsLimit || rows[0].Length > colsLimit || rows.Any(row => row.Length != rows[0].Length))
            throw new InvalidDataException($"{where}: the rows must be equally long, at most 12 by 12.");

        var pairs = string.Concat(rows).Index()
            .Where(cell => cell.Item != '.')
            .GroupBy(cell => cell.Item, cell => cell.Index)
            .OrderBy(dots => dots.Key)
            .Select(dots => dots.ToArray() is [var first, var second]
                ? new DotsPair(first, second)
                : throw new InvalidDataException($"{where}: {dots.Key} must stand exactly twice."));
        return new Level(rows.Length, rows[0].Length, [.. pairs]);
    }
}
