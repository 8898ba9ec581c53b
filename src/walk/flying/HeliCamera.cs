namespace Prindle.Walk;

/// <summary>
/// Raises the camera as the helicopter climbs, and brings it round from its side to behind it, so that it looks down
/// ever more steeply: the helicopter stays large about the middle of the view, and what its water falls on shows below.
/// </summary>
sealed class HeliCamera(HeliControl helicopter) : Component
{
    /// <summary>What each unit of height adds to where the camera stands, and to where it looks.</summary>
    static readonly Vector3 rise = new(-0.26f, 0.42f, -0.2f), lookDown = new(0, -0.22f, 0);

    protected override void OnFrame()
    {
        if (!helicopter.Flight.Enabled || UIWalkScene.Instance?.InputSet.CameraSet is not { } camera)
            return;

        float height = Transform.Position.Y;
        camera.FollowOffset = helicopter.CamFollowOffset2 + rise * height;
        camera.TrackedOffset = helicopter.CamTrackedOffset2 + lookDown * height;
    }
}
