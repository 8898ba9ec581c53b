namespace Prindle.Engine;

/// <summary>One line of a recipe: a run of notes from one source, each filtered and shaped by an envelope.</summary>
sealed class RecipeLayer
{
    /// <summary>Pitch and filters move once in this many samples.</summary>
    const int ControlLength = 16;

    /// <summary>However long a note is held, it keeps this long to close without a click.</summary>
    const float ShortestFallSeconds = 0.004f;

    /// <summary>Makes the tone of one note. Null when the source is an <see cref="Instrument"/>.</summary>
    public Func<Random, Oscillator>? Oscillator { get; set; }

    public Instrument? Instrument { get; set; }

    /// <summary>The pitch of each note of the run.</summary>
    public required Glide[] Pitches { get; init; }

    /// <summary>The length of each note.</summary>
    public required float Seconds { get; init; }

    public float At { get; set; }

    public float Gain { get; set; } = 1;

    public float Attack { get; set; } = 0.003f;

    /// <summary>Seconds at full level after the attack. The rest of the note is its fall.</summary>
    public float Hold { get; set; }

    /// <summary>The notes have no attack and no fall, so that one of them can be looped without a seam.</summary>
    public bool IsSteady { get; set; }

    /// <summary>Seconds from one note's start to the next one's.</summary>
    public required float Every { get; set; }

    public int Repeat { get; set; } = 1;

    /// <summary>What the gain is multiplied by from note to note.</summary>
    public float Fade { get; set; } = 1;

    /// <summary>Semitones that each repeat lies above the one before.</summary>
    public float Climb { get; set; }

    /// <summary>The most semitones that chance moves a note, and its filters, up or down.</summary>
    public float Scatter { get; set; }

    public (float Hertz, float Semitones) Vibrato { get; set; }

    public (float Hertz, float Depth) Tremolo { get; set; }

    public List<(Filter.Pass Pass, Glide Cutoff)> Filters { get; } = [];

    public float Resonance { get; set; } = 0.8f;

    /// <summary>When the last note ends, in seconds from the start of the sound.</summary>
    public float End => At + (Pitches.Length * Repeat - 1) * Every + Seconds;

    public void AddTo(Span<float> mix, Random random)
    {
        var note = new float[(int)(Seconds * Audio.Rate)];
        for (var i = 0; i < Pitches.Length * Repeat; i++)
        {
            var (lap, index) = Math.DivRem(i, Pitches.Length);
            var transpose = Tuning.Ratio(lap * Climb + Scatter * (random.NextSingle() * 2 - 1));
            Array.Clear(note);
            Instrument?.AddNote(note, 0, Pitches[index].At(0) * transpose, Seconds, 1);
            if (Oscillator is not null)
                Oscillate(note, Oscillator(random), Pitches[index], transpose);
            foreach (var (pass, cutoff) in Filters)
                Sweep(note, pass, cutoff, transpose);
            Shape(note);
            Waveform.Add(note, -(long)((At + i * Every) * Audio.Rate), mix, Gain * MathF.Pow(Fade, i));
        }
    }

    void Oscillate(Span<float> note, Oscillator oscillator, Glide pitch, float transpose)
    {
        for (var at = 0; at < note.Length; at += ControlLength)
        {
            var progress = (float)at / note.Length;
            var waver = Tuning.Ratio(Vibrato.Semitones * float.SinPi(2 * Vibrato.Hertz * at / Audio.Rate));
            var stretch = note.Slice(at, Math.Min(ControlLength, note.Length - at));
            oscillator.Fill(stretch, Playable(pitch.At(progress) * transpose * waver), progress);
        }
    }

    void Sweep(Span<float> note, Filter.Pass pass, Glide cutoff, float transpose)
    {
        var filter = new Filter();

        // A loop's first lap only settles the filter, so that the one that is kept begins as it ends.
        for (var lap = IsSteady ? 2 : 1; lap > 0; lap--)
        {
            for (var i = 0; i < note.Length; i++)
            {
                if (i % ControlLength == 0)
                    filter.Tune(Playable(cutoff.At((float)i / note.Length) * transpose), Resonance);
                var filtered = filter.Next(note[i], pass);
                note[i] = lap == 1 ? filtered : note[i];
            }
        }
    }

    void Shape(Span<float> note)
    {
        var fall = MathF.Max(Seconds - Attack - Hold, ShortestFallSeconds);
        for (var i = 0; i < note.Length; i++)
        {
            var time = (float)i / Audio.Rate;
            var left = MathF.Min(1, (Seconds - time) / fall);
            var flutter = 1 - Tremolo.Depth * (0.5f - 0.5f * float.CosPi(2 * Tremolo.Hertz * time));
            note[i] *= flutter * (IsSteady ? 1 : MathF.Min(1, time / Attack) * left * left);
        }
    }

    /// <summary>Keeps a transposed frequency below half the sample rate, where oscillators and filters work.</summary>
    static float Playable(float hertz) => Math.Clamp(hertz, 1, 0.45f * Audio.Rate);
}
