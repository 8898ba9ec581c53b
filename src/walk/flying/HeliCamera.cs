namespace Prindle.Walk;

/// <summary>Backs the camera off as the helicopter climbs, to show both it and what its water falls on.</summary>
sealed class HeliCamera(HeliControl helicopter) : Component
{
    /// <summary>What each unit of height adds to where the camera stands, and to where it looks.</summary>
    static readonly Vector3 backOff = new(0.05f, 0.15f, -0.8f), lookDown = new(0, -0.48f, 0);

    protected override void OnFrame()
    {
        if (!helicopter.Flight.Enabled || UIWalkScene.Instance?.InputSet.CameraSet is not { } camera)
            return;

        float height = Transform.Position.Y;
        camera.FollowOffset = helicopter.CamFollowOffset2 + backOff * height;
        camera.TrackedOffset = helicopter.CamTrackedOffset2 + lookDown * height;
    }
}
