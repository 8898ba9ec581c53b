namespace Prindle.Walk;

/// <summary>How a machine is come by. Only <see cref="Video"/> is ever locked.</summary>
public enum MachineGetType { Free, Video, Coin }
