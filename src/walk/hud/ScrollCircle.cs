namespace Prindle.Walk;

/// <summary>A stick of machine mode: it reports in every frame while it is held, and once when it is let go.</summary>
public sealed class ScrollCircle(ScrollCircleVariable VariableSet) : Joystick
{
    public override float Radius => VariableSet.IsAutoRadius ? ((Widget)Owner).Size.X / 2 : VariableSet.Radius;

    protected override void OnHeld() =>
        VariableSet.MachineUISet.JoyStick(VariableSet.JoyStickId, ForceVector.X, ForceVector.Y);

    protected override void OnReleased() => VariableSet.MachineUISet.JoyStickEnd(VariableSet.JoyStickId);
}
