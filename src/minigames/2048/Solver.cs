namespace Prindle.MiniGames.Game2048;

/// <summary>Chooses moves by expectimax: the best over the player's moves, the mean over the new tile.</summary>
public static class Solver
{
    // The values that a new tile can take, and the chance of each.
    static readonly int[] MOVES = [2, 4];
    static readonly double[] PROBABILITIES = [0.9, 0.1];

    /// <summary>The best move so many moves deep, the later of two equals; null if no move changes the board.</summary>
    public static Movement? bestDirection(Board board, int depth)
    {
        Movement? choice = null;
        double best = 0;
        foreach (var (movement, after) in MovesFrom(board))
        {
            double value = computerMove(after, 2 * depth - 1);
            if (value >= best)
                (choice, best) = (movement, value);
        }

        return choice;
    }

    static IEnumerable<(Movement Movement, Board After)> MovesFrom(Board board)
    {
        foreach (var movement in Enum.GetValues<Movement>())
        {
            var after = board.Copy();
            if (after.Move(movement).Count > 0)
                yield return (movement, after);
        }
    }

    static double computerMove(Board board, int halfMoves)
    {
        var memo = new Dictionary<long, double>();
        double sum = 0, total = 0;
        foreach (var cell in board.EmptyCells)
        {
            foreach (var (value, probability) in MOVES.Zip(PROBABILITIES))
            {
                var after = board.Copy();
                after[cell] = value;
                sum += playerMove(after, halfMoves - 1, memo) * probability;
                total += probability;
            }
        }

        return total == 0 ? 0 : sum / total;
    }

    static double playerMove(Board board, int halfMoves, Dictionary<long, double> memo)
    {
        if (halfMoves <= 0)
            return board.hasMove ? evaluateHeuristic(board) : 0;

        double best = 0;
        foreach (var (_, after) in MovesFrom(board))
        {
            long key = calcHash(after);
            if (!memo.TryGetValue(key, out double value))
                memo[key] = value = computerMove(after, halfMoves - 1);
            best = Math.Max(best, value);
        }

        return best;
    }

    /// <summary>Rewards large tiles gathered in any one corner: the weights fall along each diagonal.</summary>
    static int evaluateHeuristic(Board board) => Math.Max(
        Math.Abs(Board.Cells.Sum(cell => (Board.SIZE - 1 - cell.X - cell.Y) * board[cell])),
        Math.Abs(Board.Cells.Sum(cell => (cell.X - cell.Y) * board[cell])));

    /// <summary>Blind to where the tiles stand, so boards with the same tiles share one estimate.</summary>
    static long calcHash(Board board) =>
        Board.Cells.Aggregate(2166136261L, (hash, cell) => hash ^ unchecked(board[cell] * 16777619));
}
