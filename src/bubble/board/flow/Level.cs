namespace Prindle.Bubbles;

/// <summary>
/// One go at one level. Every bubble, timer, routine and tween of it is on or below this component's object, so that
/// destroying that ends them all and nothing of an old level can act on a new one.
/// </summary>
public sealed class Level : Component
{
    const float FirstShotSeconds = 1;
    const int FirstDemandingLevel = 10;
    const float EarlyEase = 100, TimedDemand = 100, LaterEase = 50;

    public Level(BubbleManager manager)
    {
        (Manager, GameType) = (manager, manager.State.current_game_type);
        (Factory, Queue, Trajectory) = (new BubbleFactory(this), new ShooterQueue(this), new Trajectory(this));
        (Flight, Rescues, BombCreators) = (new ShotFlight(this), new Rescues(this), new BombCreators(this));
    }

    public BubbleManager Manager { get; }

    public BubbleGameType GameType { get; }

    public BubbleFactory Factory { get; }

    public ShooterQueue Queue { get; }

    public Trajectory Trajectory { get; }

    public ShotFlight Flight { get; }

    public Rescues Rescues { get; }

    public BombCreators BombCreators { get; }

    public MainBoard Board => field ??= GameType.IsDisc ? new DiscBoard(this) : new FlatBoard(this);

    /// <summary>What moves a flat board up and down; a disc has none.</summary>
    public BoardSlide? Slide { get; private set; }

    public IMovingBoards? Moving { get; private set; }

    /// <summary>The moving boards, until the last of them has dropped.</summary>
    public IMovingBoards? MovingInPlay => Manager.State.moveModeAlive ? Moving : null;

    /// <summary>The things on the boards that work on shots in flight.</summary>
    public List<BoardPiece> Pieces { get; } = [];

    /// <summary>The monsters that sit on the boards, in no cell, until what they sit on goes.</summary>
    public List<Bubble> Monsters { get; } = [];

    /// <summary>The referee, the pressure and the pots all wait for the first shot.</summary>
    public bool HasFired { get; set; }

    /// <summary>Builds the boards; with no data they stay empty.</summary>
    public void Build(LevelData? data)
    {
        var state = Manager.State;
        Moving = Manager.MovingBoardsOf?.Invoke(this);
        state.moveModeAlive = Moving is not null;
        var tokens = (data?.Tokens ?? []).ToLookup(token => Moving is not null && token.Type == Bubble.Type.Anchor);
        foreach (var token in tokens[false])
            Place(Board, token);
        setMaxFraction(tokens[false].Count());
        Moving?.Build([.. tokens[true].Select(token => token.Cell)]);

        Owner.Add(Flight);
        Owner.Add(new Referee(this));
        After(FirstShotSeconds, Manager.LoadShooterBubble);
        Manager.ball_is_move = true;
        if (Board is not FlatBoard flat)
            return;

        Slide = new BoardSlide(flat);
        Slide.Enter(Moving is null ? (data?.LineCount ?? 0) - 1 : Math.Max(flat.Grid.MaxRow, Moving.Depth));
        if (GameType.IsDrop)
            Owner.Add(DropField.Build(this, Slide));
        if (GameType == BubbleGameType.UnderPressure)
            Owner.Add(new Pressure(flat, Slide));
    }

    /// <summary>Puts what a level's text names on one of its boards.</summary>
    public void Place(Board board, LevelCellToken token)
    {
        var bubble = board.Add(token.Cell, token.Type);
        if (!GameType.IsDrop)
            return;

        if (bubble.type.IsDropMonster)
        {
            board.Grid.Remove(token.Cell);
            Monsters.Add(bubble);
        }
        else if (token.IsPerch)
            bubble.BecomePerch();
    }

    /// <summary>Sets the score for three stars, by the number of bubbles that the main board starts with.</summary>
    void setMaxFraction(int count)
    {
        float demand = Manager.State.level_number < FirstDemandingLevel ? -EarlyEase
            : GameType == BubbleGameType.Timed ? TimedDemand
            : -LaterEase;
        Manager.State.max_Fraction = count * (G.each_bull_fraction + demand);
    }
}
