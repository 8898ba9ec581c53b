namespace Prindle.MiniGames.Rocket;

/// <summary>A number that floats up. A large one makes the object "TotalScore" swell.</summary>
public sealed class TextBehavior : Component
{
    const int PointsPerScale = 80, LeastScale = 2;
    const float Seconds = 0.4f;

    public required int points { get; init; }

    /// <summary>Units in each frame.</summary>
    public float upVelocity { get; init; } = 0.05f;

    public void EndText() => Owner.Destroy();

    protected override void OnCreated()
    {
        Owner.Get<TextView>().Text = $"{points}";
        Scene.Find("TotalScore")?.Scaled(Math.Max(points / PointsPerScale, LeastScale));
        After(Seconds, EndText);
    }

    protected override void OnFrame() => Transform.Advance(Vector3.UnitY * upVelocity);
}
