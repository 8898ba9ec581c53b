namespace Prindle.Walk;

/// <summary>
/// Holds a machine that nobody drives where it was left, once it stands upright and at rest, so that the walking pet
/// and a machine driven at it meet it as firmly as a wall: they stop against it or slide along it, and never shove it
/// aside or squeeze between it and what stands beyond. It is held by freezing its freedoms in the plan, not by making
/// it kinematic, so that it still settles on its wheels and a load or a hinged part rests on it as on a loose body.
/// It is let go as soon as the pet gets in.
/// </summary>
public sealed class Parking : Component
{
    const Freedoms Held = Freedoms.MoveX | Freedoms.MoveZ | Freedoms.Turn;

    /// <summary>Slower than this, in units a second or radians a second, it counts as at rest.</summary>
    const float RestSpeed = 0.05f;

    /// <summary>How long it must have been at rest, so that one set down in the air falls first.</summary>
    const float RestSeconds = 0.3f;

    const float Upright = 0.95f;

    Body body = null!;
    Freedoms own;
    float restingSeconds;

    public bool IsDriven { get; private set; }

    public bool IsHeld => (body.Frozen & Held) == Held;

    /// <summary>The pet has got in: it moves by its own drive again.</summary>
    public void Drive()
    {
        (IsDriven, restingSeconds) = (true, 0);
        body.Frozen = own;
    }

    /// <summary>The pet has got off: it comes to rest where it is left.</summary>
    public void Leave() => (IsDriven, restingSeconds) = (false, 0);

    protected override void OnCreated() => (body, own) = (Owner.Get<Body>(), Owner.Get<Body>().Frozen);

    protected override void OnPhysicsStep()
    {
        if (IsDriven || IsHeld)
            return;

        bool isResting = body.Velocity.Length() < RestSpeed && body.AngularVelocity.Length() < RestSpeed
            && Transform.Up.Y > Upright;
        restingSeconds = isResting ? restingSeconds + Time.PhysicsDelta : 0;
        if (restingSeconds >= RestSeconds)
            body.Frozen = own | Held;
    }
}
