namespace Prindle.MiniGames.RoadCrossing;

/// <summary>
/// What the characters and the stand-in share, so that one carries on where the other left off, even in mid-hop.
/// </summary>
public sealed class Stride
{
    public float speedMultiplier { get; set; } = 1;

    public bool isMoving { get; set; }

    public Vector3 previousPosition { get; set; }

    public Vector3 targetPosition { get; set; }

    /// <summary>The furthest row that has scored.</summary>
    public int moveProgress { get; set; }
}
