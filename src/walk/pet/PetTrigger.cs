namespace Prindle.Walk;

/// <summary>Tells when the pet, on foot, is in the trigger on its object.</summary>
public sealed class PetTrigger : Component, ITriggerListener
{
    public Action? Entered { get; init; }

    /// <summary>In every physics step while it stays.</summary>
    public Action? Stayed { get; init; }

    /// <summary>Not when it vanishes into a machine or a ride.</summary>
    public Action? Left { get; init; }

    public void OnTriggerBegan(Collider other) => Tell(other, Entered);

    public void OnTriggerHeld(Collider other) => Tell(other, Stayed);

    public void OnTriggerEnded(Collider other) => Tell(other, Left);

    static void Tell(Collider other, Action? news)
    {
        if (other.Owner.Tag == WalkLayers.PlayerTag)
            news?.Invoke();
    }
}
