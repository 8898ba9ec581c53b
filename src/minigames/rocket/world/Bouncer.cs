namespace Prindle.MiniGames.Rocket;

/// <summary>A soft edge of the world: it sends the rocket back instead of wrecking it.</summary>
/// <param name="back">The way back in, as a unit vector.</param>
public sealed class Bouncer(Vector3 back) : Component, ITriggerListener
{
    const float Speed = 2.2f;

    static readonly Sound Boing = Sound.Named("fx/boing");

    public void OnTriggerBegan(Collider other)
    {
        if (other.Owner.Find<ShipController>() is not null)
            Audio.Play(Boing);
        OnTriggerHeld(other);
    }

    public void OnTriggerHeld(Collider other)
    {
        if (other.Body is { IsKinematic: false } body && Vector3.Dot(body.Velocity, back) is < Speed and var speed)
            body.Velocity += back * (Speed - speed);
    }
}
