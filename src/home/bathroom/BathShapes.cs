using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>The models of what is used in the bathroom.</summary>
static class BathShapes
{
    public const float StoolHeight = 0.42f, LeafWidth = 1.05f, LeafHeight = 1.4f;

    /// <summary>A smiling sponge with a pink back and a cap of foam.</summary>
    public static Shape Sponge() => Merge(
        Box(0.52f, 0.34f, 0.24f, 0.1f).Gradient(Sun.Deep, Sun, Sun.Light),
        Box(0.53f, 0.12f, 0.25f, 0.055f).Paint(Pink).At(0, -0.15f, 0),
        Sticker(Contour.Circle(0.018f, 8), Sun.Deep, -0.15f, 0.1f, -0.122f),
        Sticker(Contour.Circle(0.012f, 8), Sun.Deep, 0.16f, 0.08f, -0.122f),
        Face(0.32f).At(0, 0.02f, -0.125f),
        Cloud(0.26f).At(0.12f, 0.19f, 0));

    /// <summary>A stool with a soap dish for a seat.</summary>
    public static Shape Stool() => Merge(
        Legs(0.3f, 0.26f, StoolHeight - 0.06f, Wood, 0.045f),
        Drum(0.33f, 0.1f, Mint, on: StoolHeight - 0.1f, sides: 20),
        Torus(0.31f, 0.035f, 20, 6).Paint(White).At(0, StoolHeight, 0));

    /// <summary>A bell with a face, whose rose is at the origin and whose hose reaches out of sight.</summary>
    public static Shape Shower() => ShowerHead().Turned(24, 0, 0)
        + Tube([new(0, 0.22f, 0.1f), new(0, 0.55f, 0.2f), new(0.1f, 1.2f, 0.1f), new(0, 4, 0)], 0.04f, sides: 8)
            .Stripes(Grain.Along, 36, Lilac, White);

    /// <summary>One leaf of the toilet's door, hinged at the origin and reaching along x to one side.</summary>
    public static Shape DoorLeaf(int side) => Merge(
        Extrude(Contour.Arch(LeafWidth, LeafHeight), 0.08f, 0.025f).Gradient(Lilac, Lilac.Light),
        Extrude(Contour.Arch(LeafWidth - 0.2f, LeafHeight - 0.24f), 0.1f, 0.02f).Stripes(Grain.Y, 9, Cream, Pink.Light),
        Heart(0.3f, Pink).At(0, 0.25f, -0.06f).MirrorZ(),
        Bead(0.05f, Sun, side * 0.33f, -0.1f, -0.07f)).At(side * LeafWidth / 2, 0.2f + LeafHeight / 2, 0);

    public static Shape DoorPosts() =>
        (Cylinder(0.06f, LeafHeight, sides: 8).Stripes(Grain.Y, 8, Pink, White).Grounded()
            + Bead(0.11f, Sun, 0, LeafHeight + 0.06f))
        .At(LeafWidth + 0.05f, 0, 0).MirrorX();

    static Shape ShowerHead() => Merge(
        Lathe([new(0, -0.08f), new(0.25f, -0.08f), new(0.26f, 0.06f), new(0.17f, 0.2f), new(0, 0.25f)], sides: 20)
            .Gradient(Pink, Pink.Light).Print(Face(0.26f).At(0, 0.07f, 0)),
        Torus(0.25f, 0.045f, 20, 8).Paint(Sun).At(0, -0.09f, 0),
        Drum(0.24f, 0.04f, White, on: -0.135f, sides: 20),
        Bead(0.026f, Blue.Deep, 0, -0.13f).Ring(9, 0.17f),
        Bead(0.026f, Blue.Deep, 0, -0.13f).Ring(4, 0.07f),
        Drum(0.07f, 0.1f, Sun, on: 0.22f));
}
