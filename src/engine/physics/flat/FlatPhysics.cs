namespace Prindle.Engine;

/// <summary>
/// Questions about the colliders in the plane. They see every transform as it is at that moment, and can be narrowed
/// as those of <see cref="Physics"/> can.
/// </summary>
public static class FlatPhysics
{
    /// <summary>The collider that covers a point; of several, the one that was enabled first.</summary>
    public static FlatCollider? FindAt(
        Vector2 point, LayerMask? layers = null, bool solidOnly = false, SceneObject? except = null)
    {
        var found = Game.Service<Scratch>().Found;
        return FindInCircle(point, 0, found, layers, solidOnly, except) ? found[0] : null;
    }

    /// <summary>Refills a list with the colliders that reach into a circle, and says whether there are any.</summary>
    public static bool FindInCircle(
        Vector2 centre, float radius, List<FlatCollider> found, LayerMask? layers = null, bool solidOnly = false,
        SceneObject? except = null)
    {
        var world = FlatWorld.Current;
        var filter = new ColliderFilter(layers, solidOnly, except);
        found.Clear();
        foreach (var collider in world.Colliders)
        {
            if (filter.Admits(collider) && collider.Fixtures.Overlaps(centre, radius, world))
                found.Add(collider);
        }

        return found.Count > 0;
    }

    sealed class Scratch
    {
        public List<FlatCollider> Found { get; } = [];
    }
}
