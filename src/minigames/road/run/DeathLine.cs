namespace Prindle.MiniGames.RoadCrossing;

/// <summary>The bank of rain clouds that creeps after the character, so that nobody can wait for ever.</summary>
public sealed class DeathLine : Component
{
    const float Eagerness = 0.5f;

    /// <summary>The x that it eases towards.</summary>
    public float deathLineTargetPosX { get; set; }

    public float deathLineSpeed { get; set; } = 1;

    public float deathLineSpeedIncrease { get; init; } = 1;

    public float deathLineSpeedMax { get; init; } = 1.5f;

    public void SpeedUp()
    {
        if (deathLineSpeed + deathLineSpeedIncrease < deathLineSpeedMax)
            deathLineSpeed += deathLineSpeedIncrease;
    }

    public void Chase(float cameraX, bool creeps)
    {
        deathLineTargetPosX = Math.Max(deathLineTargetPosX, cameraX) + (creeps ? deathLineSpeed * Time.Delta : 0);
        var place = Transform.Position;
        Transform.Position = place with { X = Maths.Mix(place.X, deathLineTargetPosX, Eagerness * Time.Delta) };
    }

    protected override void OnCreated() => deathLineTargetPosX = Transform.Position.X;
}
