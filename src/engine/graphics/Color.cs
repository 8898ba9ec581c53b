namespace Prindle.Engine;

/// <summary>A colour as the screen shows it (sRGB), each part from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>One byte a part, red lowest: the order in which the GPU reads them.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From a text written as "#RRGGBB".</summary>
    public static Color Parse(string text) => Hex(Convert.ToUInt32(text.TrimStart('#'), 16));

    public static Color Mix(Color from, Color to, float fraction)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(fraction));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color one, Color other) =>
        new(one.R * other.R, one.G * other.G, one.B * other.B, one.A * other.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Mix(this, White.WithAlpha(A), amount);

    /// <summary>Towards a deep violet, because a shade that tends to black looks dirty on pastels.</summary>
    public Color Darker(float amount) => Mix(this, new Color(R * 0.3f, G * 0.18f, B * 0.45f, A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    static uint Byte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
