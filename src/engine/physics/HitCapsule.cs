namespace Prindle.Engine;

/// <summary>A pill-shaped collider along its object's y axis. To lay it down, put it on a turned child.</summary>
public sealed class HitCapsule : Collider
{
    public HitCapsule(float radius, float height) => (Radius, Height) = (radius, height);

    public float Radius { get; set => Reshape(ref field, value); }

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); }

    private protected override Hull Measure(RigidPose pose, Vector3 scale) =>
        Hull.Capsule(pose, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
