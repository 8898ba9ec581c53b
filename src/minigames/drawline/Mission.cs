namespace Prindle.MiniGames.DrawLine;

/// <summary>Two dots to be joined, each by its cell's index.</summary>
public readonly record struct DotsPair(int firstDot, int secondDot);

/// <summary>The dots of a level, on the grid of its mission.</summary>
public sealed record Level(IReadOnlyList<DotsPair> dotsPairs);

/// <summary>A run of levels on one size of grid, read from <c>content/drawline/mission-N.txt</c>.</summary>
public sealed record Mission(Color missionColor, int rowsNumber, int colsNumber, LevelsManager levelsManagerComponent)
{
    /// <summary>From the easiest to the hardest, each on a larger grid.</summary>
    public static IReadOnlyList<Mission> All { get; } =
    [
        Read(1, Palette.Sky, side: 4), Read(2, Palette.Mint, side: 5), Read(3, Palette.Sun, side: 6),
        Read(4, Palette.Pink, side: 7),
    ];

    static Mission Read(int number, Color missionColor, int side) =>
        new(missionColor, side, side, new LevelsManager($"drawline/mission-{number}.txt", side, side));
}
