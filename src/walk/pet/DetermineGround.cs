namespace Prindle.Walk;

/// <summary>Feels for ground under the pet with a grid of short upright probes, five long and three wide.</summary>
public sealed class DetermineGround
{
    const int Reach = 2;

    /// <summary>
    /// What can be stood on: everything but the bodies of pets, the walker's own and the parts of one that answer a
    /// touch or lift it. Water has no collider, so it needs no place here.
    /// </summary>
    public LayerMask CollisionLayers { get; init; } = ~(WalkLayers.Pet | PetLayers.PlayerAni | PetLayers.Puppet);

    /// <summary>The spacing of the probes along the pet, which reach twice this ahead and behind.</summary>
    public float maxGroundedRadius { get; init; } = 0.2f;

    /// <summary>Half their spacing across it.</summary>
    public float maxGroundedRadius2 { get; init; } = 0.2f;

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
