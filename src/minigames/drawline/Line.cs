namespace Prindle.MiniGames.DrawLine;

/// <summary>The line of one pair: the cells that it runs through, in the order in which it was drawn.</summary>
public sealed class Line(DotsPair pair)
{
    readonly List<int> cells = [];

    public event Action? Changed;

    public DotsPair Pair => pair;

    public IReadOnlyList<int> path => cells;

    /// <summary>Whether it runs from one of its dots to the other.</summary>
    public bool completedLine => cells is [_, .., var last] && (last == pair.firstDot || last == pair.secondDot);

    public bool RunsThrough(int cell) => cells.Contains(cell);

    public void AddPoint(int cell)
    {
        cells.Add(cell);
        Changed?.Invoke();
    }

    /// <summary>Cuts it back so that it ends in one of its cells.</summary>
    public void RemoveElements(int lastCell) => Keep(cells.IndexOf(lastCell) + 1);

    public void ClearPath() => Keep(0);

    void Keep(int count)
    {
        cells.RemoveRange(count, cells.Count - count);
        Changed?.Invoke();
    }
}
