namespace Prindle.MiniGames.DrawLine;

/// <summary>Two dots to be joined, each by its cell's index.</summary>
public readonly record struct DotsPair(int firstDot, int secondDot);

public sealed record Level(int Rows, int Columns, IReadOnlyList<DotsPair> dotsPairs)
{
    /// <summary>Cells are counted row by row from the top left. Null outside the grid.</summary>
    public int? IndexOf(int row, int column) =>
        row >= 0 && row < Rows && column >= 0 && column < Columns ? row * Columns + column : null;
}

/// <summary>A run of levels, read from <c>content/drawline/mission-N.txt</c>.</summary>
public sealed record Mission(Color missionColor, LevelsManager levelsManagerComponent)
{
    /// <summary>From the easiest to the hardest.</summary>
    public static IReadOnlyList<Mission> All { get; } =
    [
        .. new[] { Palette.Sky, Palette.Mint, Palette.Sun, Palette.Pink }
            .Select((colour, index) => new Mission(colour, new LevelsManager($"drawline/mission-{index + 1}.txt"))),
    ];
}
