namespace Prindle.Engine;

/// <summary>A journey along a <see cref="Route"/>. Its own options come before those that every tween has.</summary>
public sealed class PathTween : TimedTween
{
    readonly Transform target;
    readonly Vector3[] waypoints;
    readonly Func<float, float> secondsForLength;
    Route route = null!;
    Action<int>? reached;
    Axis[] lockedAxes = [];
    Vector3 startAngles;
    float lookAhead;
    int waypointsPassed;
    bool isStraight, isLocal;

    internal PathTween(Transform target, IEnumerable<Vector3> waypoints, Func<float, float> secondsForLength)
        : base(target.Owner, 0)
    {
        (this.target, this.waypoints, this.secondsForLength) = (target, [.. waypoints], secondsForLength);
        Ease = Ease.Linear;
    }

    /// <summary>Goes in straight lines from each waypoint to the next.</summary>
    public PathTween Straight()
    {
        isStraight = true;
        return this;
    }

    /// <summary>Takes the waypoints as local positions.</summary>
    public PathTween Local()
    {
        isLocal = true;
        return this;
    }

    /// <summary>Faces the point that lies a share of the whole path ahead.</summary>
    /// <param name="share">About 0.01 hugs the curve; 0.1 cuts its corners.</param>
    /// <param name="locked">The angles that stay as they were: X and Z keep a walker upright.</param>
    public PathTween LookingAhead(float share = 0.01f, params Axis[] locked)
    {
        (lookAhead, lockedAxes) = (share, locked);
        return this;
    }

    /// <summary>Makes a call with each waypoint's index as it is reached. None is ever skipped.</summary>
    public PathTween AtWaypoints(Action<int> call)
    {
        reached += call;
        return this;
    }

    private protected override void Begin()
    {
        const float SamePlace = 1e-4f;
        var start = isLocal ? target.LocalPosition : target.Position;
        bool startsOnPath = waypoints.Length > 0 && Vector3.Distance(start, waypoints[0]) < SamePlace;
        Vector3[] points = startsOnPath ? waypoints : [start, .. waypoints];
        route = isStraight ? Route.Straight(points) : Route.Smooth(points);
        Seconds = secondsForLength(route.Length);
        startAngles = isLocal ? target.LocalAngles : target.Angles;
    }

    private protected override void BeginPass(bool backwards)
    {
        base.BeginPass(backwards);
        waypointsPassed = 0;
    }

    private protected override void Show(float share)
    {
        float distance = share * route.Length;
        if (isLocal)
            target.LocalPosition = route.PointAt(distance);
        else
            target.Position = route.PointAt(distance);

        if (lookAhead > 0)
            FaceAlong(distance);
        ReportWaypoints(distance);
    }

    void FaceAlong(float distance)
    {
        // Near the end the stretch that is looked along stops sliding, so the object keeps its last heading.
        float stretch = Math.Min(lookAhead, 1) * route.Length;
        float near = Math.Clamp(IsBackwards ? distance - stretch : distance, 0, route.Length - stretch);
        var heading = (route.PointAt(near + stretch) - route.PointAt(near)).Direction;
        if (heading == Vector3.Zero)
            return;

        var angles = Rotations.ToAngles(Rotations.Facing(IsBackwards ? -heading : heading));
        foreach (var axis in lockedAxes)
            angles[(int)axis] = startAngles[(int)axis];

        if (isLocal)
            target.LocalAngles = angles;
        else
            target.Angles = angles;
    }

    void ReportWaypoints(float distance)
    {
        while (IsRunning && waypointsPassed < waypoints.Length)
        {
            int index = IsBackwards ? waypoints.Length - 1 - waypointsPassed : waypointsPassed;
            float at = route.DistanceTo(index + route.WaypointCount - waypoints.Length);
            if (IsBackwards ? distance > at : distance < at)
                return;

            waypointsPassed++;
            reached?.Invoke(index);
        }
    }
}
