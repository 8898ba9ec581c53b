namespace Prindle.Pet;

/// <summary>Something that a pet can reach for and take.</summary>
public sealed class InteractionObject : Component
{
    /// <summary>It has been gripped, and is now a child of this hand.</summary>
    public event Action<Transform>? PickedUp;

    internal void GripWith(Transform hand)
    {
        Owner.Reparent(hand.Owner);
        PickedUp?.Invoke(hand);
    }
}
