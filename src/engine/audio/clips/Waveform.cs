namespace Prindle.Engine;

/// <summary>
/// The samples behind a <see cref="Sound"/>. Any stretch can be asked for at any time from any thread, and always
/// comes out the same: the game and the sound card each read at their own pace.
/// </summary>
abstract class Waveform
{
    /// <summary>How many samples <see cref="AddResampled"/> fetches at a time.</summary>
    const int FetchLength = 1024;

    /// <summary>The samples that the interpolation needs around a stretch: one before, two after, one spare.</summary>
    const int Margin = 4;

    protected Waveform(int rate, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rate);
        Rate = rate;
        Length = length;
    }

    public int Rate { get; }

    public int Length { get; }

    /// <summary>Samples past <see cref="Length"/> in which the last notes ring out, in a loop over its start.</summary>
    public int Tail { get; protected init; }

    /// <summary>How much of the sound goes to the reverb, from 0 to 1.</summary>
    public float Room { get; protected init; }

    /// <summary>
    /// Says whether <see cref="AddTo"/> would return at once. If not, the work that it needs begins in the background.
    /// </summary>
    public virtual bool Prepare() => true;

    /// <summary>Adds the samples from <paramref name="start"/> on. It may lie outside, where all is silent.</summary>
    public abstract void AddTo(Span<float> mix, long start);

    /// <summary>
    /// Adds the sound as heard from <paramref name="position"/> on, moving <paramref name="stride"/> of its samples for
    /// each one of <paramref name="mix"/>. The position of a loop keeps growing from lap to lap.
    /// </summary>
    public void AddResampled(Span<float> mix, double position, double stride, bool loop)
    {
        Span<float> buffer = stackalloc float[FetchLength];
        var mostAtOnce = (int)Math.Clamp((FetchLength - Margin - 1) / stride, 1, FetchLength);
        while (!mix.IsEmpty)
        {
            var count = Math.Min(mix.Length, mostAtOnce);
            var first = (long)Math.Floor(position) - 1;
            var source = buffer[..((int)((count - 1) * stride) + Margin + 1)];
            source.Clear();
            if (loop)
                AddLaps(source, first);
            else
                AddTo(source, first);

            for (var i = 0; i < count; i++)
                mix[i] += Interpolate(source, position - first + i * stride);
            position += count * stride;
            mix = mix[count..];
        }
    }

    /// <summary>Adds to <paramref name="mix"/> whatever of the samples lies from <paramref name="start"/> on.</summary>
    public static void Add(ReadOnlySpan<float> samples, long start, Span<float> mix, float gain = 1)
    {
        var end = Math.Min(mix.Length, samples.Length - start);
        for (var i = Math.Max(0, -start); i < end; i++)
            mix[(int)i] += samples[(int)(start + i)] * gain;
    }

    void AddLaps(Span<float> mix, long start)
    {
        if (Length == 0)
            return;
        for (var lap = Math.Max(0, (start - Tail) / Length); lap * Length < start + mix.Length; lap++)
            AddTo(mix, start - lap * Length);
    }

    /// <summary>A Catmull-Rom curve through four neighbours: a straight line makes low-rate speech fizz.</summary>
    static float Interpolate(ReadOnlySpan<float> samples, double position)
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b, c, d) = (samples[index - 1], samples[index], samples[index + 1], samples[index + 2]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
