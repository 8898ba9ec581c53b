namespace Prindle.App;

/// <summary>The shades that make one colour look like a glossy sweet. They deepen without turning grey.</summary>
public static class Shades
{
    const float YellowWarming = 0.22f;

    extension(Color colour)
    {
        public Color Light => colour.Lighter(0.4f);

        public Color Deep => Saturate(colour, power: 1.45f, brightness: 0.98f);

        /// <summary>Dark enough to set white letters off.</summary>
        public Color Edge => Saturate(colour, power: 1.85f, brightness: 0.8f);
    }

    /// <summary>The picture with its placeholders "light", "main", "deep" and "edge" in shades of a colour.</summary>
    public static ArtSprite In(this ArtSprite sprite, Color colour) =>
        sprite.With("light", colour.Light).With("main", colour).With("deep", colour.Deep).With("edge", colour.Edge);

    static Color Saturate(Color colour, float power, float brightness)
    {
        // Yellow is turned towards orange as it deepens, or it would go the colour of mustard.
        float warming = Math.Max(0, Math.Min(colour.R, colour.G) - colour.B) * (power - 1) * YellowWarming;
        return new Color(
            Math.Min(1, MathF.Pow(colour.R, power) * brightness * (1 + warming)),
            MathF.Pow(colour.G, power) * brightness * (1 - warming),
            MathF.Pow(colour.B, power) * brightness,
            colour.A);
    }
}
