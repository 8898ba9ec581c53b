namespace Prindle.Bubbles;

/// <summary>
/// A hexagonal board with the rules that every board shares: the flat board, the disc, a wheel or the hanging box.
/// A kind of board says where its cells lie and what holds them, and overrides the steps in which it differs.
/// </summary>
public abstract class Board
{
    /// <summary>How many rows, from the lowest up, a shot can touch.</summary>
    public const int RowsInReach = 13;

    /// <summary>The cell about which a disc or a wheel turns.</summary>
    public static readonly Index Hub = new(4, 5);

    /// <summary>Up to this level, shots take their colours from fewer rows.</summary>
    protected const int LastNarrowLevel = 5;

    const int CloudRows = 8;

    /// <summary>The <see cref="ShakeLift"/> of the boards that turn.</summary>
    protected static readonly (float First, float Less) TurningShakeLift = (13, 2);

    protected Board(Level level, SceneObject container, int rows)
    {
        (Level, Container, Grid) = (level, container, new BubbleGrid(rows));
        (Matching, Removal, Obstacles) = (new Matching(this), new Removal(this), new LinkedObstacles(this));
        (Specials, Blasts, Splashes) = (new TouchedSpecials(this), new Blasts(this), new Splashes(this));
        (Eruptions, Clouds, Boosters) = (new ColdEruptions(this), new CloudHops(this), new BoosterShots(this));
    }

    public Level Level { get; }

    /// <summary>The parent of its bubbles; whatever moves or turns this takes the cells along.</summary>
    public SceneObject Container { get; }

    public BubbleGrid Grid { get; }

    public Matching Matching { get; }

    public Removal Removal { get; }

    public LinkedObstacles Obstacles { get; }

    public TouchedSpecials Specials { get; }

    public Blasts Blasts { get; }

    public Splashes Splashes { get; }

    public ColdEruptions Eruptions { get; }

    public CloudHops Clouds { get; }

    public BoosterShots Boosters { get; }

    /// <summary>The level from which five hits in a row on this board earn a bonus shot.</summary>
    public virtual int FirstBonusLevel => 300;

    /// <summary>How far a miss pushes the first bubble of a row up, and how much less each further one.</summary>
    public virtual (float First, float Less) ShakeLift => (7, 1);

    /// <summary>Whether an eruption that runs off the board's side still sets off a bomb that it has met.</summary>
    public virtual bool EruptsPastEdge => false;

    /// <summary>How many of the fillers that one shot touches go to work.</summary>
    public virtual int FillersPerLanding => 1;

    /// <summary>Whether a paint splash goes off here; otherwise it is a bubble without a power.</summary>
    public virtual bool TakesPaint => true;

    /// <summary>Whether a line shot shows its bolt.</summary>
    public virtual bool ShowsLightning => true;

    /// <summary>Whether the colour ball pops a clouded bubble, instead of only startling its cloud.</summary>
    public virtual bool ColourBallPopsClouds => false;

    /// <summary>Where a cell lies in the <see cref="Container"/>.</summary>
    public abstract Vector2 LocalPositionOf(Index cell);

    /// <summary>The cells that are held, found with <see cref="Matching.Spread"/> from whatever holds them.</summary>
    public abstract IReadOnlySet<Index> HeldCells();

    /// <summary>Whether a booster or a special works on a cell that its shape covers.</summary>
    public abstract bool Reaches(Bubble.Type power, Index origin, Index cell);

    /// <summary>Where a cell is in the world now.</summary>
    public Vector3 PositionOf(Index cell) => Container.Transform.PointToWorld(LocalPositionOf(cell).WithZ());

    /// <summary>The occupied neighbours of a cell, in the order in which specials go off. A hub is left out.</summary>
    public List<Index> GetRange(Index cell)
    {
        Index[] around = cell.IsInOddRow
            ? [cell.Left, cell.Right, cell.DownRight, cell.DownLeft, cell.UpRight, cell.UpLeft]
            : [cell.Left, cell.Right, cell.DownLeft, cell.DownRight, cell.UpLeft, cell.UpRight];
        return [.. around.Where(CanBeBlasted)];
    }

    /// <summary>The bubbles of <see cref="GetRange"/> in turn, until it meets a cell that has been emptied.</summary>
    public IEnumerable<Bubble> Touching(Index cell) =>
        GetRange(cell).Select(Grid.Get).TakeWhile(bubble => bubble is not null)!;

    /// <summary>The bubbles no more than two steps from a cell, its own among them, row by row.</summary>
    public IEnumerable<Bubble> WithinTwoSteps(Index cell)
    {
        // Cells two steps away in a straight line lie exactly on the limit.
        const float Reach = 2 * G.Diameter + 0.5f;
        var centre = LocalPositionOf(cell);
        return Enumerable.Range(cell.row - 2, 5).SelectMany(Grid.InRow)
            .Where(bubble => Vector2.Distance(LocalPositionOf(bubble.Cell), centre) <= Reach);
    }

    public bool CanBeBlasted(Index cell) => Grid.Get(cell) is { type.IsHub: false };

    /// <summary>The plain bubbles that a cloud may hop to, the lowest first.</summary>
    public virtual List<Bubble> GetAllBubbleCanMoveTo() => PlainNearBottom(CloudRows);

    /// <summary>The plain bubbles of the lowest rows; in the rotating game, which has no bottom, of all.</summary>
    public List<Bubble> PlainNearBottom(int rows) =>
        Grid.PlainInLowest(Level.GameType == BubbleGameType.Rotating ? Grid.Rows : rows);

    /// <summary>The nearest free cell beside a bubble that a shot has touched; with none, that bubble's own.</summary>
    public virtual Index CellFor(Vector2 point, Index touched)
    {
        var (nearest, least) = (touched, float.MaxValue);
        foreach (var cell in (ReadOnlySpan<Index>)
            [touched.Left, touched.Right, touched.DownLeft, touched.DownRight, touched.UpLeft, touched.UpRight])
        {
            float distance = Vector2.DistanceSquared(PositionOf(cell).XY, point);
            if (Grid.Has(cell) && Grid.Get(cell) is null && distance < least)
                (nearest, least) = (cell, distance);
        }

        return nearest;
    }

    public void Put(Index cell, Bubble bubble)
    {
        Container.Add(bubble.Owner.At(LocalPositionOf(cell).WithZ()));
        Grid.Set(cell, bubble);
    }

    /// <summary>Makes a new bubble in a cell.</summary>
    public Bubble Add(Index cell, Bubble.Type type)
    {
        var bubble = Level.Factory.GetOneBubbleAtPosition(PositionOf(cell), type);
        Put(cell, bubble);
        return bubble;
    }

    /// <summary>Takes a bubble off the board at once, without a burst.</summary>
    public void Discard(Bubble bubble)
    {
        Grid.Remove(bubble.Cell);
        bubble.Owner.Destroy();
    }

    /// <summary>Parks the shot in an empty cell and plays out all that follows from it.</summary>
    public void ParkBubble(Bubble shot, Index cell)
    {
        Put(cell, shot);
        shot.DrawAt(Depths.Board);
        OnParked(shot);
        if (!Boosters.CheckShootBull(shot))
        {
            Matching.OnChain(shot);
            Specials.CheckFixedBull(cell);
            Specials.CheckFixedSpecialBull(cell);
        }

        OnTouchesResolved(shot);
        Matching.OnUnlink();
        OnSettled();
    }

    /// <summary>A shot has glanced off a bouncer of this board.</summary>
    public virtual void OnBounced(Vector3 position) { }

    /// <summary>A shot made no chain, and is about to end a streak of this length.</summary>
    public virtual void OnMiss(int streak) { }

    /// <summary>A shot made a chain, and the streak has grown to this length.</summary>
    public virtual void OnHit(int streak) { }

    /// <summary>These cells are about to be removed.</summary>
    public virtual void BeforeRemoval(IReadOnlyList<Index> cells) { }

    /// <summary>A bubble's turn in a removal has come, and its own power has not gone off yet.</summary>
    public virtual void BeforeLeaving(Bubble bubble) { }

    /// <summary>A bubble is about to pop or fall, as the so-manieth of its removal, counted from 0.</summary>
    public virtual void OnLeaving(Bubble bubble, int place) { }

    /// <summary>The shot is in its cell, and nothing has popped yet.</summary>
    protected virtual void OnParked(Bubble shot) { }

    /// <summary>The shot has done all it does, and nothing has fallen yet.</summary>
    protected virtual void OnTouchesResolved(Bubble shot) { }

    /// <summary>The landing is over, and the next shot is not loaded yet.</summary>
    protected virtual void OnSettled() => Level.Slide?.GetMoveDistance();
}
