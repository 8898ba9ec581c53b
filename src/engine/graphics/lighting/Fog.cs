namespace Prindle.Engine;

/// <summary>Haze in the colour of the horizon. It thickens from one distance to another, where it hides all.</summary>
public readonly record struct Fog(float Start, float End);
