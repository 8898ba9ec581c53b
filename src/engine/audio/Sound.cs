namespace Prindle.Engine;

/// <summary>
/// A clip: one channel of samples between -1 and 1 at some rate. Play it once with <see cref="Audio.Play"/>, or give
/// it to a <see cref="SoundSource"/> to loop, pause or follow it.
/// </summary>
public sealed class Sound
{
    internal Sound(string name, Waveform waveform)
    {
        Name = name;
        Waveform = waveform;
    }

    /// <summary>The name it has in the content, or empty for a sound that was made from samples or bytes.</summary>
    public string Name { get; }

    /// <summary>Samples per second.</summary>
    public int Rate => Waveform.Rate;

    public int SampleCount => Waveform.Length;

    /// <summary>How long it plays at pitch 1.</summary>
    public float Seconds => (float)SampleCount / Rate;

    internal Waveform Waveform { get; }

    StoredWaveform Stored => Waveform as StoredWaveform
        ?? throw new InvalidOperationException($"The sound '{Name}' comes from the content and cannot be changed.");

    /// <summary>
    /// A sound from the content: "ui/click" is the recipe <c>click</c> in sounds/ui.sounds, and "music/home" is the
    /// score music/home.score. Asking is cheap, since nothing is synthesised until it is heard or read. A missing or
    /// faulty one logs an error and gives a sound of no length.
    /// </summary>
    public static Sound Named(string name) => SoundLibrary.Find(name);

    /// <summary>A sound that holds a copy of <paramref name="samples"/>.</summary>
    public static Sound FromSamples(ReadOnlySpan<float> samples, int rate) =>
        new("", new StoredWaveform(samples.ToArray(), rate));

    /// <summary>Silence to <see cref="Write"/> into.</summary>
    public static Sound Blank(int sampleCount, int rate) => new("", new StoredWaveform(new float[sampleCount], rate));

    /// <summary>Decodes a WAV or MPEG audio file, told apart by its first bytes. Channels are mixed into one.</summary>
    /// <exception cref="InvalidDataException">The bytes are neither, or hold no sound that can be read.</exception>
    public static Sound Decode(byte[] file) => Wav.IsWav(file) ? Wav.Decode(file) : Mpeg.Decode(file);

    /// <summary>Fills <paramref name="samples"/> from <paramref name="offset"/> on; zeros outside the clip.</summary>
    public void Read(Span<float> samples, int offset = 0)
    {
        samples.Clear();
        var from = Math.Clamp(-(long)offset, 0, samples.Length);
        var to = Math.Clamp((long)SampleCount - offset, from, samples.Length);
        Waveform.AddTo(samples[(int)from..(int)to], offset + from);
    }

    /// <summary>Replaces samples from <paramref name="offset"/> on. They must fit in the clip.</summary>
    /// <exception cref="InvalidOperationException">The sound is from the content, which everyone shares.</exception>
    public void Write(ReadOnlySpan<float> samples, int offset = 0) => samples.CopyTo(Stored.Samples.AsSpan(offset));

    /// <summary>Sets every sample to zero.</summary>
    /// <exception cref="InvalidOperationException">The sound is from the content, which everyone shares.</exception>
    internal void Silence() => Stored.Samples.AsSpan().Clear();

    /// <summary>A copy of every sample.</summary>
    public float[] ToSamples()
    {
        var samples = new float[SampleCount];
        Read(samples);
        return samples;
    }

    public override string ToString() => Name.Length > 0 ? Name : $"{SampleCount} samples at {Rate} Hz";
}
