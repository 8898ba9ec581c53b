namespace Prindle.Engine.Tests;

/// <summary>Test signals, and ways to measure what became of them.</summary>
static class Tones
{
    public static Sound Sine(float hertz, float seconds, int rate = Audio.Rate)
    {
        var turns = Enumerable.Range(0, (int)(seconds * rate)).Select(i => (double)hertz * i / rate);
        return Sound.FromSamples([.. turns.Select(turn => 0.5f * (float)double.SinPi(2 * turn))], rate);
    }

    /// <summary>The frequency of a plain tone, from how often it rises through zero.</summary>
    public static float Hertz(float[] samples, int rate = Audio.Rate) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0) * (float)rate / samples.Length;

    public static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    public static float Loudness(IEnumerable<float> samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The largest change from one sample to the next: a click stands out here.</summary>
    public static float SteepestStep(IEnumerable<float> samples) => Peak(samples.Zip(samples.Skip(1), (a, b) => b - a));
}
