namespace Prindle.Walk;

/// <summary>
/// Frames the crate that the forklift goes to fetch together with its forks: while the crate is near, the camera
/// looks at a point between them and stands back as far as they are apart, so that a crate off to one side, or
/// beside the machine after it has backed away from the shelf, lies in the clear middle of the window rather than
/// down by a corner under the driving controls.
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

        (camera.FollowOffset, camera.TrackedOffset) = (follow, tracked);
    }
}
