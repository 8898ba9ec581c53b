namespace Prindle.Walk;

/// <summary>
/// One of the points by which a body floats. Each brings its share of the weight, so switch the body's gravity off.
/// </summary>
public sealed class Floating(Body rigid) : Component
{
    /// <summary>If set, the body sleeps while this is out of sight.</summary>
    public WorldView? rend { get; init; }

    public float depthBeforeSubmerged { get; init; } = 1;

    /// <summary>Its lift when wholly under water, in weights of the body.</summary>
    public float displacementAmount { get; init; } = 3;

    public float waterDrag { get; init; } = 0.99f;

    public float waterAngularDrag { get; init; } = 0.5f;

    public int floaterCount { get; init; } = 1;

    /// <summary>The last lift, as an acceleration.</summary>
    public Vector3 ForceVec { get; private set; }

    protected override void OnPhysicsStep()
    {
        bool isUnseen = rend is { IsVisible: false };
        if (rigid.IsAsleep != isUnseen)
            rigid.IsAsleep = isUnseen;
        if (isUnseen)
            return;

        var point = Transform.Position;
        rigid.PushAt(point, Physics.Gravity / floaterCount, PushKind.Acceleration);
        float depth = WaveManager.instance?.SurfaceAt(point).Y - point.Y ?? 0;
        if (depth <= 0)
            return;

        float displacement = displacementAmount * Maths.Clamp01(depth / depthBeforeSubmerged);
        ForceVec = Vector3.UnitY * MathF.Abs(Physics.Gravity.Y) * displacement;
        rigid.PushAt(point, ForceVec, PushKind.Acceleration);
        float braking = displacement * Time.PhysicsDelta;
        rigid.Push(-rigid.Velocity * braking * waterDrag, PushKind.VelocityChange);
        rigid.Twist(-rigid.AngularVelocity * braking * waterAngularDrag, PushKind.VelocityChange);
    }
}
