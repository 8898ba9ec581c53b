namespace Prindle.Engine;

/// <summary>
/// Works out what a body's wheels do to it in one step. The springs come first and give each tyre its load; then the
/// tyres take turns, a few rounds over, to cancel their slip within the grip that the load allows. As they see the
/// step's gravity too, a braked vehicle stays put on a slope.
/// </summary>
static class Axles
{
    /// <summary>How much of a real vehicle's lean in turns and stops there is; near 1 a tall one would tip.</summary>
    const float Lean = 0.2f;

    /// <summary>At 0 a spring would bob for ever; at 1 it would settle without overshooting.</summary>
    const float SpringDamping = 0.55f;

    const int Rounds = 4;

    /// <summary>The braking of a free wheel, as a share of its load: enough for a vehicle to come to rest.</summary>
    const float RollingResistance = 0.02f;

    /// <summary>How much stiffer than the spring the stop at the end of its travel is.</summary>
    const float BumpStop = 4;

    public static void Carry(Body body, ColliderTree colliders)
    {
        var motion = body.Motion;
        if (motion.Wheels.Count == 0 || !motion.IsStepping || body.IsKinematic)
            return;

        Span<Grip> grips = stackalloc Grip[motion.Wheels.Count * 2];
        int count = 0;
        foreach (var wheel in motion.Wheels)
        {
            Probe(wheel, body, colliders);
            if (wheel.Ground is not { } ground)
                continue;

            float load = Spring(wheel, body, ground);
            var steered = wheel.Transform.Rotation * Rotations.FromAngles(0, wheel.SteerAngle, 0);
            var forward = Vector3.Cross(Vector3.Transform(Vector3.UnitX, steered), ground.Normal).Direction;
            float height = Vector3.Dot(motion.Centre - ground.Point, ground.Normal);
            var point = ground.Point + ground.Normal * (height * (1 - Lean));
            float traction = wheel.ForwardGrip * load, perTorque = Time.PhysicsDelta / wheel.Radius;
            float drive = wheel.MotorTorque * perTorque;
            float brake = MathF.Abs(wheel.BrakeTorque) * perTorque + RollingResistance * load;

            Nudge(body, ground.Point, ground.Normal * load);
            grips[count++] = new Grip(
                point, forward, Math.Clamp(drive - brake, -traction, traction),
                Math.Clamp(drive + brake, -traction, traction));
            grips[count++] = new Grip(
                point, Vector3.Cross(ground.Normal, forward), -wheel.SideGrip * load, wheel.SideGrip * load);
            wheel.RollingSpeed = brake > traction ? 0 : Vector3.Dot(motion.VelocityAt(point), forward);
        }

        for (int round = 0; round < Rounds; round++)
        {
            foreach (ref var grip in grips[..count])
                grip.CancelSlip(body);
        }
    }

    static void Probe(SprungWheel wheel, Body body, ColliderTree colliders)
    {
        var up = wheel.Transform.Up;
        var ray = new Ray(wheel.Transform.Position + up * (wheel.Travel / 2 + wheel.Radius), -up);
        float reach = wheel.Travel + 2 * wheel.Radius;
        wheel.Ground = colliders.CastRay(ray, reach, new ColliderFilter(null, true, body.Owner) { FirmOnly = true });
        wheel.Compression = Maths.Clamp01((reach - (wheel.Ground?.Distance ?? reach)) / wheel.Travel);
    }

    /// <summary>The impulse with which the wheel bears the body in this step.</summary>
    static float Spring(SprungWheel wheel, Body body, RayHit ground)
    {
        float pressed = wheel.Travel / 2 + 2 * wheel.Radius - ground.Distance;
        pressed += BumpStop * MathF.Max(0, pressed - wheel.Travel / 2);
        float rising = Vector3.Dot(body.Motion.VelocityAt(ground.Point), ground.Normal);
        float rate = MathF.Tau * wheel.Frequency;
        float lift = Physics.Gravity.Length() + rate * rate * pressed - 2 * SpringDamping * rate * rising;
        return MathF.Max(0, lift) * body.Mass / body.Motion.Wheels.Count * Time.PhysicsDelta;
    }

    static void Nudge(Body body, Vector3 point, Vector3 impulse) => body.Motion.Accelerate(
        impulse / body.Mass, body.Motion.SpinFrom(Vector3.Cross(point - body.Motion.Centre, impulse)));

    /// <summary>A tyre's hold in one direction, with the least and the most impulse that it can give.</summary>
    struct Grip(Vector3 point, Vector3 direction, float least, float most)
    {
        float given;

        public void CancelSlip(Body body)
        {
            var leverage = Vector3.Cross(point - body.Motion.Centre, direction);
            float yielding = 1 / body.Mass + Vector3.Dot(leverage, body.Motion.SpinFrom(leverage));
            float slip = Vector3.Dot(body.Motion.ComingVelocityAt(point), direction);
            float total = Math.Clamp(given - slip / yielding, least, most);
            Nudge(body, point, direction * (total - given));
            given = total;
        }
    }
}
