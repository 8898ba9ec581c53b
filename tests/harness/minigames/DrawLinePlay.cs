using Prindle.MiniGames.DrawLine;

namespace Prindle.Harness;

/// <summary>A player of joining the dots, with a solver for a brain.</summary>
public static class DrawLinePlay
{
    static GameManager Game => Scene.Find<GameManager>()!;

    /// <summary>A path of cells for each pair, the shortest first found; null if the level has no solution.</summary>
    public static List<int[]>? Solve(Level level)
    {
        var taken = level.dotsPairs.SelectMany(pair => new[] { pair.firstDot, pair.secondDot }).ToHashSet();
        return Enumerable.Range(2, level.Rows * level.Columns)
            .Select(longest => Route(level, 0, taken, longest))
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
            var game = Game;
            foreach (var path in Solve(game.Puzzle.Level)!)
                player.DrawThrough(path);
            player.WaitUntil(() => !game.IsAlive);
        }
    }

    static int Distance(Level level, int one, int other) =>
        Math.Abs(one / level.Columns - other / level.Columns) + Math.Abs(one % level.Columns - other % level.Columns);

    static List<int[]>? Route(Level level, int pair, HashSet<int> taken, int longest)
    {
        if (pair == level.dotsPairs.Count)
            return [];

        var (first, second) = level.dotsPairs[pair];
        return Extend([first]);

        List<int[]>? Extend(int[] path)
        {
            if (Distance(level, path[^1], second) == 1)
                return Route(level, pair + 1, taken, longest) is { } rest ? [[.. path, second], .. rest] : null;

            int distance = Distance(level, path[^1], second);
            for (int cell = 0; cell < level.Rows * level.Columns && path.Length + distance <= longest; cell++)
            {
                if (Distance(level, path[^1], cell) != 1 || !taken.Add(cell))
                    continue;

                var solution = Extend([.. path, cell]);
                taken.Remove(cell);
                if (solution is not null)
                    return solution;
            }

            return null;
        }
    }
}
