namespace Prindle.Engine;

/// <summary>
/// Shakes the camera on its object. The offset is put on just before drawing and taken off as the next frame begins,
/// so code that moves the camera or casts rays through it never meets it.
/// </summary>
public sealed class CameraShake : Component
{
    /// <summary>Keeps the turning out of step with the moving.</summary>
    const float TurnPace = 0.83f;

    float age, strength;

    /// <summary>How far it moves along each of its own axes at strength 1.</summary>
    public Vector3 Reach { get; set; } = new(0.15f, 0.15f, 0);

    /// <summary>How far it turns about each of its own axes at strength 1.</summary>
    public Vector3 Degrees { get; set; } = new(0, 0, 1);

    public float SwingsPerSecond { get; set; } = 9;

    public float RiseSeconds { get; set; }

    public float FadeSeconds { get; set; } = 0.5f;

    public bool IsShaking => strength > 0;

    float Level => strength * (age < RiseSeconds
        ? age / RiseSeconds
        : 1 - Wave.Ramp(age, RiseSeconds, RiseSeconds + FadeSeconds, Ease.OutQuad));

    /// <summary>Starts a shake, unless a stronger one is still felt.</summary>
    public void Shake(float strength = 1)
    {
        if (strength > Level)
            (this.strength, age) = (strength, 0);
    }

    public void Stop() => strength = 0;

    protected override void OnEnabled() => Game.Service<Shaker>().Shakes.Add(this);

    protected override void OnDisabled()
    {
        Game.Service<Shaker>().Shakes.Remove(this);
        Stop();
    }

    void Apply()
    {
        age += Time.Delta;
        if (age >= RiseSeconds + FadeSeconds)
            Stop();
        if (!IsShaking)
            return;

        float swings = age * SwingsPerSecond;
        var offset = Reach * Wave.Tremble(swings) * Level;
        PassingPoses.Current.Move(Transform, Vector3.Transform(offset, Transform.LocalRotation));
        PassingPoses.Current.Turn(Transform, Rotations.FromAngles(Degrees * Wave.Tremble(swings * TurnPace) * Level));
    }

    sealed class Shaker : GameSystem
    {
        public Roster<CameraShake> Shakes { get; } = new();

        protected internal override int Order => AnimationOrder.CameraShake;

        protected internal override void EndFrame()
        {
            foreach (var shake in Shakes)
                shake.Apply();
        }
    }
}
