using Jitter2.Dynamics.Constraints;

namespace Prindle.Engine;

/// <summary>A ball joint, rigid or on a spring: the body dangles from the point and may turn any way.</summary>
public sealed class Tether : Joint
{
    const float SubstepSeconds = Time.PhysicsDelta / PhysicsWorld.Substeps;

    /// <summary>How many times a second the body would bob on the spring, whatever its mass; 0 is rigid.</summary>
    public float Frequency { get; set; }

    /// <summary>0 bobs for ever; 1 settles without overshooting.</summary>
    public float Damping { get; set; } = 0.7f;

    private protected override void Tune(BallSocket held, Body body)
    {
        if (Frequency <= 0)
        {
            (held.Softness, held.Bias) = (Constraint.DefaultLinearSoftness, Constraint.DefaultLinearBias);
            return;
        }

        float rate = MathF.Tau * Frequency;
        float spring = body.Mass * rate * rate * SubstepSeconds, damper = 2 * body.Mass * Damping * rate;

        // The solver spreads the bias over the whole step, but takes the softness for each substep.
        (held.Softness, held.Bias) = (1 / (damper + spring), PhysicsWorld.Substeps * spring / (damper + spring));
    }
}
