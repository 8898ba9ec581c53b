namespace Prindle.Walk;

/// <summary>
/// Keeps a small picture for each <see cref="MapMarker"/> on its widget, wherever a subclass puts it.
/// </summary>
abstract class MarkerPins(float size) : Component
{
    const float GoalSwell = 1.25f, Throb = 0.15f, ThrobRate = 6;

    readonly List<Picture> pins = [];

    /// <summary>In the order of <see cref="MapMarker.All"/>, and then those that are spare.</summary>
    protected IReadOnlyList<Picture> Pins => pins;

    protected override void OnLateFrame()
    {
        var markers = MapMarker.All;
        while (pins.Count < markers.Count)
        {
            pins.Add(new Picture("Pin").Sized(size));
            Owner.Add(pins[^1]);
        }

        for (int i = 0; i < pins.Count; i++)
        {
            pins[i].IsActive = i < markers.Count && Shows(markers[i]);
            if (!pins[i].IsActive)
                continue;

            pins[i].Sprite = markers[i].Icon;
            pins[i].Swell = markers[i].IsGoal ? GoalSwell + Throb * MathF.Sin(ThrobRate * Time.Real) : 1;
            Place(pins[i], markers[i].Transform.Position);
        }
    }

    protected abstract void Place(Widget pin, Vector3 position);

    protected virtual bool Shows(MapMarker marker) => true;
}
