namespace Prindle.Walk;

/// <summary>
/// The dump truck. Its lever tilts the bed, and the tailgate is locked whenever the bed is down. The action key tips
/// the bed all the way, and lowers it again.
/// </summary>
public sealed class TruckControl() : WorkCarControl(motorShare: 0.8f)
{
    public required TruckParts Parts { get; init; }

    /// <summary>Where its load belongs, which the map shows while it is driven.</summary>
    public required DumpsterControl Dumpster { get; init; }

    protected override (int Tool, float Goal)[] Stroke => [(0, 1)];

    protected override (int Tool, float Goal)[] StrokeBack => [(0, 0)];

    public override void EnterCar()
    {
        base.EnterCar();
        ShowTask("Walk.Task.Truck");
        Dumpster.ShowOnMap(true);
    }

    public override void ExitCar()
    {
        base.ExitCar();
        Dumpster.ShowOnMap(false);
    }

    public override void PutterUpdate(float value)
    {
        TakeInHand();
        bool wasDown = ActionValue_1 == 0;
        Raise(value);
        if (ActionValue_1 == 0)
            Parts.LockTailgate();
        else if (wasDown)
            Parts.UnlockTailgate();
    }

    protected override void PushTool(int tool, float stick) => PutterUpdate(stick);
}
