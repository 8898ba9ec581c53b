namespace Prindle.Engine;

/// <summary>
/// Keeps every voice of the game and moves them on at the end of each step. It touches no samples unless a spectrum
/// is asked for; making them heard is the <see cref="Loudspeaker"/>'s job, if the host has provided one.
/// </summary>
sealed class Mixer : GameSystem, IDisposable
{
    /// <summary>Past this many one-shots the oldest gives way.</summary>
    const int MostOneShots = 32;

    const float LoudestOneShot = 4, LowestOneShotPitch = 1 / Audio.HighestPitch;

    readonly List<Voice> voices = [];
    readonly List<VoiceState> news = [];
    readonly Dictionary<int, SpectrumAnalyser> analysers = [];

    public event Action<Sound>? Started;

    public float Volume { get; set; } = 1;

    /// <summary>Last, so that whatever other systems play at the end of a step is heard in that step.</summary>
    protected internal override int Order => int.MaxValue;

    static Loudspeaker? Loudspeaker => Game.Provided<Loudspeaker>();

    /// <summary>Gets a sound ready in the background, if anyone will hear it, so that it starts on time.</summary>
    public void Expect(Sound? sound)
    {
        if (Loudspeaker is not null)
            sound?.Waveform.Prepare();
    }

    public void Add(Voice voice) => voices.Add(voice);

    public void Start(Voice voice)
    {
        Expect(voice.Sound);
        Add(voice);
        Started?.Invoke(voice.Sound);
    }

    public void PlayOnce(Sound? sound, SoundSource? source, float volume, float pitch)
    {
        if (sound is null)
            return;
        var shot = new Voice(sound, source, isOneShot: true)
        {
            Volume = Audio.Limit(volume, LoudestOneShot),
            Pitch = MathF.Max(Audio.Limit(pitch, Audio.HighestPitch), LowestOneShotPitch),
        };
        MakeRoomFor(shot);
        Start(shot);
    }

    public bool IsPlaying(Sound sound)
    {
        foreach (var voice in voices)
        {
            if (voice.Sound == sound && voice is { IsOver: false, Source: null or { IsPaused: false } })
                return true;
        }
        return false;
    }

    public bool IsPlaying(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsOver)
                return true;
        }
        return false;
    }

    public void StopAllOf(SoundSource source)
    {
        foreach (var voice in voices)
            voice.IsOver |= voice.Source == source;
    }

    /// <summary>Measures what one source is about to play, or the whole game if none is given.</summary>
    public void ReadSpectrum(Span<float> bins, SoundSource? source)
    {
        if (!analysers.TryGetValue(bins.Length, out var analyser))
            analysers[bins.Length] = analyser = new SpectrumAnalyser(bins.Length);
        foreach (var voice in voices)
        {
            if (source is null || voice.Source == source)
                analyser.Add(voice.State(source is null ? Volume : 1));
        }
        analyser.Measure(bins);
    }

    public void Dispose() => Loudspeaker?.Silence();

    protected internal override void EndFrame()
    {
        news.Clear();
        foreach (var voice in voices)
        {
            var state = voice.State(Volume);
            voice.Advance(1.0 / Time.FramesPerSecond);
            news.Add(state with { IsLast = voice.IsOver });
        }
        voices.RemoveAll(static voice => voice.IsOver);
        Loudspeaker?.Tell(news);
    }

    protected internal override void SetPaused(bool paused)
    {
        if (paused)
            Loudspeaker?.Silence();
    }

    /// <summary>Twenty bubbles that burst in one step are one pop: in unison they would only be deafening.</summary>
    void MakeRoomFor(Voice shot)
    {
        Voice? oldest = null;
        var count = 0;
        foreach (var voice in voices)
        {
            voice.IsOver |= voice.IsInUnisonWith(shot);
            if (voice is not { IsOneShot: true, IsOver: false })
                continue;
            oldest ??= voice;
            count++;
        }
        if (count >= MostOneShots)
            oldest!.IsOver = true;
    }
}
