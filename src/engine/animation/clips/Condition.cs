namespace Prindle.Engine;

/// <summary>A test of one of a <see cref="Performer"/>'s parameters; <see cref="When"/> makes them.</summary>
public readonly struct Condition
{
    readonly Func<float, bool> accepts;

    internal Condition(string parameter, Func<float, bool> accepts, bool isTrigger = false) =>
        (Parameter, this.accepts, IsTrigger) = (parameter, accepts, isTrigger);

    internal string Parameter { get; }

    /// <summary>Whether a transition that relies on this test uses the parameter up.</summary>
    internal bool IsTrigger { get; }

    internal bool HoldsFor(Performer performer) => accepts(performer.Number(Parameter));
}
