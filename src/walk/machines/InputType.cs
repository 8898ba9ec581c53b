namespace Prindle.Walk;

/// <summary>What a machine is driven with: the keys, or the controls on the screen.</summary>
public enum InputType { Keyboard, Mobile }
