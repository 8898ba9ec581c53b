namespace Prindle.Engine;

/// <summary>
/// The light of a place. Each colour multiplies a surface's own, so white leaves it as it is. Start from a preset:
/// <c>Lighting.Day with { Sun = Color.Hex(0xFFF0D8) }</c>.
/// </summary>
public sealed record Lighting
{
    // In the camera's own axes.
    static readonly Vector3 OverTheShoulder = Vector3.Normalize(new Vector3(-0.42f, 0.6f, -0.68f));

    public static Lighting Day { get; } = new();

    public static Lighting Sunset { get; } = new()
    {
        Sun = Color.Hex(0xFFE8D0),
        SkyShade = Color.Hex(0xD4B0E6),
        GroundShade = Color.Hex(0xC494C8),
        Rim = Color.Hex(0xFFC890).WithAlpha(0.6f),
    };

    public static Lighting Night { get; } = new()
    {
        Sun = Color.Hex(0x9A9CE0),
        SkyShade = Color.Hex(0x6660B4),
        GroundShade = Color.Hex(0x54489A),
        Rim = Color.Hex(0xB4C8FF).WithAlpha(0.45f),
    };

    /// <summary>On faces turned to the sun.</summary>
    public Color Sun { get; init; } = new(1.02f, 1.005f, 0.99f);

    /// <summary>On faces out of the sun that look up: a lilac with more red than green, so that greens go lilac too.
    /// </summary>
    public Color SkyShade { get; init; } = Color.Hex(0xD8C0F8);

    /// <summary>On faces out of the sun that look down.</summary>
    public Color GroundShade { get; init; } = Color.Hex(0xC8AADC);

    /// <summary>The shine along a shape's outline; its alpha is its strength.</summary>
    public Color Rim { get; init; } = Color.Hex(0xFFF4FA).WithAlpha(0.5f);

    /// <summary>A light part of the way between two, for dusk or a lamp going out.</summary>
    public static Lighting Mix(Lighting from, Lighting to, float fraction) => to with
    {
        Sun = Color.Mix(from.Sun, to.Sun, fraction),
        SkyShade = Color.Mix(from.SkyShade, to.SkyShade, fraction),
        GroundShade = Color.Mix(from.GroundShade, to.GroundShade, fraction),
        Rim = Color.Mix(from.Rim, to.Rim, fraction),
    };

    /// <summary>The sun stays above the camera's left shoulder, which flatters whatever it looks at.</summary>
    public static Vector3 TowardsSunFrom(in Viewpoint viewpoint) =>
        Vector3.Transform(OverTheShoulder, viewpoint.Rotation);
}
