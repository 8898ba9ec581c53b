namespace Prindle.Walk;

/// <summary>
/// The forklift, which creeps by the stick so that it can be aimed at a pallet. Its forks come to rest on a shelf;
/// pressed on down, they would lift its wheels off the ground.
/// </summary>
public sealed class ForkliftControl() : LifterControl(motorShare: 0.3f, "Walk.Task.Forklift")
{
    /// <summary>They look down, and end just under the forks.</summary>
    public required Transform[] ShelfProbes { get; init; }

    public override void Joystick2Update(float x, float y) =>
        base.Joystick2Update(x, y < 0 && Probes.AnyTouches(ShelfProbes, WalkLayers.Shelves) ? 0 : y);
}
