namespace Prindle.App;

/// <summary>Marks the object that would own the system's notifications. The game sends none.</summary>
public sealed class NativeNotification : Component;
