namespace Prindle.Pet;

/// <summary>Reactions to a tapped thing, which the caller names just before running them.</summary>
public sealed class PlayerReactionCollection : ReactionCollection
{
    public InteractionObject? interactionObj { get; set; }

    public override void React()
    {
        foreach (var transfer in reactions.OfType<PlayerIkTransferReaction>())
            transfer.interactionObj = interactionObj;
        base.React();
    }
}
