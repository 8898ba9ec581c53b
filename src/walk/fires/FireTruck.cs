namespace Prindle.Walk;

/// <summary>A car whose main stick turns and raises a ladder with the hose at its tip; the lever runs it out.</summary>
public sealed class FireTruck : HoseMachine
{
    /// <summary>
    /// How far off a burning fire may be for the hose to swing round to it by itself when the child takes it, in
    /// units: as far as its water reaches.
    /// </summary>
    const float FacesWithin = 20;

    /// <summary>
    /// How near a fire the truck is sent, in units: from there the water, which the hose swings round to by itself,
    /// falls plainly on the fire in the hose's view, wherever it lies round the truck.
    /// </summary>
    public const float SprayFrom = 14;

    public FireTruck() => FacesFiresWithin = FacesWithin;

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
