using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Prindle.Engine;

/// <summary>
/// All enabled colliders, sorted by place. Those whose transforms have changed queue up, and are measured anew only
/// when someone next asks, so that scenery costs nothing.
/// </summary>
sealed class ColliderTree
{
    readonly DynamicTree tree = new(filter: static (_, _) => false);
    readonly Queue<ColliderProxy> stale = new();
    readonly List<IDynamicTreeProxy> leaves = [];
    readonly List<ColliderProxy> near = [];
    readonly DynamicTree.RayCastFilterPre admitsToRay;
    ColliderFilter rayFilter;

    public ColliderTree() => admitsToRay = leaf => rayFilter.Admits((ColliderProxy)leaf);

    public void Add(ColliderProxy proxy) => tree.AddProxy(proxy, active: false);

    public void Remove(ColliderProxy proxy) => tree.RemoveProxy(proxy);

    public void Resort(ColliderProxy proxy) => tree.Update(proxy);

    public void Enqueue(ColliderProxy proxy) => stale.Enqueue(proxy);

    public void Refresh()
    {
        while (stale.TryDequeue(out var proxy))
            proxy.Refresh();
    }

    /// <summary>The colliders whose bounds reach into a box, oldest first. Good until the next call.</summary>
    public List<ColliderProxy> Near(Bounds box)
    {
        leaves.Clear();
        near.Clear();
        tree.Query(leaves, new JBoundingBox(box.Min, box.Max));
        foreach (ColliderProxy proxy in leaves)
        {
            if (Vector3.LessThanOrEqualAll(proxy.Bounds.Min, box.Max)
                && Vector3.LessThanOrEqualAll(box.Min, proxy.Bounds.Max))
                near.Add(proxy);
        }

        near.Sort(static (one, other) => one.Collider.Serial - other.Collider.Serial);
        return near;
    }

    public RayHit? CastRay(Ray ray, float reach, ColliderFilter filter)
    {
        ray = ray with { Direction = ray.Direction.Direction };
        if (!(ray.Direction.LengthSquared() > 0) || !float.IsFinite(ray.Origin.LengthSquared()))
            return null;

        rayFilter = filter;
        reach = Math.Clamp(reach, 0, float.MaxValue);
        return tree.RayCast(ray.Origin, ray.Direction, reach, admitsToRay, null, out var leaf, out _, out _)
            ? ((ColliderProxy)leaf!).LastHit
            : null;
    }
}
