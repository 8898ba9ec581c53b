namespace Prindle.Engine;

/// <summary>
/// The game's sound as a whole. What plays and how far it has come depends on game steps alone, not on
/// <see cref="Time.Scale"/> nor on whether there is a sound card.
/// </summary>
public static class Audio
{
    /// <summary>Samples per second of the output and of everything synthesised.</summary>
    public const int Rate = 44_100;

    /// <summary>The fastest that a sound can be played.</summary>
    public const float HighestPitch = 8;

    /// <summary>A sound has begun to play, on a source or by itself. Tests listen here.</summary>
    public static event Action<Sound>? Started
    {
        add => Mixer.Started += value;
        remove => Mixer.Started -= value;
    }

    /// <summary>The volume of everything, from 0 to 1. It outlives scenes.</summary>
    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = Limit(value, 1);
    }

    static Mixer Mixer => Game.Service<Mixer>();

    /// <summary>Plays a sound once, to its end even if the scene changes. Null plays nothing.</summary>
    /// <param name="sound">The sound.</param>
    /// <param name="volume">1 is the level it was made at.</param>
    /// <param name="pitch">Its speed: 2 is an octave higher and half as long.</param>
    public static void Play(Sound? sound, float volume = 1, float pitch = 1) =>
        Mixer.PlayOnce(sound, null, volume, pitch);

    /// <summary>Whether the sound is playing anywhere and not paused.</summary>
    public static bool IsPlaying(Sound sound) => Mixer.IsPlaying(sound);

    /// <summary>
    /// Measures the output at this step. The bins, a power of two of them, share 0 to 22,050 Hz evenly; a pure tone
    /// reads as its amplitude, and silence as exactly 0.
    /// </summary>
    public static void ReadSpectrum(Span<float> bins) => Mixer.ReadSpectrum(bins, null);

    /// <summary>Keeps a volume or a pitch in range. One that is not a number would poison the reverb.</summary>
    internal static float Limit(float value, float most) => value > 0 ? MathF.Min(value, most) : 0;
}
