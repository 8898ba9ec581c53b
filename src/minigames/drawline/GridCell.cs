namespace Prindle.MiniGames.DrawLine;

/// <summary>One cell of the grid: where a line may go from it, and whose dot it holds.</summary>
public sealed class GridCell(Puzzle grid)
{
    const int NoPair = -1;

    readonly List<int> adjacents = [];

    public int elementPairIndex { get; set; } = NoPair;

    public bool isEmpty => elementPairIndex == NoPair;

    public void DefineAdjacents(int row, int column)
    {
        Offer(row, column + 1);
        Offer(row, column - 1);
        Offer(row - 1, column);
        Offer(row + 1, column);
    }

    public bool OneOfAdjacents(int index) => adjacents.Contains(index);

    void Offer(int row, int column)
    {
        if (grid.IndexOf(row, column) is { } index)
            adjacents.Add(index);
    }
}
