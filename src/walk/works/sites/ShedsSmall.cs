namespace Prindle.Walk;

/// <summary>
/// Lets nothing small ride on a load: a cone or a ball that comes to lie on its top slides off over the nearer edge,
/// so that it is neither carried about with the load nor set down with it on a shelf.
/// </summary>
/// <param name="top">The height of the load's top over its origin.</param>
public sealed class ShedsSmall(float top) : Component, IContactListener
{
    /// <summary>What weighs less than this, in kilograms, is small.</summary>
    const float Small = 10;

    /// <summary>How far under the top a touch still counts as lying on it, in units.</summary>
    const float OnTop = 0.08f;

    /// <summary>How fast it is slid off, in units a second.</summary>
    const float SlideOff = 1.6f;

    public void OnContactBegan(Contact contact) => Shed(contact);

    public void OnContactHeld(Contact contact) => Shed(contact);

    void Shed(Contact contact)
    {
        if (contact.Other.Owner.Find<Body>() is not { IsKinematic: false } body || body.Mass >= Small
            || Transform.PointToLocal(contact.Point).Y < top - OnTop)
            return;

        var away = (body.WorldCentreOfMass - Transform.Position).Flat;
        var off = away.Length() < 0.01f ? Transform.Right : away.Direction;
        if (Vector3.Dot(body.Velocity.Flat, off) < SlideOff)
            body.Velocity = off * SlideOff + Vector3.UnitY * body.Velocity.Y;
    }
}
