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
            .Where(view => view.IsAlive && view.Owner.IsActiveInScene && !ViewShares.IsPartOf(view.Owner, thing))
            .ToList();
        int seen = 0;
        foreach (var point in points)
        {
            var screen = camera.WorldToScreen(point);
            if (screen.Z <= 0 || !Screen.Area.Contains(screen.XY) || ViewShares.IsVeiled(camera, eye, point))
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
                && ViewShares.Nearest(ray, view, within) is { } distance)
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

    static bool Hits(Ray ray, MeshView view, float within) => ViewShares.Nearest(ray, view, within) is not null;
}
