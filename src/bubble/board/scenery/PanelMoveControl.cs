namespace Prindle.Bubbles;

/// <summary>Keeps a scrolling panel within its range, and stops its list at either end.</summary>
public sealed class PanelMoveControl(ScrollList rect) : Component
{
    const float Lowest = -421, Highest = 290;

    protected override void OnFrame()
    {
        var place = Transform.LocalPosition;
        if (place.Y is >= Lowest and <= Highest)
            return;

        rect.Velocity = 0;
        Transform.LocalPosition = place with { Y = Math.Clamp(place.Y, Lowest, Highest) };
    }
}
