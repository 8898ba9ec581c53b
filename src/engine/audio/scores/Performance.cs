namespace Prindle.Engine;

/// <summary>The sound of a score. No samples are kept: each stretch is made from the notes that reach it.</summary>
sealed class Performance : Waveform
{
    /// <summary>The root mean square that every piece is brought to: well under the effects played over it.</summary>
    const float Loudness = 0.065f;

    /// <summary>The loudness is judged from this many short stretches, spread over the piece.</summary>
    const int Probes = 160, ProbeLength = 512;

    /// <summary>Probes that step by the golden ratio never fall in with the beat, as even steps would.</summary>
    const double GoldenStep = 0.6180339887;

    /// <summary>Brings drums, which are as loud as any effect, level with an instrument at gain 1.</summary>
    const float DrumGain = 2.2f;

    readonly Strike[] strikes;
    readonly int longestStrike;
    readonly Deferred<float> gain;

    public Performance(PlayedNote[] notes, double secondsPerBeat, int beats, float room)
        : base(Audio.Rate, (int)Math.Round(beats * secondsPerBeat * Audio.Rate))
    {
        strikes = [.. notes.Select(note => Strike.Of(note, secondsPerBeat)).OrderBy(strike => strike.Start)];
        longestStrike = strikes.Select(strike => strike.Length).DefaultIfEmpty().Max();
        Tail = strikes.Select(strike => strike.Start + strike.Length - Length).Append(0).Max();
        Room = room;
        gain = new(MeasureGain);
    }

    public override bool Prepare() => gain.Prepare();

    public override void AddTo(Span<float> mix, long start) => AddNotes(mix, start, gain.Value);

    void AddNotes(Span<float> mix, long start, float level)
    {
        for (var i = FirstFrom(start - longestStrike); i < strikes.Length && strikes[i].Start < start + mix.Length; i++)
        {
            var strike = strikes[i];
            var age = start - strike.Start;
            if (age >= strike.Length)
                continue;
            strike.Track.Instrument?.AddNote(mix, age, strike.Hertz, strike.Held, level * strike.Gain);
            strike.Track.Drum?.AddTo(mix, age, level * strike.Gain * DrumGain);
        }
    }

    /// <summary>The index of the first strike at or after a sample.</summary>
    int FirstFrom(long sample)
    {
        var (low, high) = (0, strikes.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = strikes[middle].Start < sample ? (middle + 1, high) : (low, middle);
        }
        return low;
    }

    float MeasureGain()
    {
        // Every drum is synthesised now, lest one that the probes miss keep the sound card waiting.
        foreach (var strike in strikes)
            strike.Track.Drum?.AddTo([], 0);

        Span<float> probe = stackalloc float[ProbeLength];
        var energy = 0.0;
        for (var i = 0; i < Probes; i++)
        {
            probe.Clear();
            AddNotes(probe, (long)(i * GoldenStep % 1 * Length), 1);
            foreach (var sample in probe)
                energy += sample * sample;
        }
        return energy > 0 ? Loudness / (float)Math.Sqrt(energy / (Probes * ProbeLength)) : Loudness;
    }

    /// <summary>A note as it is heard: its start and whole length in samples, and the seconds it is held.</summary>
    readonly record struct Strike(Track Track, int Start, int Length, float Hertz, float Held, float Gain)
    {
        public static Strike Of(PlayedNote played, double secondsPerBeat)
        {
            var (note, track, delay) = played;
            var start = (int)Math.Round((note.Beat * secondsPerBeat + delay) * Audio.Rate);
            var held = (float)(note.Beats * secondsPerBeat) * track.Length;
            var length = track.Drum?.Length ?? (int)((held + track.Instrument!.Release) * Audio.Rate);
            return new Strike(track, start, length, Tuning.Hertz(note.Key), held, note.Strength * track.Gain);
        }
    }
}
