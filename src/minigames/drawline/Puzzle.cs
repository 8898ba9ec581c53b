namespace Prindle.MiniGames.DrawLine;

/// <summary>The rules of drawing on one level. No two lines ever share a cell.</summary>
public sealed class Puzzle(Level level)
{
    public Level Level => level;

    public IReadOnlyList<Line> Lines { get; } = [.. level.DotsPairs.Select(pair => new Line(pair))];

    /// <summary>The line under the finger, if one is being drawn.</summary>
    public Line? CurrentLine { get; private set; }

    public bool IsSolved => Lines.All(line => line.CompletedLine);

    /// <summary>A touch on a finished line erases it; one on a free dot begins its line.</summary>
    public void Begin(int cell)
    {
        if (LineThrough(cell) is { } drawn)
        {
            drawn.ClearPath();
            return;
        }

        CurrentLine = Lines.FirstOrDefault(line => line.HasDotAt(cell));
        CurrentLine?.AddPoint(cell);
    }

    /// <summary>Draws on into a neighbouring cell, and returns the line if that made it longer.</summary>
    public Line? MoveTo(int cell)
    {
        if (CurrentLine is not { } line || !level.AreNeighbours(line.Path[^1], cell))
            return null;

        if (line.RunsThrough(cell))
        {
            line.RemoveElements(cell);
            return null;
        }

        LineThrough(cell)?.ClearPath();
        if (Lines.Any(other => other != line && other.HasDotAt(cell)))
            return null;

        line.AddPoint(cell);
        if (line.CompletedLine)
            Release();
        return line;
    }

    /// <summary>Lifts the finger. A line that has not reached its other dot is erased.</summary>
    public void Release()
    {
        if (CurrentLine is { CompletedLine: false })
            CurrentLine.ClearPath();
        CurrentLine = null;
    }

    public void Clear()
    {
        CurrentLine = null;
        foreach (var line in Lines)
            line.ClearPath();
    }

    Line? LineThrough(int cell) => Lines.FirstOrDefault(line => line.RunsThrough(cell));
}
