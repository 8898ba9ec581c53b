namespace Prindle.Chat;

/// <summary>The bars that flicker with the child's voice.</summary>
public sealed class SpectrumVis : Component
{
    public const int MostBars = 10;

    const float sizePower = 20, MinScale = 1, MaxScale = 1.8f, LerpSpeed = 2;

    // A spectrum's length is a power of two.
    readonly float[] heard = new float[BitOperations.RoundUpToPowerOf2(MostBars)];

    public enum axisStrech { dx, dy, dz, dyAndDz, all }

    public required IReadOnlyList<SceneObject> cubes { get; init; }

    public float[] Spects { get; } = new float[MostBars];

    public axisStrech stretchAxis { get; set; } = axisStrech.dy;

    /// <summary>Shows what the loudspeaker plays, in place of what is written to <see cref="Spects"/>.</summary>
    public bool IsFromListener { get; set; }

    /// <summary>The share of the way to its level that a bar goes in a second, along each axis.</summary>
    Vector3 Speeds => stretchAxis switch
    {
        axisStrech.dx => new(sizePower, 0, 0),
        axisStrech.dy => new(0, LerpSpeed, 0),
        axisStrech.dz => new(0, 0, sizePower),
        axisStrech.dyAndDz => new(0, sizePower, sizePower),
        _ => new(LerpSpeed),
    };

    protected override void OnFrame()
    {
        if (IsFromListener)
        {
            Audio.ReadSpectrum(heard);
            heard.AsSpan(0, MostBars).CopyTo(Spects);
        }

        var share = Vector3.Min(Speeds * Time.Delta, Vector3.One);
        for (int i = 0; i < cubes.Count; i++)
        {
            var scale = Vector3.Lerp(cubes[i].Transform.LocalScale, new Vector3(Spects[i] * sizePower + 1), share);
            cubes[i].Scaled(Math.Clamp(scale.X, MinScale, MaxScale), Math.Clamp(scale.Y, MinScale, MaxScale), scale.Z);
        }
    }
}
