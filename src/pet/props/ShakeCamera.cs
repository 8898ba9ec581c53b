namespace Prindle.Pet;

/// <summary>Shakes the camera of the lawn or of the living room, for a clip or a prop to call.</summary>
public sealed class ShakeCamera : Component
{
    const float SwingsPerRoughness = 9;

    CameraShake? c;

    public float magn { get; init; } = 1;

    public float rough { get; init; } = 1;

    public float fadeIn { get; init; } = 0.1f;

    public float fadeOut { get; init; } = 2;

    public Vector3 posInf { get; init; } = new(0.25f);

    public Vector3 rotInf { get; init; } = Vector3.One;

    public bool IsOut { get; init; } = true;

    public void Shake()
    {
        if (Scene.Find(IsOut ? "CameraOut" : "CameraLiving") is not { } camera)
            return;

        c = camera.Find<CameraShake>() ?? camera.Add(new CameraShake());
        (c.Reach, c.Degrees, c.SwingsPerSecond) = (posInf, rotInf, SwingsPerRoughness * rough);
        (c.RiseSeconds, c.FadeSeconds) = (fadeIn, fadeOut);
        c.Shake(magn);
    }

    // A shake only moves the picture, so the camera is back in its place once that stops.
    protected override void OnEnabled() => c?.Stop();
}
