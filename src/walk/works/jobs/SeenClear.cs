namespace Prindle.Walk;

/// <summary>Where in the window a point of the world is seen, and whether a child sees it there.</summary>
static class SeenClear
{
    /// <summary>
    /// Whether a point of the world, moved so far across the window, is seen inside it by a margin and clear of the
    /// HUD's controls, with the camera looking towards it. Without a camera, or a HUD, nothing hides it.
    /// </summary>
    public static bool IsClear(Vector3 point, float margin, Vector2 offset = default)
    {
        if (Camera.Main is not { } camera)
            return true;

        var seen = camera.WorldToScreen(point);
        var at = seen.XY + offset;
        if (seen.Z <= 0 || !IsInWindow(at, margin))
            return false;

        return UIWalkScene.Instance?.Hud is not { } hud || !hud.Covers(at, margin);
    }

    /// <summary>Whether a point of the window lies inside it by a margin.</summary>
    public static bool IsInWindow(Vector2 at, float margin) => at.X > margin && at.Y > margin
        && at.X < Screen.Width - margin && at.Y < Screen.Height - margin;
}
