namespace Prindle.Engine;

/// <summary>
/// Plays one clip that can be looped, paused and followed, and any number of one-shots over it. It sounds the same
/// wherever its object is. It stops when it is disabled or destroyed, and ignores calls to play until it is back.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>The clip's latest playing, kept when it ends so that <see cref="Position"/> stays at the end.</summary>
    Voice? voice;

    /// <summary>Seconds into the clip at which the next <see cref="Play()"/> begins.</summary>
    float cue;

    /// <summary>Changing it stops the old clip and does not start the new one.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            StopClip();
            field = value;
            if (IsRunning)
                Mixer.Expect(value);
        }
    }

    /// <summary>Plays the clip whenever the source is enabled, as background music wants.</summary>
    public bool AutoPlay { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume { get; set => field = Audio.Limit(value, 1); } = 1;

    /// <summary>Silences it; it plays on unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>The speed of the clip and the one-shots: 2 is an octave up, and 0 halts them where they are.</summary>
    public float Pitch { get; set => field = Audio.Limit(value, Audio.HighestPitch); } = 1;

    public bool IsPaused { get; private set; }

    /// <summary>Whether the clip or a one-shot is under way: false while paused, true at pitch 0.</summary>
    public bool IsPlaying => !IsPaused && Mixer.IsPlaying(this);

    /// <summary>
    /// Seconds into the clip, whatever the pitch: its length once it has played out, and 0 once stopped. Setting it
    /// moves a clip that is under way, or else says where the next <see cref="Play()"/> begins.
    /// </summary>
    public float Position
    {
        get
        {
            voice?.IsWatched = true;
            return voice?.Position ?? cue;
        }
        set
        {
            var wasUnderWay = voice is { IsOver: false };
            StopClip();
            cue = Audio.Limit(value, Clip?.Seconds ?? 0);
            if (wasUnderWay)
                Mixer.Add(TakeCue(Clip!));
        }
    }

    static Mixer Mixer => Game.Service<Mixer>();

    /// <summary>Unlike <see cref="Component.IsRunning"/>, this already holds while a scene is being created.</summary>
    bool CanPlay => Enabled && IsAlive && Owner.IsActiveInScene;

    /// <summary>Plays the clip afresh, even if it was playing or paused.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay)
            return;
        voice?.IsOver = true;
        IsPaused = false;
        Mixer.Start(TakeCue(Clip));
    }

    /// <summary>Replaces the clip and plays it.</summary>
    public void Play(Sound? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a sound once over whatever is playing. Null plays nothing.</summary>
    public void PlayOnce(Sound? sound)
    {
        if (CanPlay)
            Mixer.PlayOnce(sound, this, volume: 1, pitch: 1);
    }

    /// <summary>Holds the clip and the one-shots, those still to come too, until it is resumed.</summary>
    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the clip, the one-shots and any pause.</summary>
    public void Stop()
    {
        StopClip();
        Mixer.StopAllOf(this);
        IsPaused = false;
    }

    /// <summary>Like <see cref="Audio.ReadSpectrum"/> for this source alone, whatever the game's volume.</summary>
    public void ReadSpectrum(Span<float> bins) => Mixer.ReadSpectrum(bins, this);

    protected override void OnEnabled()
    {
        Mixer.Expect(Clip);
        if (AutoPlay && voice is null)
            Play();
    }

    protected override void OnDisabled() => Stop();

    Voice TakeCue(Sound clip)
    {
        voice = new Voice(clip, this, isOneShot: false) { Played = (double)cue * clip.Rate };
        cue = 0;
        return voice;
    }

    void StopClip()
    {
        voice?.IsOver = true;
        (voice, cue) = (null, 0);
    }
}
