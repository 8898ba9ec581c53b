namespace Prindle.Engine;

/// <summary>Where a ray met a collider; the normal points out of the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;

    /// <summary>The texture coordinates there, on a <see cref="HitMesh"/> that has them.</summary>
    public Vector2 Uv { get; init; }
}
