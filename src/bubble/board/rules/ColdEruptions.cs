/*
 * Turns a cold eruption that a shot has set off, and the cells in its direction, into snow. Erupt
 * uses up the shot and walks three cells along each step that DirectionsOf gives. Chill fills an
 * empty cell with new snow and converts a full one, unless Spares exempts its bubble. A bomb on
 * the way is remembered and goes off after the walk.
 */
using static Prindle.Bubbles.Bubble.Type;

namespace Prindle.Bubbles;

/// <summary>The cold eruptions, which turn themselves and a line of three cells, full or empty, into snow.</summary>
public sealed class ColdEruptions(Board board)
{
    const int Length = 3;

    public void Erupt(Bubble eruption)
    {
        // Read before the eruption becomes snow, because its old type still picks the directions,
        // the reach and the spared bubbles.
        var (kind, origin) = (eruption.type, eruption.Cell);
        board.Level.Queue.SpendShot();
        if (board.Reaches(kind, origin, origin))
            EditBubbleColdType(eruption);

        Index? bomb = null;
        bool ranOffTheSide = false;
        foreach (var step in DirectionsOf(kind))
        {
            var cell = origin;
            for (int i = 0; i < Length; i++)
            {
                cell = step(cell);
                if (board.Grid.Get(cell) is { type.IsBomb: true, isRanged: false })
                    bomb = cell;
                else if (board.Grid.Has(cell) && board.Reaches(kind, origin, cell))
                    Chill(cell, kind);
            }

            // A walk left from column 1 ends at column -2 of the same row, off the grid, so this
            // is true. Diagonal steps change the row and leave it false.
            ranOffTheSide = cell.row == origin.row && !board.Grid.Has(cell);
            BoardEffects.ShowGust(board.Level, eruption.Position, board.PositionOf(cell));
        }

        if (bomb is { } met && (!ranOffTheSide || board.EruptsPastEdge))
            board.Blasts.CheckEffectByIndex(met);
    }

    static Func<Index, Index>[] DirectionsOf(Bubble.Type kind) => kind switch
    {
        ColdLeft => [cell => cell.Left],
        ColdRight => [cell => cell.Right],
        ColdCentre => [cell => cell.Right, cell => cell.Left],
        ColdUpLeft => [cell => cell.UpLeft],
        _ => [cell => cell.UpRight],
    };

    /// <summary>
    /// The sideways kinds leave snow as it is, ColdCentre makes it snow afresh, and the diagonal
    /// kinds spare nothing.
    /// </summary>
    static bool Spares(Bubble.Type kind, Bubble.Type met) => kind switch
    {
        ColdLeft or ColdRight => met is Snow or EnergyCore or SmallAnimal or BigMonster,
        ColdCentre => met is EnergyCore or SmallAnimal or BigMonster,
        _ => false,
    };

    static void EditBubbleColdType(Bubble bubble)
    {
        bubble.LoseCloud();
        bubble.Become(Snow);
        BoardEffects.createEffect(BoardEffect.Snow, bubble.Position);
    }

    void CreateNewColdBubble(Index cell) => BoardEffects.createEffect(BoardEffect.Snow, board.Add(cell, Snow).Position);

    void Chill(Index cell, Bubble.Type kind)
    {
        if (board.Grid.Get(cell) is not { } bubble)
            CreateNewColdBubble(cell);
        else if (!Spares(kind, bubble.type))
            EditBubbleColdType(bubble);
    }
}
