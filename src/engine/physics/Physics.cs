namespace Prindle.Engine;

/// <summary>
/// Questions about the colliders in space. They see every transform as it is at that moment and allocate nothing.
/// Each can be narrowed to some <c>layers</c>, to <c>solidOnly</c> (no triggers), and to all <c>except</c> an object
/// and what lies below it. A ray that starts inside a collider does not hit that one.
/// </summary>
public static class Physics
{
    /// <summary>In units per second squared.</summary>
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>The nearest collider along a ray, no farther than <paramref name="reach"/>.</summary>
    public static RayHit? CastRay(
        Ray ray, float reach = float.MaxValue, LayerMask? layers = null, bool solidOnly = false,
        SceneObject? except = null) =>
        FreshColliders().CastRay(ray, reach, new ColliderFilter(layers, solidOnly, except));

    /// <summary>The first collider on the way from one point to another.</summary>
    public static RayHit? CastLine(
        Vector3 from, Vector3 to, LayerMask? layers = null, bool solidOnly = false, SceneObject? except = null) =>
        CastRay(new Ray(from, to - from), Vector3.Distance(from, to), layers, solidOnly, except);

    /// <summary>Refills a list with the colliders that reach into a ball, and says whether there are any.</summary>
    public static bool FindInSphere(
        Vector3 centre, float radius, List<Collider> found, LayerMask? layers = null, bool solidOnly = false,
        SceneObject? except = null)
    {
        var filter = new ColliderFilter(layers, solidOnly, except);
        var ball = Hull.Capsule(new RigidPose(centre, Quaternion.Identity), radius, height: 0);
        found.Clear();
        foreach (var proxy in FreshColliders().Near(ball.Bounds))
        {
            if (proxy.Collider.IsTangible && filter.Admits(proxy) && Overlap.Of(proxy.Hull, ball) is not null)
                found.Add(proxy.Collider);
        }

        return found.Count > 0;
    }

    static ColliderTree FreshColliders()
    {
        var colliders = PhysicsWorld.Current.Colliders;
        colliders.Refresh();
        return colliders;
    }
}
