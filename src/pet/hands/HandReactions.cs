namespace Prindle.Pet;

/// <summary>Makes the pet reach for a thing.</summary>
public abstract class HandReaction : DelayedReaction
{
    /// <summary>The first in the scene, unless it is given.</summary>
    public InteractionSystem? interactionSystem { get; set; }

    public InteractionObject? interactionObj { get; set; }

    public Effector effect_type { get; init; } = Effector.RightHand;

    protected override void SpecificInit() => interactionSystem ??= Scene.Find<InteractionSystem>();

    protected override void ImmediateReaction()
    {
        if (interactionObj.IfAlive() is { } thing)
            interactionSystem?.StartInteraction(effect_type, thing);
    }
}

/// <summary>Always reaches for the thing that it was built with.</summary>
public sealed class PlayerIkEnterReaction : HandReaction;

/// <summary>Reaches for whatever its <see cref="PlayerReactionCollection"/> hands it.</summary>
public sealed class PlayerIkTransferReaction : HandReaction;
