namespace Prindle.App;

/// <summary>One effect of an interaction, run with others by a <see cref="ReactionCollection"/>.</summary>
public abstract class Reaction : Component
{
    public virtual void Init() => SpecificInit();

    /// <summary>Acts, on behalf of a runner that owns whatever is left to do later.</summary>
    public virtual void React(Component runner) => ImmediateReaction();

    protected virtual void SpecificInit() { }

    protected abstract void ImmediateReaction();
}
