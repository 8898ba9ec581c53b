namespace Prindle.Engine;

/// <summary>
/// Hands its object to the simulation in the x-y plane, with every <see cref="FlatCollider"/> on and below it. It may
/// be added and removed in play. Everything is in the scene's own units. Setting its transform teleports it and keeps
/// its velocity; disabling it stops it.
/// </summary>
public sealed class FlatBody : Component
{
    /// <summary>What a mass of 0 comes to.</summary>
    const float Feather = 1e-4f;

    Vector2 velocityGain;

    /// <summary>One of mass 0 still meets others, but cannot budge them.</summary>
    public float Mass { get; set => field = MathF.Max(value, Feather); } = 1;

    /// <summary>Times <see cref="Physics.Gravity"/>.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool IsRotationFrozen { get; set; }

    /// <summary>
    /// A kinematic body goes where its transform is put, shoving others aside, and nothing moves it in turn.
    /// Switching either way stops it.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
                Restart();
            field = value;
        }
    }

    /// <summary>In units per second; always zero for a kinematic body.</summary>
    public Vector2 Velocity { get; set => field = IsKinematic ? default : value; }

    /// <summary>In radians per second, anticlockwise.</summary>
    public float AngularVelocity { get; set => field = IsKinematic ? 0 : value; }

    internal FlatSolid? Solid { get; private set; }

    /// <summary>A force through its centre of mass. Forces add up, and act for the next physics step.</summary>
    public void Push(Vector2 force) => velocityGain += force / Mass * Time.PhysicsDelta;

    /// <summary>Turns the forces gathered for this step, and gravity, into velocity.</summary>
    internal void FeelForces()
    {
        Velocity += velocityGain + Physics.Gravity.XY * (GravityScale * Time.PhysicsDelta);
        velocityGain = default;
    }

    protected override void OnEnabled() => Solid = new FlatSolid(this);

    protected override void OnDisabled()
    {
        Solid?.Leave();
        Solid = null;
        Restart();
    }

    void Restart()
    {
        (Velocity, AngularVelocity, velocityGain) = (default, 0, default);
        Solid?.Restart();
    }
}
