/*
 * Solves a dot-joining level by backtracking and draws the answer with the pointer. Solve raises a
 * cap on path length, Route takes the pairs in order, and its inner Extend grows one path cell by
 * cell. They share one set of taken cells, which each failed attempt must leave as it found it.
 */
using Prindle.MiniGames.DrawLine;

namespace Prindle.Harness;

/// <summary>A player of joining the dots, with a solver for a brain.</summary>
public static class DrawLinePlay
{
    static GameManager Game => Scene.Find<GameManager>()!;

    /// <summary>A path of cells for each pair, the shortest first found; null if the level has no solution.</summary>
    public static List<int[]>? Solve(Puzzle puzzle)
    {
        // Every dot is taken from the start, so no path can run through another pair's dot.
        var taken = puzzle.Level.dotsPairs.SelectMany(pair => new[] { pair.firstDot, pair.secondDot }).ToHashSet();
        // The sequence is lazy, so the search stops at the first cap that works. The cap bounds
        // each path by itself, not their sum.
        return Enumerable.Range(2, puzzle.numberOfRows * puzzle.numberOfColumns)
            .Select(longest => Route(puzzle, 0, taken, longest))
            .FirstOrDefault(paths => paths is not null);
    }

    extension(Player player)
    {
        public void DrawThrough(IReadOnlyList<int> cells, bool lift = true)
        {
            player.Touch(Game.View.Grid.ScreenPositionOf(cells[0]));
            foreach (int cell in cells.Skip(1))
                player.SlideTo(Game.View.Grid.ScreenPositionOf(cell), seconds: 0.06f);
            if (lift)
                player.Lift();
        }

        /// <summary>Joins every pair and waits for the next level.</summary>
        public void JoinAllDots()
        {
            // Held in a local because the wait below is for this very manager to go, not whichever
            // one the scene finds later.
            var game = Game;
            foreach (var path in Solve(game.Puzzle)!)
                player.DrawThrough(path);
            player.WaitUntil(() => !game.IsAlive);
        }
    }

    static int Distance(Puzzle puzzle, int one, int other)
    {
        int columns = puzzle.numberOfColumns;
        // Rows and columns are compared apart, so with 5 columns cells 4 and 5 are 1 + 4 = 5
        // apart, not neighbours.
        return Math.Abs(one / columns - other / columns) + Math.Abs(one % columns - other % columns);
    }

    static List<int[]>? Route(Puzzle puzzle, int pair, HashSet<int> taken, int longest)
    {
        // An empty list means that all pairs are joined, while null means a dead end.
        if (pair == puzzle.Level.dotsPairs.Count)
            return [];

        var (first, second) = puzzle.Level.dotsPairs[pair];
        int cells = puzzle.numberOfRows * puzzle.numberOfColumns;
        return Extend([first]);

        List<int[]>? Extend(int[] path)
        {
            // The second dot is already taken, so the loop below could never enter it; the path
            // closes here once it is adjacent.
            if (Distance(puzzle, path[^1], second) == 1)
                return Route(puzzle, pair + 1, taken, longest) is { } rest ? [[.. path, second], .. rest] : null;

            int distance = Distance(puzzle, path[^1], second);
            // A path of 3 cells at distance 4 needs at least 7, so a cap of 6 ends it here.
            for (int cell = 0; cell < cells && path.Length + distance <= longest; cell++)
            {
                if (Distance(puzzle, path[^1], cell) != 1 || !taken.Add(cell))
                    continue;

                var solution = Extend([.. path, cell]);
                // Freed on success as well as failure, after the later pairs have been routed
                // around it.
                taken.Remove(cell);
                if (solution is not null)
                    return solution;
            }

            return null;
        }
    }
}
