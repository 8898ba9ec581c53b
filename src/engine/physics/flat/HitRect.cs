using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Prindle.Engine;

/// <summary>A rectangular collider in the plane, given by its whole width and height.</summary>
public sealed class HitRect : FlatCollider
{
    /// <summary>In square metres. Scaled down to less, it has no shape.</summary>
    const float LeastArea = 1e-5f;

    public HitRect(float width, float height) => Size = new Vector2(width, height);

    public Vector2 Size { get; set => Reshape(ref field, value); }

    internal override PolygonShape? Cut(Matrix3x2 toSolver)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        Vector2[] corners = [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
        var outline = new Vertices(corners.Select(corner => Vector2.Transform(corner, toSolver).ForSolver));
        return outline.GetArea() > LeastArea ? new PolygonShape(outline, 1) : null;
    }
}
