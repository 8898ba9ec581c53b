namespace Prindle.Engine;

/// <summary>One playing of a sound as the game knows it. It moves by game steps alone.</summary>
/// <param name="sound">What it plays.</param>
/// <param name="source">The source whose volume, pitch and pause it obeys, if it has one.</param>
/// <param name="isOneShot">It is not its source's clip, so it never loops.</param>
sealed class Voice(Sound sound, SoundSource? source, bool isOneShot)
{
    /// <summary>What <see cref="Played"/> was when the lap under way began.</summary>
    double lapStart;

    public Sound Sound => sound;

    public SoundSource? Source => source;

    public bool IsOneShot => isOneShot;

    /// <summary>Its own volume, which its source's is multiplied by.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Its own pitch, which its source's is multiplied by.</summary>
    public float Pitch { get; init; } = 1;

    /// <summary>Samples of the sound played so far. In a loop it keeps growing from lap to lap.</summary>
    public double Played { get; set; }

    /// <summary>The game has asked where it is, so what is heard must agree even at the cost of a jump.</summary>
    public bool IsWatched { get; set; }

    /// <summary>It has played to its end or been stopped.</summary>
    public bool IsOver { get; set; }

    bool Loops => !isOneShot && source is { Loop: true };

    float Gain => source is null ? Volume : source.Muted ? 0 : Volume * source.Volume;

    /// <summary>Samples of the sound that pass in a second; 0 while it is paused, halted or over.</summary>
    double Speed => IsOver || source is { IsPaused: true } ? 0 : sound.Rate * Pitch * (source?.Pitch ?? 1.0);

    /// <summary>Seconds into the lap under way.</summary>
    public float Position => (float)(Math.Clamp(Played - lapStart, 0, sound.SampleCount) / sound.Rate);

    public bool IsInUnisonWith(Voice other) =>
        isOneShot && (sound, source, Pitch, Played) == (other.Sound, other.Source, other.Pitch, other.Played);

    public void Advance(double seconds)
    {
        // Steps that sum to the length exactly must end the sound, however the sum was rounded.
        const double Rounding = 1e-3;
        Played += Speed * seconds;
        var intoLap = Played - lapStart + Rounding;
        if (intoLap < sound.SampleCount)
            return;
        if (Loops && sound.SampleCount > 0)
            lapStart += Math.Floor(intoLap / sound.SampleCount) * sound.SampleCount;
        else
            IsOver = true;
    }

    /// <summary>How it stands now, for whoever makes it heard.</summary>
    public VoiceState State(float masterGain) =>
        new(this, Played, Loops ? null : lapStart, Speed / Audio.Rate, Gain * masterGain, IsWatched || !Loops);
}
