/*
 * Converts between cells and points within a board's bounds; both directions must keep the same
 * row pitch and the same shift of odd rows.
 */
namespace Prindle.Bubbles;

/// <summary>The arithmetic of a hexagonal board.</summary>
public static class Misc
{
    public static Vector2 IndexToPosition(LBRect rect, Index cell) => new(
        rect.left + G.Diameter * cell.col + (cell.IsInOddRow ? G.Diameter : G.radius),
        rect.top - G.radius - G.RowPitch * cell.row);

    /// <summary>The cell under a point; its row may lie off the board.</summary>
    public static Index PositionToIndex(LBRect rect, Vector2 point)
    {
        // Row 0 is centred one radius below the top, and adding 0.5 before the floor picks the
        // nearest row: 20 units below that centre gives 20 / 36.37 + 0.5 = 1.05, so row 1.
        int row = (int)MathF.Floor((rect.top - G.radius - point.Y) / G.RowPitch + 0.5f);
        float fromLeft = point.X - rect.left;
        return (row & 1) == 1
            ? new Index(row, Math.Min((int)(Math.Max(fromLeft - G.radius, 0) / G.Diameter), G.cols - 2))
            : new Index(row, (int)(Math.Max(fromLeft, 0) / G.Diameter));
    }

    public static Index[] GetNeighbours(Index cell) =>
        [cell.UpLeft, cell.UpRight, cell.Left, cell.Right, cell.DownLeft, cell.DownRight];

    public static int CellsInRow(int row) => G.cols - (row & 1);
}
