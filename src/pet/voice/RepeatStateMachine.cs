namespace Prindle.Pet;

/// <summary>
/// Talk-back: listens to the microphone while the pet is idle, and repeats what it hears in the pet's high voice.
/// Whatever else makes a sound writes <see cref="currentState"/> first, so that the pet never hears itself.
/// </summary>
/// <param name="state">A machine that begins in Stop and disabled leaves the microphone to others.</param>
public sealed class RepeatStateMachine(RepeatStateMachine.RepeatStates state = RepeatStateMachine.RepeatStates.Pause)
    : Component
{
    const int RingSeconds = 20, PlaybackRate = 10_000, SpectrumBins = 64, EdgeBins = 4;
    const float DeafSeconds = 0.5f, LeadInSeconds = 0.5f, LimitMarginSeconds = 0.6f;
    const float JoinSeconds = 0.3f, EchoSeconds = 1, QuietSpectrum = 0.01f;

    readonly float[] spectrum = new float[SpectrumBins];

    /// <summary>The kept ring while the microphone records into it.</summary>
    Sound? ring;
    int m_rec_start_pos, m_rec_end_pos;
    float IdleStartTime, _AvgVol_Duration, _Had_Rec_Secs, _Had_Ply_Secs;
    bool IsPaused, awaitsConsent;

    public enum RepeatStates
    {
        Idle,
        Listen,
        Speak,

        /// <summary>Deaf until the pet is idle and silent again.</summary>
        PlayAction,

        /// <summary>Deaf until another state is asked for.</summary>
        Pause,

        /// <summary>Deaf until Restart is asked for.</summary>
        Stop,

        /// <summary>Only a request: it leads to Idle.</summary>
        Restart,
    }

    /// <summary>It would listen, but has no <see cref="MicrophoneConsent"/>: the home opens its panel.</summary>
    public event Action? PermissionWanted;

    /// <summary>Plays the words back. Its pitch makes the pet's voice.</summary>
    public required SoundSource AudioSoucePlay { get; init; }

    /// <summary>Samples a second.</summary>
    public int _Mic_Rec_Freq { get; init; } = 10_000;

    public int _Mic_Max_Rec_Sec { get; init; } = 15;

    /// <summary>The seconds of quiet that end an utterance.</summary>
    public float _AvgVol_DurationStart { get; init; } = 0.8f;

    /// <summary>Nothing softer is ever taken for a voice.</summary>
    public float _RecLowLimit { get; init; } = 0.1f;

    public RepeatStates currentState
    {
        get => state;
        set
        {
            awaitsConsent = false;
            if (value == state || (state == RepeatStates.Stop && value != RepeatStates.Restart))
                return;

            Leave();
            state = value == RepeatStates.Restart ? RepeatStates.Idle : value;
            Enter();
        }
    }

    PlayerAniController PlayerAni => field ??= Owner.Get<PlayerAniController>();

    LoudnessMeter Meter => field ??= new LoudnessMeter(_RecLowLimit);

    /// <summary>
    /// The clips and the samples between them, made once: every recording goes into the same ring, and every
    /// utterance is copied into the same clip to play, so that listening and speaking allocate nothing.
    /// </summary>
    (Sound Ring, float[] Samples, Sound Utterance) Kept
    {
        get
        {
            if (field.Ring is null)
            {
                var ring = Sound.Blank(RingSeconds * _Mic_Rec_Freq, _Mic_Rec_Freq);
                field = (ring, new float[ring.SampleCount], Sound.Blank(ring.SampleCount, PlaybackRate));
            }

            return field;
        }
    }

    bool MayRecord => IsRunning && !IsPaused && MicrophoneConsent.IsGranted;

    protected override void OnEnabled() => currentState = RepeatStates.PlayAction;

    protected override void OnDisabled() => StopRecording();

    protected override void OnPaused(bool paused)
    {
        if (!IsRunning || paused == IsPaused)
            return;

        IsPaused = paused;
        if (paused)
            StopRecording();
        else
            currentState = RepeatStates.Idle;
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case RepeatStates.Idle:
                WaitForAVoice();
                break;
            case RepeatStates.Listen:
                Listen();
                break;
            case RepeatStates.Speak:
                Speak();
                break;
            case RepeatStates.PlayAction when PlayerAni.IsCanSpeak() && !PlayerPrefsKey.IsPlayFire:
            case RepeatStates.Pause when awaitsConsent && MicrophoneConsent.IsGranted:
                currentState = RepeatStates.Idle;
                break;
        }
    }

    void Leave()
    {
        if (state == RepeatStates.Listen)
        {
            m_rec_end_pos = Microphone.Position;
            PlayerAni.SetListenState(false);
        }
        else if (state == RepeatStates.Speak)
        {
            PlayerAni.SetSpeakState(false);
            Meter._AvgVol = 0;
        }
    }

    void Enter()
    {
        switch (state)
        {
            case RepeatStates.Idle:
                EnterIdle();
                break;
            case RepeatStates.Listen:
                EnterListen();
                break;
            case RepeatStates.Speak:
                EnterSpeak();
                break;
            case RepeatStates.PlayAction:
                PlayerAni.SetSpeakState(false);
                PlayerAni.SetListenState(false);
                AudioSoucePlay.Stop();
                break;
            default:
                StopAndReset();
                break;
        }
    }

    void EnterIdle()
    {
        PlayerAni.SetListenState(false);
        PlayerAni.SetSpeakState(false);
        if (MicrophoneConsent.IsGranted)
        {
            StopAndReset();
            IdleStartTime = Time.Now;
            return;
        }

        currentState = RepeatStates.Pause;
        awaitsConsent = true;
        if (MicrophoneConsent.TakeTurnToAsk())
            PermissionWanted?.Invoke();
    }

    void WaitForAVoice()
    {
        if (ring is null || !Microphone.IsRecording || !MicrophoneConsent.IsGranted)
            return;

        // A closing panel or a restored window asks for Idle even while the pet sleeps.
        if (PlayerAni.playerAni.IsOn(PetParameters.Sleep))
            return;

        if (Time.Now - IdleStartTime >= DeafSeconds)
            Meter.CalAvgVol(ring, setCurrent: true);
        if (Meter._AvgVol > Meter._RecCurrent)
            currentState = RepeatStates.Listen;
    }

    void EnterListen()
    {
        PlayerAni.SetListenState(true);
        (_Had_Rec_Secs, Meter._AvgVol, _AvgVol_Duration) = (0, 0, _AvgVol_DurationStart);
        AudioSoucePlay.Stop();
        if (ring is not null && Microphone.IsRecording)
        {
            _Had_Rec_Secs = LeadInSeconds;
            int leadIn = (int)(_Mic_Rec_Freq * LeadInSeconds);
            m_rec_start_pos = (Microphone.Position - leadIn + ring.SampleCount) % ring.SampleCount;
        }
        else if (MayRecord)
        {
            ring = Microphone.Start(Kept.Ring);
            (m_rec_start_pos, m_rec_end_pos) = (0, 0);
        }
    }

    void Listen()
    {
        if (PlayerAni.AudioSet.IsPlaying)
        {
            currentState = RepeatStates.PlayAction;
            return;
        }

        if (ring is not null)
            Meter.CalAvgVol(ring, setCurrent: false);
        _Had_Rec_Secs += Time.Delta;
        _AvgVol_Duration = Meter._AvgVol >= Meter._RecCurrent ? _AvgVol_DurationStart : _AvgVol_Duration - Time.Delta;
        if (_AvgVol_Duration <= 0 || _Had_Rec_Secs + LimitMarginSeconds >= _Mic_Max_Rec_Sec)
            currentState = RepeatStates.Speak;
    }

    void EnterSpeak()
    {
        PlayerAni.SetSpeakState(true);
        (_Had_Ply_Secs, Meter._AvgVol, AudioSoucePlay.Clip) = (0, 0, null);
        if (!Microphone.IsRecording)
            Log.Info("Microphone is not recording");
        if (!Microphone.IsRecording || ring is null || m_rec_start_pos == m_rec_end_pos)
        {
            currentState = RepeatStates.PlayAction;
            return;
        }

        AudioSoucePlay.Clip = Utterance(ring);
        if (m_rec_end_pos > m_rec_start_pos)
            AudioSoucePlay.Play();
        else
            After(JoinSeconds, AudioSoucePlay.Play);
    }

    /// <summary>As long as the ring, so that playback reaches its cut even if the microphone lost samples.</summary>
    Sound Utterance(Sound recording)
    {
        var (samples, utterance) = (Kept.Samples, Kept.Utterance);
        int length = (m_rec_end_pos - m_rec_start_pos + samples.Length) % samples.Length;
        int beforeWrap = Math.Min(length, samples.Length - m_rec_start_pos);

        // On a machine that cannot keep up, game time has run slower than the microphone.
        _Had_Rec_Secs = MathF.Max(_Had_Rec_Secs, (float)length / PlaybackRate);
        recording.Read(samples.AsSpan(..beforeWrap), m_rec_start_pos);
        recording.Read(samples.AsSpan(beforeWrap..length));
        samples.AsSpan(length..).Clear();
        utterance.Write(samples);
        return utterance;
    }

    void Speak()
    {
        float cut = _Had_Rec_Secs - _AvgVol_DurationStart / 3;
        if (_Had_Ply_Secs < cut)
        {
            _Had_Ply_Secs = AudioSoucePlay.Position;
            return;
        }

        AudioSoucePlay.Stop();
        _Had_Ply_Secs += Time.Delta;
        if (_Had_Ply_Secs - EchoSeconds >= cut && HasDiedAway())
            currentState = RepeatStates.Idle;
    }

    /// <summary>Asks only about the pet's own words: the room's music never falls silent.</summary>
    bool HasDiedAway()
    {
        AudioSoucePlay.ReadSpectrum(spectrum);
        float edges = 0;
        for (int bin = 0; bin < EdgeBins; bin++)
            edges += spectrum[bin] + spectrum[^(bin + 1)];
        return edges < QuietSpectrum;
    }

    void StopAndReset()
    {
        Hush();
        if (MayRecord && (ring is null || !Microphone.IsRecording))
            ring = Microphone.Start(Kept.Ring, loop: true);
    }

    void StopRecording()
    {
        (state, awaitsConsent) = (RepeatStates.Pause, false);
        Hush();
        if (ring is not null)
            Microphone.Stop();
        ring = null;
    }

    void Hush()
    {
        CancelTimers();
        AudioSoucePlay.Stop();
        (Meter._AvgVol, AudioSoucePlay.Clip) = (0, null);
    }
}
