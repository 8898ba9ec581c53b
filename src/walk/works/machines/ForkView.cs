namespace Prindle.Walk;

/// <summary>
/// Keeps the forklift's view steady: the camera stays where the machine's offsets put it, behind and above it, looking
/// out over its forks, so that the forks and whatever lies before them are up the middle of the window and the front
/// is plain. It never pans after a crate off to one side, which swung the view about at every turn and left the
/// machine at the window's edge; the arrow on the ground points there instead. Only while the machine's roof, tail or
/// forks, the crate on them or the one to fetch beside them would be seen under a control or at the window's edge
/// does it stand a little farther back, slowly, and it comes in again more slowly still, so the view never jumps.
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

    float back;

    protected override void OnFrame()
    {
        if (UIWalkScene.Instance?.InputSet is not { controller: var driven, CameraSet: { } camera }
            || driven != forklift)
            return;

        var (follow, tracked) = (forklift.CamFollowOffset2, forklift.CamTrackedOffset2);
        back = IsAnyCovered()
            ? Math.Min(MostBack, back + BackingPerSecond * Time.Delta)
            : Math.Max(0, back - ComingInPerSecond * Time.Delta);
        (camera.FollowOffset, camera.TrackedOffset) = (follow + (follow - tracked) * back, tracked);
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
