using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Prindle.Engine;

/// <summary>A joint that turns about one axis only, like a door. Angle 0 is the pose in which it first holds.</summary>
public sealed class Hinge : Joint
{
    HingeAngle? pivot;
    Quaternion? rest;

    /// <summary>In its own object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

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

    /// <summary>How far it has turned about its axis, in degrees.</summary>
    public float Angle => pivot is { IsValid: true } ? pivot.Angle.Degree : 0;

    private protected override void TakeHold(RigidBody other, RigidBody own)
    {
        // The solver takes the pose of the moment for angle 0, so a hinge that holds anew shows it the first one.
        Quaternion actual = own.Orientation, frame = other.Orientation;
        rest ??= Quaternion.Conjugate(frame) * actual;
        own.Data.Orientation = frame * rest.Value;
        pivot = own.World.CreateConstraint<HingeAngle>(other, own);
        pivot.Initialize(Vector3.Transform(Axis.Direction, own.Orientation), AngularLimit.Full);
        own.Data.Orientation = actual;
    }

    private protected override void Tune(BallSocket held, Body body) =>
        pivot!.Limit = AngularLimit.FromDegree(Limits.Min, Limits.Max);

    private protected override void LetGo()
    {
        base.LetGo();
        Drop(pivot);
        pivot = null;
    }
}
