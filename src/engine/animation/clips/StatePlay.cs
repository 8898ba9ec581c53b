namespace Prindle.Engine;

/// <summary>One state being played on a layer: how far it has got, and how far it has faded in.</summary>
struct StatePlay(ClipState state, float phase, float fadeSeconds)
{
    /// <summary>Forgives the rounding of summed frame times, so that a one-second clip takes thirty frames.</summary>
    const double Slack = 1e-6;

    double exactPhase = phase;
    float previousPhase = phase, age;
    bool hasMoved;

    public readonly ClipState State => state;

    /// <summary>Counts on past 1: the whole part is the number of rounds played.</summary>
    public float Phase { get; private set; } = phase;

    public readonly bool HasFadedIn => age + Slack >= fadeSeconds;

    public readonly float Weight => HasFadedIn ? 1 : Ease.InOutSine.At(age / fadeSeconds);

    /// <summary>Whether the last step crossed <paramref name="mark"/> in any round.</summary>
    public readonly bool JustPassed(float mark) => MathF.Floor(Phase - mark) != MathF.Floor(previousPhase - mark);

    public void Advance(float seconds, Performer performer)
    {
        age += MathF.Abs(seconds);
        previousPhase = Phase;
        var (first, second, share) = state.Mix(performer);
        if (state.PoseParameter is { } pose)
        {
            Phase = performer.Number(pose);
            return;
        }

        var pace = MathF.Abs(state.Speed) * (state.SpeedParameter is { } speed ? performer.Number(speed) : 1);
        var step = (double)seconds * pace / float.Lerp(first.Seconds, second.Seconds, share);

        // A finished clip that is wound back moves at once, however long it has held its last pose.
        exactPhase = step < 0 && !state.Loops ? Math.Max(0, Math.Min(exactPhase, 1) + step) : exactPhase + step;
        var nearestRound = Math.Round(exactPhase);
        Phase = (float)(Math.Abs(exactPhase - nearestRound) < Slack ? nearestRound : exactPhase);
        if (Phase != previousPhase)
        {
            ReportEvents(share > 0.5f ? second : first, performer);
            hasMoved = true;
        }
    }

    public readonly void AddTo(Pose pose, float weight, Performer performer)
    {
        var (first, second, share) = state.Mix(performer);
        var phase = InClip(Phase);
        phase = state.Loops && state.PoseParameter is null ? phase - MathF.Floor(phase) : Math.Clamp(phase, 0, 1);
        pose.Mix(first, phase, weight * (1 - share));
        pose.Mix(second, phase, weight * share);
    }

    readonly float InClip(float phase) => state.Speed < 0 ? 1 - phase : phase;

    /// <summary>Reports the events of the last step. Its starting point counts only in the first step.</summary>
    readonly void ReportEvents(Clip clip, Performer performer)
    {
        var (from, to) = (InClip(previousPhase), InClip(Phase));
        var (low, high) = (MathF.Min(from, to), MathF.Max(from, to));
        var firstRound = clip.Loops ? (int)MathF.Floor(low) - (hasMoved ? 1 : 0) : 0;
        var lastRound = clip.Loops ? (int)MathF.Floor(high) : 0;
        for (var round = firstRound; round <= lastRound; round++)
        {
            foreach (var (phase, name) in clip.Events)
            {
                var at = round + phase;
                if (at >= low && at <= high && (at != from || !hasMoved))
                    performer.ReportEvent(name);
            }
        }
    }
}
