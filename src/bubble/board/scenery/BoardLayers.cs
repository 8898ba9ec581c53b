namespace Prindle.Bubbles;

/// <summary>Who collides with whom: monsters sit on perches, and falling bubbles meet only walls and pots.</summary>
public static class BoardLayers
{
    public static readonly Layer Falling = Layer.Named("FallingBubble");
    public static readonly Layer Perch = Layer.Named("BubblePerch");
    public static readonly Layer Monster = Layer.Named("BubbleMonster");

    /// <summary>The hanging box and the bumpers that keep it on the screen.</summary>
    public static readonly Layer Box = Layer.Named("HangingBox");

    public static PhysicsRules Rules() => new()
    {
        UnitsPerMetre = 100,
        Apart = [(Falling, Falling | Perch | Monster), (Box, Falling | Perch | Monster)],
    };
}
