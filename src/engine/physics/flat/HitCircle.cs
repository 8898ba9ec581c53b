using nkast.Aether.Physics2D.Collision.Shapes;

namespace Prindle.Engine;

/// <summary>A round collider in the plane. Under an uneven scale it takes the larger.</summary>
public sealed class HitCircle : FlatCollider
{
    public HitCircle(float radius) => Radius = radius;

    public float Radius { get; set => Reshape(ref field, value); }

    internal override CircleShape Cut(Matrix3x2 toSolver)
    {
        float scale = MathF.Max(toSolver.X.Length(), toSolver.Y.Length());
        return new CircleShape(MathF.Max(0, Radius * scale), 1) { Position = toSolver.Translation.ForSolver };
    }
}
