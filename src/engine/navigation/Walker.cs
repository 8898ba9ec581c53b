namespace Prindle.Engine;

/// <summary>
/// Walks its object over the nearest <see cref="WalkArea"/> to a destination, facing the way it goes. It touches the
/// transform only while it has somewhere to go, and disabling it forgets the route.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>For starting and for stopping, in units per second squared.</summary>
    const float Acceleration = 20;

    readonly Queue<Vector3> route = new();
    Vector3? destination;
    Vector3 lastPosition;

    /// <summary>Its top speed, in units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees per second; at 0 it keeps its heading. Turning never slows the walk.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>Holds it where it is; it keeps its route and goes on when this is cleared.</summary>
    public bool IsStopped { get; set; }

    /// <summary>In units per second. Set it to zero to make the next walk start from a standstill.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>
    /// Reads back as the nearest ground that it can reach, so a walk always arrives; before it has been given one, as
    /// its own position. It may be set in every frame.
    /// </summary>
    public Vector3 Destination
    {
        get => destination ?? Transform.Position;
        set
        {
            destination = value;
            Plan();
        }
    }

    /// <summary>Routes are planned at once, so this is true only while it is disabled or there is no ground.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>Whether it is enabled and has ground to walk on.</summary>
    public bool CanWalk => IsRunning && Roster<WalkArea>.Current.Count > 0;

    /// <summary>Along the route, round the obstacles; infinite while the path is pending.</summary>
    public float RemainingDistance
    {
        get
        {
            if (IsPathPending)
                return float.PositiveInfinity;

            var (length, from) = (0f, Transform.Position);
            foreach (var point in route)
                (length, from) = (length + (point - from).Flat.Length(), point);
            return length;
        }
    }

    /// <summary>Forgets where it was going, and stands.</summary>
    public void ClearPath()
    {
        route.Clear();
        (IsPathPending, Velocity) = (false, Vector3.Zero);
    }

    protected override void OnDisabled() => ClearPath();

    protected override void OnFrame()
    {
        if (IsPathPending || (route.Count > 0 && Transform.Position != lastPosition))
            Plan();

        if (IsStopped || route.Count == 0)
            Velocity = Vector3.Zero;
        else if (Time.Delta > 0)
            Walk(RemainingDistance);
    }

    void Plan()
    {
        route.Clear();
        var area = IsRunning ? WalkArea.At(Transform.Position) : null;
        IsPathPending = area is null;
        if (area is null)
            return;

        lastPosition = Transform.Position;
        destination = area.Plan(lastPosition, Destination, route);
    }

    void Walk(float left)
    {
        float stoppable = MathF.Sqrt(2 * Acceleration * left);
        float speed = MathF.Min(stoppable, Maths.Approach(Velocity.Length(), Speed, Acceleration * Time.Delta));
        bool arrives = speed * Time.Delta >= left;
        var position = Transform.Position with { Y = route.Peek().Y };
        var heading = Vector3.Zero;
        for (float stride = MathF.Min(left, speed * Time.Delta); stride > 0 && route.TryPeek(out var point);)
        {
            float distance = Vector3.Distance(position, point);
            heading = distance > 0 ? (point - position) / distance : heading;
            position = distance <= stride ? route.Dequeue() : position + heading * stride;
            stride -= distance;
        }

        Transform.Position = position;
        (lastPosition, Velocity) = (Transform.Position, heading * speed);
        var facing = heading == Vector3.Zero ? Transform.Rotation : Rotations.Facing(heading);
        Transform.Rotation = Rotations.Approach(Transform.Rotation, facing, TurnSpeed * Time.Delta);
        if (arrives)
            ClearPath();
    }
}
