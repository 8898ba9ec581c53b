namespace Prindle.Engine;

/// <summary>A line through a list of points, which may be changed at any time.</summary>
public sealed class LineView(params IEnumerable<Vector3> points) : StrokeView
{
    public List<Vector3> Points { get; } = [.. points];

    /// <summary>Takes the points in its object's own space instead of the world.</summary>
    public bool IsLocal { get; init; }

    private protected override int PointCount => Points.Count;

    private protected override Vector3 PointAt(int index) =>
        IsLocal ? Transform.PointToWorld(Points[index]) : Points[index];
}
