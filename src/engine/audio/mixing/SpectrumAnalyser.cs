namespace Prindle.Engine;

/// <summary>Measures how strong each band of frequencies is in a stretch of sound.</summary>
sealed class SpectrumAnalyser
{
    readonly float[] stretch, oneVoice;
    readonly double[] window;
    readonly Complex[] transform;

    public SpectrumAnalyser(int bins)
    {
        if (bins < 2 || !int.IsPow2(bins))
            throw new ArgumentException($"A spectrum's length must be a power of two, not {bins}.", nameof(bins));
        stretch = new float[2 * bins];
        oneVoice = new float[stretch.Length];
        transform = new Complex[stretch.Length];
        window = new FftSharp.Windows.Blackman().Create(stretch.Length, normalize: true);
    }

    /// <summary>Adds what a voice is about to play to the stretch.</summary>
    public void Add(VoiceState voice)
    {
        if (voice.Stride == 0 || voice.Gain == 0)
            return;
        Array.Clear(oneVoice);
        voice.AddTo(oneVoice, voice.Played, voice.Stride);
        Waveform.Add(oneVoice, 0, stretch, voice.Gain);
    }

    /// <summary>Measures the stretch and empties it.</summary>
    public void Measure(Span<float> bins)
    {
        for (var i = 0; i < stretch.Length; i++)
            transform[i] = stretch[i] * window[i];
        Array.Clear(stretch);
        FftSharp.FFT.Forward(transform.AsSpan());

        // Half of a real wave's strength lies in the mirrored bins, which are left out.
        for (var i = 0; i < bins.Length; i++)
            bins[i] = 2 * (float)transform[i].Magnitude;
    }
}
