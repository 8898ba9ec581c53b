namespace Prindle.Engine;

/// <summary>One player of a score, with either an instrument or a drum.</summary>
sealed record Track(string Name)
{
    public Instrument? Instrument { get; init; }

    public Recipe? Drum { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>The key at the bottom of the octave that the track finds its chords in.</summary>
    public int From { get; init; } = 55;

    /// <summary>Semitones that every note is moved by.</summary>
    public int Shift { get; init; }

    /// <summary>The share of its written length that a note sounds for: less is bouncier.</summary>
    public float Length { get; init; } = 0.92f;
}
