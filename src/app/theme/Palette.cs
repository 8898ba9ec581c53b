namespace Prindle.App;

/// <summary>The colours of the toy box. Text and outlines are ink; shadows are lilac, never grey.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF6EC);
    public static readonly Color Pink = Color.Hex(0xFF8FC0);
    public static readonly Color Lilac = Color.Hex(0xB79CFF);
    public static readonly Color Sky = Color.Hex(0x7CCBFF);
    public static readonly Color Mint = Color.Hex(0x7FE3B8);
    public static readonly Color Sun = Color.Hex(0xFFD45E);
    public static readonly Color Coral = Color.Hex(0xFF7A6B);
    public static readonly Color Ink = Color.Hex(0x4A3A6B);

    public static readonly IReadOnlyList<Color> Rainbow = [Pink, Coral, Sun, Mint, Sky, Lilac];
}
