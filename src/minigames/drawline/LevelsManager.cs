namespace Prindle.MiniGames.DrawLine;

/// <summary>
/// The levels of a mission, in a text file. A level is a block of rows, as many and as long as the mission's grid, in
/// which "." is an empty cell and each letter, from "A" on, stands twice; blank lines part the levels, and "#" begins
/// a comment.
/// </summary>
public sealed class LevelsManager
{
    const int rowsLimit = 12, colsLimit = 12;

    public LevelsManager(string path, int numberOfRows, int numberOfCols)
    {
        if (numberOfRows > rowsLimit || numberOfCols > colsLimit)
            throw new ArgumentOutOfRangeException(nameof(numberOfRows), "A grid is at most 12 by 12.");

        levels =
        [
            .. Content.Text(path).ReplaceLineEndings("\n").Split("\n\n")
                .Select(block => block.Split('\n').Where(row => row is not ("" or ['#', ..])).ToArray())
                .Where(rows => rows.Length > 0)
                .Select((rows, index) => Parse(rows, numberOfRows, numberOfCols, $"{path}, level {index + 1}")),
        ];
    }

    public IReadOnlyList<Level> levels { get; }

    static Level Parse(string[] rows, int numberOfRows, int numberOfCols, string where)
    {
        if (rows.Length != numberOfRows || rows.Any(row => row.Length != numberOfCols))
            throw new InvalidDataException($"{where}: the mission's grid is {numberOfRows} by {numberOfCols}.");

        var pairs = string.Concat(rows).Index()
            .Where(cell => cell.Item != '.')
            .GroupBy(cell => cell.Item, cell => cell.Index)
            .OrderBy(dots => dots.Key)
            .Select(dots => dots.ToArray() is [var first, var second]
                ? new DotsPair(first, second)
                : throw new InvalidDataException($"{where}: {dots.Key} must stand exactly twice."));
        return new Level([.. pairs]);
    }
}
