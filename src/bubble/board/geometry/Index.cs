namespace Prindle.Bubbles;

/// <summary>
/// A cell of a hexagonal board. Rows count down from 0. Odd rows are shifted right by one radius and hold one cell
/// less. The neighbours named here may lie off the board.
/// </summary>
public readonly record struct Index(int row, int col)
{
    public bool IsInOddRow => Shift == 1;

    public Index Left => new(row, col - 1);

    public Index Right => new(row, col + 1);

    public Index UpLeft => new(row - 1, col - 1 + Shift);

    public Index UpRight => new(row - 1, col + Shift);

    public Index DownLeft => new(row + 1, col - 1 + Shift);

    public Index DownRight => new(row + 1, col + Shift);

    int Shift => row & 1;

    public override string ToString() => $"({row}, {col})";
}
