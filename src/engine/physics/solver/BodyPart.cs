using Jitter2.Dynamics;

namespace Prindle.Engine;

/// <summary>
/// A collider's seat on its body. The solver knows only rigid bodies, so a part that is being posed (a fork, a
/// bucket) meets light bodies through a kinematic carrier with the part's true velocity, which lifts and drags them
/// as a real one would. Once the part is still again they rest on the body itself.
/// </summary>
sealed class BodyPart
{
    /// <summary>Steps for which a part keeps its carrier after it last moved.</summary>
    const int LingerSteps = 10;

    /// <summary>Nothing resists a carrier, so it is kept from bodies above this share of its own body's mass.</summary>
    const float HeaviestCargo = 0.5f;

    RigidBody? carrier;
    RigidPose target, next;
    int stepsLeft;

    public BodyPart(ColliderProxy proxy, Body body, RigidPose inWorld)
    {
        (Proxy, Body) = (proxy, body);
        Local = target = next = RigidPose.Of(body.Transform).ToLocal(inWorld);
        body.Motion.Parts.Add(this);
    }

    public ColliderProxy Proxy { get; }

    public Body Body { get; }

    /// <summary>Its pose on the body at the start of the step.</summary>
    public RigidPose Local { get; private set; }

    public bool IsBeingPosed => stepsLeft > 0 || Local != target;

    public void Detach()
    {
        Body.Motion.Parts.Remove(this);
        Body.Motion.MarkUnweighed();
        DropCarrier();
    }

    public void AimAt(RigidPose inWorld, bool isResized)
    {
        var pose = RigidPose.Of(Body.Transform).ToLocal(inWorld);
        if (!pose.IsAbout(target))
            target = pose;
        if (isResized && Proxy.IsSolid)
            Body.Motion.MarkUnweighed();
    }

    /// <summary>Moves on by a share of the way to its target during the coming step.</summary>
    public void BeginStep(float share)
    {
        if (Local != target)
            (stepsLeft, Proxy.IsDisplaced) = (LingerSteps, true);
        else if (stepsLeft > 0 && --stepsLeft == 0)
            DropCarrier();

        (Local, next) = Local.StepTowards(target, share);
        Proxy.Place(Proxy.Hull with { Pose = Body.Motion.Pose.ToWorld(Local) });
        Proxy.MarkStale();
    }

    /// <summary>Gives the carrier the part's motion, once the forces on the body are known.</summary>
    public void Launch()
    {
        if (carrier is null)
            return;

        var motion = Body.Motion;
        carrier.Velocity = motion.ComingVelocityAt(Proxy.Hull.Centre)
            + motion.Pose.Turn(next.Position - Local.Position) / Time.PhysicsDelta;
        carrier.AngularVelocity = motion.Spin + motion.Pose.Turn(Local.TurnTo(next.Rotation)) / Time.PhysicsDelta;
    }

    public void EndStep() => Local = next;

    /// <summary>The solver's body that another collider meets when it touches this part.</summary>
    public RigidBody SolverBodyFor(ColliderProxy other)
    {
        bool isCargo = other.IsFree && (Body.IsKinematic || other.Body!.Mass < Body.Mass * HeaviestCargo);
        if (stepsLeft == 0 || !isCargo)
            return Body.Motion.Rigid!;

        if (carrier is null)
        {
            carrier = Body.Motion.Rigid!.World.CreateRigidBody();
            (carrier.MotionType, carrier.Damping) = (MotionType.Kinematic, (0, 0));
        }

        carrier.Data.Position = Proxy.Hull.Centre;
        carrier.Data.Orientation = Proxy.Hull.Pose.Rotation;
        return carrier;
    }

    void DropCarrier()
    {
        carrier?.World.Remove(carrier);
        carrier = null;
    }
}
