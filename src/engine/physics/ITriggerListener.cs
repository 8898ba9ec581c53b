namespace Prindle.Engine;

/// <summary>
/// As <see cref="IContactListener"/>, for overlaps in which at least one collider is a trigger. Both sides are told.
/// No body is needed, so long as one of the two has ever moved or been enabled anew.
/// </summary>
public interface ITriggerListener
{
    /// <summary>Also when a collider is enabled inside the other.</summary>
    void OnTriggerBegan(Collider other) { }

    void OnTriggerHeld(Collider other) { }

    /// <summary>They have moved apart. Not called when either is disabled or destroyed.</summary>
    void OnTriggerEnded(Collider other) { }
}
