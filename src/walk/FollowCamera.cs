namespace Prindle.Walk;

/// <summary>
/// Trails its target from behind, level with the ground however the target leans, and moves in closer where a building
/// would hide it. Offsets count from the target, turned by its heading alone. Lamps, trees and signs that it cannot
/// move in front of are seen through instead, short of the target itself; but its eye is never inside any of them.
/// </summary>
public sealed class FollowCamera : Component
{
    const float TurnSeconds = 0.35f, OffsetSeconds = 0.4f, BackOutPerSecond = 1.2f, WallGap = 0.4f;

    /// <summary>The least share of its offsets that it keeps when a building behind the target brings it in.</summary>
    const float NearestShare = 0.05f;

    /// <summary>
    /// How near the eye may come to anything solid, a little beyond the near plane, and the steps in which it moves in
    /// to keep so.
    /// </summary>
    const float EyeRoom = 0.4f, EyeStep = 0.1f;

    /// <summary>
    /// How near the target it comes before it rises over it instead, how high it may rise above the target's middle,
    /// and how far that middle may be moved out from a wall that the target leans on.
    /// </summary>
    const float NearestEye = 1, HighestRise = 6, MostShift = 1;

    /// <summary>How many times its height it rises to when it has come all the way in.</summary>
    const float CloseRise = 1.8f;

    /// <summary>The steepest that it looks down, in degrees below the level.</summary>
    public const float SteepestLook = 68;

    /// <summary>The steepest that it looks down where it has room to look from beside the target instead.</summary>
    public const float GentleLook = 45;

    /// <summary>Walls that only the pet meets are not seen.</summary>
    static readonly LayerMask seen = ~(LayerMask)WalkLayers.PetFence;

    /// <summary>Bushes, trees, posts and the like: what stands about, apart from the buildings.</summary>
    static readonly LayerMask props = seen & ~(LayerMask)WalkLayers.Buildings;

    /// <summary>
    /// How far ahead of the eye it keeps props out of the middle of the view, and how wide that keeps, for each unit
    /// ahead: a bush or a post just before the eye would fill the window, where one farther off is a part of the town.
    /// </summary>
    const float OpenSight = 2.5f, OpenSpread = 0.3f;

    /// <summary>
    /// How wide a prop may be over the ground to be kept out so: a hedge or a barrier along the way is seen along, as a
    /// wall is.
    /// </summary>
    const float LargestProp = 3;

    /// <summary>
    /// How far the eye keeps from a broad upright beside it, and how wide one is over the ground: wider than a post,
    /// and narrower than a wall along which it is seen.
    /// </summary>
    const float UprightRoom = 1.3f, BroadUpright = 1, BroadestUpright = 2;

    /// <summary>
    /// How far before the target a building makes it look lower, and how far below its usual point it then looks at
    /// most: over a target that walks up to a wall the ground before the wall fills the lower part of the window, so
    /// that the wall fills no more than about a third of it.
    /// </summary>
    const float FacingReach = 4, FacingDip = 3.6f;

    readonly List<Collider> touching = [];

    /// <summary>
    /// How far about the line of sight things are seen through, and how far short of the target's side.
    /// </summary>
    const float SightRadius = 0.75f, SightMargin = 0.2f;

    /// <summary>
    /// How wide about the line of sight, for each unit that the target reaches out, what stands in the way is seen
    /// through: wide enough that a tree or a sign before a machine veils the whole of it, and not only its middle.
    /// </summary>
    const float PictureVeil = 0.75f;

    /// <summary>
    /// How near the line of sight a solid must come to stand in the way, so that it is seen through: less than the
    /// pet's own radius, so that a wall it walks along is not.
    /// </summary>
    const float HideRadius = 0.2f;

    Vector3 anchor, anchorSpeed, follow, followSpeed, tracked, trackedSpeed;
    float heading, headingSpeed, reachShare = 1, facing, facingSpeed;
    float lift, liftSpeed, swing, swingSpeed, wantedLift, wantedSwing;
    Transform? measured;
    (float Middle, float Reach)? size;

    public required Transform Target { get; set; }

    /// <summary>Where the camera stands.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Where it looks.</summary>
    public Vector3 TrackedOffset { get; set; }

    /// <summary>Whether it looks lower where the target comes up to a building before it.</summary>
    public bool LooksDownBeforeWalls { get; set; } = true;

    /// <summary>
    /// Whether it keeps all of the target in the window, as over a machine that flies: rather than coming in where its
    /// place is taken, it rises over the target or swings round it, and stands back as far as the target needs.
    /// </summary>
    public bool KeepsTargetWhole { get; set; }

    /// <summary>About how many seconds it lags behind the target over the ground.</summary>
    public float Damping { get; set; } = 0.1f;

    /// <summary>The same for a target that rises and falls.</summary>
    public float VerticalDamping { get; set; } = 0.25f;

    /// <summary>Jumps to its place, as after the target was put somewhere else.</summary>
    public void Snap()
    {
        (anchor, heading, follow, tracked) = (Target.Position, Target.Heading, FollowOffset, TrackedOffset);
        (anchorSpeed, followSpeed, trackedSpeed, headingSpeed, reachShare) = (default, default, default, 0, 1);
        (facing, facingSpeed) = (WallAhead(), 0);
        (lift, liftSpeed, swing, swingSpeed) = (0, 0, 0, 0);
        if (KeepsTargetWhole)
            (lift, swing) = FreeWay();
        Place();
    }

    protected override void OnEnabled() => Snap();

    protected override void OnLateFrame()
    {
        float delta = Time.Delta;
        if (delta == 0)
            return;

        var goal = Target.Position;
        anchor.X = Maths.Follow(anchor.X, goal.X, ref anchorSpeed.X, Damping, delta);
        anchor.Y = Maths.Follow(anchor.Y, goal.Y, ref anchorSpeed.Y, Math.Max(VerticalDamping, Damping), delta);
        anchor.Z = Maths.Follow(anchor.Z, goal.Z, ref anchorSpeed.Z, Damping, delta);
        float wanted = heading + Maths.TurnBetween(heading, Target.Heading);
        heading = Maths.Follow(heading, wanted, ref headingSpeed, TurnSeconds, delta);
        follow = Maths.Follow(follow, FollowOffset, ref followSpeed, OffsetSeconds, delta);
        tracked = Maths.Follow(tracked, TrackedOffset, ref trackedSpeed, OffsetSeconds, delta);
        facing = Maths.Follow(facing, WallAhead(), ref facingSpeed, OffsetSeconds, delta);
        if (KeepsTargetWhole)
        {
            (wantedLift, wantedSwing) = FreeWay();
            lift = Maths.Follow(lift, wantedLift, ref liftSpeed, LiftSeconds, delta);
            swing = Maths.Follow(swing, wantedSwing, ref swingSpeed, LiftSeconds, delta);
        }
        Place();
    }

    void Place()
    {
        if (KeepsTargetWhole)
        {
            PlaceAloft();
            return;
        }

        var turn = Rotations.FromAngles(0, heading, 0);
        var eye = anchor + Vector3.UnitY * tracked.Y;
        var back = anchor + Vector3.Transform(follow, turn) - eye;
        float clear = Physics.CastLine(eye, eye + back, WalkLayers.Buildings, solidOnly: true) is { } wall
            ? Math.Max(NearestShare, (wall.Distance - WallGap) / back.Length())
            : 1;
        reachShare = Math.Min(clear, reachShare + BackOutPerSecond * Time.Delta);

        // It keeps most of its height when it comes in close, and rises again when it comes in closer still, so that
        // it looks down on the target rather than into it, and a wall just behind the target is left out of sight.
        float rise = Math.Max(MathF.Sqrt(reachShare), (1 - reachShare) * CloseRise);
        var position = OutOfTheWay(eye + back * new Vector3(reachShare, rise, reachShare), eye, eye + back);
        var look = anchor + Vector3.Transform(tracked * new Vector3(reachShare, 1, reachShare), turn)
            - Vector3.UnitY * (FacingDip * facing);
        Transform.Position = position;
        var ahead = Vector3.Transform(Vector3.UnitZ, turn);
        Transform.LookAt(NotStraightDown(position, NotBelow(position, look, eye), ahead));
        KeepInSight();
    }

    /// <summary>
    /// How far above the middle of the window the target may stand, as a share of the half of the window above it:
    /// brought in close over a target that faces a wall, a look lowered to the ground before the wall would leave the
    /// target at the top edge over a window of floor.
    /// </summary>
    const float MostAbove = 0.65f;

    /// <summary>Where to look from a point so that the target is no higher in the window than it may be.</summary>
    Vector3 NotBelow(Vector3 position, Vector3 look, Vector3 target)
    {
        if (Owner.Get<Camera>() is not { } camera)
            return look;

        var (toLook, toTarget) = (look - position, target - position);
        float lookFlat = toLook.Flat.Length(), targetFlat = toTarget.Flat.Length();
        float down = MathF.Atan2(toLook.Y, lookFlat), up = MathF.Atan2(toTarget.Y, targetFlat);
        float most = MathF.Atan(MostAbove * MathF.Tan(camera.FieldOfView / 2 * MathF.PI / 180));
        if (up - down <= most)
            return look;

        var way = lookFlat > EyeStep ? toLook.Flat / lookFlat
            : targetFlat > EyeStep ? toTarget.Flat / targetFlat : Vector3.UnitZ;
        float pitch = up - most, reach = toLook.Length();
        return position + (way * MathF.Cos(pitch) + Vector3.UnitY * MathF.Sin(pitch)) * reach;
    }

    /// <summary>How fast it rises and swings to a free way back.</summary>
    const float LiftSeconds = 0.3f;

    /// <summary>The steps, in degrees, in which it looks for a free way back, and how far it swings at most.</summary>
    const float AngleStep = 6, MostSwing = 90;

    static readonly float[] sides = [1, -1];

    /// <summary>How much of the narrower half of the view the target may take, leaving a margin at the edge.</summary>
    const float FrameShare = 0.9f;

    /// <summary>The way back from the target, turned by its heading alone, raised and swung by some degrees.</summary>
    Vector3 WayBack(float raised, float swung)
    {
        var back = Vector3.Transform(follow - Vector3.UnitY * tracked.Y, Rotations.FromAngles(0, heading + swung, 0));
        float level = back.Flat.Length(), up = MathF.Atan2(back.Y, level) + raised * MathF.PI / 180;
        up = Math.Min(up, SteepestLook * MathF.PI / 180);
        var flat = level > 0 ? back.Flat / level : Vector3.UnitZ;
        return (flat * MathF.Cos(up) + Vector3.UnitY * MathF.Sin(up)) * back.Length();
    }

    /// <summary>
    /// How many degrees to rise and to swing so that the way back from the target to the eye is clear of everything
    /// solid and no prop stands just before the eye: rising first, then swinging to one side or the other.
    /// </summary>
    (float Lift, float Swing) FreeWay()
    {
        var middle = anchor + Vector3.UnitY * tracked.Y;
        float fit = Fitted(middle, WayBack(0, 0));
        float steepest = SteepestLook - MathF.Atan2(follow.Y - tracked.Y, follow.Flat.Length()) * 180 / MathF.PI;
        for (float swung = 0; swung <= MostSwing; swung += AngleStep)
        {
            for (float raised = 0; raised <= Math.Max(steepest, 0); raised += AngleStep)
            {
                foreach (float side in swung == 0 ? sides[..1] : sides)
                {
                    var way = WayBack(raised, side * swung);
                    var point = middle + way * fit;
                    if (IsClear(point) && IsWayClear(point, middle, NearestEye) && IsOpen(point, middle))
                        return (raised, side * swung);
                }
            }
        }

        return (lift, swing);
    }

    /// <summary>
    /// How many times the way back it stands off so that the whole of what is drawn of the target is in the window.
    /// </summary>
    float Fitted(Vector3 middle, Vector3 way)
    {
        if (measured != Target)
            (measured, size) = (Target, SizeOf(Target));
        if (size is not var (height, reach) || Owner.Get<Camera>() is not { } camera)
            return 1;

        var screen = Screen.Size;
        float tall = MathF.Tan(camera.FieldOfView / 2 * MathF.PI / 180);
        float half = MathF.Atan(tall * Math.Min(1, screen.X / Math.Max(screen.Y, 1))) * FrameShare;
        var centre = Target.Position + Vector3.UnitY * height;
        var look = LookPoint();
        for (float scale = 1; scale < 4; scale += 0.1f)
        {
            var eye = middle + way * scale;
            var (toLook, toCentre) = (Vector3.Normalize(look - eye), centre - eye);
            float off = MathF.Acos(Math.Clamp(Vector3.Dot(toLook, Vector3.Normalize(toCentre)), -1, 1));
            if (off + MathF.Asin(Math.Min(1, reach / toCentre.Length())) <= half)
                return scale;
        }

        return 4;
    }

    Vector3 LookPoint() => anchor + Vector3.Transform(tracked, Rotations.FromAngles(0, heading, 0));

    /// <summary>Where it stands over a target that it keeps whole: back along the free way, as far as fits.</summary>
    void PlaceAloft()
    {
        var middle = anchor + Vector3.UnitY * tracked.Y;
        float fit = Fitted(middle, WayBack(0, 0));
        var position = middle + WayBack(lift, swing) * fit;

        // On its way round it never passes through what it goes round: it goes at once to the free way instead.
        if (!IsClear(position))
        {
            (lift, swing, liftSpeed, swingSpeed) = (wantedLift, wantedSwing, 0, 0);
            position = middle + WayBack(lift, swing) * fit;
        }

        Transform.Position = position;
        var look = LookPoint();
        Transform.LookAt(NotStraightDown(position, look, Vector3.Transform(Vector3.UnitZ,
            Rotations.FromAngles(0, heading, 0))));
        KeepInSight();
    }

    /// <summary>How near before the target a building stands: 0 with none within reach, 1 touching.</summary>
    float WallAhead()
    {
        if (!LooksDownBeforeWalls)
            return 0;

        var middle = Target.Position + Vector3.UnitY * TrackedOffset.Y;
        var ahead = Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(0, Target.Heading, 0)) * FacingReach;
        return Physics.CastLine(middle, middle + ahead, WalkLayers.Buildings, solidOnly: true) is { } wall
            ? 1 - wall.Distance / FacingReach
            : 0;
    }

    /// <summary>
    /// Where to look from high over the target, as when there was no room to lean out from it: a little beyond it, so
    /// that the view slants down on the target and what lies about it, never straight down on a floor.
    /// </summary>
    static Vector3 NotStraightDown(Vector3 position, Vector3 look, Vector3 ahead)
    {
        var flat = (look - position).Flat;
        float least = (position.Y - look.Y) / MathF.Tan(SteepestLook * MathF.PI / 180), length = flat.Length();
        if (length >= least)
            return look;

        var way = length > EyeStep ? flat / length : ahead;
        return look + way * (least - Vector3.Dot(flat, way));
    }

    /// <summary>
    /// The nearest point to the spot, on the way in to the eye, that is clear of everything solid; or, where the target
    /// stands with its back to a wall, a point over it, as high as the spot or higher, from which it looks down.
    /// </summary>
    Vector3 OutOfTheWay(Vector3 spot, Vector3 eye, Vector3 wanted)
    {
        var ahead = (eye - spot).Flat;
        ahead = ahead.LengthSquared() > 0 ? Vector3.Normalize(ahead) : Vector3.Zero;
        for (float shift = 0; shift < MostShift && !IsClear(eye); shift += EyeStep)
            eye += ahead * EyeStep;

        // Brought in close, it would look down on the floor about the target: from beside it along the wall behind
        // it, where there is room and nothing stands between, it sees the target at a gentler slant; only where there
        // is none it looks down.
        float whole = (size?.Reach ?? 0) + SightMargin;
        foreach (float steepest in (ReadOnlySpan<float>)[GentleLook, SteepestLook])
        {
            bool gentle = steepest < SteepestLook;
            float length = Vector3.Distance(spot, eye);
            for (float inward = 0; inward < length - NearestEye; inward += EyeStep)
            {
                var point = Vector3.Lerp(spot, eye, inward / length);
                if (IsClear(point) && !IsSteep(point, eye, steepest) && IsOpen(point, eye) && IsRoomy(point))
                    return point;
            }

            // With its back to a wall, the target is looked at from beside it where there is room, along the wall.
            foreach (float swung in gentle ? gentleSwings : swings)
            {
                var turned = eye + Vector3.Transform(wanted - eye, Rotations.FromAngles(0, swung, 0));
                float reach = Vector3.Distance(turned, eye);
                for (float inward = 0; inward < reach - SwungNearest; inward += EyeStep)
                {
                    var point = Vector3.Lerp(turned, eye, inward / reach);
                    if (IsClear(point) && !IsSteep(point, eye, steepest) && IsOpen(point, eye)
                        && IsWayClear(point, eye, gentle ? whole : NearestEye) && !IsWalled(point, eye))
                        return point;
                }
            }
        }

        // Over a target with its back to a wall it leans out ahead, as far as it may, to look back down at a slant;
        // straight over it only where there is no room before it.
        float slope = SteepestLook * MathF.PI / 180, nearest = NearestEye * MathF.Sin(slope);
        for (float rise = Math.Min(Vector3.Distance(spot, eye) * MathF.Sin(slope), HighestRise); rise >= nearest;
             rise -= EyeStep)
        {
            var leaned = eye + Vector3.UnitY * rise + ahead * (rise / MathF.Tan(slope));
            if (IsClear(leaned) && IsWayClear(leaned, eye, NearestEye) && !IsWalled(leaned, eye))
                return leaned;
        }

        for (float rise = Math.Max(spot.Y - eye.Y, EyeStep); rise < HighestRise; rise += EyeStep)
        {
            var point = eye + Vector3.UnitY * rise;
            if (IsClear(point))
                return point;
        }

        return eye;
    }

    /// <summary>How far round it swings to see a target beside a wall, and how near it comes at the least.</summary>
    static readonly float[] swings = [30, -30, 60, -60, 90, -90];

    /// <summary>How far round it swings for a gentler slant: no farther than keeps to the target's way.</summary>
    static readonly float[] gentleSwings = [30, -30];

    const float SwungNearest = 2.5f;

    /// <summary>Whether it would look down on the point more steeply than so many degrees.</summary>
    static bool IsSteep(Vector3 from, Vector3 point, float steepest) =>
        from.Y - point.Y > (point - from).Flat.Length() * MathF.Tan(steepest * MathF.PI / 180);

    /// <summary>
    /// Whether no small prop that stands still comes into the middle of the view just before a point that looks at
    /// another, short of the other's own surroundings.
    /// </summary>
    bool IsOpen(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to), end = Math.Min(OpenSight, length - NearestEye);
        for (float along = EyeRoom; along < end; along += HideRadius)
        {
            if (Physics.FindInSphere(Vector3.Lerp(from, to, along / length), along * OpenSpread, touching, props,
                    solidOnly: true, except: Target.Owner) && touching.Exists(IsStandingProp))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether no broad upright block, such as a tower of scaffolding, stands up past the point within
    /// <see cref="UprightRoom"/> of it: beside the eye one would take a side of the window, as a pole or a trunk, whose
    /// round collider keeps the pet off it, does not.
    /// </summary>
    bool IsRoomy(Vector3 point)
    {
        if (!Physics.FindInSphere(point, UprightRoom, touching, props, solidOnly: true, except: Target.Owner))
            return true;

        foreach (var collider in touching)
        {
            if (collider is HitBox && IsStandingProp(collider) && collider.Bounds.Max.Y > point.Y - UprightRoom
                && Math.Max(collider.Bounds.Size.X, collider.Bounds.Size.Z) is >= BroadUpright and <= BroadestUpright)
                return false;
        }

        return true;
    }

    static bool IsStandingProp(Collider collider) =>
        collider.Body is null && collider.Bounds.Size is { X: <= LargestProp, Z: <= LargestProp };

    /// <summary>
    /// Whether a building stands between a point and the target's middle: the way's own check stops short of the
    /// target, where a wall that the target backs up to would be missed, and the view from beyond it be through it.
    /// </summary>
    static bool IsWalled(Vector3 from, Vector3 to) =>
        Physics.CastLine(from, to, WalkLayers.Buildings, solidOnly: true) is not null
        || Physics.CastLine(to, from, WalkLayers.Buildings, solidOnly: true) is not null;

    bool IsClear(Vector3 point) =>
        !Physics.FindInSphere(point, EyeRoom, touching, seen, solidOnly: true, except: Target.Owner);

    void KeepInSight()
    {
        if (measured != Target)
            (measured, size) = (Target, SizeOf(Target));

        Owner.Get<Camera>().KeepsInSight = size is var (middle, reach)
            ? SightOf(Target.Position + Vector3.UnitY * middle, reach, reach + SightMargin)
            : null;
    }

    /// <summary>
    /// The line to keep clear, or one that thins nothing while no solid stands in the way: a wall that the line only
    /// runs beside, as in a narrow gap, is drawn whole rather than veiled over half the view.
    /// </summary>
    SightLine SightOf(Vector3 point, float reach, float clearance) => IsWayClear(Transform.Position, point, clearance)
        ? new(point, SightRadius, float.PositiveInfinity)
        : new(point, Math.Max(SightRadius, reach * PictureVeil), clearance);

    /// <summary>Whether no solid comes near the line from one point to another, short of the second.</summary>
    bool IsWayClear(Vector3 from, Vector3 to, float margin)
    {
        float length = Vector3.Distance(from, to);
        for (float along = EyeRoom; along < length - margin; along += HideRadius)
        {
            if (Physics.FindInSphere(Vector3.Lerp(from, to, along / length), HideRadius, touching, seen,
                    solidOnly: true, except: Target.Owner))
                return false;
        }

        return true;
    }

    /// <summary>
    /// How high the middle of what is drawn of it stands, and how far that reaches out from it over the ground: a tail
    /// or an arm may reach well beyond its collider.
    /// </summary>
    static (float Middle, float Reach)? SizeOf(Transform target)
    {
        var views = target.Owner.FindAllBelow<MeshView>().Where(view => view.IsAlive).ToList();
        if (views.Count == 0)
            return null;

        var box = views.Skip(1).Aggregate(views[0].Bounds, (all, view) => all.Join(view.Bounds));
        var at = target.Position.XZ;
        var farthestCorner = Vector2.Max(Vector2.Abs(box.Min.XZ - at), Vector2.Abs(box.Max.XZ - at));
        return (box.Centre.Y - target.Position.Y, farthestCorner.Length());
    }
}
