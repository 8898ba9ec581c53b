namespace Prindle.Walk.Tests;

/// <summary>
/// What the camera that is live just now shows, measured on the pictures themselves rather than on colliders, so that
/// a picture that has none still counts: a grid of rays through the screen, each stopped by the first triangle drawn.
/// </summary>
public static class ViewShares
{
    const int Columns = 16, Rows = 26;

    /// <summary>How far out a picture is looked at: one farther off fills no large share of the view.</summary>
    const float Farthest = 30;

    /// <summary>Flatter than this, a picture is ground, which a view is meant to be full of.</summary>
    const float Flattest = 0.3f;

    /// <summary>The camera that draws the world just now.</summary>
    public static Camera LiveCamera() =>
        Scene.FindAll<Camera>().First(camera => camera.Enabled && camera.Owner.IsActiveInScene);

    /// <summary>
    /// The largest share of the screen that one thing covers before what is followed, and the largest that one thing
    /// covers at all, with their names; what is followed and the pet are left out.
    /// </summary>
    public static (float Before, string BeforeName, float Any, string AnyName) Measure(Transform followed)
    {
        var camera = LiveCamera();
        var eye = camera.Transform.Position;
        float before = Vector3.Distance(eye, followed.Position) - 1;
        var pet = UIWalkScene.Instance!.PlayerSet.Owner;
        var views = Scene.FindAll<MeshView>()
            .Where(view => view.IsAlive && view.Owner.IsActiveInScene && view.Bounds.Size.Y > Flattest
                && Distance(view.Bounds, eye) < Farthest && !IsPartOf(view.Owner, followed.Owner)
                && !IsPartOf(view.Owner, pet))
            .ToList();
        var size = Screen.Size;
        var (nearCounts, anyCounts) = (new Dictionary<SceneObject, int>(), new Dictionary<SceneObject, int>());
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var ray = camera.RayThrough(new((column + 0.5f) / Columns * size.X, (row + 0.5f) / Rows * size.Y));
                var (nearest, owner) = (Farthest, (SceneObject?)null);
                foreach (var view in views)
                {
                    if (RayHitsBox(ray, view.Bounds, nearest) && Hit(ray, view, nearest) is { } distance)
                        (nearest, owner) = (distance, view.Owner);
                }

                if (owner is null)
                    continue;
                anyCounts[owner] = anyCounts.GetValueOrDefault(owner) + 1;
                if (nearest < before)
                    nearCounts[owner] = nearCounts.GetValueOrDefault(owner) + 1;
            }
        }

        var (near, any) = (Largest(nearCounts), Largest(anyCounts));
        return (near.Share, near.Name, any.Share, any.Name);
    }

    /// <summary>
    /// The share of these points of what is followed that a prop's picture hides from the live camera, not counting
    /// what it veils, and the name of the prop that hides the most.
    /// </summary>
    public static (float Share, string Name) Hidden(Transform followed, IReadOnlyList<Vector3> points)
    {
        var camera = LiveCamera();
        var eye = camera.Transform.Position;
        var pet = UIWalkScene.Instance!.PlayerSet.Owner;
        var views = Scene.FindAll<MeshView>()
            .Where(view => view.IsAlive && view.Owner.IsActiveInScene && view.Bounds.Size.Y > Flattest
                && Distance(view.Bounds, eye) < Farthest && !IsPartOf(view.Owner, followed.Owner)
                && !IsPartOf(view.Owner, pet))
            .ToList();
        var counts = new Dictionary<SceneObject, int>();
        foreach (var point in points)
        {
            var ray = new Ray(eye, Vector3.Normalize(point - eye));
            float within = Vector3.Distance(eye, point);
            foreach (var view in views)
            {
                if (!RayHitsBox(ray, view.Bounds, within) || Hit(ray, view, within) is not { } distance
                    || IsVeiled(camera, eye, ray.Origin + ray.Direction * distance))
                    continue;
                counts[view.Owner] = counts.GetValueOrDefault(view.Owner) + 1;
                break;
            }
        }

        return counts.Count == 0 ? (0, "")
            : ((float)counts.Values.Sum() / points.Count, counts.MaxBy(pair => pair.Value).Key.Name);
    }

    /// <summary>The share of the screen that the live camera veils, on the first picture along each ray.</summary>
    public static float VeiledShare()
    {
        var camera = LiveCamera();
        var eye = camera.Transform.Position;
        var views = Scene.FindAll<MeshView>()
            .Where(view => view.IsAlive && view.Owner.IsActiveInScene && Distance(view.Bounds, eye) < Farthest)
            .ToList();
        var size = Screen.Size;
        int veiled = 0;
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var ray = camera.RayThrough(new((column + 0.5f) / Columns * size.X, (row + 0.5f) / Rows * size.Y));
                float nearest = Farthest;
                foreach (var view in views)
                {
                    if (RayHitsBox(ray, view.Bounds, nearest) && Hit(ray, view, nearest) is { } distance)
                        nearest = distance;
                }

                if (nearest < Farthest && IsVeiled(camera, eye, ray.Origin + ray.Direction * nearest))
                    veiled++;
            }
        }

        return (float)veiled / (Columns * Rows);
    }

    /// <summary>Whether the camera draws a point as a veil, thinned to at least half, as its surfaces do.</summary>
    internal static bool IsVeiled(Camera camera, Vector3 eye, Vector3 point)
    {
        if (camera.KeepsInSight is not { } sight || float.IsPositiveInfinity(sight.Clearance))
            return false;

        var (line, toHere) = (sight.Point - eye, point - eye);
        float along = Math.Clamp(Vector3.Dot(toHere, line) / line.LengthSquared(), 0, 1);
        float aside = (toHere - line * along).Length() / sight.Radius;
        float before = (1 - along) * line.Length() - sight.Clearance;
        return aside < 0.75f && before > 0.2f;
    }

    /// <summary>Whether the eye is within the near plane of any solid but a fence that only the pet meets.</summary>
    public static string? InsideOf(Transform followed)
    {
        var camera = LiveCamera();
        var found = new List<Collider>();
        return Physics.FindInSphere(camera.Transform.Position, camera.Near, found, ~(LayerMask)WalkLayers.PetFence,
            true, followed.Owner) ? found[0].Owner.Name : null;
    }

    /// <summary>How many degrees below the level the live camera looks.</summary>
    public static float Slant() => MathF.Asin(-LiveCamera().Transform.Forward.Y) * 180 / MathF.PI;

    static (float Share, string Name) Largest(Dictionary<SceneObject, int> counts) =>
        counts.Count == 0 ? (0, "")
            : counts.MaxBy(pair => pair.Value) is var (owner, count) ? ((float)count / (Columns * Rows), owner.Name)
            : default;

    internal static bool IsPartOf(SceneObject thing, SceneObject whole)
    {
        for (var at = thing; at is not null; at = at.Parent)
        {
            if (at == whole)
                return true;
        }

        return false;
    }

    static float Distance(Bounds box, Vector3 point) =>
        Vector3.Distance(Vector3.Clamp(point, box.Min, box.Max), point);

    static bool RayHitsBox(Ray ray, Bounds box, float within)
    {
        float near = 0, far = within;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis], way = ray.Direction[axis];
            if (MathF.Abs(way) < 1e-6f)
            {
                if (origin < box.Min[axis] || origin > box.Max[axis])
                    return false;
                continue;
            }

            var (a, b) = ((box.Min[axis] - origin) / way, (box.Max[axis] - origin) / way);
            (near, far) = (Math.Max(near, Math.Min(a, b)), Math.Min(far, Math.Max(a, b)));
            if (near > far)
                return false;
        }

        return true;
    }

    /// <summary>How far along a ray it meets a picture first, if nearer than so far.</summary>
    internal static float? Nearest(Ray ray, MeshView view, float within) =>
        RayHitsBox(ray, view.Bounds, within) ? Hit(ray, view, within) : null;

    /// <summary>The distance to the nearest of the view's triangles along the ray, if one is nearer.</summary>
    static float? Hit(Ray ray, MeshView view, float within)
    {
        var mesh = view.Mesh;
        var toWorld = view.Transform.ToWorld;
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        float? best = null;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = Vector3.Transform(positions[indices[i]], toWorld);
            var b = Vector3.Transform(positions[indices[i + 1]], toWorld);
            var c = Vector3.Transform(positions[indices[i + 2]], toWorld);
            if (TriangleHits.Along(ray, a, b, c) is { } t && t < (best ?? within))
                best = t;
        }

        return best;
    }
}
