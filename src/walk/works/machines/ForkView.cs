namespace Prindle.Walk;

/// <summary>
/// Keeps the forklift's view steady: the camera stays where the machine's offsets put it, behind and above it, looking
/// out over its forks, so that the forks and whatever lies before them are up the middle of the window and the front
/// is plain. It never turns to follow a crate off to one side, which swung the view about at every turn and left the
/// machine at the window's edge; the arrow on the ground points there instead. Only while the machine's roof, tail or
/// forks, or the crate on them, would be seen under a control or at the window's edge does it stand a little farther
/// back, slowly, and it comes in again more slowly still, so the view never jumps.
/// Where the way back to its place runs through the shed, as with the forklift turned away from the rack or along it
/// under the roof's eaves, it swings round the forklift, the least way that is clear, rather than be brought down
/// into the forklift's roof by the building behind it; it swings back as soon as the usual way is clear. Where the
/// crate to fetch, or the place to take one to, would be seen under a button or a stick, as a crate beside the
/// forklift is under the buttons at the window's side, the view slides over the ground towards the least way that
/// brings it out, with the forklift still well inside the window, and slides back once the usual view shows it clear.
/// It slides only while the forklift turns slowly, if at all, and its swing has come round.
/// </summary>
public sealed class ForkView(ForkliftControl forklift, JobPointer pointer) : Component
{
    /// <summary>
    /// How much farther back, as a share of its usual distance, the camera stands at most to keep the forklift clear,
    /// and how fast that share grows while something is covered and shrinks while all is clear, each second.
    /// </summary>
    const float MostBack = 0.25f, BackingPerSecond = 0.25f, ComingInPerSecond = 0.1f;

    /// <summary>How near a control, in the window's units, a point counts as under it; and the window's margin.
    /// </summary>
    const float ClearOfControls = 12, Edge = 0.06f;

    /// <summary>
    /// The points of the forklift kept in the clear, in its own frame: the corners of its roof, its sides, its tail
    /// and its forks' tips.
    /// </summary>
    static readonly Vector3[] kept =
    [
        new(-0.45f, 1.9f, 0.5f), new(0.45f, 1.9f, 0.5f), new(-0.45f, 1.9f, -0.6f), new(0.45f, 1.9f, -0.6f),
        new(-0.6f, 0.6f, -0.6f), new(0.6f, 0.6f, -0.6f), new(0, 0.6f, -0.9f), new(0, 0.1f, 2.1f),
    ];

    /// <summary>
    /// The swings, in degrees, tried in turn for a way back that no building crosses, and how fast the view swings.
    /// </summary>
    static readonly float[] swings = [0, 20, -20, 40, -40, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    const float SwingPerSecond = 180;

    /// <summary>
    /// How far either side of a swing the way must be clear too, in degrees: the camera turns after the forklift a
    /// little late, and so stands a little aside of where it was sent while the forklift turns.
    /// </summary>
    const float SwingMargin = 15;

    /// <summary>How near a building its eye may come.</summary>
    const float EyeRoom = 0.5f;

    /// <summary>
    /// In units: how far off a target is framed clear of the controls; how far over the view slides at most, in
    /// steps of how much; and how fast it slides, each second.
    /// </summary>
    const float FramedFrom = 9, MostSlide = 3.6f, SlideStep = 0.6f, SlidePerSecond = 1.5f;

    /// <summary>
    /// How much farther from the controls, in the window's units, a target must be seen for the view to slide back
    /// towards the usual one: a little off the edge of a button, it would slide to and fro.
    /// </summary>
    const float SlideBackRoom = 20;

    /// <summary>In degrees a second: the forklift turning faster than this has its view slid back.</summary>
    const float SteadyTurn = 25;

    /// <summary>
    /// The corners of the box round the step's target kept clear, as seen: at its top or its foot, to either side and
    /// nearer or farther.
    /// </summary>
    static readonly (bool IsFoot, float Across, float Along)[] targetPoints = [.. new[] { false, true }
        .SelectMany(isFoot => new[] { -0.6f, 0.6f }.SelectMany(across => new[] { -0.6f, 0.6f }
            .Select(along => (isFoot, across, along))))];

    /// <summary>
    /// The share of the window's width, and of its height, from its edges towards the middle, over which the
    /// forklift's own middle is never slid, so that it stays well inside the window.
    /// </summary>
    const float SlidMiddleAcross = 0.25f, SlidMiddleUp = 0.16f;

    static readonly Vector3 middle = new(0, 0.8f, 0);

    /// <summary>The slides tried, in the forklift's frame, the least first.</summary>
    static readonly Vector3[] slides = [.. Enumerable.Range(0, (int)(MostSlide / SlideStep) + 1)
        .SelectMany(step => Enumerable.Range(0, step == 0 ? 1 : 8).Select(way => Vector3.Transform(
            Vector3.UnitZ * step * SlideStep, Rotations.FromAngles(0, way * 45, 0))))];

    readonly List<Collider> touching = [];
    readonly Vector3[] seenTarget = new Vector3[targetPoints.Length];

    float back, swing;
    Vector3 slide, slideGoal;

    /// <summary>How far over the ground, in the forklift's frame, the view is slid just now.</summary>
    public Vector3 Slide => slide;

    /// <summary>How far round the forklift the view is swung just now, in degrees.</summary>
    public float Swing => swing;

    protected override void OnFrame()
    {
        if (UIWalkScene.Instance?.InputSet is not { controller: var driven, CameraSet: { } camera }
            || driven != forklift)
            return;

        var (follow, tracked) = (forklift.CamFollowOffset2, forklift.CamTrackedOffset2);
        back = IsAnyCovered()
            ? Math.Min(MostBack, back + BackingPerSecond * Time.Delta)
            : Math.Max(0, back - ComingInPerSecond * Time.Delta);
        var standing = follow + (follow - tracked) * back;
        float wanted = ClearSwing(standing, tracked.Y);
        float most = SwingPerSecond * Time.Delta;
        swing += Math.Clamp(Maths.TurnBetween(swing, wanted), -most, most);
        slideGoal = MathF.Abs(Maths.TurnBetween(swing, wanted)) < 1 && IsSteady() ? ClearSlide() : Vector3.Zero;
        var towards = slideGoal - slide;
        float step = SlidePerSecond * Time.Delta;
        slide = towards.Length() <= step ? slideGoal : slide + Vector3.Normalize(towards) * step;
        (camera.FollowOffset, camera.TrackedOffset) =
            (Vector3.Transform(standing, Rotations.FromAngles(0, swing, 0)) + slide, tracked + slide);
    }

    /// <summary>
    /// Whether the forklift turns slowly enough for the view to be slid: turning, it brings what lies aside into the
    /// window by itself, and a slide made then would be carried round with it.
    /// </summary>
    bool IsSteady() => MathF.Abs(Owner.Get<Body>().AngularVelocity.Y) < SteadyTurn * Maths.ToRadians;

    /// <summary>
    /// The least slide of the view under which the step's target is seen clear of the controls and the forklift
    /// stays clear of them too; the one it slides to now while that is still clear, rather than a lesser one only
    /// just clear. Where none brings all of it out, the least that brings out most; none while there is no target
    /// near.
    /// </summary>
    Vector3 ClearSlide()
    {
        if (Camera.Main is not { } camera || UIWalkScene.Instance?.Hud is not { } hud
            || pointer.Shown is not { Where: var target }
            || (target - Transform.Position).Flat.Length() > FramedFrom)
            return Vector3.Zero;

        var across = camera.Transform.Right with { Y = 0 };
        across = across.LengthSquared() > 1e-6f ? Vector3.Normalize(across) : Vector3.UnitX;
        var along = Vector3.Cross(across, Vector3.UnitY);
        var foot = target with { Y = Math.Max(0, target.Y - 1) };
        for (int i = 0; i < targetPoints.Length; i++)
        {
            var (isFoot, side, ahead) = targetPoints[i];
            seenTarget[i] = (isFoot ? foot : target) + across * side + along * ahead;
        }

        var turn = Rotations.FromAngles(0, Transform.Heading, 0);
        float leastGoal = slideGoal.Length();
        var (best, fewest) = (Vector3.Zero, int.MaxValue);
        foreach (var tried in slides)
        {
            // A camera moved over by so much sees each point where it now sees one moved back by as much.
            var shift = Vector3.Transform(tried - slide, turn);
            float room = tried.Length() < leastGoal - SlideStep / 2 ? ClearOfControls + SlideBackRoom : ClearOfControls;
            if (shift != Vector3.Zero && !IsForkliftClear(shift))
                continue;

            int covered = CoveredUnder(shift, room);
            if (covered < fewest)
                (best, fewest) = (tried, covered);
            if (covered == 0)
                break;
        }

        return best;

        int CoveredUnder(Vector3 shift, float room)
        {
            int covered = 0;
            foreach (var point in seenTarget)
            {
                if (IsCoveredSeen(camera.WorldToScreen(point - shift), hud, room))
                    covered++;
            }

            return covered;
        }

        bool IsForkliftClear(Vector3 shift)
        {
            var seenMiddle = camera.WorldToScreen(Transform.PointToWorld(middle) - shift).XY / Screen.Size;
            if (MathF.Abs(seenMiddle.X - 0.5f) > 0.5f - SlidMiddleAcross
                || MathF.Abs(seenMiddle.Y - 0.5f) > 0.5f - SlidMiddleUp)
                return false;

            foreach (var point in kept)
            {
                if (IsCoveredSeen(camera.WorldToScreen(Transform.PointToWorld(point) - shift), hud, 0))
                    return false;
            }

            return true;
        }
    }

    static bool IsCoveredSeen(Vector3 seen, WalkHud hud, float room)
    {
        var share = seen.XY / Screen.Size;
        return seen.Z <= 0 || share.X < Edge || share.X > 1 - Edge || share.Y < Edge || share.Y > 1 - Edge
            || hud.Covers(seen.XY, room);
    }

    /// <summary>
    /// No swing while the usual way back is clear; otherwise the clear swing nearest the one it has, so that it never
    /// swings across the shed to one farther round. The one it has while none is clear.
    /// </summary>
    float ClearSwing(Vector3 standing, float middle)
    {
        var clear = swings.Where(turn => IsClearWay(standing, middle, turn - SwingMargin)
            && IsClearWay(standing, middle, turn) && IsClearWay(standing, middle, turn + SwingMargin)).ToList();
        return clear.Count == 0 ? swing
            : clear[0] == 0 ? 0
            : clear.MinBy(turn => MathF.Abs(Maths.TurnBetween(swing, turn)));
    }

    bool IsClearWay(Vector3 standing, float middle, float turn)
    {
        var from = Transform.Position + Vector3.UnitY * middle;
        var eye = Transform.Position
            + Vector3.Transform(standing, Rotations.FromAngles(0, Transform.Heading + turn, 0));
        return Physics.CastLine(from, eye, WalkLayers.Buildings, solidOnly: true) is null
            && !Physics.FindInSphere(eye, EyeRoom, touching, WalkLayers.Buildings, solidOnly: true);
    }

    bool IsAnyCovered()
    {
        if (Camera.Main is not { } camera || UIWalkScene.Instance?.Hud is not { } hud)
            return false;

        foreach (var point in kept)
        {
            if (IsCovered(Transform.PointToWorld(point)))
                return true;
        }

        return forklift.Owner.Get<ForkCarry>().Carried is { } crate && IsCovered(crate.Position + Vector3.UnitY);

        bool IsCovered(Vector3 point) => IsCoveredSeen(camera.WorldToScreen(point), hud, ClearOfControls);
    }
}
