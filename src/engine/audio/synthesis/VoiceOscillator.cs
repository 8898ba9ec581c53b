namespace Prindle.Engine;

/// <summary>
/// A cute voice. Its harmonics are weighted by the vowel's resonances rather than filtered by them: at a baby's pitch
/// the harmonics are so far apart that a filter would boom and fade as they slid past it.
/// </summary>
sealed class VoiceOscillator(Vowel[] vowels, Random random) : Oscillator
{
    const int Harmonics = 20;
    const float TopHertz = 6000, ThroatWidth = 260, MouthWidth = 380, MouthShare = 0.7f, FundamentalShare = 0.45f;
    const float BreathResonance = 1.5f;

    readonly float[] weights = new float[Harmonics];
    Filter breath;
    float phase;

    public override void Fill(Span<float> samples, float hertz, float progress)
    {
        var (from, to, blend) = Glide.Between(vowels, progress);
        var vowel = Vowel.Lerp(from, to, blend);
        var count = Weigh(vowel, hertz);
        breath.Tune(vowel.Mouth, BreathResonance);
        foreach (ref var sample in samples)
        {
            // Each harmonic follows from the two below it: sin (n+1)x = 2 cos x sin nx - sin (n-1)x.
            var (sine, cosine) = float.SinCosPi(2 * phase);
            var below = 0f;
            foreach (var weight in weights.AsSpan(0, count))
            {
                sample += weight * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }
            sample += vowel.Breath * breath.Next(random.NextSingle() * 4 - 2, Filter.Pass.Band);
            phase = (phase + hertz / Audio.Rate) % 1;
        }
    }

    /// <summary>Sets the harmonics' weights, at an even loudness, and returns how many there are.</summary>
    int Weigh(Vowel vowel, float hertz)
    {
        var count = Math.Clamp((int)(TopHertz / hertz), 1, Harmonics);
        var power = 0f;
        for (var i = 0; i < count; i++)
        {
            var harmonic = hertz * (i + 1);
            var resonance = Peak(harmonic - vowel.Throat, ThroatWidth)
                + MouthShare * Peak(harmonic - vowel.Mouth, MouthWidth);
            weights[i] = resonance / MathF.Sqrt(i + 1) + (i == 0 ? FundamentalShare : 0);
            power += weights[i] * weights[i];
        }
        for (var i = 0; i < count; i++)
            weights[i] *= vowel.Tone / MathF.Sqrt(power);
        return count;
    }

    static float Peak(float distance, float width) => 1 / (1 + distance * distance / (width * width));
}
