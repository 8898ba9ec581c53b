namespace Prindle.Walk;

/// <summary>The settings of a <see cref="ScrollCircle"/>.</summary>
/// <param name="JoyStickId">Which of the router's three sticks it is.</param>
/// <param name="MachineUISet">The router that it feeds.</param>
public sealed record ScrollCircleVariable(int JoyStickId, UIMachineControl MachineUISet)
{
    public float Radius { get; init; } = Joystick.UsualRadius;

    /// <summary>Lets the knob travel half the stick's width instead.</summary>
    public bool IsAutoRadius { get; init; }
}
