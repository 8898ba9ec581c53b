namespace Prindle.Engine;

/// <summary>Samples held in memory: a recording, a decoded file, or something that game code made.</summary>
sealed class StoredWaveform(float[] samples, int rate) : Waveform(rate, samples.Length)
{
    public float[] Samples => samples;

    public override void AddTo(Span<float> mix, long start) => Add(samples, start, mix);
}
