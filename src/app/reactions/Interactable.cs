namespace Prindle.App;

/// <summary>Something that runs its reactions when it is used.</summary>
public sealed class Interactable : Component
{
    /// <summary>Where the interaction takes place.</summary>
    public Transform? interactionLocation { get; init; }

    public required ReactionCollection defaultReactionCollection { get; init; }

    public void Interact() => defaultReactionCollection.React();
}
