namespace Prindle.Walk;

/// <summary>Feels for ground under the pet with a grid of short upright probes, five long and three wide.</summary>
public sealed class DetermineGround
{
    const int Reach = 2;

    public LayerMask CollisionLayers { get; init; } = LayerMask.All;

    /// <summary>The spacing of the probes along the pet.</summary>
    public float maxGroundedRadius { get; init; } = 0.1f;

    /// <summary>Half their spacing across it.</summary>
    public float maxGroundedRadius2 { get; init; } = 0.1f;

    /// <summary>How far above its feet a probe starts.</summary>
    public float maxGroundedHeight { get; init; } = 0.2f;

    /// <summary>How far below them it ends.</summary>
    public float maxGroundedDistance { get; init; } = 0.2f;

    /// <summary>How far ahead of the pet the grid's middle is.</summary>
    public float CenterOffset { get; init; } = 0.08f;

    /// <summary>Whether the pet stands on ground.</summary>
    public bool currentlyCollision { get; internal set; } = true;

    public RayHit? Probe(Transform pet)
    {
        var centre = pet.Position + pet.Forward * CenterOffset;
        var maxGroundedHeight2 = pet.Up * maxGroundedHeight;
        var maxGroundedDistanceDown = -Vector3.UnitY * maxGroundedDistance;
        for (int across = Reach; across >= -Reach; across -= Reach)
        {
            for (int along = Reach; along >= -Reach; along--)
            {
                var point = centre + pet.Right * (across * maxGroundedRadius2)
                    + pet.Forward * (along * maxGroundedRadius);
                var (top, bottom) = (point + maxGroundedHeight2, point + maxGroundedDistanceDown);
                if (Physics.CastLine(top, bottom, CollisionLayers, solidOnly: true, pet.Owner) is { } hit)
                    return hit;
            }
        }

        return null;
    }
}
