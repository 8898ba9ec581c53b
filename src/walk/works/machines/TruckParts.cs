namespace Prindle.Walk;

/// <summary>
/// Keeps the dump truck's tailgate hanging from the bed as that tilts, and lets it swing the wider the higher the bed
/// is. The hinge counts its angle from the truck, so 0 is upright at any tilt.
/// </summary>
public sealed class TruckParts : Component
{
    const float SwingIn = -45, SwingOut = 90;

    /// <summary>How far from its hinge the tailgate is found when the truck has been set down somewhere else.</summary>
    const float LeftBehind = 2;

    bool _tailgateLocked = true;

    public required Performer Ani { get; init; }

    public required Hinge tailgateJoint { get; init; }

    /// <summary>The point of the bed from which the tailgate hangs.</summary>
    public required Transform tailgateAnchor { get; init; }

    public void UnlockTailgate() =>
        (_tailgateLocked, tailgateJoint.Limits) = (false, tailgateJoint.Limits with { Max = SwingOut });

    public void LockTailgate() => (_tailgateLocked, tailgateJoint.Limits) = (true, (0, 0));

    protected override void OnFrame()
    {
        if (tailgateJoint.To is not { } truck)
            return;

        // A truck put down elsewhere takes its tailgate with it, rather than being dragged back by the hinge.
        var gate = tailgateJoint.Owner;
        if (Vector3.Distance(gate.Transform.Position, tailgateAnchor.Position) > LeftBehind)
        {
            (gate.Transform.Position, gate.Transform.Rotation) = (tailgateAnchor.Position, tailgateAnchor.Rotation);
            if (gate.Find<Body>() is { } body)
                (body.Velocity, body.AngularVelocity) = (truck.Velocity, Vector3.Zero);
        }

        if (_tailgateLocked)
            return;

        var (tilt, share) = (Ani.Number(ToolRule.FirstTool), Maths.Clamp01(Time.Delta));
        var (min, max) = tailgateJoint.Limits;
        tailgateJoint.ToAnchor = truck.Transform.PointToLocal(tailgateAnchor.Position);
        tailgateJoint.Limits = (float.Lerp(min, SwingIn * tilt, share), float.Lerp(max, SwingOut * tilt, share));
    }
}
