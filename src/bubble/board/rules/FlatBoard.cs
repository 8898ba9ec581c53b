namespace Prindle.Bubbles;

/// <summary>The board that hangs from its top row, and slides up and down to keep its lowest row in sight.</summary>
public sealed class FlatBoard : MainBoard
{
    const float TopFlightInterval = 0.06f;

    // How far the picture is behind the bounds while the board is on its way.
    float lag;
    Tween? glide;

    public FlatBoard(Level level) : base(level, level.Owner.Add(new SceneObject("ball_parent")))
    {
        Container.Add(BoardScenery.Ceiling());
        if (level.GameType == BubbleGameType.ClearTop)
            Markers = new TopMarkers(this);
    }

    /// <summary>The stars that stand for cleared top cells, in the game type that counts those.</summary>
    public TopMarkers? Markers { get; }

    public override float Floor => -300;

    public override float OutOfReach =>
        Grid.MaxRow < 0 ? 0 : PositionOf(new Index(Math.Max(Grid.MaxRow - RowsInReach + 1, 0), 0)).Y;

    public override Vector2 LocalPositionOf(Index cell) => Misc.IndexToPosition(Bounds with { top = 0 }, cell);

    public override Index CellFor(Vector2 point, Index touched) => Misc.PositionToIndex(Bounds, point);

    public override IReadOnlySet<Index> HeldCells()
    {
        var held = Grid.InRow(0).Select(bubble => bubble.Cell).ToHashSet();
        Matching.Spread([.. held], held);
        return held;
    }

    public void SetTop(float top)
    {
        Bounds = Bounds with { top = top };
        Container.Transform.LocalPosition = new Vector3(0, top + lag, 0);
    }

    /// <summary>Sets the top at once for the rules, and lets the bubbles follow.</summary>
    public void GlideTo(float top, float seconds, Ease ease)
    {
        glide?.Stop();
        lag += Bounds.top - top;
        SetTop(top);
        glide = Tween.Value(Container, lag, 0, seconds, behind =>
        {
            lag = behind;
            SetTop(Bounds.top);
        }).Eased(ease);
    }

    // Counted before the removal; the search for loose bubbles that ends every landing brings it up to date.
    public override void BeforeRemoval(IReadOnlyList<Index> cells)
    {
        if (Markers is not null)
            Level.Manager.setTargetCurNum(G.cols - Grid.CountIn(0) - Level.Manager.Target_current_number);
    }

    public override void OnLeaving(Bubble bubble, int place)
    {
        base.OnLeaving(bubble, place);
        if (Markers is not null && bubble.Cell.row == 0)
            Level.Rescues.showAfterRemove(bubble.Position, place * TopFlightInterval);
    }
}
