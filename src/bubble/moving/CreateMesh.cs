namespace Prindle.Bubbles;

/// <summary>The board in the hanging box. All of it hangs from the bubble in the middle of its top row.</summary>
public sealed class CreateMesh : MovingBoard
{
    /// <summary>The cell on which the chains meet.</summary>
    public static readonly Index Hook = new(0, MiddleColumn);

    const int Rows = 100, ColourRows = 4;
    const float DestroySeconds = 0.05f;

    int rowsMoveData;

    public CreateMesh(Level level, Index anchor) : base(level, new SceneObject("CreateParent"), Rows, topRowY: 0)
    {
        Frame = Container.Add(new BoxFrame());
        level.Board.Container.Add(Container.At(level.Board.LocalPositionOf(anchor).WithZ()));
    }

    public BoxFrame Frame { get; }

    public override int FirstBonusLevel => 3;

    public override bool ShowsLightning => false;

    /// <summary>Pops whichever of some bubbles still exist.</summary>
    public static void destroy(IEnumerable<Bubble> bubbles)
    {
        foreach (var bubble in bubbles.Where(bubble => bubble.IsAlive))
            bubble.BeginRemove(DestroySeconds, BubbleSounds.boom0);
    }

    public void startCreate()
    {
        rowsMoveData = LoadData();
        GetMaxCol();
    }

    /// <summary>The rows that it takes up. Worn down to its top row, it keeps the room that it had last.</summary>
    public int GetMax_boxCross() => rowsMoveData;

    public void checkTop()
    {
        if (Grid.CountIn(0) == 0)
            Log.Info("Top is clean");
    }

    public override IReadOnlySet<Index> HeldCells()
    {
        HashSet<Index> held = [Hook];
        Matching.Spread([Hook], held);
        return held;
    }

    public override List<Bubble.Type> GetAllUniqueTypes() => Grid.ColoursInLowest(ColourRows);

    public override void BeforeLeaving(Bubble bubble)
    {
        if (bubble.Cell == Hook)
            dropAllBox(except: bubble);
    }

    protected override void OnSettled()
    {
        if (Grid.MaxRow > 0)
            rowsMoveData = Grid.MaxRow + 1;
        if (!HasDropped)
            GetMaxCol();
        base.OnSettled();
    }

    protected override void OnDropped()
    {
        Level.Manager.State.moveModeAlive = false;
        BoardEffects.createEffect(BoardEffect.Perfect, PositionOf(Hook));
        Frame.resetHinges();
    }

    void GetMaxCol()
    {
        List<Vector2> places = [Vector2.Zero, .. Grid.All().Select(bubble => LocalPositionOf(bubble.Cell))];
        Frame.Fit(left: -places.Min(at => at.X), right: places.Max(at => at.X), depth: -places.Min(at => at.Y));
    }
}
