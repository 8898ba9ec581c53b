namespace Prindle.Engine;

/// <summary>A line through a list of points of the world, which may be changed at any time.</summary>
public sealed class LineView(params IEnumerable<Vector3> points) : StrokeView
{
    public List<Vector3> Points { get; } = [.. points];

    private protected override int PointCount => Points.Count;

    private protected override Vector3 PointAt(int index) => Points[index];
}
