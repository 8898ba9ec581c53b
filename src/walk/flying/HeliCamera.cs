namespace Prindle.Walk;

/// <summary>
/// Raises the camera as the helicopter climbs, and brings it round from its side to behind it at a slant, so that it
/// looks down ever more steeply: the helicopter stays large in the upper middle of the view, the water falls from its
/// belly clear of its tail, and the ring where the water lands shows in the middle, above the buttons.
/// </summary>
sealed class HeliCamera(HeliControl helicopter) : Component
{
    /// <summary>What each unit of height adds to where the camera stands, and to where it looks.</summary>
    static readonly Vector3 rise = new(-0.04f, 0.42f, -0.2f), lookDown = new(0, -0.45f, 0);

    bool flown;

    protected override void OnFrame()
    {
        if (UIWalkScene.Instance?.InputSet.CameraSet is not { } camera)
            return;

        // Once landed and left, the camera follows the pet as it always does.
        if (!helicopter.Flight.Enabled)
        {
            if (flown)
                camera.KeepsTargetWhole = flown = false;
            return;
        }

        camera.KeepsTargetWhole = flown = true;
        float height = Transform.Position.Y;
        camera.FollowOffset = helicopter.CamFollowOffset2 + rise * height;
        camera.TrackedOffset = helicopter.CamTrackedOffset2 + lookDown * height;
    }
}
