namespace Prindle.Engine;

/// <summary>
/// A voice as it is heard. It runs on the sound card's clock, so a late game step does not disturb it, and is steered
/// towards the game's position by changes of speed too small to hear.
/// </summary>
sealed class Playhead(VoiceState state, double played)
{
    /// <summary>Samples in which the gain can go from full to nothing: quick, yet no click.</summary>
    const float FadeLength = 0.008f * Audio.Rate;

    /// <summary>Game steps over which the lag is judged.</summary>
    const int StepsPerCheck = 6;

    /// <summary>Seconds of lag that steering would take too long to make up.</summary>
    const double MostLag = 0.02;

    /// <summary>The speed is trimmed to clear the lag in this many seconds, but by no more than 7 cents.</summary>
    const double SteeringSeconds = 2, MostTrim = 0.004;

    /// <summary>A shorter sound is over before the clocks can part, and is better heard whole than on time.</summary>
    const float ShortestSteeredSeconds = 3;

    double trim, lag = double.NegativeInfinity;
    float gain = played > 0 ? 0 : state.Gain;
    int steps;
    bool hasNews;

    public VoiceState State { get; private set; } = state;

    /// <summary>It is fading out and follows its voice no longer.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>One that reaches the end before the game does stays on, lest later news start it again.</summary>
    public bool IsFinished => IsReleased
        ? gain == 0
        : State.IsLast && played - State.LastLap >= State.Waveform.Length + State.Waveform.Tail;

    public void Follow(VoiceState news) => (State, hasNews) = (news, true);

    public void Release() => IsReleased = true;

    /// <summary>
    /// Compares the two clocks, once the news is all in. A step is never early and often late, which makes the game
    /// seem behind, so of several steps the one furthest ahead tells the truth.
    /// </summary>
    /// <returns>A playhead in the right place to fade over to, if this one has strayed too far to be steered.</returns>
    public Playhead? Steer()
    {
        if (!hasNews || State.Voice.Sound.Seconds < ShortestSteeredSeconds)
            return null;
        hasNews = false;
        lag = Math.Max(lag, State.Played - played);
        if (++steps < StepsPerCheck)
            return null;

        var lagSeconds = lag / (State.Stride * Audio.Rate);
        var isFar = Math.Abs(lagSeconds) > MostLag;
        if (isFar && State.KeepsTime)
        {
            Release();
            return new Playhead(State, played + lag);
        }
        trim = isFar ? 0 : Math.Clamp(lagSeconds / SteeringSeconds, -MostTrim, MostTrim);
        (steps, lag) = (0, double.NegativeInfinity);
        return null;
    }

    /// <summary>Adds the next stretch to the dry mix and to the reverb's input.</summary>
    public void AddTo(Span<float> dry, Span<float> wet)
    {
        var target = IsReleased ? 0 : State.Gain;
        if (!State.Waveform.Prepare())
        {
            gain = Math.Min(gain, target);
            return;
        }

        var stride = State.Stride * (1 + trim);
        Span<float> samples = stackalloc float[dry.Length];
        if (gain > 0 || target > 0)
            State.AddTo(samples, played, stride);
        played += dry.Length * stride;

        var room = State.Waveform.Room;
        for (var i = 0; i < dry.Length; i++)
        {
            gain += Math.Clamp(target - gain, -1 / FadeLength, 1 / FadeLength);
            dry[i] += samples[i] * gain;
            wet[i] += samples[i] * gain * room;
        }
    }
}
