using nkast.Aether.Physics2D.Collision.Shapes;

namespace Prindle.Engine;

/// <summary>A collider in the plane with any outline that does not cross itself, hollows included.</summary>
public sealed class HitPolygon(params Vector2[] corners) : FlatCollider
{
    readonly Vector2[][] pieces = FlatGeometry.ConvexPieces(corners);

    internal override IEnumerable<PolygonShape> Cut(Matrix3x2 toSolver) => FlatGeometry.Polygons(pieces, toSolver);
}
