namespace Prindle.Pet;

/// <summary>A way through a room, as points in its own object's space.</summary>
public sealed class WaypointPath(params Vector3[] points) : Component
{
    public IEnumerable<Vector3> InWorld => points.Select(Transform.PointToWorld);
}
