namespace Prindle.MiniGames.Game2048;

/// <summary>A sweet with a number on it. Each power of two has a colour of its own.</summary>
public sealed class Tile : Picture
{
    public const float Side = 94;

    static readonly ArtSprite Face = Art.Get("2048/tray#tile");

    // From 2 up to 131072, the largest that sixteen cells can make.
    static readonly Color[] Colours =
    [
        .. new uint[]
        {
            0xFFB3D4, 0xFFC08A, 0xFFD45E, 0x7FE3B8, 0x7CCBFF, 0xB79CFF, 0xFF7A6B, 0xF56FB0, 0x4FC9C4,
            0x6F93F5, 0xFFB22E, 0xC46BF0, 0x5CC970, 0xE8506E, 0x3FA9DB, 0x8A63E0, 0xD98B45,
        }.Select(Color.Hex),
    ];

    readonly Label number = Kit.Title("Value", "", 48);

    public Tile(Cell cell) : base($"{cell.X}_{cell.Y}")
    {
        Size = new Vector2(Side);
        Add(number.Stretched(new Insets(11, 4, 11, 10)));
    }

    public void setValue(int value)
    {
        int power = int.Log2(value);
        var colour = Colours[(power - 1) % Colours.Length];
        (Sprite, number.Text) = (Face.In(colour), $"{value}");
        number.Style = Lettering.Outlined(number.Style.Size, colour) with { Wraps = false };
    }
}
