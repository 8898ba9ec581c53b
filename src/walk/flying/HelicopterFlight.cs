namespace Prindle.Walk;

/// <summary>
/// Flight for a child with one mouse: with no stick held it hovers where it is, and it climbs clear of the ground by
/// itself when asked to go somewhere. The body stays level; only the airframe leans. Disabled, it just stands.
/// </summary>
public sealed class HelicopterFlight : Component
{
    /// <summary>Low enough for its water to reach the ground.</summary>
    public const float Ceiling = 12;

    const float Speed = 9, ClimbSpeed = 3.5f, TurnDegrees = 75, Agility = 3, DeadZone = 0.15f;
    const float GroundHeight = 0.25f, LeanDegrees = 13, LeanRate = 4;

    /// <summary>
    /// Where it climbs to by itself, and how fast: a unit above the town's tallest roof, the fire station's bell
    /// tower, and over the houses round its pad before it reaches them, so that nothing stands as high as the
    /// helicopter beside it in the view.
    /// </summary>
    const float SafeHeight = 9, ClearingSpeed = 6;

    /// <summary>How fast it comes down when asked to land.</summary>
    const float LandingSpeed = 4;

    Body body = null!;
    Vector3 lean;
    Action? landed;

    /// <summary>Whether it is coming down by itself to let the pet off.</summary>
    public bool IsLanding => landed is not null;

    public HelicopterFlight() => Enabled = false;

    /// <summary>Reads "Horizontal" (turn), "Vertical" (ahead) and "Jump" (climb), each from -1 to 1.</summary>
    public Func<string, float> GetAxis { get; set; } = _ => 0;

    public required Transform Airframe { get; init; }

    /// <summary>A roof does not count: the pet could never climb back up to it.</summary>
    public bool IsOnGround => Transform.Position.Y < GroundHeight;

    protected override void OnCreated() => body = Owner.Get<Body>();

    protected override void OnEnabled() => body.HasGravity = false;

    /// <summary>
    /// Comes straight down and then does what it is given, as when a child asks to get off in the air. Any stick
    /// held on the way down takes it back in hand.
    /// </summary>
    public void Land(Action then) => landed = then;

    protected override void OnPhysicsStep()
    {
        float turn = Axis("Horizontal"), ahead = Axis("Vertical"), climb = Axis("Jump") * ClimbSpeed;
        float height = Transform.Position.Y, share = Agility * Time.PhysicsDelta;
        if (landed is not null && (turn != 0 || ahead != 0 || climb != 0))
            landed = null;
        if (landed is { } then && IsOnGround)
        {
            landed = null;
            then();
            return;
        }

        if (landed is not null)
            climb = -LandingSpeed;
        else if (climb == 0 && (ahead != 0 || turn != 0))
            climb = Maths.Clamp01(SafeHeight - height) * ClearingSpeed;

        var wanted = Transform.Forward * (IsOnGround ? 0 : ahead * Speed);
        wanted.Y = Math.Min(climb, Ceiling - height);
        body.Velocity = Maths.Mix(body.Velocity, wanted, share);
        body.AngularVelocity =
            Maths.Mix(body.AngularVelocity, Vector3.UnitY * (turn * TurnDegrees * Maths.ToRadians), 2 * share);

        var leaning = IsOnGround ? Vector3.Zero : new Vector3(ahead, 0, -turn) * LeanDegrees;
        Airframe.LocalAngles = lean = Maths.Mix(lean, leaning, LeanRate * Time.PhysicsDelta);
    }

    protected override void OnDisabled()
    {
        landed = null;
        (body.HasGravity, body.Velocity, body.AngularVelocity) = (true, Vector3.Zero, Vector3.Zero);
        Airframe.LocalAngles = lean = Vector3.Zero;
    }

    float Axis(string name) => GetAxis(name) is var value && MathF.Abs(value) > DeadZone ? value : 0;
}
