namespace Prindle.MiniGames.DrawLine;

/// <summary>The rules of drawing on one level. No two lines ever share a cell.</summary>
public sealed class Puzzle
{
    readonly List<GridCell> gridCells = [];

    public Puzzle(Level level, int numberOfRows, int numberOfColumns)
    {
        (Level, this.numberOfRows, this.numberOfColumns) = (level, numberOfRows, numberOfColumns);
        BuildTheGrid();
        gridLines = SettingUpPairs();
    }

    public Level Level { get; }

    public int numberOfRows { get; }

    public int numberOfColumns { get; }

    public IReadOnlyList<Line> gridLines { get; }

    /// <summary>The line under the finger, if one is being drawn.</summary>
    public Line? currentLine { get; private set; }

    public bool IsSolved => gridLines.All(line => line.completedLine);

    /// <summary>Cells are counted row by row from the top left. Null outside the grid.</summary>
    public int? IndexOf(int row, int column) =>
        row >= 0 && row < numberOfRows && column >= 0 && column < numberOfColumns
            ? row * numberOfColumns + column
            : null;

    /// <summary>A touch on a finished line erases it; one on a free dot begins its line.</summary>
    public void GridCellClickBegan(int cell)
    {
        if (LineThrough(cell) is { } drawn)
        {
            drawn.ClearPath();
            return;
        }

        currentLine = LineOfDot(cell);
        currentLine?.AddPoint(cell);
    }

    /// <summary>Draws on into a neighbouring cell, and returns the line if that made it longer.</summary>
    public Line? GridCellClickMoved(int cell)
    {
        if (currentLine is not { } line || !gridCells[line.path[^1]].OneOfAdjacents(cell))
            return null;

        if (line.RunsThrough(cell))
        {
            line.RemoveElements(cell);
            return null;
        }

        LineThrough(cell)?.ClearPath();
        if (LineOfDot(cell) is { } owner && owner != line)
            return null;

        line.AddPoint(cell);
        if (line.completedLine)
            Release();
        return line;
    }

    /// <summary>Lifts the finger. A line that has not reached its other dot is erased.</summary>
    public void Release()
    {
        if (currentLine is { completedLine: false })
            currentLine.ClearPath();
        currentLine = null;
    }

    public void Clear()
    {
        currentLine = null;
        foreach (var line in gridLines)
            line.ClearPath();
    }

    void BuildTheGrid()
    {
        for (int index = 0; index < numberOfRows * numberOfColumns; index++)
        {
            gridCells.Add(new GridCell(this));
            gridCells[index].DefineAdjacents(index / numberOfColumns, index % numberOfColumns);
        }
    }

    Line[] SettingUpPairs()
    {
        foreach (var (index, pair) in Level.dotsPairs.Index())
            gridCells[pair.firstDot].elementPairIndex = gridCells[pair.secondDot].elementPairIndex = index;
        return [.. Level.dotsPairs.Select(pair => new Line(pair))];
    }

    Line? LineOfDot(int cell) => gridCells[cell].isEmpty ? null : gridLines[gridCells[cell].elementPairIndex];

    Line? LineThrough(int cell) => gridLines.FirstOrDefault(line => line.RunsThrough(cell));
}
