namespace Prindle.Walk;

/// <summary>
/// Keeps a load where it was set down, as firm as a wall, until the forks come under it: a light crate that the pet,
/// the forklift's nose or a crate carried past could shove would be pushed out of reach of the forks. Once it has been
/// let go and has stood still for a moment, it stands fast again wherever it is. It is held by freezing its freedoms,
/// not by making it kinematic, so that triggers see it as the loose body it is.
/// </summary>
public sealed class StandsFast : Component, IContactListener
{
    const Freedoms Held = Freedoms.Move | Freedoms.Turn;

    /// <summary>
    /// How slowly it moves, in units and radians a second, and for how long, before it is held again.
    /// </summary>
    const float Still = 0.05f, StillSeconds = 0.6f;

    /// <summary>How upright the push of the forks is that lifts it, rather than shoving it along.</summary>
    const float FromBelow = 0.7f;

    Body body = null!;
    float stillSince = float.MaxValue;

    protected override void OnCreated() => (body = Owner.Get<Body>()).Frozen = Held;

    public void OnContactBegan(Contact contact) => Note(contact);

    public void OnContactHeld(Contact contact) => Note(contact);

    protected override void OnFrame()
    {
        bool isStill = body.Frozen == Freedoms.None && body.Velocity.Length() < Still
            && body.AngularVelocity.Length() < Still;
        stillSince = isStill ? Math.Min(stillSince, Time.Now) : float.MaxValue;
        if (Time.Now - stillSince > StillSeconds)
            body.Frozen = Held;
    }

    void Note(Contact contact)
    {
        if (contact.Other.Owner.Layer != WalkLayers.Forks || MathF.Abs(contact.Normal.Y) < FromBelow)
            return;

        KeepLoose();
    }

    /// <summary>Lets it go, and keeps it loose for as long as this is called: while it rides on the forks.</summary>
    public void KeepLoose()
    {
        stillSince = float.MaxValue;
        if (body.Frozen != Held)
            return;

        body.Frozen = Freedoms.None;
        body.Velocity = Vector3.Zero;
    }
}
