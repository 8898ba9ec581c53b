namespace Prindle.Engine;

/// <summary>
/// A state of a <see cref="StateChart"/>: what plays in it, and the ways in and out. All conditions of a transition
/// must hold. Where no fade is given, in seconds, the chart's is used.
/// </summary>
public sealed class ClipState
{
    static readonly Clip Rest = Clip.Once("Rest", 1);

    readonly (float At, Clip Clip)[] clips;
    readonly string? blendParameter;

    /// <summary>A state that has its clip's name.</summary>
    public ClipState(Clip clip) : this(clip.Name, clip)
    {
    }

    /// <summary>Without a clip the state moves nothing, which is how an upper layer stays out of the way.</summary>
    public ClipState(string name, Clip? clip = null) => (Name, clips) = (name, [(0, clip ?? Rest)]);

    /// <summary>A blend of the two clips whose places are nearest to a parameter's value, kept in step.</summary>
    public ClipState(string name, string parameter, params ReadOnlySpan<(float At, Clip Clip)> places)
    {
        ArgumentOutOfRangeException.ThrowIfZero(places.Length);
        (Name, blendParameter, clips) = (name, parameter, [.. places.ToArray().OrderBy(place => place.At)]);
    }

    public string Name { get; }

    /// <summary>A name shared by states of a kind; empty if there is none.</summary>
    public string Tag { get; private set; } = "";

    internal bool Loops => clips[0].Clip.Loops;

    internal float Speed { get; private set; } = 1;

    internal string? SpeedParameter { get; private set; }

    internal string? PoseParameter { get; private set; }

    internal List<Transition> Transitions { get; } = [];

    internal IEnumerable<Clip> Clips => clips.Select(place => place.Clip);

    public ClipState Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Below 0 the clip plays from its end to its start, while the state's phase still counts up.</summary>
    public ClipState AtSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Multiplies the speed by a parameter, which may be negative to wind the state back.</summary>
    public ClipState PacedBy(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>The clip does not play: a parameter from 0 to 1 gives its phase.</summary>
    public ClipState PosedBy(string parameter)
    {
        PoseParameter = parameter;
        return this;
    }

    /// <summary>Leaves for <paramref name="state"/> as soon as the conditions hold.</summary>
    public ClipState To(string state, params Condition[] conditions) => With(new(Name, state, null, null, conditions));

    /// <inheritdoc cref="To(string, Condition[])"/>
    public ClipState To(string state, float fade, params Condition[] conditions) =>
        With(new(Name, state, fade, null, conditions));

    /// <summary>Leaves for <paramref name="state"/> when the clip has played through and the conditions hold.</summary>
    public ClipState Then(string state, params Condition[] conditions) => With(new(Name, state, null, 1, conditions));

    /// <summary>Leaves for <paramref name="state"/> once play has reached a phase and the conditions hold.</summary>
    public ClipState ThenAt(float phase, string state, params Condition[] conditions) =>
        With(new(Name, state, null, phase, conditions));

    /// <summary>Is entered, when the conditions hold, from the other states that have this name or tag.</summary>
    public ClipState From(string nameOrTag, params Condition[] conditions) =>
        With(new(nameOrTag, Name, null, null, conditions) { MatchesTags = true });

    /// <inheritdoc cref="From(string, Condition[])"/>
    public ClipState From(string nameOrTag, float fade, params Condition[] conditions) =>
        With(new(nameOrTag, Name, fade, null, conditions) { MatchesTags = true });

    /// <summary>
    /// Is entered from anywhere, even in the middle of a fade, when the conditions hold. Only a trigger restarts the
    /// state while it plays.
    /// </summary>
    public ClipState FromAny(params Condition[] conditions) => With(new(null, Name, null, null, conditions));

    /// <inheritdoc cref="FromAny(Condition[])"/>
    public ClipState FromAny(float fade, params Condition[] conditions) =>
        With(new(null, Name, fade, null, conditions));

    /// <summary>The clips that play now, and the share of the second.</summary>
    internal (Clip First, Clip Second, float Share) Mix(Performer performer)
    {
        var value = blendParameter is null ? 0 : performer.Number(blendParameter);
        var index = 0;
        while (index < clips.Length - 1 && value >= clips[index + 1].At)
            index++;

        var (below, above) = (clips[index], clips[Math.Min(index + 1, clips.Length - 1)]);
        var share = above.At > below.At ? MathF.Max(0, (value - below.At) / (above.At - below.At)) : 0;
        return (below.Clip, above.Clip, share);
    }

    ClipState With(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
