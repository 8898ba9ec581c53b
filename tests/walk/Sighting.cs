namespace Prindle.Walk.Tests;

/// <summary>
/// How much of a thing the live camera shows: points of its own pictures that lie in the window, in front of the eye,
/// neither hidden behind another picture nor thinned by the camera's veil.
/// </summary>
public static class Sighting
{
    /// <summary>At most this many of its corners are looked at, spread over all of its pictures.</summary>
    const int MostPoints = 240;

    /// <summary>The share of the thing's points that are seen.</summary>
    public static float SeenShare(SceneObject thing)
    {
        var camera = ViewShares.LiveCamera();
        var points = PointsOf(thing, camera);
        if (points.Count == 0)
            return 0;

        var eye = camera.Transform.Position;
        var others = Scene.FindAll<MeshView>()
            .Where(view => view.IsAlive && view.Owner.IsActiveInScene && !IsPartOf(view.Owner, thing))
            .ToList();
        int seen = 0;
        foreach (var point in points)
        {
            var screen = camera.WorldToScreen(point);
            if (screen.Z <= 0 || !Screen.Area.Contains(screen.XY) || IsVeiled(camera, eye, point))
                continue;

            var ray = new Ray(eye, Vector3.Normalize(point - eye));
            float within = Vector3.Distance(eye, point) - 0.05f;
            if (!others.Exists(view => IsDrawn(view, camera) && Hits(ray, view, within)))
                seen++;
        }

        return (float)seen / points.Count;
    }

    /// <summary>
    /// What hides a point of the world from the live camera: the nearest picture that is drawn before it, or none. A
    /// point outside the window is hidden by the window's edge, named "the edge".
    /// </summary>
    public static string? HiddenBy(Vector3 point, out MeshView? by)
    {
        by = null;
        var camera = ViewShares.LiveCamera();
        var screen = camera.WorldToScreen(point);
        if (screen.Z <= 0 || !Screen.Area.Contains(screen.XY))
            return "the edge";

        var eye = camera.Transform.Position;
        var ray = new Ray(eye, Vector3.Normalize(point - eye));
        float within = Vector3.Distance(eye, point) - 0.05f;
        foreach (var view in Scene.FindAll<MeshView>())
        {
            if (view.IsAlive && view.Owner.IsActiveInScene && IsDrawn(view, camera)
                && Nearest(ray, view, within) is { } distance)
                (within, by) = (distance, view);
        }

        return by?.Owner.Name;
    }

    /// <summary>Whether the camera draws a picture so far off: the smallest are left out from afar.</summary>
    static bool IsDrawn(MeshView view, Camera camera) =>
        Vector3.Dot(view.Bounds.Centre - camera.Transform.Position, camera.Transform.Forward) <= view.DrawDistance;

    /// <summary>The thing's drawn pictures but the ring that shows where its water lands, and the arrows.</summary>
    static List<Vector3> PointsOf(SceneObject thing, Camera camera)
    {
        var views = thing.FindAllBelow<MeshView>()
            .Where(view => view.IsAlive && view.Owner.IsActiveInScene && view.Owner.Name != "Sight"
                && IsDrawn(view, camera))
            .ToList();
        // Of a thing that is not drawn at all, nothing is seen.
        if (views.Count == 0)
            return [];

        int all = views.Sum(view => view.Mesh.Positions.Length);
        int stride = Math.Max(1, all / MostPoints);
        var points = new List<Vector3>();
        foreach (var view in views)
        {
            var toWorld = view.Transform.ToWorld;
            var positions = view.Mesh.Positions;
            for (int i = 0; i < positions.Length; i += stride)
                points.Add(Vector3.Transform(positions[i], toWorld));
        }

        return points;
    }

    static bool IsVeiled(Camera camera, Vector3 eye, Vector3 point)
    {
        if (camera.KeepsInSight is not { } sight || float.IsPositiveInfinity(sight.Clearance))
            return false;

        var (line, toHere) = (sight.Point - eye, point - eye);
        float along = Math.Clamp(Vector3.Dot(toHere, line) / line.LengthSquared(), 0, 1);
        float aside = (toHere - line * along).Length() / sight.Radius;
        float before = (1 - along) * line.Length() - sight.Clearance;
        return aside < 0.75f && before > 0.2f;
    }

    static bool Hits(Ray ray, MeshView view, float within) => Nearest(ray, view, within) is not null;

    /// <summary>How far along a ray it meets a picture first, if nearer than so far.</summary>
    internal static float? Nearest(Ray ray, MeshView view, float within)
    {
        if (!RayHitsBox(ray, view.Bounds, within))
            return null;

        float? best = null;
        var toWorld = view.Transform.ToWorld;
        var (positions, indices) = (view.Mesh.Positions, view.Mesh.Indices);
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

    internal static bool IsPartOf(SceneObject thing, SceneObject whole)
    {
        for (var at = thing; at is not null; at = at.Parent)
        {
            if (at == whole)
                return true;
        }

        return false;
    }
}
