/*
 * Picks a shot by following angles one degree apart through the level's own trajectory and scoring
 * where each would end. Landings supplies the ends, BestShot groups them by board and cell, and
 * Worth scores each group, with Loosened counting what would fall. BestAngle and PrefersNext both
 * rest on that score and leave the firing and swapping to their caller.
 */
using Prindle.Bubbles;
using Index = Prindle.Bubbles.Index;

namespace Prindle.Harness;

/// <summary>Chooses an angle as a careful player would: by following each one and judging where it lands.</summary>
public static class BubbleBot
{
    const float AngleStep = 1, Upright = 90;
    /// <summary>
    /// Ten steps of flight cost as much as one row, 0.2, so both weigh little beside a pair at 4.
    /// </summary>
    const float PopWorth = 10, DropWorth = 12, PairWorth = 4, WastedWorth = -50, RowWorth = -0.2f, StepWorth = -0.02f;

    /// <summary>Every angle, with the way that a shot of a type would end.</summary>
    public static IEnumerable<(float Angle, ParkingStateInfo End)> Landings(Level level, Bubble.Type type)
    {
        for (float angle = G.shootingMinAngle; angle <= G.shootingMaxAngle; angle += AngleStep)
        {
            var step = level.Trajectory.IsFinalParkingIndex(Shot.Fired(angle, type));
            // Each call resumes from the shot that the last one returned, so the loop walks a
            // single flight to its end.
            while (!step.final)
                step = level.Trajectory.IsFinalParkingIndex(step.Shot);
            yield return (angle, step);
        }
    }

    public static float BestAngle(Level level) =>
        level.Queue.Shooter is { } loaded ? BestShot(level, loaded.type).Angle : Upright;

    /// <summary>Whether the waiting bubble has a better shot than the loaded one.</summary>
    public static bool PrefersNext(Level level) =>
        level.Queue is { Shooter: { type.IsBooster: false } loaded, Next: { } next }
        && BestShot(level, next.type).Worth > BestShot(level, loaded.type).Worth;

    /// <summary>The middle of the best run of angles, which is the safest on a board that moves.</summary>
    static (float Angle, float Worth) BestShot(Level level, Bubble.Type type)
    {
        var (best, worth) = Landings(level, type).GroupBy(each => (each.End.Board, each.End.Cell))
            .Select(run => (Run: run, Worth: Worth(run.Key.Board, run.Key.Cell, type) + StepWorth * run.Min(StepsOf)))
            .MaxBy(each => each.Worth);
        // One cell may be reached by short and long ways, so only angles within one step of the
        // shortest flight stay. They are still in ascending order, which makes the middle index
        // the middle angle.
        var direct = best.Where(each => StepsOf(each) <= best.Min(StepsOf) + 1).ToList();
        return (direct[direct.Count / 2].Angle, worth);

        static int StepsOf((float Angle, ParkingStateInfo End) landing) => landing.End.Shot.Steps;
    }

    static float Worth(Board? board, Index cell, Bubble.Type type)
    {
        if (board is null || !board.Grid.Has(cell) || board.Grid.Get(cell) is not null)
            return WastedWorth;

        float worth = RowWorth * cell.row + board.Touching(cell).Sum(bubble => WorthOfTouching(bubble.type));
        if (type.IsBooster)
            return worth + PopWorth * board.WithinTwoSteps(cell).Count();

        // The chain counts the landing cell too, so a lone bubble adds 0 and a pair adds 4.
        var chain = board.Matching.GetChain(cell, type);
        return chain.Count < Matching.ShortestChain
            ? worth + PairWorth * (chain.Count - 1)
            : worth + PopWorth * chain.Count + DropWorth * Loosened(board, chain);
    }

    static float WorthOfTouching(Bubble.Type type) => type switch
    {
        { IsBomb: true } => 5 * PopWorth,
        Bubble.Type.Ice or Bubble.Type.Snow or Bubble.Type.Splash or { IsClouded: true } => PopWorth,
        Bubble.Type.MoreShots => 2 * PopWorth,
        Bubble.Type.FewerShots or Bubble.Type.Filler or { IsColdEruption: true } => -2 * PopWorth,
        _ => 0,
    };

    static int Loosened(Board board, List<Index> chain)
    {
        var holders = board switch
        {
            FlatBoard => board.Grid.InRow(0).Select(bubble => bubble.Cell),
            CreateMesh => [CreateMesh.Hook],
            _ => [Board.Hub],
        };
        var starts = holders.Except(chain).ToList();
        int held = starts.Count + board.Matching.Spread(starts, [.. chain, .. starts]).Count;
        // The 1 stands for the shot, which is in the chain but not yet on the grid: with 20
        // bubbles, a chain of 4 and 15 held, 20 + 1 - 4 - 15 = 2 fall.
        return board.Grid.Count + 1 - chain.Count - held;
    }
}
