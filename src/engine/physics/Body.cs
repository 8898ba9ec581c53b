namespace Prindle.Engine;

/// <summary>
/// Hands its object to the 3D simulation, with every collider on and below it. The object is drawn smoothly between
/// physics steps, and cannot slip through a wall however fast it is. Setting its transform teleports it and keeps its
/// velocity; disabling it stops it.
/// </summary>
public sealed class Body : Component
{
    public Body() => Motion = new BodyMotion(this);

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Reweigh(ref field, value);
        }
    } = 1;

    /// <summary>In its object's space. Left unset, it is the middle of its solid colliders.</summary>
    public Vector3? CentreOfMass { get; set => Reweigh(ref field, value); }

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool HasGravity { get; set => Reweigh(ref field, value); } = true;

    /// <summary>Ways in which the simulation will not move it; its transform can still be set.</summary>
    /// <remarks>
    /// Freezing or freeing it leaves how its mass is spread as it was weighed: a machine parked with its arm up would
    /// otherwise be weighed with the arm up, and go on turning as if it still were once the arm is down.
    /// </remarks>
    public Freedoms Frozen
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Motion.Refreeze();
        }
    }

    /// <summary>
    /// A kinematic body goes where its transform is put, pushing and carrying others, and nothing moves it in turn.
    /// Switching either way stops it.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            bool hasChanged = field != value;
            field = value;
            if (hasChanged)
                Motion.Restart();
        }
    }

    /// <summary>Of its centre of mass, in units per second. Setting it does nothing to a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set => Motion.SetVelocities(value, AngularVelocity);
    }

    /// <summary>About the world's axes, in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set => Motion.SetVelocities(Velocity, value);
    }

    /// <summary>A body at rest falls asleep and costs nothing until something touches, pushes or moves it.</summary>
    public bool IsAsleep
    {
        get => Motion.IsAsleep;
        set => Motion.IsAsleep = value;
    }

    public Vector3 WorldCentreOfMass => Motion.CaughtUp().Centre;

    internal BodyMotion Motion { get; }

    /// <summary>Pushes it through its centre of mass. Forces add up until the next physics step.</summary>
    public void Push(Vector3 amount, PushKind kind = PushKind.Force) =>
        Apply(kind.IgnoresMass ? amount : amount / Mass, Vector3.Zero, kind);

    /// <summary>Pushes it at a point of the world, which also turns it.</summary>
    public void PushAt(Vector3 point, Vector3 amount, PushKind kind = PushKind.Force)
    {
        var push = kind.IgnoresMass ? amount * Mass : amount;
        Apply(push / Mass, Motion.CaughtUp().SpinFrom(Vector3.Cross(point - Motion.Centre, push)), kind);
    }

    /// <summary>Turns it about the world's axes; the kinds that ignore mass are in radians.</summary>
    public void Twist(Vector3 amount, PushKind kind = PushKind.Force) =>
        Apply(Vector3.Zero, kind.IgnoresMass ? amount : Motion.CaughtUp().SpinFrom(amount), kind);

    protected override void OnEnabled() => Motion.Join(PhysicsWorld.Current);

    protected override void OnDisabled() => Motion.Leave();

    void Apply(Vector3 linear, Vector3 angular, PushKind kind)
    {
        if (!kind.Lasts)
        {
            Motion.SetVelocities(Velocity + linear, AngularVelocity + angular);
        }
        else if (!IsKinematic && (linear, angular) != default)
        {
            Motion.Accelerate(linear * Time.PhysicsDelta, angular * Time.PhysicsDelta);
            IsAsleep = false;
        }
    }

    void Reweigh<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Motion.MarkUnweighed();
    }
}
