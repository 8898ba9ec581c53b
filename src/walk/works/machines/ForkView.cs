namespace Prindle.Walk;

/// <summary>
/// Keeps the forklift's view steady: the camera stays where the machine's offsets put it, behind and above it, looking
/// out over its forks, so that the forks and whatever lies before them are up the middle of the window and the front
/// is plain. It never pans after a crate off to one side, which swung the view about at every turn and left the
/// machine at the window's edge; the arrow on the ground points there instead. Only while the machine's roof, tail or
/// forks, the crate on them or the one to fetch beside them would be seen under a control or at the window's edge
/// does it stand a little farther back, slowly, and it comes in again more slowly still, so the view never jumps.
/// Where the way back to its place runs through the shed, as with the forklift turned away from the rack or along it
/// under the roof's eaves, it swings round the forklift, the least way that is clear, rather than be brought down
/// into the forklift's roof by the building behind it; it swings back as soon as the usual way is clear.
/// </summary>
public sealed class ForkView(ForkliftControl forklift, JobPointer pointer) : Component
{
    /// <summary>In units: a crate to fetch nearer than this to the forklift is kept in the window too.</summary>
    const float KeptFrom = 5;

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

    readonly List<Collider> touching = [];

    float back, swing;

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
        (camera.FollowOffset, camera.TrackedOffset) =
            (Vector3.Transform(standing, Rotations.FromAngles(0, swing, 0)), tracked);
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

        return forklift.Owner.Get<ForkCarry>().Carried is { } crate && IsCovered(crate.Position + Vector3.UnitY)
            || pointer.Shown is { IsFetching: true, Where: var target }
            && (target - Transform.Position).Flat.Length() < KeptFrom && IsCovered(target);

        bool IsCovered(Vector3 point)
        {
            var seen = camera.WorldToScreen(point);
            var share = seen.XY / Screen.Size;
            return seen.Z <= 0 || share.X < Edge || share.X > 1 - Edge || share.Y < Edge || share.Y > 1 - Edge
                || hud.Covers(seen.XY, ClearOfControls);
        }
    }
}
