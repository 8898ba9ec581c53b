namespace Prindle.Walk;

/// <summary>A stick of machine mode: it reports in every frame while it is held, and once when it is let go.</summary>
public sealed class ScrollCircle(int joyStickId, UIMachineControl machineUISet) : Joystick
{
    protected override void OnHeld() => machineUISet.JoyStick(joyStickId, ForceVector.X, ForceVector.Y);

    protected override void OnReleased() => machineUISet.JoyStickEnd(joyStickId);
}
