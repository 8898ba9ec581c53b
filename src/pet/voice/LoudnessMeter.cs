namespace Prindle.Pet;

/// <summary>How loud the microphone is, and how loud a voice must be to stand out from the room's own noise.</summary>
sealed class LoudnessMeter(float lowLimit)
{
    const int WindowSamples = 256, FewestSamples = 101, PeaksKept = 5;
    const float PeakSeconds = 0.5f;

    readonly float[] m_dataForCalAvgVol = new float[WindowSamples];
    readonly float[] _RecArray = [.. Enumerable.Repeat(lowLimit, PeaksKept)];
    readonly float floor = lowLimit;
    int ArrayIndex;
    float ArrayTime, MaxAvgVol;

    /// <summary>The peak of the newest samples.</summary>
    public float _AvgVol { get; set; }

    /// <summary>The threshold: the mean of the last few half-second peaks.</summary>
    public float _RecCurrent { get; private set; } = lowLimit;

    public static float PeakOf(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Measures what was recorded last. Only an idle pet moves its threshold.</summary>
    public void CalAvgVol(Sound ring, bool setCurrent)
    {
        int end = Microphone.Position;
        var window = m_dataForCalAvgVol.AsSpan(0, Math.Min(end, WindowSamples));
        if (window.Length < FewestSamples)
            return;

        ring.Read(window, end - window.Length);
        _AvgVol = PeakOf(window);
        if (ArrayTime < PeakSeconds)
        {
            ArrayTime += Time.Delta;
            MaxAvgVol = MathF.Max(MaxAvgVol, _AvgVol);
            return;
        }

        ArrayIndex = (ArrayIndex + 1) % PeaksKept;
        _RecArray[ArrayIndex] = MathF.Max(MaxAvgVol, floor);
        (ArrayTime, MaxAvgVol) = (0, 0);
        if (setCurrent)
            _RecCurrent = _RecArray.Average();
    }
}
