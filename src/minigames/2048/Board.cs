namespace Prindle.MiniGames.Game2048;

/// <summary>The move asked for in a frame, if any.</summary>
public enum Movement { none, left, right, up, down }

/// <summary>A place on the board: columns from the left, rows from the top.</summary>
public readonly record struct Cell(int X, int Y);

/// <summary>One tile's part in a move. If it met its equal, <paramref name="Merged"/> is the value of each.</summary>
public readonly record struct Slide(Cell From, Cell To, int Merged);

/// <summary>
/// The sixteen numbers and the rules that move them; 0 is an empty cell. There is one slide, towards row 0: every
/// move turns the board so that its direction points there, slides, and turns it back.
/// </summary>
public sealed class Board
{
    public const int SIZE = 4;

    const int QuarterTurns = 4;

    /// <summary>
    /// For a board turned r times, the cell of the unturned board that each of its cells is: slice r of the
    /// identity, turned as often.
    /// </summary>
    static readonly Cell[][,] rotMatrix = [.. Enumerable.Range(0, QuarterTurns).Select(TurnedIdentity)];

    // Indexed [x, y], as the cells are.
    readonly int[,] grid = new int[SIZE, SIZE];

    /// <summary>Every cell, row by row.</summary>
    public static IReadOnlyList<Cell> Cells { get; } =
        [.. Enumerable.Range(0, SIZE * SIZE).Select(index => new Cell(index % SIZE, index / SIZE))];

    public IEnumerable<Cell> EmptyCells => Cells.Where(cell => this[cell] == 0);

    public bool hasMove => Cells.Any(cell =>
        this[cell] == 0
        || (cell.X + 1 < SIZE && this[cell] == this[cell with { X = cell.X + 1 }])
        || (cell.Y + 1 < SIZE && this[cell] == this[cell with { Y = cell.Y + 1 }]));

    public int this[Cell cell]
    {
        get => grid[cell.X, cell.Y];
        set => grid[cell.X, cell.Y] = value;
    }

    public Board Copy()
    {
        var copy = new Board();
        Array.Copy(grid, copy.grid, grid.Length);
        return copy;
    }

    public void Clear() => Array.Clear(grid);

    /// <summary>
    /// Makes a move, in which no tile merges twice, and tells each tile's part in it to <paramref name="slides"/>.
    /// Returns whether the board changed.
    /// </summary>
    public bool Move(Movement movement, List<Slide> slides)
    {
        // The quarter turns that bring the direction of the move to row 0; as many again make a whole turn.
        int rot = movement switch
        {
            Movement.left => 1,
            Movement.down => 2,
            Movement.right => 3,
            _ => 0,
        };
        rotateBoard(rot);
        bool changed = moveUp(rot, slides);
        rotateBoard((QuarterTurns - rot) % QuarterTurns);
        return changed;
    }

    /// <summary>Turns a square in place, ring by ring: the thing at (x, y) goes to (SIZE − 1 − y, x).</summary>
    static void rotateMatrix<T>(T[,] matrix)
    {
        const int last = SIZE - 1;
        for (int ring = 0; ring < SIZE / 2; ring++)
        {
            for (int i = ring; i < last - ring; i++)
            {
                var first = matrix[i, ring];
                matrix[i, ring] = matrix[ring, last - i];
                matrix[ring, last - i] = matrix[last - i, last - ring];
                matrix[last - i, last - ring] = matrix[last - ring, i];
                matrix[last - ring, i] = first;
            }
        }
    }

    static Cell[,] TurnedIdentity(int turns)
    {
        // Not from Cells, which is not yet made when this is.
        var slice = new Cell[SIZE, SIZE];
        for (int x = 0; x < SIZE; x++)
        {
            for (int y = 0; y < SIZE; y++)
                slice[x, y] = new Cell(x, y);
        }

        for (int turn = 0; turn < turns; turn++)
            rotateMatrix(slice);
        return slice;
    }

    /// <summary>A quarter turn clockwise as seen on the screen, so many times.</summary>
    void rotateBoard(int turns)
    {
        for (int turn = 0; turn < turns; turn++)
            rotateMatrix(grid);
    }

    /// <summary>Slides every column of the board, turned <paramref name="rot"/> times, towards row 0.</summary>
    bool moveUp(int rot, List<Slide> slides)
    {
        bool changed = false;
        for (int x = 0; x < SIZE; x++)
            changed |= slideArray(x, rot, slides);
        return changed;
    }

    bool slideArray(int col, int rot, List<Slide> slides)
    {
        var unturned = rotMatrix[rot];
        int stop = 0;
        bool changed = false;
        for (int r = 0; r < SIZE; r++)
        {
            if (grid[col, r] == 0)
                continue;

            int t = findTarget(col, r, stop);
            if (t == r)
                continue;

            int merged = grid[col, t];
            if (merged != 0)
            {
                // The merged tile must not merge again in this move.
                stop = t + 1;
            }

            grid[col, t] += grid[col, r];
            grid[col, r] = 0;
            slides.Add(new Slide(unturned[col, r], unturned[col, t], merged));
            changed = true;
        }

        return changed;
    }

    /// <summary>
    /// The row to which the tile in row <paramref name="r"/> of a column goes: onto the nearest tile if that is its
    /// equal, else next to it, and never past the <paramref name="stop"/> row.
    /// </summary>
    int findTarget(int col, int r, int stop)
    {
        for (int i = r - 1; i >= stop; i--)
        {
            if (grid[col, i] != 0)
                return grid[col, i] == grid[col, r] ? i : i + 1;
        }

        return stop;
    }
}
