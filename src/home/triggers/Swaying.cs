namespace Prindle.Home;

/// <summary>On the model of something that is carried about: leans it into each move, and lets it swing out.</summary>
public sealed class Swaying : Component
{
    const float DegreesPerSpeed = 9, MostDegrees = 28, LagSeconds = 0.12f, RocksPerSecond = 0.6f;

    Vector3 lastPlace;
    float lean, leaningSpeed;

    /// <summary>How far it rocks by itself, to catch the eye.</summary>
    public float RockDegrees { get; init; }

    protected override void OnEnabled() => lastPlace = Transform.Position;

    protected override void OnLateFrame()
    {
        if (Time.Delta == 0)
            return;

        float speed = Vector3.Dot(Transform.Position - lastPlace, Transform.Parent!.Right) / Time.Delta;
        float wanted = Math.Clamp(-speed * DegreesPerSpeed, -MostDegrees, MostDegrees);
        lean = Maths.Follow(lean, wanted, ref leaningSpeed, LagSeconds, Time.Delta);
        float rock = RockDegrees * MathF.Sin(MathF.Tau * RocksPerSecond * (float)Time.Now);
        Transform.LocalAngles = new Vector3(0, 0, lean + rock);
        lastPlace = Transform.Position;
    }
}
