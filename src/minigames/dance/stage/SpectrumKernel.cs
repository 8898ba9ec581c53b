namespace SnorbleDance;

/// <summary>Reads the spectrum of all that is heard once a frame, for every <see cref="SpectrumVis"/>.</summary>
public sealed class SpectrumKernel : Component
{
    const int Bins = 1024;

    public float[] spects { get; } = new float[Bins];

    protected override void OnFrame() => Audio.ReadSpectrum(spects);
}
