namespace Prindle.Engine;

/// <summary>The plain waves, from the softest to the harshest.</summary>
sealed class WaveOscillator(WaveOscillator.Shape shape, Random random) : Oscillator
{
    float phase;

    public enum Shape { Sine, Triangle, Square, Saw, Noise }

    public override void Fill(Span<float> samples, float hertz, float progress)
    {
        var step = hertz / Audio.Rate;
        foreach (ref var sample in samples)
        {
            sample = shape switch
            {
                Shape.Sine => float.SinPi(2 * phase),
                Shape.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
                Shape.Square => (Saw(phase, step) - Saw((phase + 0.5f) % 1, step)) * 0.7f,
                Shape.Saw => Saw(phase, step),
                _ => random.NextSingle() * 2 - 1,
            };
            phase = (phase + step) % 1;
        }
    }

    /// <summary>A ramp whose drop is rounded over two samples, which keeps it from aliasing.</summary>
    static float Saw(float phase, float step)
    {
        var afterDrop = MathF.Max(0, 1 - phase / step);
        var beforeDrop = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterDrop * afterDrop - beforeDrop * beforeDrop;
    }
}
