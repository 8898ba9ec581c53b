using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Prindle.Engine;

/// <summary>
/// The simulated state of a <see cref="Body"/>. It is kept here and lent to the solver for each step, so that a body
/// can be pushed before it is enabled and a force acts in the very next step.
/// </summary>
sealed class BodyMotion(Body body) : ILinkedBody
{
    /// <summary>Slower than this, in units and radians per second, a body drifts off to sleep.</summary>
    const float RestingSpeed = 0.06f;

    PhysicsWorld? world;
    MassShape shape = MassShape.Of([], null);
    RigidPose next;
    Vector3 velocityGain, spinGain;
    bool isWeighed, isWoken, isToldToSleep;

    public Body Body => body;

    public RigidBody? Rigid { get; private set; }

    public List<BodyPart> Parts { get; } = [];

    public List<SprungWheel> Wheels { get; } = [];

    /// <summary>Of the body's object, at the latest physics step.</summary>
    public RigidPose Pose { get => Link.Pose; private set => Link.Pose = value; }

    public TransformLink Link { get; } = new(body);

    public bool IsFree => Rigid is not null && !body.IsKinematic;

    public ILinkedBody? Holder => body.Owner.Parent?.FindAbove<Body>()?.Motion;

    public Vector3 Centre => Pose.ToWorld(shape.Centre);

    public Vector3 Velocity { get; private set; }

    public Vector3 Spin { get; private set; }

    public bool IsAsleep
    {
        get => isToldToSleep || (Rigid is { IsActive: false } && !isWoken);
        set
        {
            if (value)
                Halt();
            (isWoken, isToldToSleep) = (!value, value);
            Rigid?.SetActivationState(!value);
        }
    }

    /// <summary>Whether it was awake as this step began.</summary>
    public bool IsStepping { get; private set; }

    /// <summary>How far a point of it has gone in the step just solved, given as it was before.</summary>
    public Vector3 TravelOf(Vector3 point) => Pose.ToWorld(Link.Previous.ToLocal(point)) - point;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Centre);

    /// <summary>With the forces gathered so far for the coming step.</summary>
    public Vector3 ComingVelocityAt(Vector3 point) =>
        Velocity + velocityGain + Vector3.Cross(Spin + spinGain, point - Centre);

    /// <summary>The change of spin that an angular impulse brings.</summary>
    public Vector3 SpinFrom(Vector3 twist)
    {
        JSymmetricMatrix.Inverse(shape.Inertia, out var inverse);
        return Pose.Turn(JVector.Transform(Pose.TurnBack(twist), inverse)) / body.Mass;
    }

    public void Join(PhysicsWorld joined)
    {
        world = joined;
        Rigid = joined.Solver.CreateRigidBody();
        (Rigid.AffectedByGravity, Rigid.Damping) = (false, (0, 0));
        Rigid.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        joined.Bodies.Add(this);
        TakePose();
        body.Transform.Invalidate();
    }

    public void Leave()
    {
        world!.Bodies.Remove(this);
        world.Solver.Remove(Rigid!);
        (world, Rigid) = (null, null);
        Restart();
        foreach (var part in Parts)
            part.Proxy.MarkStale();
    }

    /// <summary>Stops it where its transform is.</summary>
    public void Restart()
    {
        Velocity = Spin = velocityGain = spinGain = Vector3.Zero;
        if (Rigid is not null)
            TakePose();
    }

    public void MarkUnweighed() => (isWeighed, IsAsleep) = (false, false);

    /// <summary>Takes up the body's frozen freedoms, keeping its mass spread as it was last weighed.</summary>
    public void Refreeze()
    {
        IsAsleep = false;
        if (Rigid is not null && isWeighed && !body.IsKinematic)
            Rigid.AllowedMotion = (MotionAxes)(Freedoms.All & ~body.Frozen);
        else
            isWeighed = false;
    }

    public void SetVelocities(Vector3 velocity, Vector3 spin)
    {
        if (body.IsKinematic || (velocity, spin) == (Velocity, Spin))
            return;
        if (!float.IsFinite(velocity.LengthSquared() + spin.LengthSquared()))
            throw new ArgumentException($"{body} was given a velocity that is not a number.");

        (Velocity, Spin, IsAsleep) = (velocity, spin, false);
    }

    /// <summary>Adds a change of velocity to be spread over the coming step. It does not wake the body.</summary>
    public void Accelerate(Vector3 linear, Vector3 angular)
    {
        if (!float.IsFinite(linear.LengthSquared() + angular.LengthSquared()))
            throw new ArgumentException($"{body} was given a push that is not a number.");

        velocityGain += linear;
        spinGain += angular;
    }

    /// <summary>Takes in what the game has done to its transform and its colliders since the last step.</summary>
    public BodyMotion CaughtUp()
    {
        world?.Colliders.Refresh();
        if (world is null)
            Pose = RigidPose.Of(body.Transform);
        NoticeTeleport();
        Weigh();
        return this;
    }

    public void NoticeTeleport()
    {
        if (IsFree && Link.NoticeTeleport())
            Teleport();
    }

    /// <param name="share">The part of what is left of the frame's time that this step covers.</param>
    public void BeginStep(float share)
    {
        NoticeTeleport();
        Weigh();
        if (body.IsKinematic)
            FollowTransform(share);
        foreach (var part in Parts)
        {
            if (part.IsBeingPosed)
                IsAsleep = false;
        }

        (Link.Previous, IsStepping) = (Pose, !IsAsleep);
        if (!IsStepping)
            return;

        foreach (var part in Parts)
        {
            part.BeginStep(share);
            world!.Contacts.Stir(part.Proxy);
        }

        if (!body.IsKinematic)
            FeelGravityAndDrag();
    }

    /// <summary>Hands the velocities and the gathered forces to the solver.</summary>
    public void Launch()
    {
        if (!IsStepping)
            return;

        var (moves, turns) = body.IsKinematic ? (Vector3.One, Vector3.One) : FreeAxes();
        ref var data = ref Rigid!.Data;
        (data.Velocity, data.AngularVelocity) = (Velocity * moves, Spin * turns);
        data.DeltaVelocity = velocityGain * moves / PhysicsWorld.Substeps;
        data.DeltaAngularVelocity = spinGain * turns / PhysicsWorld.Substeps;
        foreach (var part in Parts)
            part.Launch();
    }

    public void EndStep()
    {
        (velocityGain, spinGain, isWoken, isToldToSleep) = (default, default, false, false);
        foreach (var part in Parts)
            part.EndStep();

        if (body.IsKinematic)
        {
            MoveTo(next);
        }
        else if (Rigid!.IsActive)
        {
            Quaternion rotation = Rigid.Orientation;
            Pose = new RigidPose((Vector3)Rigid.Position - Vector3.Transform(shape.Centre, rotation), rotation);
            (Velocity, Spin) = (Rigid.Velocity, Rigid.AngularVelocity);
        }
        else
        {
            Velocity = Spin = Vector3.Zero;
        }
    }

    /// <summary>Moves it within a step, keeping the solver's contacts.</summary>
    public void MoveTo(RigidPose pose)
    {
        Pose = pose;
        (Rigid!.Data.Position, Rigid.Data.Orientation) = (Centre, pose.Rotation);
    }

    /// <summary>The solver must forget its speeds too, or it would carry on and wake the body again.</summary>
    void Halt()
    {
        Velocity = Spin = velocityGain = spinGain = Vector3.Zero;
        if (Rigid is null)
            return;

        ref var data = ref Rigid.Data;
        data.Velocity = data.AngularVelocity = data.DeltaVelocity = data.DeltaAngularVelocity = Vector3.Zero;
    }

    void TakePose()
    {
        Link.Reset();
        MarkUnweighed();
    }

    void Teleport()
    {
        (Rigid!.Position, Rigid.Orientation) = (Centre, Pose.Rotation);
        IsAsleep = false;
    }

    void Weigh()
    {
        if (isWeighed)
            return;

        shape = MassShape.Of(Parts, body.CentreOfMass * body.Transform.WorldScale);
        if (Rigid is null)
            return;

        isWeighed = true;
        Rigid.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Rigid.SetMassInertia(shape.Inertia * body.Mass, body.Mass, setAsInverse: false);
        Rigid.AllowedMotion = (MotionAxes)(Freedoms.All & ~(body.IsKinematic ? Freedoms.None : body.Frozen));
        Teleport();
    }

    void FollowTransform(float share)
    {
        var before = Pose;
        next = Link.Chase(share);
        if (Pose != before)
            Teleport();
        if (next != Pose)
            IsAsleep = false;
        Velocity = (next.ToWorld(shape.Centre) - Centre) / Time.PhysicsDelta;
        Spin = Pose.TurnTo(next.Rotation) / Time.PhysicsDelta;
    }

    void FeelGravityAndDrag()
    {
        if (body.HasGravity)
            velocityGain += Physics.Gravity * Time.PhysicsDelta;
        Velocity /= 1 + body.Drag * Time.PhysicsDelta;
        Spin /= 1 + body.AngularDrag * Time.PhysicsDelta;
    }

    /// <summary>1 for each axis along and about which it may move, else 0.</summary>
    (Vector3 Moves, Vector3 Turns) FreeAxes()
    {
        return (
            new Vector3(Free(Freedoms.MoveX), Free(Freedoms.MoveY), Free(Freedoms.MoveZ)),
            new Vector3(Free(Freedoms.TurnX), Free(Freedoms.TurnY), Free(Freedoms.TurnZ)));

        float Free(Freedoms freedom) => (body.Frozen & freedom) == 0 ? 1 : 0;
    }
}
