using static Prindle.Bubbles.Bubble.Type;

namespace Prindle.Bubbles;

/// <summary>
/// What a wheel and the hanging box have in common: each is a small board of its own that starts at an anchor cell of
/// the main board, moves the combo bar, and falls as a whole when it loses its hold.
/// </summary>
/// <param name="topRowY">The height of row 0 above the point about which the board moves.</param>
public abstract class MovingBoard(Level level, SceneObject container, int rows, float topRowY)
    : Board(level, container, rows)
{
    protected const int MiddleColumn = G.cols / 2, LastColumn = G.cols - 1;

    const int WindowRows = 3, FirstShownStreak = 2;

    public override bool EruptsPastEdge => true;

    public override int FillersPerLanding => int.MaxValue;

    public override bool ColourBallPopsClouds => true;

    public bool HasDropped { get; private set; }

    /// <summary>The colours that it offers for new shots.</summary>
    public abstract List<Bubble.Type> GetAllUniqueTypes();

    /// <summary>The plain colours of the three rows above the lowest, from the top down.</summary>
    public List<Bubble.Type> GetAllWindowShowUniqueTypes() =>
        [.. ColoursOf(Enumerable.Range(Grid.MaxRow - WindowRows, WindowRows))];

    public override Vector2 LocalPositionOf(Index cell) =>
        Misc.IndexToPosition(LBRect.Around(Grid.Rows) with { top = topRowY + G.radius }, cell);

    /// <summary>With nowhere to go on this board, a cloud hops to the main one.</summary>
    public override List<Bubble> GetAllBubbleCanMoveTo() =>
        base.GetAllBubbleCanMoveTo() is [_, ..] hosts ? hosts : Level.Board.GetAllBubbleCanMoveTo();

    /// <summary>Several powers stop short of the last column here. None takes a hub: its wheel would stay.</summary>
    public override bool Reaches(Bubble.Type power, Index origin, Index cell) => (power, Grid.Get(cell)?.type) switch
    {
        (_, WheelHub) or (ColourBall, MiddleFriend or BigFriend or BigFriendPart) => false,
        _ when cell.col < LastColumn => true,
        (CleanBall, _) => cell == origin,
        (Filler, _) => cell != origin.Right,
        (ColdUpLeft or ColdUpRight, _) => origin.IsInOddRow,
        _ => true,
    };

    public override void OnMiss(int streak) => Level.Manager.ShowCombo(0);

    public override void OnHit(int streak)
    {
        if (streak >= FirstShownStreak)
            Level.Manager.ShowCombo(streak);
    }

    /// <summary>Lets every bubble go, for no points.</summary>
    /// <param name="except">The bubble whose removal brought this about, and which that removal deals with.</param>
    public void dropAllBox(Bubble? except = null)
    {
        if (HasDropped)
            return;

        HasDropped = true;
        foreach (var bubble in Grid.All().Where(bubble => bubble != except))
        {
            Grid.Remove(bubble.Cell);
            if (bubble.type == RangeBomb)
                bubble.Owner.Destroy();
            else
                LetGo(bubble);
        }

        OnDropped();
    }

    /// <summary>Fills it from the level's text, and gives the number of lines that this has.</summary>
    protected int LoadData()
    {
        var data = LevelsMove.LoadLevelData(Level.Manager.State.level_number, Grid.Rows);
        foreach (var token in data.Tokens)
            Level.Place(this, token);
        return data.LineCount;
    }

    protected IEnumerable<Bubble.Type> ColoursOf(IEnumerable<int> rows) =>
        rows.SelectMany(Grid.InRow).Select(bubble => bubble.type).Where(type => type.IsColour).Distinct();

    /// <summary>Sees to one bubble of a board that is dropping.</summary>
    protected virtual void LetGo(Bubble bubble) => Removal.Drop(bubble);

    protected abstract void OnDropped();
}
