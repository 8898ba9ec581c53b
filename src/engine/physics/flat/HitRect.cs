using nkast.Aether.Physics2D.Collision.Shapes;

namespace Prindle.Engine;

/// <summary>A rectangular collider in the plane, given by its whole width and height.</summary>
public sealed class HitRect : FlatCollider
{
    public HitRect(float width, float height) => Size = new Vector2(width, height);

    public Vector2 Size { get; set => Reshape(ref field, value); }

    internal override IEnumerable<PolygonShape> Cut(Matrix3x2 toSolver)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        return FlatGeometry.Polygons([[new(-x, -y), new(x, -y), new(x, y), new(-x, y)]], toSolver);
    }
}
