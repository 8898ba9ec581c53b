namespace Prindle.Engine;

/// <summary>
/// Haze that thickens from one distance to another, where it hides all. It has the colour of the sky's horizon
/// unless it is given one; that colour's alpha caps it.
/// </summary>
public readonly record struct Fog(float Start, float End, Color? Color = null);
