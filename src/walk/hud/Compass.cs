namespace Prindle.Walk;

/// <summary>
/// A strip along which the four winds and the marked places slide as the camera turns: its notch is the way the view
/// looks. The map's arrow has its twin on it, at the way that what the camera follows faces, so that the two agree
/// when the view looks from the side.
/// </summary>
sealed class Compass(float width, FollowCamera camera, Widget[] winds, Widget facing) : MarkerPins(size: 26)
{
    public const float DegreesToEdge = 75;

    const float FadingDegrees = 12, QuarterTurn = 90;

    /// <summary>How far the arrow of the way faced is drawn under the middle: on the line, below the pins.</summary>
    const float FacingHeight = -13;

    /// <summary>A place that is nearer than this has been reached, and would only whirl about.</summary>
    const float Arrived = 5;

    /// <summary>A pin is gone when it is the first of these from a weightier one, and whole from the second.</summary>
    const float Covered = 18, Clear = 24;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        for (int i = 0; i < winds.Length; i++)
            Slide(winds[i], i * QuarterTurn, height: 12);
        ThinOut(MapMarker.All);
        Slide(facing, camera.Target.Heading, height: FacingHeight);
    }

    /// <summary>The way the view looks, in degrees from north.</summary>
    public static float LookHeading(FollowCamera camera) => (Camera.Main?.Transform ?? camera.Transform).Heading;

    protected override void Place(Widget pin, Vector3 position)
    {
        var way = (position - camera.Target.Position).Flat;
        Slide(pin, Headings.Of(way), height: -11);
        pin.Alpha *= Maths.Clamp01(way.Length() - Arrived);
    }

    /// <summary>A machine that has been left somewhere would only crowd out the places.</summary>
    protected override bool Shows(MapMarker marker) => !marker.IsMapOnly;

    /// <summary>Of places in one direction it shows a job's goal, or else the nearest.</summary>
    void ThinOut(List<MapMarker> markers)
    {
        for (int i = 0; i < markers.Count; i++)
        {
            for (int rival = 0; rival < markers.Count; rival++)
            {
                if (Pins[rival] is { IsActive: true, Alpha: > 0 } && Rank(markers[rival]) < Rank(markers[i]))
                    Pins[i].Alpha *= Maths.Fraction(Covered, Clear, MathF.Abs(Pins[i].Offset.X - Pins[rival].Offset.X));
            }
        }
    }

    float Rank(MapMarker marker) =>
        marker.IsGoal ? 0 : Vector3.Distance(marker.Transform.Position, camera.Target.Position);

    void Slide(Widget mark, float heading, float height)
    {
        float aside = Maths.TurnBetween(LookHeading(camera), heading);
        mark.Offset = new Vector2(aside / DegreesToEdge * width / 2, height);
        mark.Alpha = Maths.Clamp01((DegreesToEdge - MathF.Abs(aside)) / FadingDegrees);
    }
}
