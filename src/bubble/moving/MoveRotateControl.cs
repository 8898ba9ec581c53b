namespace Prindle.Bubbles;

/// <summary>A wheel: bubbles round a hub, which turn when they are hit and all fall once the hub is bare.</summary>
public sealed class MoveRotateControl : MovingBoard
{
    const int Rows = 12, NearRows = 4, NarrowRows = 3, WideRows = 7;
    const float TopRowY = 4.5f * G.RowPitch - G.radius, LingerSeconds = 5;

    readonly SceneObject mount;
    readonly RoundedMoveLevel Round;

    public MoveRotateControl(Level level, Index anchor) : base(level, new SceneObject("BallOfContain"), Rows, TopRowY)
    {
        AnchorRow = anchor.row;
        Round = Container.Add(new RoundedMoveLevel(this));
        mount = level.Board.Container.Add(
            new SceneObject("MoveRotateParent") { Container }.At(level.Board.LocalPositionOf(anchor).WithZ()));
    }

    public event Action? Dropped;

    /// <summary>The row of the main board in which its hub is.</summary>
    public int AnchorRow { get; }

    public override (float First, float Less) ShakeLift => TurningShakeLift;

    public override bool TakesPaint => false;

    public void startCreate()
    {
        LoadData();
        float reach = Grid.All().Select(bubble => LocalPositionOf(bubble.Cell).Length()).DefaultIfEmpty().Max();
        Container.Add(MovingScenery.Rim(reach));
        mount.Add(MovingScenery.Rod(length: -mount.Transform.LocalPosition.Y));
    }

    /// <summary>
    /// The hub is held only while a neighbour holds it in turn. The neighbour below it on the right is marked from
    /// the start, so that one is always held, and holds nothing.
    /// </summary>
    public override IReadOnlySet<Index> HeldCells()
    {
        HashSet<Index> held = [Hub.DownRight];
        Matching.Spread([Hub], held);
        return held;
    }

    public override List<Bubble.Type> GetAllUniqueTypes() => Grid.ColoursInLowest(Rows);

    /// <summary>Adds its colours to a list, unless the main board hangs far below it.</summary>
    public List<Bubble.Type> getBoxType(List<Bubble.Type> colours)
    {
        if (Level.Board.Grid.MaxRow > AnchorRow + NearRows)
            return colours;

        int count = Level.Manager.State.level_number <= LastNarrowLevel ? NarrowRows : WideRows;
        var own = Level.GameType == BubbleGameType.Rotating
            ? GetAllUniqueTypes()
            : ColoursOf(Enumerable.Range(Grid.MaxRow - count, count).Reverse());
        colours.AddRange([.. own.Except(colours)]);
        return colours;
    }

    public override bool Reaches(Bubble.Type power, Index origin, Index cell) =>
        base.Reaches(power, origin, cell) && (power != Bubble.Type.DoubleBomb || cell.col < LastColumn);

    public override void BeforeLeaving(Bubble bubble)
    {
        if (bubble.type == Bubble.Type.WheelHub)
            dropAllBox(except: bubble);
        else if (bubble.type == Bubble.Type.SmallAnimal)
            Discard(bubble);
    }

    protected override void OnParked(Bubble shot) => Round.Rotate(shot.Position);

    /// <summary>An animal that falls with a wheel is not counted.</summary>
    protected override void LetGo(Bubble bubble)
    {
        if (bubble.type.NeverFalls)
            bubble.Owner.Destroy();
        else
            bubble.Fall();
    }

    // Bubbles that are still waiting to pop are below the wheel's object, so that has to stay a while.
    protected override void OnDropped()
    {
        BoardEffects.createEffect(BoardEffect.Perfect, mount.Transform.Position);
        MovingScenery.FadeAway(mount);
        Level.After(LingerSeconds, mount.Destroy);
        Dropped?.Invoke();
    }
}
