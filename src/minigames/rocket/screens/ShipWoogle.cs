namespace Prindle.MiniGames.Rocket;

/// <summary>Bobs up and down about the place where it starts.</summary>
public sealed class ShipWoogle : Component
{
    Vector3 initialPos;

    /// <summary>Radians a second.</summary>
    public required float frequency { get; init; }

    public required float amplitude { get; init; }

    protected override void OnFirstFrame() => initialPos = Transform.Position;

    protected override void OnFrame() =>
        Transform.Position = initialPos + Vector3.UnitY * MathF.Sin(Time.Now * frequency) * amplitude;
}
