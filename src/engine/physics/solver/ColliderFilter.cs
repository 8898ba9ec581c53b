namespace Prindle.Engine;

/// <summary>Which colliders a query may find.</summary>
readonly record struct ColliderFilter(LayerMask? Layers, bool SolidOnly, SceneObject? Except)
{
    /// <summary>Leaves out whatever the simulation can push aside.</summary>
    public bool FirmOnly { get; init; }

    public bool Admits(ColliderProxy proxy) =>
        Admits(proxy.Collider) && !(FirmOnly && (proxy.IsFree || !proxy.Collider.IsTangible));

    public bool Admits(Collidable collider) =>
        collider.IsAlive
        && (Layers?.Contains(collider.Owner.Layer) ?? true)
        && !(SolidOnly && collider.IsTrigger)
        && (Except is null || !collider.Owner.IsWithin(Except));
}
