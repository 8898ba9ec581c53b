namespace Prindle.Walk;

/// <summary>Lights the red lamps and the blue ones in turn.</summary>
public sealed class HeliLights : Component
{
    const float TickPerStep = 0.1f;

    float timer;

    public required CarLamp[] RedLights { get; init; }

    public required CarLamp[] BlueLights { get; init; }

    /// <summary>How long each colour shows, in tens of physics steps.</summary>
    public float time { get; init; } = 20;

    protected override void OnPhysicsStep()
    {
        timer = timer >= 2 * time ? 0 : timer + TickPerStep;
        foreach (var lamp in RedLights)
            lamp.IsLit = timer < time;
        foreach (var lamp in BlueLights)
            lamp.IsLit = timer >= time;
    }
}
