namespace Prindle.Engine;

/// <summary>Keeps a picture that grows, shrinks or comes nearer from being made anew in every frame.</summary>
public static class Densities
{
    const float LongestSidePixels = 2048, ShortestSidePixels = 16;

    // A picture may be stretched by about a sixth before the next size is used.
    const float Slack = 0.2f;

    /// <summary>The screen's density, doubled or halved until it is just enough for a picture of that size.</summary>
    public static float Settle(float wanted, Vector2 size)
    {
        float side = Math.Max(size.X, size.Y);
        float doublings = MathF.Log2(Math.Max(wanted, ShortestSidePixels / side) / Screen.Density);
        return Math.Min(Screen.Density * MathF.Pow(2, MathF.Ceiling(doublings - Slack)), LongestSidePixels / side);
    }
}
