/*
 * Runs a level's board as a disc whose cells are placed relative to the hub, so that turning the
 * container turns them all. The constructor sets the bounds, puts the container on the hub and
 * adds the turner, which a bounce or a parked shot then drives. A big monster or an energy core
 * that leaves adds one to the level's target.
 */
namespace Prindle.Bubbles;

/// <summary>The board that hangs from its hub and turns after every hit. Shots rebound from above it.</summary>
public sealed class DiscBoard : MainBoard
{
    const float Lift = 2 * G.Diameter, EnergyCeiling = 340, TurnShare = 1f / 3;

    readonly RoundedLevel turner;
    readonly SceneObject? energyField;

    public DiscBoard(Level level) : base(level, level.Owner.Add(new SceneObject("-Meshes")))
    {
        // Comes first, because the centre is worked out from these bounds.
        Bounds = Bounds with { bottom = Bounds.bottom + Lift };
        var centre = Misc.IndexToPosition(Bounds, Hub).WithZ();
        // The turner takes its container's position as the pivot, so the container must stand at
        // the centre.
        turner = Container.At(centre).Add(new RoundedLevel(this, TurnShare));
        level.Owner.Add(BoardScenery.Rebound(ReboundHeight!.Value));
        level.Owner.Add(BoardScenery.Halo().At(centre));
        if (level.GameType == BubbleGameType.Energy)
            energyField = level.Owner.Add(BoardScenery.EnergyField().At(centre));
    }

    /// <summary>
    /// The bottom was lifted by two diameters, so this lies two diameters below where the base
    /// class put it.
    /// </summary>
    public override float Floor => Bounds.bottom - 4 * G.Diameter;

    public override float OutOfReach => 12 * G.Diameter;

    public override float? ReboundHeight => Level.GameType == BubbleGameType.Energy ? EnergyCeiling : Bounds.top;

    public override (float First, float Less) ShakeLift => TurningShakeLift;

    public override Vector2 LocalPositionOf(Index cell) =>
        Misc.IndexToPosition(Bounds, cell) - Misc.IndexToPosition(Bounds, Hub);

    /// <summary>The hub itself is held only while a neighbour holds it in turn.</summary>
    public override IReadOnlySet<Index> HeldCells() => Matching.Spread([Hub], []).ToHashSet();

    /// <summary>
    /// A turn can bring any side to the bottom, so all rows count, not just the lowest few.
    /// </summary>
    public override List<Bubble.Type> GetAllUniqueTypes() => Grid.ColoursInLowest(Grid.Rows);

    public override void OnBounced(Vector3 position) => turner.Rotate(position);

    public override void OnLeaving(Bubble bubble, int place)
    {
        base.OnLeaving(bubble, place);
        if (bubble.type == Bubble.Type.BigMonster)
        {
            AudioBubble.PlaySound(BubbleSounds.dropMonster);
            Level.Manager.setTargetCurNum(1);
        }
        else if (bubble.type == Bubble.Type.EnergyCore)
        {
            BoardEffects.createEffect(BoardEffect.Blast, bubble.Position);
            // Removal checks the cell again after OnLeaving, so a core discarded here does not pop
            // or fall as well.
            Discard(bubble);
            energyField?.Destroy();
            Level.Manager.setTargetCurNum(1);
        }
    }

    protected override void OnParked(Bubble shot) => turner.Rotate(shot.Position);
}
