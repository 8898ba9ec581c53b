using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Prindle.Engine;

/// <summary>
/// Hangs the <see cref="Body"/> on its object from another, like a flap: it turns about the object's own origin and x
/// axis, and angle 0 is the pose in which it first holds. The two do not collide. It lets go while it or either body
/// is disabled.
/// </summary>
public sealed class Hinge : Component
{
    BallSocket? socket;
    HingeAngle? pivot;
    Vector3? foundAnchor;
    Quaternion? rest;

    /// <summary>What it hangs from; nothing means the world.</summary>
    public Body? To
    {
        get;
        set => (field, foundAnchor) = (value, value == field ? foundAnchor : null);
    }

    /// <summary>
    /// Where it hangs, in the space of <see cref="To"/> or of the world; it may change in every frame. Left unset, it
    /// is where the object lay when the hinge took hold.
    /// </summary>
    public Vector3? ToAnchor { get; set; }

    /// <summary>In degrees, between -180 and 180; equal limits lock it. They may change in every frame.</summary>
    public (float Min, float Max) Limits
    {
        get;
        set
        {
            if (field != value)
                pivot?.Body2.SetActivationState(true);
            field = value;
        }
    } = (-180, 180);

    /// <summary>Whether a hinge on the first body's object holds it to the second.</summary>
    internal static bool Joins(Body body, Body other)
    {
        var components = body.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Hinge { IsRunning: true } hinge && hinge.To == other)
                return true;
        }

        return false;
    }

    internal void BeginStep()
    {
        var body = Owner.Find<Body>();
        var own = body?.Motion.Rigid;
        var other = To is null ? own?.World.NullBody : To.Motion.Rigid;
        bool canHold = own is not null && other is not null && own != other
            && (!body!.IsKinematic || To is { IsKinematic: false });
        if (!canHold || socket is not { IsValid: true } || (socket.Body1, socket.Body2) != (other, own))
            LetGo();
        if (!canHold)
            return;

        var held = body!.Motion.Pose.Position;
        var (frame, scale) = To is null ? (RigidPose.Identity, Vector3.One) : (To.Motion.Pose, To.Transform.WorldScale);
        foundAnchor ??= frame.ToLocal(held);
        var holding = frame.ToWorld(ToAnchor * scale ?? foundAnchor.Value);
        if (socket is null)
        {
            socket = own!.World.CreateConstraint<BallSocket>(other!, own);
            socket.Initialize(held);
            pivot = Align(other!, own);
            body.IsAsleep = false;
        }

        if (Vector3.Distance(socket.Anchor1, holding) > RigidPose.Rounding)
            body.IsAsleep = false;
        (socket.Anchor1, socket.Anchor2) = (holding, held);
        pivot!.Limit = AngularLimit.FromDegree(Limits.Min, Limits.Max);
    }

    protected override void OnEnabled() => PhysicsWorld.Current.Hinges.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Hinges.Remove(this);
        foundAnchor = null;
        LetGo();
    }

    static void Drop(Constraint? constraint)
    {
        if (constraint is not { IsValid: true })
            return;

        constraint.Body1.SetActivationState(true);
        constraint.Body2.SetActivationState(true);
        constraint.Body2.World.Remove(constraint);
    }

    HingeAngle Align(RigidBody other, RigidBody own)
    {
        // The solver takes the pose of the moment for angle 0, so a hinge that holds anew shows it the first one.
        Quaternion actual = own.Orientation, frame = other.Orientation;
        rest ??= Quaternion.Conjugate(frame) * actual;
        own.Data.Orientation = frame * rest.Value;
        var angle = own.World.CreateConstraint<HingeAngle>(other, own);
        angle.Initialize(Vector3.Transform(Vector3.UnitX, own.Orientation), AngularLimit.Full);
        own.Data.Orientation = actual;
        return angle;
    }

    void LetGo()
    {
        Drop(socket);
        Drop(pivot);
        (socket, pivot) = (null, null);
    }
}
