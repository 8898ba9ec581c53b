namespace Prindle.Bubbles;

/// <summary>Plays all that the bubble game sounds, and is the one place that obeys its two switches.</summary>
public sealed class AudioBubble : Component
{
    const float SweepSeconds = 0.2f;

    readonly List<SoundSource> effects = [];
    readonly HashSet<Sound> startedInThisFrame = [];
    SoundSource? music;
    bool areEffectsPaused;
    float quietUntil;

    static AudioBubble? Instance => Instances.Of<AudioBubble>();

    /// <summary>Plays an effect once, if sound is on. One asked for many times in a frame is heard once.</summary>
    public static void PlaySound(Sound clip, float pitch = 1)
    {
        if (CommonDataBubble.Shared.game_sound && Instance is { } audio && audio.Admits(clip))
            Play(clip)!.Pitch = pitch;
    }

    /// <summary>Plays an effect whatever the switch says.</summary>
    public static SoundSource? Play(Sound clip, float volume = 1, bool isLoop = false)
    {
        if (Instance is not { } audio)
            return null;

        audio.effects.Add(audio.Carry(clip, volume, isLoop));
        return audio.effects[^1];
    }

    public static SoundSource? PlayLoop(Sound clip, float volume = 1) => Play(clip, volume, isLoop: true);

    public static void Stop(SoundSource? source) => source?.Owner.Destroy();

    /// <summary>Ends the music that plays and, if music is on, starts a loop from its beginning.</summary>
    public static void PlayMusic(Sound clip, float volume = 1)
    {
        stopMusic();
        if (CommonDataBubble.Shared.game_music && Instance is { } audio)
            audio.music = audio.Carry(clip, volume, isLoop: true);
    }

    public static void stopMusic() => Stop(Instance?.music);

    public static void PauseMusic() => Instance?.music.IfAlive()?.Pause();

    public static void UnpauseMusic() => Instance?.music.IfAlive()?.Resume();

    public static void PauseFX() => Instance?.SetEffectsPaused(true);

    public static void UnpauseFX() => Instance?.SetEffectsPaused(false);

    protected override void OnCreated()
    {
        Instances.Set(this);
        Every(SweepSeconds, Sweep);
    }

    protected override void OnLateFrame() => startedInThisFrame.Clear();

    bool Admits(Sound clip)
    {
        // Several monsters may taunt at once; one is heard out before the next.
        if (clip == BubbleSounds.provoke)
        {
            if (Time.Now < quietUntil)
                return false;

            quietUntil = Time.Now + clip.Seconds;
        }

        return startedInThisFrame.Add(clip);
    }

    SoundSource Carry(Sound clip, float volume, bool isLoop)
    {
        var source = new SoundSource { Clip = clip, Volume = volume, Loop = isLoop, AutoPlay = true };
        Owner.Add(new SceneObject($"Audio: {clip.Name}") { source });
        return source;
    }

    void SetEffectsPaused(bool paused)
    {
        areEffectsPaused = paused;
        foreach (var source in effects.Where(source => source.IsAlive))
        {
            if (paused)
                source.Pause();
            else
                source.Resume();
        }
    }

    void Sweep()
    {
        foreach (var source in effects)
        {
            if (!areEffectsPaused && !source.IsPlaying)
                Stop(source);
        }

        effects.RemoveAll(source => !source.IsAlive);
    }
}
