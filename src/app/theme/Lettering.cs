namespace Prindle.App;

/// <summary>The game's two ways of writing, for labels and for text in the world.</summary>
public static class Lettering
{
    /// <summary>Ink, for reading on cream or white.</summary>
    public static TextStyle Plain(float size) => new(size, Palette.Ink);

    /// <summary>White with an edge of a colour's darkest shade (or of ink), which reads on anything.</summary>
    public static TextStyle Outlined(float size, Color? colour = null)
    {
        var edge = colour?.Edge ?? Palette.Ink;
        return new(size, Color.White) { Weight = 0.016f, Outline = edge, OutlineWidth = 0.085f, Shadow = edge };
    }
}
