namespace Prindle.MiniGames.RoadCrossing;

/// <summary>The four ways to hop. Forward is +x, across the lanes, and left is +z.</summary>
public static class Hop
{
    public const string Forward = "forward", Backward = "backward", Left = "left", Right = "right", Stop = "stop";

    /// <summary>The step of a hop, and the yaw that faces it.</summary>
    public static (Vector3 Step, float Yaw) Towards(string direction) => direction.ToLowerInvariant() switch
    {
        Forward => (Vector3.UnitX, 0),
        Backward => (-Vector3.UnitX, 180),
        Right => (-Vector3.UnitZ, 90),
        Left => (Vector3.UnitZ, -90),
        _ => throw new ArgumentException($"There is no hop \"{direction}\".", nameof(direction)),
    };

    /// <summary>The way that the arrow keys point; null for none, or for two at once.</summary>
    public static string? Of(Vector2 arrows) => (arrows.X, arrows.Y) switch
    {
        ( > 0, 0) => Right,
        ( < 0, 0) => Left,
        (0, > 0) => Forward,
        (0, < 0) => Backward,
        _ => null,
    };
}
