using System.Runtime.InteropServices;

namespace Prindle.Engine;

/// <summary>
/// One chart being played by a <see cref="Performer"/>. A layer changes only what its playing clips have tracks for,
/// so it needs no mask.
/// </summary>
public sealed class ClipLayer(StateChart? chart = null)
{
    const int MostStatesAtOnce = 6;

    // Oldest first. Each fades in over all before it, so a fade that is interrupted never jumps.
    readonly List<StatePlay> playing = new(MostStatesAtOnce);
    readonly Dictionary<Clip, ClipState> looseClips = [];
    Performer? performer;

    public StateChart Chart { get; } = chart ?? [];

    /// <summary>How much of the layer shows, from 0 to 1. Its states play on whatever the weight.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Adds to the layers below instead of replacing them.</summary>
    public bool Additive { get; init; }

    /// <summary>The state that plays; during a fade, the one being left.</summary>
    public ClipState Current => playing.Count > 0 ? playing[CurrentIndex].State : Chart.First;

    /// <summary>The state being faded to, if any.</summary>
    public ClipState? Next => IsFading ? playing[^1].State : null;

    public bool IsFading => playing.Count > 1;

    /// <summary>How far <see cref="Current"/> has played: 1 when it has run through once, and counting on.</summary>
    public float Phase => playing.Count > 0 ? playing[CurrentIndex].Phase : 0;

    internal bool HasBegun => performer is not null;

    int CurrentIndex => Math.Max(0, playing.Count - 2);

    /// <summary>Goes to a state of the chart, whatever the transitions say, and plays it from a phase.</summary>
    public void Play(string state, float fadeSeconds = 0, float from = 0) => Enter(Chart[state], fadeSeconds, from);

    /// <summary>Plays a clip that need not be in the chart, as a state of the clip's name that has no exits.</summary>
    public void Play(Clip clip, float fadeSeconds = StateChart.UsualFadeSeconds)
    {
        if (!looseClips.TryGetValue(clip, out var state))
            looseClips[clip] = state = new ClipState(clip);

        Enter(state, fadeSeconds, 0);
    }

    internal void Advance(float seconds, Performer owner)
    {
        if (!HasBegun)
            Begin(owner);

        foreach (ref var play in CollectionsMarshal.AsSpan(playing))
            play.Advance(seconds, owner);

        DropOldest(playing.FindLastIndex(static play => play.HasFadedIn));
        if (playing.Count > 0 && Chart.FindOpen(playing[^1], IsFading, owner) is { } transition)
        {
            transition.UseTriggers(owner);
            Enter(Chart[transition.Target], transition.FadeSeconds ?? Chart.FadeSeconds, 0);
        }
    }

    internal void AddTo(Pose pose, Performer owner)
    {
        var unclaimed = Math.Clamp(Weight, 0, 1);
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var weight = unclaimed * (i == 0 ? 1 : playing[i].Weight);
            playing[i].AddTo(pose, weight, owner);
            unclaimed -= weight;
        }

        pose.EndLayer(Additive);
    }

    internal void Reset()
    {
        playing.Clear();
        performer = null;
    }

    void Begin(Performer owner)
    {
        Chart.Close();
        performer = owner;
        foreach (var play in playing)
            owner.ReportEntry(play.State);

        if (playing.Count == 0)
            Enter(Chart.First, 0, 0);
    }

    void Enter(ClipState state, float fadeSeconds, float phase)
    {
        DropOldest(fadeSeconds > 0 ? playing.Count + 1 - MostStatesAtOnce : playing.Count);
        playing.Add(new StatePlay(state, phase, fadeSeconds));
        performer?.ReportEntry(state);
    }

    void DropOldest(int count) => playing.RemoveRange(0, Math.Max(0, count));
}
