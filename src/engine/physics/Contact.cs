namespace Prindle.Engine;

/// <summary>Two solid colliders touching, as the side that is told of it feels it.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Other">The collider that it touches.</param>
/// <param name="Point">The middle of the patch where they meet.</param>
/// <param name="Normal">Out of the other's surface, into the listener: up, for one that stands on the ground.</param>
/// <param name="RelativeVelocity">The other's less its own, before the impact: it points into the listener.</param>
public readonly record struct Contact(
    Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>
/// A component that hears of the contacts of the colliders on its object, or of its object's <see cref="Body"/>, at
/// the end of each physics step, even while it is disabled. Write only the calls that you need, as public methods.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(Contact contact) { }

    /// <summary>In every later physics step for which the contact lasts.</summary>
    void OnContactHeld(Contact contact) { }

    /// <summary>They have moved apart. Not called when either is disabled or destroyed.</summary>
    void OnContactEnded(Contact contact) { }
}
