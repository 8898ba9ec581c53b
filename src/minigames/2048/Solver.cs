namespace Prindle.MiniGames.Game2048;

/// <summary>Chooses moves by expectimax: the best over the player's moves, the mean over the new tile.</summary>
public static class Solver
{
    static readonly (int Value, double Probability)[] NewTiles = [(2, 0.9), (4, 0.1)];

    /// <summary>The best move so many moves deep, the later of two equals; null if no move changes the board.</summary>
    public static Movement? BestDirection(Board board, int depth)
    {
        Movement? choice = null;
        double best = 0;
        foreach (var (movement, after) in MovesFrom(board))
        {
            double value = ComputerMove(after, 2 * depth - 1);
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

    static double ComputerMove(Board board, int halfMoves)
    {
        var memo = new Dictionary<long, double>();
        double sum = 0, total = 0;
        foreach (var cell in board.EmptyCells)
        {
            foreach (var (value, probability) in NewTiles)
            {
                var after = board.Copy();
                after[cell] = value;
                sum += PlayerMove(after, halfMoves - 1, memo) * probability;
                total += probability;
            }
        }

        return total == 0 ? 0 : sum / total;
    }

    static double PlayerMove(Board board, int halfMoves, Dictionary<long, double> memo)
    {
        if (halfMoves <= 0)
            return board.HasMove ? EvaluateHeuristic(board) : 0;

        double best = 0;
        foreach (var (_, after) in MovesFrom(board))
        {
            long key = CalcHash(after);
            if (!memo.TryGetValue(key, out double value))
                memo[key] = value = ComputerMove(after, halfMoves - 1);
            best = Math.Max(best, value);
        }

        return best;
    }

    /// <summary>Rewards large tiles gathered in any one corner: the weights fall along each diagonal.</summary>
    static int EvaluateHeuristic(Board board) => Math.Max(
        Math.Abs(Board.Cells.Sum(cell => (Board.SIZE - 1 - cell.X - cell.Y) * board[cell])),
        Math.Abs(Board.Cells.Sum(cell => (cell.X - cell.Y) * board[cell])));

    /// <summary>Blind to where the tiles stand, so boards with the same tiles share one estimate.</summary>
    static long CalcHash(Board board) =>
        Board.Cells.Aggregate(2166136261L, (hash, cell) => hash ^ unchecked(board[cell] * 16777619));
}
