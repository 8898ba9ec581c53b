namespace Prindle.Walk;

/// <summary>The ways of steering on the screen that go with pedals, in place of the stick.</summary>
public enum ControlType { Wheel, ArrowKeys, AccelInput }
