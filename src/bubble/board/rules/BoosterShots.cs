using static Prindle.Bubbles.Bubble.Type;

namespace Prindle.Bubbles;

/// <summary>The four shots that clear bubbles of any colour. They pay nothing and leave the streak alone.</summary>
public sealed class BoosterShots(Board board)
{
    const int CleanRows = 10;

    /// <summary>Sets off a parked shot if it is a booster, and says whether it was.</summary>
    public bool CheckShootBull(Bubble shot)
    {
        var (cell, position) = (shot.Cell, shot.Position);
        switch (shot.type)
        {
            case CleanBall:
                BoardEffects.createEffect(BoardEffect.Sweep, position);
                Clear(GetClearobstacles(cell), BubbleSounds.boom_clean);
                return true;
            case ColourBall:
                BoardEffects.createEffect(BoardEffect.Swirl, position);
                GetWithball(cell);
                Clear([cell], BubbleSounds.boom_color);
                return true;
            case DoubleBomb:
                var reach = GetDoubleRange(cell);
                board.Discard(shot);
                BoardEffects.createEffect(BoardEffect.Blast, position);
                Clear(reach, BubbleSounds.boom_blast);
                return true;
            case LineShot:
                if (board.ShowsLightning)
                    BoardEffects.createEffect(BoardEffect.Lightning, position);
                Clear(board.Blasts.Gethorizontal(cell), BubbleSounds.boom_transverse);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A band straight up from a cell: one cell and the two that straddle it, in turn.</summary>
    List<Index> GetClearobstacles(Index start)
    {
        var band = new List<Index>();
        for (var cell = start; cell.row > start.row - CleanRows; cell = cell.UpLeft.UpRight)
            band.AddRange(cell, cell.UpLeft, cell.UpRight);
        return band.FindAll(cell => board.CanBeBlasted(cell) && board.Reaches(CleanBall, start, cell));
    }

    List<Index> GetDoubleRange(Index start) =>
    [
        .. board.WithinTwoSteps(start).Select(bubble => bubble.Cell)
            .Where(cell => board.CanBeBlasted(cell) && board.Reaches(DoubleBomb, start, cell)),
    ];

    /// <summary>Pops each neighbour together with all of its own kind that join it.</summary>
    void GetWithball(Index start)
    {
        foreach (var cell in board.GetRange(start))
        {
            if (board.Grid.Get(cell)?.type is not { } type || !board.Reaches(ColourBall, start, cell))
                continue;

            if (type.IsClouded && !board.ColourBallPopsClouds)
                board.Level.Start(board.Clouds.CheckMoveCloud(cell));
            else
                board.Removal.RemoveBubbles(board.Matching.GetChain(cell, type), RemoveType.OtherRemoval);
        }
    }

    void Clear(List<Index> cells, Sound sound)
    {
        AudioBubble.PlaySound(sound);
        board.Removal.RemoveBubbles(cells, RemoveType.OtherRemoval);
    }
}
