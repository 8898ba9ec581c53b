namespace Prindle.Walk;

/// <summary>Which of the special action's two buttons shows.</summary>
public enum ActionButtons { None, Enter, Exit }
