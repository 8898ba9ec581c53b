namespace Prindle.Engine;

/// <summary>
/// Turns what the game is playing into samples for a sound card. News flows one way, from the game's thread to the
/// card's, so the game runs exactly the same with one or without. A host attaches it with
/// <see cref="Game.Provide{T}"/>.
/// </summary>
public sealed class Loudspeaker
{
    public const int Channels = 2;

    const int BlockLength = 512;

    /// <summary>A card that has stopped asking for samples must not make the news pile up for ever.</summary>
    const int MostUnreadNews = 8192;

    /// <summary>A game that has taken no step for this many samples is stuck, and falls silent.</summary>
    const int Patience = 2 * Audio.Rate;

    readonly Lock gate = new();
    readonly List<Playhead> playheads = [];
    readonly Reverb leftRoom = new(size: 1), rightRoom = new(size: 1.037f);
    readonly Limiter limiter = new();
    List<VoiceState> unread = [], reading = [];
    bool silenceWanted;
    int samplesWithoutNews;

    /// <summary>Fills interleaved left and right samples at <see cref="Audio.Rate"/>, on the card's thread.</summary>
    public void Render(Span<float> output)
    {
        ReadNews(output.Length / Channels);
        while (!output.IsEmpty)
        {
            var length = Math.Min(output.Length, BlockLength * Channels);
            RenderBlock(output[..length]);
            output = output[length..];
        }
    }

    /// <summary>Takes the news of a step all at once, so that sounds which start together stay together.</summary>
    internal void Tell(List<VoiceState> news)
    {
        lock (gate)
        {
            if (unread.Count > MostUnreadNews)
                Silence();
            unread.AddRange(news);
        }
    }

    /// <summary>Fades everything out. Whatever the game goes on playing comes back with its next step.</summary>
    internal void Silence()
    {
        lock (gate)
        {
            unread.Clear();
            silenceWanted = true;
        }
    }

    void ReadNews(int samplesAsked)
    {
        bool silence;
        lock (gate)
        {
            (unread, reading) = (reading, unread);
            (silence, silenceWanted) = (silenceWanted, false);
        }

        samplesWithoutNews = reading.Count > 0 ? 0 : Math.Min(Patience, samplesWithoutNews + samplesAsked);
        if (silence)
            playheads.ForEach(playhead => playhead.Release());
        foreach (var state in reading)
            Follow(state);
        reading.Clear();

        for (var i = playheads.Count - 1; i >= 0; i--)
            Steer(playheads[i]);
    }

    void Follow(VoiceState state)
    {
        var playhead = PlayheadOf(state.Voice);
        if (state.Stride == 0)
            playhead?.Release();
        else if (playhead is not null)
            playhead.Follow(state);
        else
            playheads.Add(new Playhead(state, state.Played));
    }

    void Steer(Playhead playhead)
    {
        if (playhead.IsReleased)
            return;
        if (samplesWithoutNews == Patience)
            playhead.Release();
        else if (playhead.Steer() is { } successor)
            playheads.Add(successor);
    }

    Playhead? PlayheadOf(Voice voice)
    {
        foreach (var playhead in playheads)
        {
            if (playhead.State.Voice == voice && !playhead.IsReleased)
                return playhead;
        }
        return null;
    }

    void RenderBlock(Span<float> output)
    {
        Span<float> dry = stackalloc float[output.Length / Channels];
        Span<float> wet = stackalloc float[dry.Length];
        foreach (var playhead in playheads)
            playhead.AddTo(dry, wet);
        playheads.RemoveAll(playhead => playhead.IsFinished);

        for (var i = 0; i < dry.Length; i++)
        {
            var (left, right) = (dry[i] + leftRoom.Next(wet[i]), dry[i] + rightRoom.Next(wet[i]));
            var gain = limiter.GainFor(MathF.Max(MathF.Abs(left), MathF.Abs(right)));
            output[i * Channels] = Limiter.Round(left * gain);
            output[i * Channels + 1] = Limiter.Round(right * gain);
        }
    }
}
