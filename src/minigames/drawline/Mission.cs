namespace Prindle.MiniGames.DrawLine;

/// <summary>Two dots to be joined, each by its cell's index: row times columns, plus column.</summary>
public readonly record struct DotsPair(int FirstDot, int SecondDot);

public sealed record Level(int Rows, int Columns, IReadOnlyList<DotsPair> DotsPairs)
{
    public bool AreNeighbours(int one, int other) =>
        Math.Abs(one / Columns - other / Columns) + Math.Abs(one % Columns - other % Columns) == 1;
}

/// <summary>
/// A run of levels, read from <c>content/drawline/mission-N.txt</c>. A level is a block of rows in which "." is an
/// empty cell and each letter, from "A" on, stands twice; blank lines part the levels, and "#" begins a comment.
/// </summary>
public sealed record Mission(Color MissionColor, IReadOnlyList<Level> Levels)
{
    const int RowsLimit = 12, ColsLimit = 12;

    /// <summary>From the easiest to the hardest.</summary>
    public static IReadOnlyList<Mission> All { get; } =
    [
        .. new[] { Palette.Sky, Palette.Mint, Palette.Sun, Palette.Pink }
            .Select((colour, index) => new Mission(colour, Read($"drawline/mission-{index + 1}.txt"))),
    ];

    static Level[] Read(string path) =>
    [
        .. Content.Text(path).ReplaceLineEndings("\n").Split("\n\n")
            .Select(block => block.Split('\n').Where(row => row is not ("" or ['#', ..])).ToArray())
            .Where(rows => rows.Length > 0)
            .Select((rows, index) => Parse(rows, $"{path}, level {index + 1}")),
    ];

    static Level Parse(string[] rows, string where)
    {
        if (rows.Length > RowsLimit || rows[0].Length > ColsLimit || rows.Any(row => row.Length != rows[0].Length))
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
