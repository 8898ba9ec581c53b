namespace Prindle.Walk;

/// <summary>The forklift, which creeps by the stick so that it can be aimed at a pallet.</summary>
public sealed class ForkliftControl() : LifterControl(motorShare: 0.3f, "Walk.Task.Forklift");
