namespace Prindle.Engine;

/// <summary>Finds the collider under a point of the screen. The engine has no colliders, so there is none.</summary>
static class ScenePicker
{
    public static (SceneObject Target, Vector3 WorldPoint)? Pick(Vector2 point) => null;
}
