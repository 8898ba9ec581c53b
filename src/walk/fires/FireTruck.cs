namespace Prindle.Walk;

/// <summary>A car whose main stick turns and raises a ladder with the hose at its tip; the lever runs it out.</summary>
public sealed class FireTruck : HoseMachine
{
    protected override Vector3 TwistAxis => Vector3.UnitY;

    protected override string TaskTerm => "Rescue.TruckTask";

    public override void PutterUpdate(float value) =>
        Pose(ActionValue_1, ToolRule.Moved(ActionValue_2, value, ActionSpeed[1]));

    public override void EnterCar()
    {
        Car?.InitData();
        base.EnterCar();
    }

    public override void HornOn() => Sounds?.HornOn();

    public override void HornOff() => Sounds?.HornOff();

    protected override void ShowSecondAction(float value) => AniSet?.Set(ToolRule.SecondTool, value);
}
