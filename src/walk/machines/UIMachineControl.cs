/*
 * Looks up the machine on each call, so input follows whichever one is set at that moment, and is
 * dropped quietly while none is set.
 */
namespace Prindle.Walk;

/// <summary>Routes the three sticks of machine mode to the hooks of the machine being driven.</summary>
public sealed class UIMachineControl : Component
{
    public const int MainStick = 0, Putter = 1, SecondStick = 2;

    public MachineControl? machineControl { get; set; }

    /// <summary>
    /// The putter passes on only its y, and a number other than the three does nothing.
    /// </summary>
    public void JoyStick(int id, float x, float y)
    {
        if (id == MainStick)
            machineControl?.JoystickUpdate(x, y);
        else if (id == Putter)
            machineControl?.PutterUpdate(y);
        else if (id == SecondStick)
            machineControl?.Joystick2Update(x, y);
    }

    public void JoyStickEnd(int id)
    {
        if (id == MainStick)
            machineControl?.JoystickEnd();
        else if (id == Putter)
            machineControl?.PutterEnd();
        else if (id == SecondStick)
            machineControl?.Joystick2End();
    }
}
