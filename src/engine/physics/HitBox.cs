namespace Prindle.Engine;

/// <summary>A box collider, given by its whole width, height and depth.</summary>
public sealed class HitBox : Collider
{
    public HitBox(Vector3 size) => Size = size;

    public HitBox(float width, float height, float depth) : this(new Vector3(width, height, depth)) { }

    public Vector3 Size { get; set => Reshape(ref field, value); }

    private protected override Hull Measure(RigidPose pose, Vector3 scale) => Hull.Box(pose, Size * scale);
}
