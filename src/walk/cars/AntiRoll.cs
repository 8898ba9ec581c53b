namespace Prindle.Walk;

/// <summary>Ties the two wheels of each axle together, so that a car stays level in a bend.</summary>
public sealed class AntiRoll : Component
{
    /// <summary>The push on either side when one spring is fully pressed and the other slack, in units/s².</summary>
    const float Stiffness = 2.5f;

    Body body = null!;

    public AntiRoll() => Enabled = false;

    /// <summary>Left and right in turn.</summary>
    public required SprungWheel[] Wheels { get; init; }

    protected override void OnCreated() => body = Owner.Get<Body>();

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < Wheels.Length; i += 2)
        {
            var (left, right) = (Wheels[i], Wheels[i + 1]);
            var lift = Transform.Up * ((left.Compression - right.Compression) * Stiffness);
            if (left.Ground is not null)
                body.PushAt(left.Transform.Position, lift, PushKind.Acceleration);
            if (right.Ground is not null)
                body.PushAt(right.Transform.Position, -lift, PushKind.Acceleration);
        }
    }
}
