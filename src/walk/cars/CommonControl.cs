namespace Prindle.Walk;

/// <summary>A machine on a <see cref="Chassis"/>: it starts up when the pet gets in, and has a horn.</summary>
public class CommonControl : MachineControl
{
    public override void EnterCar() => Car?.InitData();

    public override void HornOn() => Sounds?.HornOn();

    public override void HornOff() => Sounds?.HornOff();
}
