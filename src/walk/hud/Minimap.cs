namespace Prindle.Walk;

/// <summary>
/// The world from above, north up, round whatever the camera follows, which an arrow shows pointing the way it faces.
/// Under the arrow a fan in the colour of the compass's notch opens the way the view looks, as wide as the compass
/// reaches, so that the map shows what the compass shows. Near an edge the view stops at the world's edge, and the
/// arrow leaves the middle. A marked place that is out of the view sits on the rim, on the side on which it lies.
/// </summary>
sealed class Minimap(
    Rect world, float unitWidth, float width, FollowCamera camera, Widget land, Widget arrow, Widget fan)
    : MarkerPins(PinSize)
{
    public const float PinSize = 20;

    /// <summary>How far a pin on the rim keeps from the edge of the view.</summary>
    const float RimRoom = 2;

    Vector2 middle;

    protected override void OnLateFrame()
    {
        var half = new Vector2(width / unitWidth / 2);
        middle = Vector2.Clamp(camera.Target.Position.XZ, world.Min + half, world.Max - half);
        land.Offset = (world.Centre - middle) * unitWidth;
        base.OnLateFrame();
        Place(arrow, camera.Target.Position);
        arrow.Turned(0, 0, -camera.Target.Heading);
        Place(fan, camera.Target.Position);
        fan.Turned(0, 0, -Compass.LookHeading(camera));
    }

    protected override void Place(Widget pin, Vector3 position)
    {
        float reach = width / 2 - pin.Size.X / 2 - RimRoom;
        pin.Offset = Vector2.Clamp((position.XZ - middle) * unitWidth, new Vector2(-reach), new Vector2(reach));
    }
}
