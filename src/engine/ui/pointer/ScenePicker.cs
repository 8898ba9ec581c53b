namespace Prindle.Engine;

/// <summary>Finds the collider under a point of the screen, trying the cameras from the top down.</summary>
static class ScenePicker
{
    public static (SceneObject Target, Vector3 WorldPoint)? Pick(Vector2 point)
    {
        var cameras = Game.Service<CameraStack>().Shown;
        for (int i = cameras.Length - 1; i >= 0; i--)
        {
            var camera = cameras[i];
            if (!camera.Area.Contains(point))
                continue;
            var layers = new LayerMask(camera.Layers.Bits & camera.PointerLayers.Bits);
            if (Physics.CastRay(camera.RayThrough(point), camera.Far, layers) is { } hit)
                return (hit.Object, hit.Point);
            if (camera.Sky is not null)
                break;
        }
        return null;
    }
}
