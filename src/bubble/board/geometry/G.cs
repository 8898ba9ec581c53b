namespace Prindle.Bubbles;

/// <summary>The constants of the bubble game. Lengths are screen units, angles degrees.</summary>
public static class G
{
    public const float radius = 21, Diameter = 2 * radius, RowPitch = 1.7320508f * radius;
    public const int cols = 11, FlatRows = 250, DiscRows = 11;
    public const float shootingMinAngle = 15, shootingMaxAngle = 165;

    /// <summary>How far a shot flies in one physics step.</summary>
    public const float bubbleSpeed = 22;

    /// <summary>A shot sticks this near to a bubble's centre, less than a diameter so that it fits gaps.</summary>
    public const float ContactDistance = 0.82f * Diameter;

    /// <summary>After this level the game goes round to the first again.</summary>
    public const int LastLevel = 20;
    public const int GameMaxLevel = 560, MostStars = 3;

    /// <summary>The points for each bubble left at a win, and the base of three stars' worth for each built.</summary>
    public const float bull_fraction = 275, each_bull_fraction = 400;

    /// <summary>The coins for a booster, and for more shots or time.</summary>
    public const int price_props = 10, price_bubbles = 12;

    /// <summary>The points for each popped bubble, by the length of the streak.</summary>
    public static ReadOnlySpan<float> destroy_fraction => [60, 80, 100, 120, 140, 160, 180, 220, 260, 300];

    /// <summary>The points for each popped chain, by the length of the streak.</summary>
    public static ReadOnlySpan<float> additional_reward => [0, 0, 200, 300, 400, 600, 900, 1200, 1400, 1600];

    /// <summary>The points for each fallen bubble, by the length of the streak.</summary>
    public static ReadOnlySpan<float> drops_fraction => [150, 200, 250, 300, 450, 500, 550, 600, 650, 700];
}
