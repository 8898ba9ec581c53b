namespace Prindle.Bubbles;

/// <summary>
/// A level's hanging box with what holds it: a chain from each hinge bubble of the main board. It swings over to the
/// chains that are left when one goes, and drops with the last.
/// </summary>
public sealed class HangingBox(Level level) : IMovingBoards
{
    const float ChainingSeconds = 1;

    readonly List<Bubble> hinges = [];
    readonly Dictionary<Bubble, HingeSet> chains = [];
    int rowOfMoveR, AddLine;

    /// <summary>There is none in a level whose text has no anchor.</summary>
    public CreateMesh? Board { get; private set; }

    public IReadOnlyList<Board> InReach { get; private set; } = [];

    public int Depth => Board is null ? 0 : rowOfMoveR + AddLine + Board.GetMax_boxCross();

    public IReadOnlyList<Bubble.Type> Colours => Board?.GetAllUniqueTypes() ?? [];

    public void Build(IReadOnlyList<Index> anchors)
    {
        if (anchors is not [.., var anchor])
            return;

        Board = new CreateMesh(level, anchor);
        Board.startCreate();
        InReach = [Board];
        hinges.AddRange(level.Board.Grid.All().Where(bubble => bubble.type.IsHinge));
        if (hinges.Count == 0)
        {
            (rowOfMoveR, AddLine) = (anchor.row, 0);
            return;
        }

        rowOfMoveR = hinges[^1].Cell.row;
        AddLine = SagOf(hinges.Max(hinge => hinge.Cell.col) - hinges.Min(hinge => hinge.Cell.col));

        // The box's sides end at the middle of a bubble, so they are stopped as far inside the board's edges as the
        // picture reaches beyond that, and it never swings out of the board. A box too wide for that keeps its room.
        float walls = Math.Max(level.Board.Bounds.right - BoxFrame.Margin, Board.Frame.Reach);
        foreach (var bumper in BoardScenery.Walls(walls))
        {
            bumper.Layer = BoardLayers.Box;
            level.Owner.Add(bumper);
        }

        level.After(ChainingSeconds, () => setCreater(Board));
    }

    public void OnHingeRemoved(Bubble hinge)
    {
        if (chains.Remove(hinge, out var chain))
            chain.Snap();
        if (hinges.Remove(hinge) && hinges.Count == 0)
            DropAll();
    }

    public void DropAll() => Board?.dropAllBox();

    /// <summary>The rows allowed for the chains, which hang the flatter the more columns apart they start.</summary>
    static int SagOf(int span) => span switch
    {
        > 8 => 2,
        > 5 => 3,
        _ => 5,
    };

    // By now the main board has been put where its entrance starts, a leap that no chain could follow.
    void setCreater(CreateMesh board)
    {
        var body = board.Frame.Unmoor(level);
        foreach (var hinge in hinges)
            chains[hinge] = HingeSet.Hang(hinge, body);
    }
}
