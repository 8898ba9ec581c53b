using System.Collections;

namespace Prindle.Engine;

/// <summary>
/// States and the transitions between them. Play begins in the first state. A chart holds nothing that changes, so any
/// number of performers can share it; it is checked and closed when the first of them starts.
/// </summary>
public sealed class StateChart(float fadeSeconds = StateChart.UsualFadeSeconds) : IEnumerable<ClipState>
{
    public const float UsualFadeSeconds = 0.2f;

    static readonly ClipState AtRest = new("Rest");

    readonly OrderedDictionary<string, ClipState> states = [];
    Dictionary<ClipState, Transition[]>? exits;
    Transition[] fromAnywhere = [];

    /// <summary>The cross-fade of transitions that give none.</summary>
    public float FadeSeconds => fadeSeconds;

    /// <summary>An empty chart stands at rest, which gives a first loose clip something to fade in from.</summary>
    internal ClipState First => states.Count > 0 ? states.GetAt(0).Value : AtRest;

    public ClipState this[string name] =>
        states.GetValueOrDefault(name) ?? throw new ArgumentException($"The chart has no state \"{name}\".");

    public bool Has(string name) => states.ContainsKey(name);

    public void Add(ClipState state)
    {
        if (exits is not null)
            throw new InvalidOperationException($"\"{state.Name}\" comes too late: the chart is already being played.");

        states.Add(state.Name, state);
    }

    public IEnumerator<ClipState> GetEnumerator() => states.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The first transition that may be taken now: those from any state first, each kind as written.</summary>
    internal Transition? FindOpen(StatePlay from, bool fading, Performer performer)
    {
        foreach (var transition in fromAnywhere)
        {
            if ((transition.UsesTrigger || transition.Target != from.State.Name) && transition.IsOpen(from, performer))
                return transition;
        }

        if (!fading && exits!.TryGetValue(from.State, out var ways))
        {
            foreach (var transition in ways)
            {
                if (transition.IsOpen(from, performer))
                    return transition;
            }
        }

        return null;
    }

    internal void Close()
    {
        if (exits is not null)
            return;

        var all = this.SelectMany(state => state.Transitions).ToArray();
        foreach (var (source, target, _, _, _) in all)
        {
            if (!Has(target) || (source is not null && !Has(source) && this.All(state => state.Tag != source)))
                throw new InvalidOperationException($"The way from \"{source}\" to \"{target}\" names no state.");
        }

        fromAnywhere = [.. all.Where(transition => transition.Source is null)];
        exits = this.ToDictionary(state => state, state => all.Where(way => way.Leaves(state)).ToArray());
    }
}
