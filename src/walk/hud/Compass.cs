namespace Prindle.Walk;

/// <summary>
/// A strip along which the four winds and the marked places slide as the camera turns: its notch is the way the view
/// looks. The map's arrow has its twin on it, at the way that what the camera follows faces, so that the two agree
/// when the view looks from the side.
/// </summary>
sealed class Compass(float width, FollowCamera camera, Widget[] winds, Widget facing) : MarkerPins(PinSize)
{
    public const float DegreesToEdge = 75;

    const float PinSize = 26;

    const float FadingDegrees = 12, QuarterTurn = 90;

    /// <summary>How far the arrow of the way faced is drawn under the middle: on the line, below the pins.</summary>
    const float FacingHeight = -13;

    /// <summary>A place that is nearer than this has been reached, and would only whirl about.</summary>
    const float Arrived = 5;

    /// <summary>
    /// How far apart two pins are kept, so that both are seen whole, and how far one may be moved aside from its
    /// own direction to be seen; one that would have to go farther is left out.
    /// </summary>
    const float Apart = PinSize, FarthestAside = 2 * Apart;

    readonly List<int> order = [];
    readonly List<float> placed = [];
    readonly List<float> ranks = [];

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        for (int i = 0; i < winds.Length; i++)
            Slide(winds[i], i * QuarterTurn, height: 12);
        Spread(MapMarker.All);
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

    /// <summary>
    /// Places that lie in nearly one direction are set side by side, a job's goal and then the nearest at their own
    /// places and the others moved aside, so that none is hidden behind another, as the helipad was behind the fire
    /// station.
    /// </summary>
    void Spread(List<MapMarker> markers)
    {
        order.Clear();
        ranks.Clear();
        for (int i = 0; i < markers.Count; i++)
        {
            ranks.Add(Rank(markers[i]));
            if (Pins[i] is { IsActive: true, Alpha: > 0 })
                order.Add(i);
        }
        // Sorted in place by hand: a comparison that reads the ranks would be a new delegate every frame.
        for (int i = 1; i < order.Count; i++)
        {
            int pin = order[i], at = i;
            for (; at > 0 && ranks[order[at - 1]] > ranks[pin]; at--)
                order[at] = order[at - 1];
            order[at] = pin;
        }

        placed.Clear();
        foreach (int i in order)
        {
            var pin = Pins[i];
            float own = pin.Offset.X, best = own;
            if (!IsClear(own))
            {
                best = float.NaN;
                foreach (float beside in placed)
                {
                    foreach (float x in (ReadOnlySpan<float>)[beside - Apart, beside + Apart])
                    {
                        if (IsClear(x) && (float.IsNaN(best) || MathF.Abs(x - own) < MathF.Abs(best - own)))
                            best = x;
                    }
                }
            }

            if (float.IsNaN(best) || MathF.Abs(best - own) > FarthestAside || MathF.Abs(best) > width / 2)
            {
                pin.Alpha = 0;
                continue;
            }
            pin.Offset = pin.Offset with { X = best };
            placed.Add(best);
        }

        bool IsClear(float x)
        {
            foreach (float other in placed)
            {
                if (MathF.Abs(other - x) < Apart - 0.01f)
                    return false;
            }
            return true;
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
