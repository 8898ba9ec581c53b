namespace Prindle.Walk;

/// <summary>The wheel loader, which needs all its power to push into the rocks.</summary>
public sealed class WheelLoaderControl() : LifterControl(motorShare: 1, "Walk.Task.Loader");
