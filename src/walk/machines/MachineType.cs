namespace Prindle.Walk;

/// <summary>Which physics drives a machine.</summary>
public enum MachineType { CommonCar, Helicopter, SpecialCar, Boat, Rocket }
