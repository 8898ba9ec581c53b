namespace Prindle.Walk;

/// <summary>
/// Keeps a load where it was set down, as firm as a wall to the walking pet, until a machine touches it: a light crate
/// that the pet could shove would be pushed out of reach before the child got to the forklift. It is held by freezing
/// its freedoms, not by making it kinematic, so that triggers see it as the loose body it is.
/// </summary>
public sealed class StandsFast : Component, IContactListener
{
    const Freedoms Held = Freedoms.Move | Freedoms.Turn;

    protected override void OnCreated() => Owner.Get<Body>().Frozen = Held;

    public void OnContactBegan(Contact contact) => Note(contact);

    public void OnContactHeld(Contact contact) => Note(contact);

    void Note(Contact contact)
    {
        var body = Owner.Get<Body>();
        if (body.Frozen != Held || contact.Other.Body is not { IsKinematic: false } || IsPet(contact.Other.Owner))
            return;

        body.Frozen = Freedoms.None;
        body.Velocity = Vector3.Zero;
    }

    static bool IsPet(SceneObject? met)
    {
        for (; met is not null; met = met.Parent)
        {
            if (met.Tag == WalkLayers.PlayerTag)
                return true;
        }

        return false;
    }
}
