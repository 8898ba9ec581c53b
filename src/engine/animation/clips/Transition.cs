namespace Prindle.Engine;

/// <summary>A way from one state to another.</summary>
/// <param name="Source">The name of the state it leaves; null for any state.</param>
/// <param name="Target">The name of the state it enters.</param>
/// <param name="FadeSeconds">Null for the chart's own.</param>
/// <param name="ExitPhase">How far the source must have played, if that matters.</param>
/// <param name="Conditions">All must hold.</param>
sealed record Transition(string? Source, string Target, float? FadeSeconds, float? ExitPhase, Condition[] Conditions)
{
    public bool UsesTrigger { get; } = Conditions.Any(condition => condition.IsTrigger);

    /// <summary>Whether <see cref="Source"/> also stands for every state, but the target, with that tag.</summary>
    public bool MatchesTags { get; init; }

    public bool Leaves(ClipState state) =>
        MatchesTags ? state.Name != Target && (Source == state.Name || Source == state.Tag) : Source == state.Name;

    public bool IsOpen(StatePlay from, Performer performer)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.HoldsFor(performer))
                return false;
        }

        // A loop that waits for a condition leaves at the exit phase of whichever round it has reached by then.
        return ExitPhase is not { } exit
            || (from.Phase >= exit && (!from.State.Loops || Conditions.Length == 0 || from.JustPassed(exit)));
    }

    public void UseTriggers(Performer performer)
    {
        foreach (var condition in Conditions)
        {
            if (condition.IsTrigger)
                performer.Withdraw(condition.Parameter);
        }
    }
}
