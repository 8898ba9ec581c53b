namespace Prindle.Walk;

/// <summary>
/// The wheel loader, which needs all its power to push into the rocks. The action key raises the arm, which curls
/// the bucket to hold its load, and then tips the bucket and lets the arm back down to the ground.
/// </summary>
public sealed class WheelLoaderControl() : LifterControl(motorShare: 1, "Walk.Task.Loader")
{
    protected override (int Tool, float Goal)[] Stroke => [(Tilt, 0), (Lift, 1)];

    protected override (int Tool, float Goal)[] StrokeBack => [(Tilt, 1), (Lift, 0), (Tilt, 0)];
}
