namespace Prindle.Engine;

/// <summary>
/// A wheel of the nearest <see cref="Body"/> above it: a ray on a spring, with a tyre. Put its object where the hub is
/// when the vehicle stands empty, z forward; the springs share out the body's mass by themselves. It rolls on
/// scenery and kinematic bodies, and leaves loose ones to the vehicle's colliders. Every control keeps its value.
/// </summary>
public sealed class SprungWheel(float radius) : Component
{
    Body? body;
    float rolledRadians;

    /// <summary>In world units, whatever the object's scale; so is <see cref="Travel"/>.</summary>
    public float Radius => radius;

    /// <summary>From fully stretched to fully pressed; the hub rests in the middle.</summary>
    public float Travel { get; set; } = 0.3f;

    /// <summary>The spring's stiffness, as the times a second that the vehicle would bob.</summary>
    public float Frequency { get; set; } = 1.6f;

    /// <summary>The most that the tyre can push or brake with, as a multiple of the weight on it.</summary>
    public float ForwardGrip { get; set; } = 1.5f;

    public float SideGrip { get; set; } = 1.5f;

    /// <summary>Pushes forward with torque / radius; negative reverses.</summary>
    public float MotorTorque
    {
        get;
        set
        {
            field = value;
            if (value != 0)
                body?.IsAsleep = false;
        }
    }

    public float BrakeTorque
    {
        get;
        set
        {
            if (value < field)
                body?.IsAsleep = false;
            field = value;
        }
    }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>The drawn wheel, with its axle along x; it is put at the hub's pose in every frame.</summary>
    public SceneObject? Model { get; init; }

    /// <summary>What it stands on; nothing while it is in the air.</summary>
    public RayHit? Ground { get; internal set; }

    /// <summary>0 fully stretched, 1 fully pressed.</summary>
    public float Compression { get; internal set; } = 0.5f;

    /// <summary>How fast its rim rolls forward, in units per second.</summary>
    public float RollingSpeed { get; internal set; }

    Vector3 HubPosition => Transform.Position + Transform.Up * ((Compression - 0.5f) * Travel);

    Quaternion HubRotation =>
        Transform.Rotation * Quaternion.CreateFromYawPitchRoll(SteerAngle * Maths.ToRadians, rolledRadians, 0);

    protected override void OnEnabled()
    {
        body = Owner.FindAbove<Body>() ?? throw new InvalidOperationException("A wheel needs a body above it.");
        body.Motion.Wheels.Add(this);
        body.IsAsleep = false;
    }

    protected override void OnDisabled()
    {
        body?.Motion.Wheels.Remove(this);
        body?.IsAsleep = false;
        (body, Ground, RollingSpeed) = (null, null, 0);
    }

    protected override void OnLateFrame()
    {
        if (body is { IsKinematic: false, IsAsleep: false })
            rolledRadians = (rolledRadians + RollingSpeed / Radius * Time.Delta) % MathF.Tau;
        if (Model is not null)
            (Model.Transform.Position, Model.Transform.Rotation) = (HubPosition, HubRotation);
    }
}
