using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Prindle.Engine;

/// <summary>Turns the engine's vectors, poses and outlines into those of the 2D solver.</summary>
static class FlatGeometry
{
    /// <summary>In square metres. A piece that has been scaled down to less has no shape.</summary>
    const float LeastArea = 1e-5f;

    extension(Vector2 vector)
    {
        public SolverVector ForSolver => new(vector.X, vector.Y);
    }

    extension(SolverVector vector)
    {
        public Vector2 ForScene => new(vector.X, vector.Y);
    }

    extension(RigidPose pose)
    {
        /// <summary>The direction of its x axis in the plane, in radians.</summary>
        public float Heading
        {
            get
            {
                var right = pose.Turn(Vector3.UnitX);
                return MathF.Atan2(right.Y, right.X);
            }
        }
    }

    /// <summary>From a circle or a convex polygon to a point; no more than 0 inside it.</summary>
    public static float Distance(SolverShape shape, Vector2 point)
    {
        if (shape is CircleShape circle)
            return Vector2.Distance(circle.Position.ForScene, point) - circle.Radius;

        var corners = ((PolygonShape)shape).Vertices;
        var (isInside, nearest) = (true, float.PositiveInfinity);
        for (int i = 0; i < corners.Count; i++)
        {
            var side = new Fence(corners[i].ForScene, corners[(i + 1) % corners.Count].ForScene);
            isInside &= Vector2.Cross(side.Along, point - side.From) >= 0;
            nearest = MathF.Min(nearest, Vector2.Distance(side.Nearest(point), point));
        }

        return isInside ? 0 : nearest;
    }

    public static Vector2[][] ConvexPieces(Vector2[] outline)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(outline.Length, 3);
        var whole = new Vertices(outline.Select(corner => corner.ForSolver));
        whole.ForceCounterClockWise();
        return [.. Triangulate.ConvexPartition(whole, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: false)
            .Select(piece => piece.Select(corner => corner.ForScene).ToArray())];
    }

    public static IEnumerable<PolygonShape> Polygons(Vector2[][] pieces, Matrix3x2 toSolver) => pieces
        .Select(piece => new Vertices(piece.Select(corner => Vector2.Transform(corner, toSolver).ForSolver)))
        .Where(corners => corners.GetArea() > LeastArea)
        .Select(corners => new PolygonShape(corners, 1));
}
