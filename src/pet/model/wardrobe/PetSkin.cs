namespace Prindle.Pet;

/// <summary>The colours, markings and wings of a pet.</summary>
/// <param name="Path">What it is saved as, such as "Skin/Skin_1". No two skins share one.</param>
/// <param name="Name">What a shop calls it.</param>
/// <param name="Coat">The colour of most of the body.</param>
public sealed record PetSkin(string Path, string Name, Color Coat)
{
    public Color Muzzle { get; init; } = Color.Hex(0xFFE0EA);

    public Color Bib { get; init; } = Coat.Lighter(0.5f);

    public Color Blush { get; init; } = Color.Hex(0xFFA9CB);

    public Color Hooves { get; init; } = Palette.Lilac;

    public Color Horn { get; init; } = Palette.Sun;

    /// <summary>The colours of the locks of mane and tail, in turn.</summary>
    public IReadOnlyList<Color> Hair { get; init; } = Palette.Rainbow;

    /// <summary>Gives the coloured body back with its markings on.</summary>
    public Func<Shape, PetBody, Shape>? Markings { get; init; }

    /// <summary>Makes the right wing: spread along +x from the origin, flat to the front.</summary>
    public Func<Shape>? Wing { get; init; }
}
