namespace Prindle.Engine;

/// <summary>A ball collider. Under an uneven scale it takes the largest.</summary>
public sealed class HitSphere : Collider
{
    public HitSphere(float radius) => Radius = radius;

    public float Radius { get; set => Reshape(ref field, value); }

    private protected override Hull Measure(RigidPose pose, Vector3 scale) =>
        Hull.Capsule(pose, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), height: 0);
}
