namespace Prindle.Walk;

/// <summary>A strip along which the four winds and the marked places slide as the camera turns.</summary>
sealed class Compass(float width, FollowCamera camera, Widget[] winds) : MarkerPins(size: 28)
{
    const float DegreesToEdge = 75, FadingDegrees = 12, QuarterTurn = 90;

    /// <summary>A place that is nearer than this has been reached, and would only whirl about.</summary>
    const float Arrived = 5;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        for (int i = 0; i < winds.Length; i++)
            Slide(winds[i], i * QuarterTurn, height: 2);
    }

    protected override void Place(Widget pin, Vector3 position)
    {
        var way = (position - camera.Target.Position).Flat;
        Slide(pin, Headings.Of(way), height: -22);
        pin.Alpha *= Maths.Clamp01(way.Length() - Arrived);
    }

    void Slide(Widget mark, float heading, float height)
    {
        float aside = Maths.TurnBetween((Camera.Main?.Transform ?? camera.Transform).Heading, heading);
        mark.Offset = new Vector2(aside / DegreesToEdge * width / 2, height);
        mark.Alpha = Maths.Clamp01((DegreesToEdge - MathF.Abs(aside)) / FadingDegrees);
    }
}
