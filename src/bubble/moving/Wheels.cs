namespace Prindle.Bubbles;

/// <summary>The wheels of a level: one at each anchor, all alike at the start.</summary>
public sealed class Wheels(Level level) : IMovingBoards
{
    const int RowsBelowHub = 2, RowsOutOfSight = 11;

    readonly List<MoveRotateControl> moveList = [];
    readonly List<Board> inReach = [];

    /// <summary>Those that have not dropped, from the top down.</summary>
    public IReadOnlyList<MoveRotateControl> MoveControlList => moveList;

    // Asked for in every step of every aim, so the list is used again.
    public IReadOnlyList<Board> InReach
    {
        get
        {
            inReach.Clear();
            for (int i = moveList.Count - 1; i >= 0; i--)
            {
                if (moveList[i].AnchorRow > level.Board.Grid.MaxRow - RowsOutOfSight)
                    inReach.Add(moveList[i]);
            }

            return inReach;
        }
    }

    public int Depth => moveList is [.., var lowest] ? lowest.AnchorRow + RowsBelowHub : 0;

    public IReadOnlyList<Bubble.Type> Colours => moveList is [.., var lowest] ? lowest.GetAllUniqueTypes() : [];

    public void Build(IReadOnlyList<Index> anchors)
    {
        foreach (var anchor in anchors)
        {
            var wheel = new MoveRotateControl(level, anchor);
            wheel.Dropped += () => dropRotateMove(wheel);
            moveList.Add(wheel);
            wheel.startCreate();
        }
    }

    /// <summary>No wheel hangs from a hinge.</summary>
    public void OnHingeRemoved(Bubble hinge) { }

    public void DropAll() => moveList.ToList().ForEach(wheel => wheel.dropAllBox());

    void dropRotateMove(MoveRotateControl wheel)
    {
        moveList.Remove(wheel);
        level.Manager.State.moveModeAlive = moveList.Count > 0;
    }
}
