namespace Prindle.Home;

/// <summary>Stretches its picture into a line from a thing in the room to a widget.</summary>
public sealed class LineFollower : Component
{
    /// <summary>By then the camera and the layout have settled.</summary>
    const float SecondsUntilSecondLook = 0.1f;

    public required Transform worldObject { get; init; }

    public required Widget movingPoint { get; init; }

    /// <summary>A dot to put on the thing.</summary>
    public Widget? fixedPoint { get; init; }

    protected override void OnFirstFrame()
    {
        UpdateLine();
        After(SecondsUntilSecondLook, UpdateLine);
    }

    void UpdateLine()
    {
        if (Camera.Main is not { } camera || !worldObject.Owner.IsAlive || !movingPoint.IsAlive)
            return;

        var start = camera.WorldToScreen(worldObject.Position).XY;
        var span = movingPoint.ScreenPosition - start;
        var line = Owner.Get<Widget>();
        (line.Pivot, line.Width) = (Anchor.Left, MathF.Round(span.Length()));
        line.Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(span.Y, span.X))).ScreenPosition = start;
        fixedPoint?.ScreenPosition = start;
    }
}
