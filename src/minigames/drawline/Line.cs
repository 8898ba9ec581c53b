namespace Prindle.MiniGames.DrawLine;

/// <summary>The line of one pair: the cells that it runs through, in the order in which it was drawn.</summary>
public sealed class Line(DotsPair pair)
{
    readonly List<int> path = [];

    public event Action? Changed;

    public DotsPair Pair => pair;

    public IReadOnlyList<int> Path => path;

    /// <summary>Whether it runs from one of its dots to the other.</summary>
    public bool CompletedLine => path is [_, .., var last] && HasDotAt(last);

    public bool HasDotAt(int cell) => cell == pair.FirstDot || cell == pair.SecondDot;

    public bool RunsThrough(int cell) => path.Contains(cell);

    public void AddPoint(int cell)
    {
        path.Add(cell);
        Changed?.Invoke();
    }

    /// <summary>Cuts it back so that it ends in one of its cells.</summary>
    public void RemoveElements(int lastCell) => Keep(path.IndexOf(lastCell) + 1);

    public void ClearPath() => Keep(0);

    void Keep(int cells)
    {
        path.RemoveRange(cells, path.Count - cells);
        Changed?.Invoke();
    }
}
