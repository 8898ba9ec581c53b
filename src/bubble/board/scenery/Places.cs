namespace Prindle.Bubbles;

/// <summary>Where things stand in the bubble scene, whose world is the screen with the origin in its middle.</summary>
public static class Places
{
    /// <summary>Where the loaded bubble sits.</summary>
    public static readonly Vector3 Launch = new(0, -232, 0);

    /// <summary>Where the next bubble waits.</summary>
    public static readonly Vector3 Next = new(-72, -272, 0);

    public static Vector2 ToScreen(Vector3 point) => point.XY + Screen.Centre;

    public static Vector3 ToWorld(Vector2 screenPoint) => (screenPoint - Screen.Centre).WithZ();
}
