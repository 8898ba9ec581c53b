namespace Prindle.Walk;

/// <summary>
/// The wheel loader, which needs all its power to push into the rocks. The action key raises the arm, which curls
/// the bucket to hold its load, and then tips the bucket and lets the arm back down to the ground. Left, it lets the
/// arm down with the bucket still curled, so that a load in it stays there.
/// </summary>
public sealed class WheelLoaderControl() : LifterControl(motorShare: 1, "Walk.Task.Loader")
{
    /// <summary>
    /// How much faster than the arm the action key turns the bucket while the arm is down: there its turn hardly
    /// shows, and the arm should not wait for it.
    /// </summary>
    const float BucketPush = 3;

    protected override (int Tool, float Goal)[] Stroke => [(Tilt, 0), (Lift, 1)];

    protected override (int Tool, float Goal)[] StrokeBack => [(Tilt, 1), (Lift, 0), (Tilt, 0)];

    protected override (int Tool, float Goal)[] Rest => [(Lift, 0), (Tilt, 0)];

    protected override float StrokePush(int tool) =>
        tool == Tilt && ActionValue_1 == 0 ? BucketPush * StrokeStick : StrokeStick;
}
