namespace Prindle.Walk;

/// <summary>
/// Lets a vehicle that is driven into something firm at an angle slide along it and turn with it, as a toy would,
/// where its tyres would hold it square against a post or a wall until it backed away. Its plan counts as rounded at
/// the corners, so that a post met off the middle of its nose turns it aside as well; only a meeting head on stops it.
/// </summary>
public sealed class Glancing : Component, IContactListener
{
    /// <summary>Within this of square to what it meets, in degrees, a vehicle stops against it.</summary>
    const float HeadOnDegrees = 12;

    /// <summary>How fast it slides along what it is pushed against at full throttle, in units a second.</summary>
    const float GlideSpeed = 3.5f;

    /// <summary>
    /// How fast a tool slides along what it meets, at full throttle: gently, as what it pushes before it, such as a
    /// bucket's rocks, would be squeezed against the walls and thrown out.
    /// </summary>
    const float ToolGlideSpeed = 1.2f;

    /// <summary>How fast it gathers that speed, in units/s².</summary>
    const float GlideAcceleration = 9;

    /// <summary>How much of their side grip the tyres keep while it slides.</summary>
    const float SlidingGrip = 0.1f;

    /// <summary>How fast it turns towards the way that it slides: the share of the angle between in a second.</summary>
    const float TurnShare = 2.5f;

    /// <summary>
    /// How fast, at most, one that turns out of corners turns with the way that it slides, in radians a second: no
    /// faster than the keys turn it, so that a short press against a wall turns it a little.
    /// </summary>
    const float SlideTurnRate = 1.4f;

    /// <summary>
    /// How fast it is turned back onto a heading that it keeps, as the share of the angle between in a second; and
    /// how long after it last slid along something it keeps it, in seconds.
    /// </summary>
    const float HoldGain = 10, KeepsHeadingFor = 0.5f;

    /// <summary>A contact whose normal rises more steeply than this is the ground, or a load that it carries.</summary>
    const float Level = 0.6f;

    const float IdleThrottle = 0.07f;

    /// <summary>How far over the keys or the stick steer, from 0 to 1, to lead it along what it met head on.</summary>
    const float SteeredOff = 0.5f;

    /// <summary>
    /// How squarely the way along one face must run into another that it is pushed against for it to be wedged between
    /// the two, as in a corner.
    /// </summary>
    const float Wedged = 0.2f;

    /// <summary>
    /// How fast one wedged in a corner and steered turns on the spot, in radians a second, and how fast it eases back
    /// out of the corner meanwhile, in units a second: forwards and an arrow get it out, as a toy is twisted free.
    /// </summary>
    const float PivotTurn = 1.4f, PivotEase = 0.8f;

    /// <summary>
    /// How long a face that it was pushed against still counts as there, in seconds: wedged in a corner, it is met by
    /// one face at one step and by the other at the next, as the solver puts it out of each in turn.
    /// </summary>
    const float FaceMemory = 0.25f;

    /// <summary>How far the way out of a corner must lie to one side for steering to the other to hold it there.
    /// </summary>
    const float SteeredInto = 0.2f;

    /// <summary>
    /// Slower than this, in units a second, one that touches nothing at this step is still taken to stand in the
    /// corner that it lately met; faster, it has come out of it.
    /// </summary>
    const float StandingSpeed = 1;

    /// <summary>How near another post must stand to one for the two to be met together, as a fence.</summary>
    const float NextPost = 0.6f;

    /// <summary>How far into a face it is left, so that it still touches what it was driven into.</summary>
    const float Touching = 0.005f;

    /// <summary>How far beyond its leading end it looks, from its middle, for what it has met there.</summary>
    const float SpanReach = 0.5f;

    /// <summary>
    /// One that turns out of corners and stands held against what it met, neither going nor turning, while an arrow
    /// is held, forwards or not, for this many seconds, is twisted free: for so many seconds it rolls back at this
    /// speed, in units a second, its nose swinging the way that it is steered, as a toy is, and then goes on forwards.
    /// A nook too tight to turn in, or a head on meeting with the wheels turned, no longer waits for a child to back.
    /// </summary>
    const float HeldBeforeTwist = 0.8f, TwistSeconds = 1.1f, TwistBack = 1.6f;

    /// <summary>Slower than this, in units and radians a second, it neither goes nor turns.</summary>
    const float StillSpeed = 0.5f, StillTurn = 0.3f;

    readonly List<Collider> nearby = [];

    readonly List<(Vector3 Normal, Vector3 Point, Collider Met, bool IsTool)> pressing = [];

    /// <summary>
    /// The faces that it was lately pushed against, but for its tools' and posts': each one's level normal in the
    /// world, and when.
    /// </summary>
    readonly Dictionary<Collider, (Vector3 Normal, float At)> lately = [];
    readonly List<Collider> forgotten = [];
    float[] grips = [];
    bool isSliding;

    /// <summary>
    /// When it last slid along something or turned out of a corner, and whether an arrow turned it off what it met
    /// since it drove on free: let go of, the arrow leaves it on the heading it had then (<see cref="kept"/>), so that
    /// it stops turning as the key comes up instead of swinging on round along the wall.
    /// </summary>
    float slidAt = float.NegativeInfinity;
    bool wasSteeredOff;
    float? kept;

    /// <summary>Since when it has stood held with an arrow, and until when it is being twisted free, to which side.
    /// </summary>
    float heldSince = float.PositiveInfinity, twistUntil = float.NegativeInfinity, twistSide;

    /// <summary>
    /// Whether a crash dents it. Such a body is let into what it hits for the step of the blow, which measures the
    /// dent, and is put back out of it from the next.
    /// </summary>
    bool dents;

    public required VehicleController Car { get; init; }

    /// <summary>Its solid body; what its tools or its load meet is left to the solver, but for its <see cref="Tools"/>.
    /// </summary>
    public required Collider Shell { get; init; }

    /// <summary>
    /// The plates of a tool that it pushes before it, such as the loader's bucket, which slide along a wall met at a
    /// slant as its body does. What they meet is taken as it faces them: a tool is no rounded end.
    /// </summary>
    public IReadOnlySet<Collider> Tools { get; set; } = new HashSet<Collider>();

    /// <summary>
    /// Whether, wedged in a corner, forwards and an arrow turn it on the spot until it faces a way out.
    /// </summary>
    public bool TurnsOutOfCorners { get; init; }

    /// <summary>Half the plan of its solid body, across and along, about its origin.</summary>
    public required Vector2 HalfPlan { get; init; }

    public void OnContactBegan(Contact contact) => Note(contact, isHeld: false);

    public void OnContactHeld(Contact contact) => Note(contact, isHeld: true);

    protected override void OnCreated()
    {
        grips = [.. Car.Wheel_Colliders.Select(wheel => wheel.SideGrip)];
        dents = Owner.FindAllBelow<MeshDeformer>().Any();
    }

    protected override void OnPhysicsStep()
    {
        bool isDriven = Car.canControl && MathF.Abs(Car.throttleInput) > IdleThrottle;
        var slide = isDriven ? Slide() : null;
        var body = Owner.Get<Body>();
        bool isTwisting = TwistsFree(body);
        pressing.Clear();
        Ease(slide is not null || isTwisting);
        if (isTwisting)
        {
            var back = Transform.DirectionToWorld(-Vector3.UnitZ * TwistBack);
            body.Velocity = back with { Y = body.Velocity.Y };
            body.AngularVelocity = body.AngularVelocity with { Y = twistSide * PivotTurn };
            return;
        }

        var keeps = KeepsHeading(slide is not null, isDriven);
        bool holds = keeps is not null;
        if (keeps is { } heading)
        {
            float off = Maths.TurnBetween(Transform.Heading, heading) * Maths.ToRadians;
            body.AngularVelocity = body.AngularVelocity with { Y = off * HoldGain };
        }

        if (slide is not var (way, byTool, isPivot))
            return;

        var velocity = Transform.DirectionToLocal(body.Velocity);
        if (isPivot)
        {
            float outwards = Vector3.Dot(velocity, way);
            if (outwards < PivotEase)
                body.Push(Transform.DirectionToWorld(way * (PivotEase - outwards)), PushKind.VelocityChange);
            body.AngularVelocity = body.AngularVelocity with { Y = MathF.Sign(Car.steerInput) * PivotTurn };
            return;
        }

        float wanted = (byTool ? ToolGlideSpeed : GlideSpeed) * MathF.Abs(Car.throttleInput);
        float along = Vector3.Dot(velocity, way);
        if (along < wanted)
        {
            float gain = Math.Min(wanted - along, GlideAcceleration * Time.PhysicsDelta);
            body.Push(Transform.DirectionToWorld(way * gain), PushKind.VelocityChange);
        }

        // It turns with the way that it slides, its nose first when it goes forwards and its tail when it backs; a
        // tool far out before it slides on sideways, square, as turning would swing it across what it slides along.
        if (byTool)
        {
            body.AngularVelocity = body.AngularVelocity with { Y = 0 };
            return;
        }

        if (holds)
            return;

        var travel = Vector3.UnitZ * MathF.Sign(Car.throttleInput);
        float turn = MathF.Asin(Math.Clamp(Vector3.Cross(travel, way).Y, -1, 1));
        float rate = TurnsOutOfCorners ? SlideTurnRate : float.PositiveInfinity;
        body.AngularVelocity = body.AngularVelocity with { Y = Math.Clamp(turn * TurnShare, -rate, rate) };
    }

    /// <summary>
    /// Whether it is being twisted free of what holds it: it has stood against something, neither going nor turning,
    /// with an arrow and forwards or nothing held, for a moment. Backing, or letting the arrow go, ends it.
    /// </summary>
    bool TwistsFree(Body body)
    {
        bool wantsOut = TurnsOutOfCorners && Car.canControl && Car.throttleInput >= -IdleThrottle
            && MathF.Abs(Car.steerInput) >= SteeredOff;
        if (!wantsOut)
        {
            (heldSince, twistUntil) = (float.PositiveInfinity, float.NegativeInfinity);
            return false;
        }

        if (Time.Now < twistUntil)
            return true;

        bool isTouching = pressing.Any(each => !each.IsTool)
            || lately.Values.Any(face => Time.Now - face.At <= FaceMemory);
        bool isHeld = isTouching && (body.Velocity with { Y = 0 }).Length() < StillSpeed
            && MathF.Abs(body.AngularVelocity.Y) < StillTurn;
        heldSince = isHeld ? Math.Min(heldSince, Time.Now) : float.PositiveInfinity;
        if (Time.Now - heldSince < HeldBeforeTwist)
            return false;

        (heldSince, twistUntil) = (float.PositiveInfinity, Time.Now + TwistSeconds);
        twistSide = MathF.Sign(Car.steerInput);
        return true;
    }

    /// <summary>
    /// The heading that it keeps, in degrees, while it goes on sliding along what an arrow turned it off, or touching
    /// that now and then, once the arrow is let go; or none.
    /// </summary>
    float? KeepsHeading(bool isSliding, bool isDriven)
    {
        if (!TurnsOutOfCorners)
            return null;
        bool isSteered = MathF.Abs(Car.steerInput) >= SteeredOff;
        if (isSliding)
            slidAt = Time.Now;
        if (!isDriven || Time.Now - slidAt > KeepsHeadingFor)
            (wasSteeredOff, kept) = (false, null);
        wasSteeredOff |= isSliding && isSteered;
        kept = wasSteeredOff && !isSteered ? kept ?? Transform.Heading : null;
        return kept;
    }

    /// <summary>
    /// Only scenery and what is moved by hand is firm: a loose body is pushed aside by the solver. A machine held where
    /// it was parked is left to the solver too, which stops one driven at it, but it counts as a face of a corner that
    /// one wedged against it turns out of.
    /// </summary>
    void Note(Contact contact, bool isHeld)
    {
        bool isFirm = contact.Other.Body is null or { IsKinematic: true };
        bool isTool = Tools.Contains(contact.Own);
        if ((contact.Own != Shell && !isTool) || MathF.Abs(contact.Normal.Y) > Level)
            return;

        if (!isFirm)
        {
            if (!isTool && contact.Other.Body?.Owner.Find<Parking>() is { IsHeld: true }
                && (contact.Normal with { Y = 0 }) is { } level && level.LengthSquared() > 1e-6f)
            {
                lately[contact.Other] = (Vector3.Normalize(level), Time.Now);
            }

            return;
        }

        if ((isHeld || !dents) && contact.Other is HitBox { Body: null } wall
            && wall.Owner.Layer == WalkLayers.Buildings)
        {
            StandOut(wall, contact.Normal);
        }

        var normal = Transform.DirectionToLocal(contact.Normal) with { Y = 0 };
        if (normal.LengthSquared() < 1e-6f)
            return;

        pressing.Add((Vector3.Normalize(normal), Transform.PointToLocal(contact.Point), contact.Other, isTool));
    }

    /// <summary>
    /// Moves its body back out of a building's flat face that it has been driven a little way into, as one met fast is
    /// before the solver stops it, so that it rests against the face; its speed, and so the dent of a crash, is left as
    /// it was.
    /// </summary>
    void StandOut(Collider met, Vector3 normal)
    {
        var face = Vector3.Normalize(normal with { Y = 0 });
        float reach = MathF.Abs(Vector3.Dot(face, Transform.Right)) * HalfPlan.X
            + MathF.Abs(Vector3.Dot(face, Transform.Forward)) * HalfPlan.Y;
        var middle = Transform.PointToWorld(Shell.Centre);
        if (Physics.CastRay(new Ray(middle, -face), reach, solidOnly: true, except: Owner) is { } hit
            && hit.Collider == met && reach - hit.Distance - Touching is > 0 and var depth)
        {
            Transform.Position += face * depth;
        }
    }

    /// <summary>
    /// The way along what it is pushed against, in its own frame, or nothing where it is not pushed against anything
    /// or meets it head on; or, wedged between two faces and steered, the way out of the corner as it turns on the
    /// spot.
    /// </summary>
    (Vector3 Way, bool ByTool, bool IsPivot)? Slide()
    {
        var found = Along();
        // Posts are left out: a ring of them, as round a woodpile, is one round thing to slide round, and no corner.
        foreach (var (normal, _, met, isTool) in pressing)
        {
            if (!isTool && met is not HitCapsule)
                lately[met] = (Transform.DirectionToWorld(normal), Time.Now);
        }

        var (into, back) = (false, Vector3.Zero);
        forgotten.Clear();
        foreach (var (met, (world, at)) in lately)
        {
            var normal = Transform.DirectionToLocal(world);
            if (Time.Now - at > FaceMemory)
                forgotten.Add(met);
            else if (normal.Z * MathF.Sign(Car.throttleInput) < 0)
            {
                back += normal;
                into |= found is var (way, _, slidOn) && met != slidOn && Vector3.Dot(way, normal) < -Wedged;
            }
        }

        foreach (var met in forgotten)
            lately.Remove(met);

        if (found is var (along, byTool, _) && (!into || !TurnsOutOfCorners))
            return (along, byTool, false);

        // Held square, or pushed along one face into another as in a corner, it would stand wedged until it backed:
        // forwards and an arrow turn it on the spot, out of the corner, until it faces a way that is free.
        bool isTouching = pressing.Any(each => !each.IsTool) || lately.Values.Any(face => face.At == Time.Now)
            || Owner.Get<Body>().Velocity.Length() < StandingSpeed;
        if (!TurnsOutOfCorners || found is (_, true, _) || Car.throttleInput <= 0
            || MathF.Abs(Car.steerInput) < SteeredOff || back.LengthSquared() < 1e-4f || !isTouching)
        {
            return null;
        }

        // Steered towards the side that the faces hold it from, it stays held there, as against a wall.
        var outwards = Vector3.Normalize(back with { Z = Math.Min(back.Z, 0) });
        return outwards.X * MathF.Sign(Car.steerInput) < -SteeredInto ? null : (outwards, false, true);
    }

    /// <summary>
    /// The way along the face that it is pushed against most squarely, in its own frame, or nothing where it is not
    /// pushed against anything or meets it head on.
    /// </summary>
    (Vector3 Way, bool ByTool, Collider Met)? Along()
    {
        // Forwards, it heads where its front wheels point, so that steering away from a wall leads it off.
        float steer = Car.Wheel_Colliders[0].SteerAngle * Maths.ToRadians;
        var travel = Car.throttleInput > 0 ? new Vector3(MathF.Sin(steer), 0, MathF.Cos(steer)) : -Vector3.UnitZ;
        (Vector3 Normal, float Facing, Collider Met, bool IsTool)? worst = null;
        foreach (var (normal, point, met, isTool) in pressing)
        {
            // What also stands before the middle of its end turns its face there the way that it is met: a wall met
            // by a corner as square as it stands, a post off the middle of the nose aside.
            var rounded = isTool
                ? ToolFaceAhead(met, point, travel.Z) ?? -RoundTool(point)
                : FaceAhead(met, point.Y, travel.Z) ?? -Outward(point, travel.Z);
            var glancing = Vector3.Dot(travel, normal) >= Vector3.Dot(travel, rounded) ? normal : rounded;
            float facing = Vector3.Dot(travel, glancing);
            if (facing < 0 && (worst is null || facing < worst.Value.Facing))
                worst = (glancing, facing, met, isTool);
        }

        if (worst is not var (blocking, against, post, byTool))
            return null;

        if (against >= -MathF.Cos(HeadOnDegrees * Maths.ToRadians))
            return (Vector3.Normalize(travel - against * blocking), byTool, post);

        // Met head on, it is steered off along the face: a child holding an arrow and forwards against a wall gets out
        // that way, where the wheels turned hard over would only hold it square against it until it backed. So is a
        // tool whose corner is caught on the end of a short wall that stands free, such as a wing of the rock bay met
        // from outside while steering round it towards the bay's mouth.
        if ((!byTool || post.Owner.Find<LetsTurn>() is not null)
            && Car.throttleInput > 0 && MathF.Abs(Car.steerInput) >= SteeredOff)
        {
            var steered = Vector3.UnitX * MathF.Sign(Car.steerInput);
            var along = steered - Vector3.Dot(steered, blocking) * blocking;
            if (along.LengthSquared() > 1e-4f)
                return (Vector3.Normalize(along), false, post);
        }

        // A post or a bush narrower than it, met alone, is never met quite square: it slides off to the side that the
        // post is not on, or, met dead in the middle, the way that it steers.
        if (byTool || post is not HitCapsule { Radius: var radius } || radius >= HalfPlan.X
            || pressing.Any(each => each.Met != post) || !StandsAlone(post, radius))
        {
            return null;
        }

        float off = Transform.PointToLocal(post.Transform.PointToWorld(post.Centre)).X;
        float side = MathF.Abs(off) > 0.02f ? -MathF.Sign(off) : steer < 0 ? -1 : 1;
        return (new Vector3(side, 0, 0), false, post);
    }

    /// <summary>Whether no other post stands beside this one, as they do round a woodpile.</summary>
    bool StandsAlone(Collider post, float radius)
    {
        var centre = post.Transform.PointToWorld(post.Centre);
        Physics.FindInSphere(centre, radius + NextPost, nearby, solidOnly: true, except: Owner);
        return nearby.All(found => found == post || found is not HitCapsule);
    }

    /// <summary>
    /// The level normal, in its own frame, of what it met where that stands straight before the middle of its leading
    /// end, at the height where they touch; nothing where that is clear of it.
    /// </summary>
    Vector3? FaceAhead(Collider met, float height, float ahead)
    {
        var ray = new Ray(Transform.PointToWorld(new Vector3(0, height, 0)), Transform.Forward * MathF.Sign(ahead));
        if (Physics.CastRay(ray, HalfPlan.Y + SpanReach, solidOnly: true, except: Owner) is not { } hit
            || hit.Collider != met)
            return null;

        var normal = Transform.DirectionToLocal(hit.Normal) with { Y = 0 };
        return normal.LengthSquared() > 1e-6f ? Vector3.Normalize(normal) : null;
    }

    /// <summary>
    /// The level normal of what a tool met where that stands straight before the tool's middle, so that a wall met by a
    /// corner of the tool counts as met as squarely as it stands; nothing where the tool's middle is clear of it.
    /// </summary>
    Vector3? ToolFaceAhead(Collider met, Vector3 point, float ahead)
    {
        var from = new Vector3(0, point.Y, point.Z - SpanReach * MathF.Sign(ahead));
        var ray = new Ray(Transform.PointToWorld(from), Transform.Forward * MathF.Sign(ahead));
        if (Physics.CastRay(ray, 2 * SpanReach, solidOnly: true, except: Owner) is not { } hit || hit.Collider != met)
            return null;

        var normal = Transform.DirectionToLocal(hit.Normal) with { Y = 0 };
        return normal.LengthSquared() > 1e-6f ? Vector3.Normalize(normal) : null;
    }

    /// <summary>
    /// Out of a tool's lip at a point of it, as if the lip were round, as wide as the vehicle: the end of something
    /// narrow met by a corner of the tool turns it aside, towards the tool's middle.
    /// </summary>
    Vector3 RoundTool(Vector3 point) => Vector3.Normalize(new Vector3(point.X, 0, HalfPlan.X));

    /// <summary>
    /// Out of its plan at a point of its end that leads, as if that end were round, as wide as the vehicle.
    /// </summary>
    Vector3 Outward(Vector3 point, float ahead)
    {
        float middle = Math.Max(0, HalfPlan.Y - HalfPlan.X) * MathF.Sign(ahead);
        var off = new Vector3(point.X, 0, MathF.Abs(point.Z) > MathF.Abs(middle) ? point.Z - middle : 0);
        return off.LengthSquared() > 1e-6f ? Vector3.Normalize(off) : Vector3.UnitZ * MathF.Sign(ahead);
    }

    void Ease(bool isEased)
    {
        if (isEased == isSliding)
            return;

        isSliding = isEased;
        for (int i = 0; i < grips.Length; i++)
            Car.Wheel_Colliders[i].SideGrip = grips[i] * (isEased ? SlidingGrip : 1);
    }
}
