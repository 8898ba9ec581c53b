namespace Prindle.Walk.Tests;

/// <summary>One drawn part of the town, as the box that its picture fills in its own frame.</summary>
sealed class DrawnBox(MeshView view)
{
    readonly Vector3 low = view.Mesh.Positions.Aggregate(new Vector3(float.MaxValue), Vector3.Min),
        high = view.Mesh.Positions.Aggregate(new Vector3(float.MinValue), Vector3.Max);

    public string Name => view.Owner.Name;

    /// <summary>How far inside its box a point stands, in world units; none or less outside it.</summary>
    public float Depth(Vector3 point)
    {
        var local = view.Transform.PointToLocal(point);
        var depth = Vector3.Min(local - low, high - local) * view.Transform.WorldScale;
        return Math.Min(depth.X, Math.Min(depth.Y, depth.Z));
    }

    /// <summary>The box's eight corners, in the world.</summary>
    public IEnumerable<Vector3> Corners()
    {
        for (int corner = 0; corner < 8; corner++)
        {
            yield return view.Transform.PointToWorld(new Vector3(
                (corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y,
                (corner & 4) == 0 ? low.Z : high.Z));
        }
    }
}
