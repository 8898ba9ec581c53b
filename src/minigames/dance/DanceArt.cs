namespace SnorbleDance;

/// <summary>The dance game's sheet of pictures.</summary>
public static class DanceArt
{
    /// <summary>Behind whatever must stand out from the busy stage.</summary>
    public static readonly Color Shade = Color.Hex(0x3A2A86).WithAlpha(0.86f);

    public static ArtSprite Drum => Named("drum");

    public static ArtSprite Named(string name) => Art.Get($"dance/sprites#{name}");
}
