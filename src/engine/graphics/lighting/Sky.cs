namespace Prindle.Engine;

/// <summary>
/// What a camera shows behind everything: a gradient from the horizon up, with drifting clouds. A camera without
/// perspective has the horizon at the bottom of its view.
/// </summary>
public sealed record Sky(Color Zenith, Color Horizon)
{
    public static Sky Day { get; } = new(Color.Hex(0x6CC0FF), Color.Hex(0xE4F5FF)) { Clouds = Color.White };

    public static Sky Sunset { get; } = new(Color.Hex(0xA890F8), Color.Hex(0xFFD4B8)) { Clouds = Color.Hex(0xFFE4EC) };

    public static Sky Night { get; } =
        new(Color.Hex(0x2C2466), Color.Hex(0x7460BC)) { Clouds = Color.Hex(0x9484D8).WithAlpha(0.5f) };

    /// <summary>The colour straight down; the horizon's if null.</summary>
    public Color? Nadir { get; init; }

    /// <summary>The colour of the clouds; there are none while it is clear.</summary>
    public Color Clouds { get; init; } = Color.Clear;

    /// <summary>Whether it is one colour all over, which costs nothing to draw.</summary>
    public bool IsPlain => Zenith == Horizon && (Nadir ?? Horizon) == Horizon && Clouds.A == 0;

    /// <summary>One colour: for a room or a board, where no sky shows.</summary>
    public static Sky Plain(Color color) => new(color, color);
}
