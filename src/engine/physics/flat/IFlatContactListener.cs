namespace Prindle.Engine;

/// <summary>
/// Hears a solid in the plane begin to touch another. One of the two needs a <see cref="FlatBody"/>; a kinematic one
/// will do, so a shield that is moved by position hears of what it shoves.
/// </summary>
public interface IFlatContactListener
{
    void OnContactBegan(FlatCollider other);
}
