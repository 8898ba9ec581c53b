namespace Prindle.Walk;

/// <summary>A work machine on wheels, which goes on driving by the main stick while its tools are worked.</summary>
/// <param name="motorShare">The throttle that the main stick gives when it is pushed all the way.</param>
public abstract class WorkCarControl(float motorShare) : WorkMachineControl
{
    public float[] ActionSpeed { get; init; } = [ToolRule.UsualSpeed, ToolRule.UsualSpeed];

    /// <summary>How high its forks, its arm or its bed are.</summary>
    public float ActionValue_1 { get; private set; }

    static InputSystem? inputSet => UIWalkScene.Instance?.InputSet;

    public override void JoystickUpdate(float x, float y)
    {
        if (inputSet is { inputType: InputType.Mobile } hub)
            (hub.motorInput, hub.steerInput, hub.reversing) = (motorShare * y, x, y < 0);
    }

    public override void JoystickEnd() => JoystickUpdate(0, 0);

    protected void Raise(float stick) => ActionValue_1 = Work(ToolRule.FirstTool, ActionValue_1, stick, ActionSpeed[0]);

    protected static void ShowTask(string term) => SpawnManager.Instance?.ShowTask(Terms.Get(term));
}
