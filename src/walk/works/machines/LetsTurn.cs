namespace Prindle.Walk;

/// <summary>
/// Marks a short wall that stands free, with room all round it, such as a wing of the rock bay: a work machine that
/// stands against it and is steered into it eases off it as it turns, rather than turning only away from it.
/// </summary>
public sealed class LetsTurn : Component;
