namespace Prindle.MiniGames.Game2048;

/// <summary>A slide of the whole board, in the order in which the solver tries them.</summary>
public enum Movement { up, right, down, left }

/// <summary>A place on the board: columns from the left, rows from the top.</summary>
public readonly record struct Cell(int X, int Y);

/// <summary>One tile's part in a move. If it met its equal, <paramref name="Merged"/> is the value of each.</summary>
public readonly record struct Slide(Cell From, Cell To, int Merged);

/// <summary>The sixteen numbers and the rules that move them; 0 is an empty cell.</summary>
public sealed class Board
{
    public const int SIZE = 4;

    readonly int[] values = new int[SIZE * SIZE];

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
        get => values[cell.Y * SIZE + cell.X];
        set => values[cell.Y * SIZE + cell.X] = value;
    }

    public Board Copy()
    {
        var copy = new Board();
        values.CopyTo(copy.values, 0);
        return copy;
    }

    public void Clear() => Array.Clear(values);

    /// <summary>Makes a move, in which no tile merges twice. It changed nothing if no slide is returned.</summary>
    public List<Slide> Move(Movement movement)
    {
        var slides = new List<Slide>();
        for (int line = 0; line < SIZE; line++)
            slideArray(movement, line, slides);
        return slides;
    }

    void slideArray(Movement movement, int line, List<Slide> slides)
    {
        // The nearest place to the wall that a tile may still reach or merge into.
        int stop = 0;
        for (int place = 1; place < SIZE; place++)
        {
            var from = CellAt(movement, line, place);
            if (this[from] == 0)
                continue;

            if (this[CellAt(movement, line, stop)] is not 0 and var blocker && blocker != this[from])
                stop++;
            if (stop == place)
                continue;

            var to = CellAt(movement, line, stop);
            slides.Add(new Slide(from, to, Merged: this[to]));
            if (this[to] != 0)
                stop++;
            (this[to], this[from]) = (this[to] + this[from], 0);
        }
    }

    /// <summary>The cell so many places from the wall towards which a move slides.</summary>
    static Cell CellAt(Movement movement, int line, int place) => movement switch
    {
        Movement.up => new Cell(line, place),
        Movement.down => new Cell(line, SIZE - 1 - place),
        Movement.left => new Cell(place, line),
        _ => new Cell(SIZE - 1 - place, line),
    };
}
