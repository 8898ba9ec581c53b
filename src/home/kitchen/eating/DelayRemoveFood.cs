namespace Prindle.Home;

/// <summary>Has a food eaten once the hand that fetched it has had time to reach the mouth.</summary>
public sealed class DelayRemoveFood : Component
{
    public required MouseZoon MouthZone { get; init; }

    public required ServedFood Food { get; init; }

    /// <summary>Seconds from the grip to the meal.</summary>
    public float resetDelay { get; init; } = 1.2f;

    public void OnPickUp(Transform hand)
    {
        Food.PutOutOfReach();
        CancelTimers();
        After(resetDelay, () => MouthZone.OnPickUp(Owner));
    }

    protected override void OnCreated() => Owner.Get<InteractionObject>().PickedUp += OnPickUp;
}
