namespace Prindle.Pet;

/// <summary>Something that a pet can reach for and take.</summary>
public sealed class InteractionObject : Component
{
    Quaternion? heldAs;

    /// <summary>It has been gripped, and is now a child of this hand.</summary>
    public event Action<Transform>? PickedUp;

    internal void GripWith(Transform hand)
    {
        heldAs = Transform.Rotation;
        Owner.Reparent(hand.Owner);
        PickedUp?.Invoke(hand);
    }

    // However the hand turns, a cake stays the right way up.
    protected override void OnLateFrame()
    {
        if (heldAs is { } rotation)
            Transform.Rotation = rotation;
    }
}
