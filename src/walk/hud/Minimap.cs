namespace Prindle.Walk;

/// <summary>The whole world from above, north up, with an arrow for whatever the camera follows.</summary>
sealed class Minimap(Rect world, float width, FollowCamera camera, Widget arrow) : MarkerPins(size: 17)
{
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Place(arrow, camera.Target.Position);
        arrow.Turned(0, 0, -camera.Target.Heading);
    }

    protected override void Place(Widget pin, Vector3 position) =>
        pin.Offset = (Vector2.Clamp(position.XZ, world.Min, world.Max) - world.Centre) * (width / world.Width);
}
