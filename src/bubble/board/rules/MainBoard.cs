namespace Prindle.Bubbles;

/// <summary>A level's own board, flat or a disc, which keeps the level's target and stirs its monsters.</summary>
public abstract class MainBoard(Level level, SceneObject container) : Board(level, container, level.GameType.Rows)
{
    const int NarrowRows = 4, WideRows = 8, FurtherRows = 3, GloatingStreak = 4;

    public LBRect Bounds { get; protected set; } = LBRect.Around(level.GameType.Rows);

    /// <summary>The height below which a shot is lost.</summary>
    public abstract float Floor { get; }

    /// <summary>The height from which a shot has slipped past everything that it could touch.</summary>
    public abstract float OutOfReach { get; }

    /// <summary>The height at which a shot turns back down; null where it sticks to the top instead.</summary>
    public virtual float? ReboundHeight => null;

    /// <summary>The colours that a new shot may have: those near the bottom, and more of them from level 6.</summary>
    public virtual List<Bubble.Type> GetAllUniqueTypes()
    {
        int rows = CommonDataBubble.Shared.level_number <= LastNarrowLevel ? NarrowRows : WideRows;
        return Grid.ColoursInLowest(rows) is [_, ..] colours ? colours : Grid.ColoursInLowest(rows + FurtherRows);
    }

    public override bool Reaches(Bubble.Type power, Index origin, Index cell) => (power, Grid.Get(cell)?.type) switch
    {
        (Bubble.Type.DoubleBomb, Bubble.Type.Stone) => false,
        (Bubble.Type.ColourBall, { } met) => !met.IsFriendPiece && !met.IsBouncerPiece && !met.IsCreatorPiece,
        _ => true,
    };

    public override void OnMiss(int streak)
    {
        if (streak >= GloatingStreak)
            Level.Owner.FindBelow<MonsterAnimator>()?.happy();
    }

    public override void OnHit(int streak)
    {
        if (streak == Matching.FullStreak)
            Level.Owner.FindBelow<MonsterAnimator>()?.scared();
    }

    public override void OnLeaving(Bubble bubble, int place)
    {
        if (bubble.type.IsHinge)
            Level.Moving?.OnHingeRemoved(bubble);
    }

    protected override void OnParked(Bubble shot)
    {
        if (Level.GameType.IsDrop)
            shot.BecomePerch();
    }

    protected override void OnTouchesResolved(Bubble shot)
    {
        Level.BombCreators.CreateBombSet();
        if (Grid.Get(shot.Cell) == shot && ShcemeCollider.Pricks(shot))
            Removal.RemoveBubbles([shot.Cell], RemoveType.OtherRemoval);
    }
}
