namespace Prindle.App;

/// <summary>Reactions that are prepared together and run together, in order.</summary>
public class ReactionCollection : Component
{
    public List<Reaction> reactions { get; init; } = [];

    public virtual void React()
    {
        foreach (var reaction in reactions)
            reaction.React(this);
    }

    /// <summary>Prepares every reaction afresh.</summary>
    public void Restart()
    {
        foreach (var reaction in reactions)
            reaction.Init();
    }

    protected override void OnFirstFrame() => Restart();
}
