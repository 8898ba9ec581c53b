namespace Prindle.Bubbles;

/// <summary>The range bomb, which takes its neighbours, and the line bomb, which takes its row.</summary>
public sealed class Blasts(Board board)
{
    /// <summary>The bubbles of a cell's row that a blast can take.</summary>
    public List<Index> Gethorizontal(Index cell) =>
        [.. board.Grid.InRow(cell.row).Select(bubble => bubble.Cell).Where(board.CanBeBlasted)];

    /// <summary>Sets off a bomb that a shot has touched, which uses the shot up.</summary>
    public void Detonate(Bubble bomb)
    {
        BoardEffects.AddBullBoomEffect(bomb.type, bomb.Position);
        board.Removal.RemoveBubbles([.. ReachOf(bomb), bomb.Cell], RemoveType.OtherRemoval);
        board.Level.Queue.SpendShot();
    }

    /// <summary>Sets off a bomb that an eruption has met, unless it has gone off already.</summary>
    public void CheckEffectByIndex(Index cell)
    {
        if (board.Grid.Get(cell) is not { type.IsBomb: true } bomb || !bomb.Claim())
            return;

        Detonate(bomb);
        board.Matching.OnUnlink();
    }

    /// <summary>Sets off a bomb that is itself being removed.</summary>
    public void CheckEffectByMoveBall3(Index cell)
    {
        if (board.Grid.Get(cell) is not { type.IsBomb: true } bomb)
            return;

        BoardEffects.AddBullBoomEffect(bomb.type, bomb.Position);
        board.Discard(bomb);
        board.Removal.RemoveBubbles(ReachOf(bomb), RemoveType.OtherRemoval);
        board.Matching.OnUnlink();
    }

    /// <summary>The same, with a fuse of so many seconds.</summary>
    public void CheckEffectByMoveBall2(Index cell, float seconds) =>
        board.Level.After(seconds, () => CheckEffectByMoveBall3(cell));

    /// <summary>Pops what a range bomb in a cell would take, whatever the cell holds.</summary>
    public void RangeBoomNext(Index cell) => board.Removal.RemoveBubbles(board.GetRange(cell), RemoveType.OtherRemoval);

    /// <summary>Pops what a line bomb in a cell would take, whatever the cell holds.</summary>
    public void HorizontalBoomNext(Index cell) =>
        board.Removal.RemoveBubbles(Gethorizontal(cell), RemoveType.OtherRemoval);

    List<Index> ReachOf(Bubble bomb) =>
        bomb.type == Bubble.Type.LineBomb ? Gethorizontal(bomb.Cell) : board.GetRange(bomb.Cell);
}
