using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Prindle.Engine;

/// <summary>
/// Holds a point of the <see cref="Body"/> on its object to a point of another body, or of the world. The two do not
/// collide. It lets go while it or either body is disabled.
/// </summary>
public abstract class Joint : Component
{
    BallSocket? socket;
    Vector3? foundAnchor;

    private protected Joint() { }

    /// <summary>The point that is held, in its own object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>What it is held to; nothing means the world.</summary>
    public Body? To
    {
        get;
        set => (field, foundAnchor) = (value, value == field ? foundAnchor : null);
    }

    /// <summary>
    /// Where it is held, in the space of <see cref="To"/> or of the world; it may change in every frame. Left unset,
    /// it is where the anchor lay when the joint took hold.
    /// </summary>
    public Vector3? ToAnchor { get; set; }

    /// <summary>Whether a joint on the first body's object holds it to the second.</summary>
    internal static bool Joins(Body body, Body other)
    {
        var components = body.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Joint { IsRunning: true } joint && joint.To == other)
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

        var held = body!.Motion.Pose.ToWorld(Anchor * Transform.WorldScale);
        var (frame, scale) = To is null ? (RigidPose.Identity, Vector3.One) : (To.Motion.Pose, To.Transform.WorldScale);
        foundAnchor ??= frame.ToLocal(held);
        var holding = frame.ToWorld(ToAnchor * scale ?? foundAnchor.Value);
        if (socket is null)
        {
            socket = own!.World.CreateConstraint<BallSocket>(other!, own);
            socket.Initialize(held);
            TakeHold(other!, own);
            body.IsAsleep = false;
        }

        if (Vector3.Distance(socket.Anchor1, holding) > RigidPose.Rounding)
            body.IsAsleep = false;
        (socket.Anchor1, socket.Anchor2) = (holding, held);
        Tune(socket, body);
    }

    protected sealed override void OnEnabled() => PhysicsWorld.Current.Joints.Add(this);

    protected sealed override void OnDisabled()
    {
        PhysicsWorld.Current.Joints.Remove(this);
        foundAnchor = null;
        LetGo();
    }

    private protected static void Drop(Constraint? constraint)
    {
        if (constraint is not { IsValid: true })
            return;

        constraint.Body1.SetActivationState(true);
        constraint.Body2.SetActivationState(true);
        constraint.Body2.World.Remove(constraint);
    }

    private protected virtual void TakeHold(RigidBody other, RigidBody own) { }

    /// <summary>Passes its settings to the solver, before every step.</summary>
    private protected abstract void Tune(BallSocket held, Body body);

    private protected virtual void LetGo()
    {
        Drop(socket);
        socket = null;
    }
}
