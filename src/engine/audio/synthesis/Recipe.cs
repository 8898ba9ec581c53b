namespace Prindle.Engine;

/// <summary>A sound made of layers. Its length is known at once; its samples are made when first needed.</summary>
sealed class Recipe : Waveform
{
    /// <summary>At level 1 the loudest stretch of every recipe has this root mean square, so all sound even.</summary>
    const float Loudness = 0.17f;

    const int LoudnessWindow = Audio.Rate / 12;
    const float HighestPeak = 0.8f;

    /// <summary>Noise and scatter come out the same on every run.</summary>
    const int Seed = 7;

    readonly Deferred<float[]> samples;

    public Recipe(IReadOnlyList<RecipeLayer> layers, float level, float room)
        : base(Audio.Rate, (int)MathF.Round(layers.Max(layer => layer.End) * Audio.Rate))
    {
        Room = room;
        samples = new(() => Synthesise(layers, level));
    }

    public override bool Prepare() => samples.Prepare();

    public override void AddTo(Span<float> mix, long start) => AddTo(mix, start, 1);

    public void AddTo(Span<float> mix, long start, float gain) => Add(samples.Value, start, mix, gain);

    float[] Synthesise(IReadOnlyList<RecipeLayer> layers, float level)
    {
        var mix = new float[Length];
        var random = new Random(Seed);
        foreach (var layer in layers)
            layer.AddTo(mix, random);

        var gain = NormalisingGain(mix, level);
        foreach (ref var sample in mix.AsSpan())
            sample *= gain;
        return mix;
    }

    static float NormalisingGain(float[] mix, float level)
    {
        double energy = 0, mostEnergy = 0, peak = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            var leaving = i >= LoudnessWindow ? mix[i - LoudnessWindow] : 0;
            energy += mix[i] * mix[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }
        if (mostEnergy == 0)
            return 0;
        return (float)Math.Min(level * Loudness / Math.Sqrt(mostEnergy / LoudnessWindow), HighestPeak / peak);
    }
}
