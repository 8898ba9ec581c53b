namespace Prindle.Engine;

/// <summary>Finds the object whose collider lies under a point of the screen.</summary>
static class ScenePicker
{
    public static SceneObject? Pick(Vector2 point) => Camera.Main is { } camera && Screen.Area.Contains(point)
        ? Physics.CastRay(camera.RayThrough(point), camera.Far, camera.PointerLayers)?.Object
        : null;
}
