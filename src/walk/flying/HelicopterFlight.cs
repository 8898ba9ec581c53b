namespace Prindle.Walk;

/// <summary>
/// Flight for a child with one mouse: with no stick held it hovers where it is, and it climbs clear of the ground by
/// itself when asked to go somewhere. The body stays level; only the airframe leans. Disabled, it just stands.
/// What it flies into at its own height it slides along, and it rises over it as long as it is not held down: it is
/// never stuck in the air. Brought down, it comes down on the nearest spot where it has room to stand.
/// </summary>
public sealed class HelicopterFlight : Component, IContactListener
{
    /// <summary>Low enough for its water to reach the ground.</summary>
    public const float Ceiling = 12;

    const float Speed = 9, ClimbSpeed = 3.5f, TurnDegrees = 75, Agility = 3, DeadZone = 0.15f;
    const float GroundHeight = 0.25f, LeanDegrees = 13, LeanRate = 4;

    /// <summary>
    /// How fast its turning follows the arrows, as shares of the way a second: it takes up a turn gently, so that a
    /// short press turns it a little, and stops within a few degrees of where the arrow was let go.
    /// </summary>
    const float TurnTaking = 6, TurnStopping = 30;

    /// <summary>
    /// Where it climbs to by itself, and how fast: a unit above the town's tallest roof, the fire station's bell
    /// tower, and over the houses round its pad before it reaches them, so that nothing stands as high as the
    /// helicopter beside it in the view.
    /// </summary>
    const float SafeHeight = 9, ClearingSpeed = 6;

    /// <summary>How fast it comes down when asked to land, and how fast it drifts over to where it has room.</summary>
    const float LandingSpeed = 4, DriftSpeed = 5;

    /// <summary>
    /// The room it needs to come down: a column this wide, from just over the kerbs to where it hovers, looked for
    /// in rings this far apart out to this far.
    /// </summary>
    const float Room = 1.55f, RingStep = 1.5f, FarthestSpot = 15, Kerbs = 0.3f, OverSpot = 0.3f;

    /// <summary>Sitting on something no higher than this, it lets the pet step down from it.</summary>
    const float StepDown = 1.1f;

    /// <summary>How long it may rest on its way down before it takes that as where it stands.</summary>
    const float RestSeconds = 0.5f, Resting = 0.3f;

    /// <summary>A contact whose normal rises more steeply than this is what it stands on.</summary>
    const float Level = 0.6f;

    /// <summary>How far past its middle it looks for the top of what it meets.</summary>
    const float ClearOf = 3;

    /// <summary>
    /// How fast, as a share of its speed, it slides along what it cannot rise over towards where it is led, when it
    /// is flown at that nearly head on.
    /// </summary>
    const float RoundShare = 0.6f;

    /// <summary>
    /// Over a fire that burns it comes down no lower than this over the ground, above its flames, so that its body is
    /// not in them and never covers in the view the fire that its water falls on; over one that is out it goes lower.
    /// </summary>
    public const float AboveFlames = 4;

    /// <summary>It is over a fire while its middle is within the flames' reach of the fire's, and a bit more.</summary>
    const float OverFlames = Bonfires.FlamesReach + 0.5f;

    static readonly LayerMask inTheWay = ~(LayerMask)WalkLayers.Pet;

    readonly List<Vector3> pressing = [];
    readonly List<Collider> found = [];
    Body body = null!;
    Vector3 lean;
    Action? landed;
    Vector2 spot;
    float restingSeconds;
    bool isSettled;

    /// <summary>Whether it is coming down by itself to let the pet off.</summary>
    public bool IsLanding => landed is not null;

    public HelicopterFlight() => Enabled = false;

    /// <summary>Reads "Horizontal" (turn), "Vertical" (ahead) and "Jump" (climb), each from -1 to 1.</summary>
    public Func<string, float> GetAxis { get; set; } = _ => 0;

    public required Transform Airframe { get; init; }

    /// <summary>Where its job leads it just now, if anywhere: the way round what it cannot rise over.</summary>
    public Func<Vector3?> LeadsTo { get; set; } = () => null;

    /// <summary>
    /// A roof does not count: the pet could never climb back up to it. A low thing that it came down on, as a bed of
    /// flowers, does.
    /// </summary>
    public bool IsOnGround => Transform.Position.Y < GroundHeight || isSettled;

    protected override void OnCreated() => body = Owner.Get<Body>();

    protected override void OnEnabled() => body.HasGravity = false;

    /// <summary>
    /// Comes down and then does what it is given, as when a child asks to get off in the air. Any stick held on the
    /// way down takes it back in hand, but the lever held down: that only asks for what it is doing.
    /// </summary>
    public void Land(Action then)
    {
        (landed, restingSeconds) = (then, 0);
        spot = RoomNear(Transform.Position);
    }

    public void OnContactBegan(Contact contact) => Note(contact);

    public void OnContactHeld(Contact contact) => Note(contact);

    protected override void OnPhysicsStep()
    {
        float turn = Axis("Horizontal"), ahead = Axis("Vertical"), climb = Axis("Jump") * ClimbSpeed;
        float height = Transform.Position.Y, share = Agility * Time.PhysicsDelta;
        if (landed is not null && (turn != 0 || ahead != 0 || climb > 0))
            landed = null;
        restingSeconds = landed is not null && body.Velocity.Y > -Resting ? restingSeconds + Time.PhysicsDelta : 0;
        isSettled &= height < StepDown;
        if (landed is { } then && (IsOnGround || (restingSeconds > RestSeconds && height < StepDown)))
        {
            (landed, isSettled) = (null, true);
            then();
            return;
        }

        var wanted = Transform.Forward * (IsOnGround ? 0 : ahead * Speed);
        if (landed is not null)
            (wanted, climb) = Landing(height);
        else if (climb == 0 && (ahead != 0 || turn != 0))
            climb = Maths.Clamp01(SafeHeight - height) * ClearingSpeed;
        if (landed is null && climb < ClimbSpeed && IsOverFlames())
            climb = Math.Max(climb, Math.Min((AboveFlames - height) * ClearingSpeed, ClimbSpeed));

        if (landed is null && Glance(ref wanted) is { } met && climb >= 0)
        {
            if (CanClimbOver(met))
                climb = Math.Max(climb, ClimbSpeed);
            else
                wanted = Round(met, wanted, ahead);
        }
        pressing.Clear();
        wanted.Y = Math.Min(climb, Ceiling - height);
        body.Velocity = Maths.Mix(body.Velocity, wanted, share);
        float turning = (turn == 0 ? TurnStopping : TurnTaking) * Time.PhysicsDelta;
        body.AngularVelocity =
            Maths.Mix(body.AngularVelocity, Vector3.UnitY * (turn * TurnDegrees * Maths.ToRadians), turning);

        var leaning = IsOnGround ? Vector3.Zero : new Vector3(ahead, 0, -turn) * LeanDegrees;
        Airframe.LocalAngles = lean = Maths.Mix(lean, leaning, LeanRate * Time.PhysicsDelta);
    }

    protected override void OnDisabled()
    {
        landed = null;
        (body.HasGravity, body.Velocity, body.AngularVelocity) = (true, Vector3.Zero, Vector3.Zero);
        Airframe.LocalAngles = lean = Vector3.Zero;
    }

    /// <summary>Over to the spot with room, at the height it has, and then straight down.</summary>
    (Vector3 Wanted, float Climb) Landing(float height)
    {
        if (restingSeconds > RestSeconds)
            (spot, restingSeconds) = (RoomNear(Transform.Position), 0);

        var off = spot - Transform.Position.XZ;
        if (off.Length() <= OverSpot)
            return (Vector3.Zero, -LandingSpeed);

        // Drifting low into a wall or a hedge on its way, it rises over that rather than pressing on into it.
        var drift = off * Math.Min(DriftSpeed / off.Length(), 2);
        return (new Vector3(drift.X, 0, drift.Y), height < StepDown || pressing.Count > 0 ? ClimbSpeed : 0);
    }

    /// <summary>
    /// Takes out of the way it is asked to go what would push it into a thing it is pressed against, so that it
    /// slides along that; gives the way out of the last thing that stood in its way, if any did.
    /// </summary>
    Vector3? Glance(ref Vector3 wanted)
    {
        Vector3? met = null;
        foreach (var normal in pressing)
        {
            float into = Vector3.Dot(wanted, normal);
            if (into >= 0)
                continue;

            wanted -= into * normal;
            met = normal;
        }

        return met;
    }

    /// <summary>
    /// Flown ahead at what it cannot rise over, such as a hedge round the dump with a fire beyond it, it slides along
    /// that towards the side where it is led, at least at a share of its speed: held straight at it, it would
    /// otherwise stand still against it, though the way round is open.
    /// </summary>
    Vector3 Round(Vector3 outOfIt, Vector3 wanted, float ahead)
    {
        if (ahead <= 0 || LeadsTo() is not { } goal)
            return wanted;

        var toGoal = (goal - Transform.Position) with { Y = 0 };
        if (Vector3.Dot(toGoal, outOfIt) >= 0)
            return wanted;

        var along = new Vector3(-outOfIt.Z, 0, outOfIt.X);
        if (Vector3.Dot(toGoal, along) < 0)
            along = -along;
        float least = RoundShare * ahead * Speed, sliding = Vector3.Dot(wanted, along);
        return sliding < least ? wanted + (least - sliding) * along : wanted;
    }

    bool IsOverFlames()
    {
        foreach (var fire in FireShowControl.Instance?.FireControls ?? [])
        {
            if (fire.CurrentHealth > 0 && fire.Owner.IsActiveInScene
                && (fire.Transform.Position - Transform.Position).Flat.Length() < OverFlames)
                return true;
        }

        return false;
    }

    /// <summary>Whether what it met ends below its ceiling, as a house does and the town's fence does not.</summary>
    bool CanClimbOver(Vector3 outOfIt)
    {
        var over = Transform.Position with { Y = Ceiling + body.Owner.Get<HitBox>().Bounds.Size.Y };
        return Physics.CastRay(new Ray(over, -outOfIt), ClearOf, solidOnly: true, except: Owner) is null;
    }

    /// <summary>Only what stands beside it counts; what it sits on is the ground.</summary>
    void Note(Contact contact)
    {
        if (!Enabled || MathF.Abs(contact.Normal.Y) > Level)
            return;

        var level = contact.Normal with { Y = 0 };
        if (level.LengthSquared() > 1e-6f)
            pressing.Add(Vector3.Normalize(level));
    }

    /// <summary>The nearest spot to a point, across the ground, with room for it all the way down.</summary>
    Vector2 RoomNear(Vector3 point)
    {
        for (float radius = 0; radius <= FarthestSpot; radius += RingStep)
        {
            int tries = radius == 0 ? 1 : (int)MathF.Ceiling(MathF.Tau * radius / RingStep);
            for (int i = 0; i < tries; i++)
            {
                float angle = MathF.Tau * i / tries;
                var place = point.XZ + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                if (HasRoom(place, point.Y) && CanReach(point, place))
                    return place;
            }
        }

        return point.XZ;
    }

    /// <summary>Whether it gets there over everything but the town's fence, which nothing flies over.</summary>
    bool CanReach(Vector3 start, Vector2 place)
    {
        float over = Ceiling + Owner.Get<HitBox>().Bounds.Size.Y;
        return Physics.CastLine(start with { Y = over }, place.OnGround + Vector3.UnitY * over, solidOnly: true,
            except: Owner) is null;
    }

    /// <summary>
    /// Whether the whole of it, nose to tail as it is turned now, comes down there clear of everything: a column as
    /// wide as its cabin at either end of its body, so that its tail does not come down on a hedge or a roof.
    /// </summary>
    bool HasRoom(Vector2 place, float height)
    {
        var hull = Owner.Get<HitBox>();
        float reach = Math.Max(0, hull.Size.Z / 2 - Room);
        var turn = Rotations.FromAngles(0, Transform.Heading, 0);
        foreach (float along in (ReadOnlySpan<float>)[hull.Centre.Z - reach, hull.Centre.Z + reach])
        {
            var end = place.OnGround + Vector3.Transform(Vector3.UnitZ * along, turn);
            for (float y = Kerbs + Room; y < height + Room; y += Room)
            {
                if (Physics.FindInSphere(end + Vector3.UnitY * y, Room, found, inTheWay, true, Owner))
                    return false;
            }
        }

        return true;
    }

    float Axis(string name) => GetAxis(name) is var value && MathF.Abs(value) > DeadZone ? value : 0;
}
