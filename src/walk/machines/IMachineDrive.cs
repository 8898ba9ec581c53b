namespace Prindle.Walk;

/// <summary>The component on a machine's object that turns throttle and steering into motion.</summary>
public interface IMachineDrive
{
    /// <summary>The pet has taken the controls, or let them go.</summary>
    void SetState(bool isControl);

    /// <summary>In every frame while it is driven. Motor and steering run from -1 to 1.</summary>
    void Move(float motor, float steer, bool hand, bool reversing);
}
