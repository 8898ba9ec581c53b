namespace Prindle.Walk;

/// <summary>
/// Drives a machine on two tracks, each a row of unseen wheels. It steers by running one faster than the other, and
/// so can turn on the spot.
/// </summary>
public sealed class TrackDrive : Component, IMachineDrive
{
    /// <summary>In units a second: the speed of both tracks at full throttle, and of each at full lock.</summary>
    const float TopSpeed = 3, TurningSpeed = 0.9f;

    /// <summary>The share of a track's missing speed made up in a second, and the most that it gains in one.</summary>
    const float Urge = 10, FullAcceleration = 7;

    Body body = null!;
    float throttle, turn;

    public required SprungWheel[] wcs { get; init; }

    public required VehicleSound Engine { get; init; }

    public void SetState(bool isControl) => (Engine.Enabled, throttle, turn) = (isControl, 0, 0);

    public void Move(float motor, float steer, bool hand, bool reversing)
    {
        (throttle, turn) = hand ? (0, 0) : (motor, reversing ? -steer : steer);
        (Engine.Revs, Engine.IsBeeping) = (Math.Max(MathF.Abs(throttle), MathF.Abs(turn)), throttle < 0);
    }

    protected override void OnCreated() => body = Owner.Get<Body>();

    protected override void OnPhysicsStep()
    {
        bool isHalted = throttle == 0 && turn == 0;
        foreach (var wheel in wcs)
        {
            float wanted = throttle * TopSpeed - MathF.Sign(wheel.Transform.LocalPosition.X) * turn * TurningSpeed;
            float gain = Math.Clamp(Urge * (wanted - wheel.RollingSpeed), -FullAcceleration, FullAcceleration);
            float leverage = body.Mass / wcs.Length * wheel.Radius;
            wheel.MotorTorque = isHalted ? 0 : gain * leverage;
            wheel.BrakeTorque = isHalted ? FullAcceleration * leverage : 0;
        }
    }
}
