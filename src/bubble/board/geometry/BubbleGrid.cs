namespace Prindle.Bubbles;

/// <summary>The cells of one board. A cell off the board, or one whose bubble is destroyed, reads as empty.</summary>
public sealed class BubbleGrid(int rows)
{
    readonly Bubble?[,] cells = new Bubble?[rows, G.cols];

    // Nothing lies below this row. It is tightened when asked for, as every step of a shot does.
    int deepest = -1;

    public int Rows => rows;

    /// <summary>The deepest row that holds a bubble; -1 when there is none.</summary>
    public int MaxRow
    {
        get
        {
            while (deepest >= 0 && CountIn(deepest) == 0)
                deepest--;
            return deepest;
        }
    }

    public int Count
    {
        get
        {
            int count = 0;
            for (int row = 0; row <= deepest; row++)
                count += CountIn(row);
            return count;
        }
    }

    public bool Has(Index cell) =>
        cell.row >= 0 && cell.row < rows && cell.col >= 0 && cell.col < Misc.CellsInRow(cell.row);

    public Bubble? Get(Index cell) => Has(cell) ? cells[cell.row, cell.col].IfAlive() : null;

    public void Set(Index cell, Bubble bubble)
    {
        cells[cell.row, cell.col] = bubble;
        bubble.SetGrid(cell);
        deepest = Math.Max(deepest, cell.row);
    }

    public void Remove(Index cell) => cells[cell.row, cell.col] = null;

    public int CountIn(int row)
    {
        int count = 0;
        for (int col = 0; col < G.cols; col++)
            count += Get(new Index(row, col)) is null ? 0 : 1;
        return count;
    }

    /// <summary>The bubbles of a row, from the left.</summary>
    public IEnumerable<Bubble> InRow(int row) =>
        Enumerable.Range(0, G.cols).Select(col => Get(new Index(row, col))).OfType<Bubble>();

    /// <summary>Every bubble, row by row from the top.</summary>
    public List<Bubble> All() => [.. Enumerable.Range(0, MaxRow + 1).SelectMany(InRow)];

    /// <summary>The bubbles of a plain colour in the lowest so many rows, from the bottom up.</summary>
    public List<Bubble> PlainInLowest(int rowCount) =>
    [
        .. Enumerable.Range(0, MaxRow + 1).Reverse().Take(rowCount).SelectMany(InRow).Where(each => each.type.IsColour),
    ];

    /// <summary>The plain colours of the lowest so many rows, in the order in which they are met.</summary>
    public List<Bubble.Type> ColoursInLowest(int rowCount) =>
        [.. PlainInLowest(rowCount).Select(bubble => bubble.type).Distinct()];
}
