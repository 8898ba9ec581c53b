namespace Prindle.Engine;

/// <summary>What a collider is like to slide on and to bounce off, in space and in the plane alike.</summary>
/// <param name="Friction">0 is ice, 1 rubber. A pair has the root of its product, so ice slides on anything.</param>
/// <param name="Bounce">The share of the impact speed given back, 0 to 1. A pair has the larger of its two.</param>
public readonly record struct Surface(float Friction, float Bounce = 0)
{
    public static Surface Plain => new(Friction: 0.6f);

    public static Surface Slippery => new(Friction: 0);

    public static Surface Grippy => new(Friction: 1.5f);

    /// <summary>Loses nothing: a ball leaves a wall at the speed and the angle at which it came.</summary>
    public static Surface Elastic => new(Friction: 0, Bounce: 1);

    internal Surface Against(Surface other) =>
        new(MathF.Sqrt(Friction * other.Friction), MathF.Max(Bounce, other.Bounce));
}
