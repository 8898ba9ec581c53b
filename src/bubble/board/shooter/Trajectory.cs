namespace Prindle.Bubbles;

/// <summary>A shot on its way. Its direction is what it covers in a step, in units of the shots' speed.</summary>
public readonly record struct Shot(Vector2 Position, Vector2 Direction, Bubble.Type Type)
{
    /// <summary>The physics steps that it has flown.</summary>
    public int Steps { get; init; }

    /// <summary>The step until which it passes through energy tracks, having just left one.</summary>
    public int GlidesUntil { get; init; }

    public static Shot Fired(float degrees, Bubble.Type type)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new Shot(Places.Launch.XY, new Vector2(cos, sin), type);
    }
}

public enum FlightEvent
{
    Flew,
    Rebounded,

    /// <summary>A piece of the board turned it or, if that is an energy track, took it along.</summary>
    MetPiece,
    Parked,
    Lost,
}

/// <summary>What one step did to a shot. One that parks has a board and a cell; one that met a piece has it.</summary>
public readonly record struct ParkingStateInfo(
    FlightEvent Event, Shot Shot, Board? Board = null, Index Cell = default, BoardPiece? Piece = null)
{
    public bool final => Event is FlightEvent.Parked or FlightEvent.Lost;
}

/// <summary>Where a shot goes, step by step. It changes nothing, so it can look ahead.</summary>
public sealed class Trajectory(Level level)
{
    /// <summary>A shot that deflectors have turned level would go from wall to wall for ever.</summary>
    const int MostSteps = 400;
    const float BackOffStep = 2;

    MainBoard Main => level.Board;

    public ParkingStateInfo IsFinalParkingIndex(Shot shot)
    {
        var start = shot.Position;
        shot = Advanced(shot, out bool rebounded);
        var point = shot.Position;
        if (point.Y < Main.Floor || start.Y >= Main.OutOfReach || shot.Steps > MostSteps)
            return new ParkingStateInfo(FlightEvent.Lost, shot);

        foreach (var piece in level.Pieces)
        {
            if (piece.Meet(shot, start) is { } turned)
                return new ParkingStateInfo(FlightEvent.MetPiece, turned, Piece: piece);
        }

        float ceiling = Main.Bounds.top - G.radius;
        if (Main.ReboundHeight is null && point.Y > ceiling)
            return Park(shot with { Position = point with { Y = ceiling } }, Main, default);

        return IsCollidingOthers(point, shot) is var (board, touched)
            ? Park(shot, board, touched)
            : new ParkingStateInfo(rebounded ? FlightEvent.Rebounded : FlightEvent.Flew, shot);
    }

    /// <summary>The first bubble that a point touches. Given a shot, those that it passes are left out.</summary>
    public (Board Board, Index Cell)? IsCollidingOthers(Vector2 point, Shot? shot = null)
    {
        if (TouchedOn(Main, point, G.ContactDistance, shot) is { } cell)
            return (Main, cell);

        var moving = level.MovingInPlay?.InReach ?? [];
        for (int i = 0; i < moving.Count; i++)
        {
            if (TouchedOn(moving[i], point, G.ContactDistance) is { } movingCell)
                return (moving[i], movingCell);
        }

        return null;
    }

    /// <summary>The first of a board's bubbles in reach whose centre is within a distance of a point.</summary>
    public static Index? TouchedOn(Board board, Vector2 point, float distance, Shot? shot = null)
    {
        var local = board.Container.Transform.PointToLocal(point.WithZ()).XY;
        int lowest = board.Grid.MaxRow;
        for (int row = lowest; row >= 0 && row > lowest - Board.RowsInReach; row--)
        {
            if (Math.Abs(board.LocalPositionOf(new Index(row, 0)).Y - local.Y) > distance)
                continue;

            for (var cell = new Index(row, 0); cell.col < G.cols; cell = cell.Right)
            {
                if (board.Grid.Get(cell) is { } bubble && !(shot is { } flying && Passes(flying, bubble.type))
                    && Vector2.Distance(board.LocalPositionOf(cell), local) <= distance)
                {
                    return cell;
                }
            }
        }

        return null;
    }

    static bool Passes(Shot shot, Bubble.Type met) =>
        met.IsSlippery
        || (met.IsBouncerPiece && !shot.Type.IsPiercing)
        || (met.IsTrackPiece && shot.Steps < shot.GlidesUntil);

    Shot Advanced(Shot shot, out bool rebounded)
    {
        var (direction, point) = (shot.Direction, shot.Position + G.bubbleSpeed * shot.Direction);
        float x = Math.Clamp(point.X, Main.Bounds.left + G.radius, Main.Bounds.right - G.radius);
        if (x != point.X)
            direction.X = -direction.X;
        if (point.Y > Main.ReboundHeight)
            direction.Y = -Math.Abs(direction.Y);

        rebounded = direction != shot.Direction;
        return shot with { Position = point with { X = x }, Direction = direction, Steps = shot.Steps + 1 };
    }

    // If the cell is taken the shot has gone too deep, and backs off towards where the step began.
    ParkingStateInfo Park(Shot shot, Board board, Index touched)
    {
        var point = shot.Position;
        if (board.Grid.Get(board.CellFor(point, touched)) is not null)
        {
            for (float back = 0; back < G.bubbleSpeed; back += BackOffStep)
            {
                point -= BackOffStep * shot.Direction;
                if (IsCollidingOthers(point, shot) is not var (otherBoard, other))
                    break;

                if (otherBoard == board)
                    touched = other;
            }
        }

        var cell = board.CellFor(point, touched);
        return board.Grid.Get(cell) is { type.IsBouncerPiece: true }
            ? new ParkingStateInfo(FlightEvent.Rebounded, shot with { Position = point, Direction = -shot.Direction })
            : new ParkingStateInfo(FlightEvent.Parked, shot, board, cell);
    }
}
