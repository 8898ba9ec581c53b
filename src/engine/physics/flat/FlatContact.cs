namespace Prindle.Engine;

/// <summary>A <see cref="Contact"/> in the plane: the normal and the velocity point into the listener.</summary>
public readonly record struct FlatContact(
    FlatCollider Own, FlatCollider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);

/// <summary>
/// As <see cref="IContactListener"/>, in the plane. One of the two needs a <see cref="FlatBody"/>; a kinematic one
/// will do, so a shot that is moved by position hears of the walls without being stopped by them.
/// </summary>
public interface IFlatContactListener
{
    void OnContactBegan(FlatContact contact) { }

    void OnContactHeld(FlatContact contact) { }

    void OnContactEnded(FlatContact contact) { }
}
