namespace Prindle.Walk;

/// <summary>
/// Frames the crate that the forklift goes to fetch together with its forks: while the crate is near, the camera
/// looks at a point between them and stands back as far as they are apart, so that a crate off to one side, or
/// beside the machine after it has backed away from the shelf, lies in the clear middle of the window rather than
/// down by a corner under the driving controls. Whenever the forklift itself, its forks' tips or its crate would be
/// seen under a control or at the window's edge, as when it swings round beside the next crate, the camera stands
/// farther back, and comes in again once all of them are clear.
/// </summary>
public sealed class ForkView(ForkliftControl forklift, JobPointer pointer) : Component
{
    /// <summary>In units: a crate nearer than this to where the camera looks is framed with the forks.</summary>
    const float FramesFrom = 8;

    /// <summary>How far from the forks towards the crate the camera looks: halfway, so both keep in the middle.
    /// </summary>
    const float TowardsCrate = 0.5f;

    /// <summary>How much farther back the camera stands for each unit between the forks and the crate.</summary>
    const float BackPerUnit = 0.07f;

    /// <summary>
    /// How much farther back, as a share of its usual distance, the camera stands at most to keep the forklift clear,
    /// and how fast that share grows while something is covered and shrinks while all is clear, each second.
    /// </summary>
    const float MostBack = 0.8f, BackingPerSecond = 1.2f, ComingInPerSecond = 0.25f;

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
        if (pointer.Shown is { IsFetching: true } step)
        {
            var apart = (Transform.PointToLocal(step.Where) - tracked).Flat;
            float spread = apart.Length();
            if (spread < FramesFrom)
            {
                var pan = apart * TowardsCrate;
                (follow, tracked) = (follow + pan + (follow - tracked) * BackPerUnit * spread, tracked + pan);
            }
        }

        back = IsAnyCovered(pointer.Shown?.Where)
            ? Math.Min(MostBack, back + BackingPerSecond * Time.Delta)
            : Math.Max(0, back - ComingInPerSecond * Time.Delta);
        (camera.FollowOffset, camera.TrackedOffset) = (follow + (follow - tracked) * back, tracked);
    }

    bool IsAnyCovered(Vector3? target)
    {
        if (Camera.Main is not { } camera || UIWalkScene.Instance?.Hud is not { } hud)
            return false;

        foreach (var point in kept)
        {
            if (IsCovered(Transform.PointToWorld(point)))
                return true;
        }

        return forklift.Owner.Get<ForkCarry>().Carried is { } crate && IsCovered(crate.Position + Vector3.UnitY)
            || target is { } where && (where - Transform.Position).Flat.Length() < FramesFrom && IsCovered(where);

        bool IsCovered(Vector3 point)
        {
            var seen = camera.WorldToScreen(point);
            var share = seen.XY / Screen.Size;
            return seen.Z <= 0 || share.X < Edge || share.X > 1 - Edge || share.Y < Edge || share.Y > 1 - Edge
                || hud.Covers(seen.XY, ClearOfControls);
        }
    }
}
