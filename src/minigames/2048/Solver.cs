using System.Globalization;

namespace Prindle.MiniGames.Game2048;

/// <summary>
/// Chooses moves by expectimax: the best over the player's moves, the mean over the new tile. It works on copies of
/// the board with moves of its own, which score nothing.
/// </summary>
public static class Solver
{
    // The values that a new tile can take, and the chance of each.
    static readonly int[] MOVES = [2, 4];
    static readonly double[] PROBABILITIES = [0.9, 0.1];

    /// <summary>The directions in the order in which they are tried: a tie goes to the later.</summary>
    static readonly Movement[] Directions = [Movement.up, Movement.right, Movement.down, Movement.left];

    /// <summary>
    /// Indexed [matrix, row, column]. Each falls along a diagonal, so that its sum, taken without its sign, rewards
    /// large tiles gathered at either end of the other diagonal.
    /// </summary>
    static readonly int[,,] weight_matrices =
    {
        { { 3, 2, 1, 0 }, { 2, 1, 0, -1 }, { 1, 0, -1, -2 }, { 0, -1, -2, -3 } },
        { { 0, 1, 2, 3 }, { -1, 0, 1, 2 }, { -2, -1, 0, 1 }, { -3, -2, -1, 0 } },
    };

    /// <summary>The best move so many moves deep; <see cref="Movement.none"/> if no move changes the board.</summary>
    public static Movement bestDirection(Board grid, int depth)
    {
        var result = Movement.none;
        double best = 0;
        foreach (var (direction, copy) in MovesFrom(grid))
        {
            double value = computerMove(copy, 2 * depth - 1);
            if (value >= best)
                (result, best) = (direction, value);
        }

        return result;
    }

    /// <summary>Moves the tiles of a board as a player's move would, without scoring.</summary>
    public static void moveKI(Board grid, Movement direction)
    {
        Action<Board>? shift = direction switch
        {
            Movement.up => shift_up,
            Movement.right => shift_right,
            Movement.down => shift_down,
            Movement.left => shift_left,
            _ => null,
        };
        shift?.Invoke(grid);
    }

    /// <summary>The boards that the moves make, leaving out those that change nothing.</summary>
    static IEnumerable<(Movement Direction, Board After)> MovesFrom(Board grid)
    {
        foreach (var direction in Directions)
        {
            var copy = grid.Copy();
            moveKI(copy, direction);
            if (!compareGrids(copy, grid))
                yield return (direction, copy);
        }
    }

    /// <summary>The mean over every new tile that could come: the depth counts half-moves.</summary>
    static double computerMove(Board grid, int depth)
    {
        var memo = new Dictionary<string, double>();
        double sum = 0, total = 0;
        foreach (var cell in grid.EmptyCells)
        {
            for (int k = 0; k < MOVES.Length; k++)
            {
                var copy = grid.Copy();
                copy[cell] = MOVES[k];
                sum += playerMove(copy, depth - 1, memo) * PROBABILITIES[k];
                total += PROBABILITIES[k];
            }
        }

        return total == 0 ? 0 : sum / total;
    }

    static double playerMove(Board grid, int depth, Dictionary<string, double> memo)
    {
        if (depth <= 0)
            return grid.hasMove ? evaluateHeuristic(grid) : 0;

        double best = 0;
        foreach (var (_, copy) in MovesFrom(grid))
        {
            string key = calcHash(copy);
            if (!memo.TryGetValue(key, out double value))
                memo[key] = value = computerMove(copy, depth - 1);
            best = Math.Max(best, value);
        }

        return best;
    }

    static void shift_up(Board grid) => Shift(grid, (x, place) => new Cell(x, place));

    static void shift_right(Board grid) => Shift(grid, (y, place) => new Cell(Board.SIZE - 1 - place, y));

    static void shift_down(Board grid) => Shift(grid, (x, place) => new Cell(x, Board.SIZE - 1 - place));

    static void shift_left(Board grid) => Shift(grid, (y, place) => new Cell(place, y));

    /// <summary>Compacts every line, whose places are counted from the wall that the move goes to.</summary>
    static void Shift(Board grid, Func<int, int, Cell> cellOf)
    {
        Span<int> cells = stackalloc int[Board.SIZE];
        for (int line = 0; line < Board.SIZE; line++)
        {
            for (int place = 0; place < Board.SIZE; place++)
                cells[place] = grid[cellOf(line, place)];
            moveCells(cells);
            for (int place = 0; place < Board.SIZE; place++)
                grid[cellOf(line, place)] = cells[place];
        }
    }

    /// <summary>Compacts a line towards its first place. A value merges once, with the next equal one.</summary>
    static void moveCells(Span<int> cells)
    {
        // The place that the next value moves to, or merges with.
        int w = 0;
        for (int j = 1; j < cells.Length; j++)
        {
            int v = cells[j];
            if (v == 0)
                continue;

            cells[j] = 0;
            if (cells[w] == 0)
            {
                // Moved but not merged, so it may still take the next equal value.
                cells[w] = v;
                continue;
            }

            w++;
            if (cells[w - 1] == v)
                cells[w - 1] *= 2;
            else
                cells[w] = v;
        }
    }

    static bool compareGrids(Board a, Board b) => Board.Cells.All(cell => a[cell] == b[cell]);

    static int evaluateHeuristic(Board grid)
    {
        int best = 0;
        for (int m = 0; m < weight_matrices.GetLength(0); m++)
        {
            int sum = 0;
            foreach (var cell in Board.Cells)
                sum += weight_matrices[m, cell.Y, cell.X] * grid[cell];
            best = Math.Max(best, Math.Abs(sum));
        }

        return best;
    }

    /// <summary>Blind to where the tiles stand, so boards with the same tiles share one estimate.</summary>
    static string calcHash(Board grid) => Board.Cells
        .Aggregate(2166136261L, (hash, cell) => hash ^ unchecked(grid[cell] * 16777619))
        .ToString(CultureInfo.InvariantCulture);
}
