namespace Prindle.Engine;

/// <summary>
/// Level ground for <see cref="Walker"/>s, at the height of its object. Its shapes are in world x and z and bound
/// a walker's middle, so draw them with room for its body. Obstacles may overlap each other and the edge.
/// </summary>
public sealed class WalkArea(GroundShape edge, params GroundShape[] obstacles) : Component
{
    readonly RouteMap map = new(edge, obstacles);
    readonly List<Vector2> bends = [];

    /// <summary>Whether a point lies over the ground, at any height.</summary>
    public bool Contains(Vector3 point) => map.Contains(point.XZ);

    /// <summary>The point of the ground that is nearest to a place.</summary>
    public Vector3 Nearest(Vector3 point) => OnGround(map.Nearest(point.XZ));

    /// <summary>The enabled area that is nearest to a place, if there is one.</summary>
    public static WalkArea? At(Vector3 point)
    {
        (WalkArea? Area, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var area in Roster<WalkArea>.Current)
        {
            float distance = Vector3.Distance(point, area.Nearest(point));
            if (distance < nearest.Distance)
                nearest = (area, distance);
        }

        return nearest.Area;
    }

    /// <summary>Queues the shortest way to the reachable ground nearest a goal, and returns its end.</summary>
    internal Vector3 Plan(Vector3 start, Vector3 goal, Queue<Vector3> route)
    {
        map.Plan(start.XZ, goal.XZ, bends);
        route.Clear();
        foreach (var bend in bends)
            route.Enqueue(OnGround(bend));
        return OnGround(bends[^1]);
    }

    protected override void OnEnabled() => Roster<WalkArea>.Current.Add(this);

    protected override void OnDisabled() => Roster<WalkArea>.Current.Remove(this);

    Vector3 OnGround(Vector2 point) => new(point.X, Transform.Position.Y, point.Y);
}
