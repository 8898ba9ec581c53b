/*
 * Models the floor pieces of the nook by merging painted primitives. Private methods each shape
 * one piece about its own origin, and the public ones turn, scale and move the pieces into place
 * for StoryNook to make fixtures of. Chained calls apply in order, so a piece is turned where it
 * was made and only then moved; the other way round it would swing about the pet. Fronts face -Z,
 * towards the camera.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Chat;

/// <summary>What stands and lies on the nook's floor, round the pet at the origin.</summary>
static class NookProps
{
    static readonly Color Fur = Color.Hex(0xE8A870), Muzzle = Color.Hex(0xFFE6C8);
    /// <summary>
    /// Rug takes these by index, from the widest ring inwards, so there must be at least four.
    /// </summary>
    static readonly Color[] RugColours = [Palette.Lilac.Light, Palette.Sky.Light, Palette.Cream, Palette.Mint.Light];

    /// <summary>The middle of the toadstool lamp's rim.</summary>
    static Vector3 Lamp => new(1.65f, 1.5f, 2.1f);

    /// <summary>
    /// Drawn upright, then laid down by the quarter turn, which makes -Z point up. The rings, of
    /// radius 2, 1.72, 1.44 and 1.16, so rise in steps of 0.006 above the flower, and the topmost
    /// lies at -0.011: over the floor at -0.05, and just under the level 0 on which the toys stand.
    /// </summary>
    public static Shape Rug() => Merge(
        Flat(Contour.Flower(2.25f, petals: 18, notch: 0.06f)).Paint(Palette.Cream),
        Many(4, i => Flat(Contour.Circle(2 - i * 0.28f, 40)).Paint(RugColours[i]).At(0, 0, -0.006f * (i + 1))))
        .Turned(90, 0, 0).At(0, -0.035f, 0);

    public static Shape Furniture() => Merge(
        Bookcase().Turned(0, -12, 0).At(-1.6f, 0, 2.35f),
        LampTable().At(Lamp with { Y = 0 }),
        Puff(Contour.Heart(1.05f), 0.42f).Gradient(Palette.Coral, Palette.Pink.Light).Turned(22, 14, -8).Grounded()
            .At(1.45f, 0, 1.4f));

    /// <summary>
    /// Apart from Furniture because it glows and needs its own material; Lamp keeps it above its
    /// stem.
    /// </summary>
    public static Shape LampShade() => Dome(0.52f, 0.48f, 24).Gradient(Palette.Coral.Light, Palette.Coral)
        .Spots(10, 0.075f, Palette.Cream).At(Lamp);

    /// <summary>
    /// The two books, 0.12 thick, have their middles at 0.06 and 0.18, so the pile ends at 0.24,
    /// which is where the cocoa stands.
    /// </summary>
    public static Shape Toys() => Merge(
        Teddy().Scaled(0.75f).Turned(0, 24, 0).At(1.12f, 0, 0.55f),
        Many(2, i => Book(0.52f - i * 0.05f, 0.12f, Palette.Rainbow[5 - i]).Turned(0, i * 22 - 10, 0)
            .At(0, 0.06f + i * 0.12f, 0)).At(-0.82f, 0, -0.3f),
        Cocoa().Scaled(0.85f).At(-0.82f, 0.24f, -0.3f));

    static Shape Bookcase() => Merge(
        Flat(Contour.Arch(1.3f, 2.1f)).Grounded().Gradient(Palette.Mint.Deep, Palette.Mint).At(0, 0, 0.22f),
        Tube(Contour.Arch(1.3f, 2.1f).ToPath(), 0.06f, sides: 6, steps: 44).Scaled(1, 1, 3.5f).Grounded()
            .Paint(Palette.Cream),
        Box(1.26f, 0.07f, 0.46f, 0.02f).Paint(Palette.Cream).Repeat(2, 0, 0.66f, 0).At(0, 1.05f, 0),
        Shelf(0).At(0, 0.12f, 0),
        Shelf(3).At(0, 0.76f, 0),
        Motifs.Star(0.24f, Palette.Sun).At(0.2f, 1.63f, -0.05f),
        Ball(0.17f, 10).Stripes(Grain.Y, 3, Palette.Sky, Color.White).At(-0.26f, 1.58f, -0.05f));

    static Shape Shelf(int firstColour) => Many(6, i =>
    {
        // The remainder runs 0, 2, 1, so the heights go 0.38, 0.50, 0.44 and repeat. Both callers
        // pass a multiple of 3, which shifts the colours alone.
        float height = 0.38f + (i * 5 + firstColour) % 3 * 0.06f;
        var colour = Palette.Rainbow[(i + firstColour) % 6];
        return (Box(0.16f, height, 0.32f, 0.009f).Paint(colour)
            + Flat(Contour.Oval(0.09f, 0.13f, 8)).Paint(Palette.Cream).At(0, 0.06f, -0.165f))
            .At((i - 2.5f) * 0.175f, height / 2, 0);
    });

    static Shape LampTable() => Merge(
        Cylinder(0.52f, 0.12f, sides: 16).Paint(Palette.Sky.Light).At(0, 0.95f, 0),
        Rod(new(0, 0, 0.42f), new(0, 0.92f, 0.28f), 0.045f, 0.065f, sides: 6).Paint(Palette.Cream).Ring(3),
        Rod(new(0, 1.12f, 0), new(0, 1.55f, 0), 0.2f, 0.13f, sides: 12).Gradient(Palette.Cream, Palette.Sun));

    /// <summary>
    /// Centred on its own origin, so a caller lifts it by half its thickness. The pages reach 0.35
    /// of the thickness either way and the covers begin at 0.28, so no gap shows between them.
    /// </summary>
    static Shape Book(float width, float thickness, Color colour) =>
        Box(width, thickness * 0.22f, 0.42f).Paint(colour).Repeat(2, 0, thickness * 0.78f, 0)
        + Box(width - 0.04f, thickness * 0.7f, 0.38f, 0.01f).Paint(Palette.Cream)
        + Box(0.05f, thickness, 0.42f, 0.008f).Paint(colour).At(width / 2 - 0.02f, 0, 0);

    static Shape Cocoa() => Merge(
        Cylinder(0.13f, 0.24f, sides: 10).Stripes(Grain.Y, 3, Palette.Pink, Palette.Cream).At(0, 0.12f, 0),
        Torus(0.07f, 0.022f, 10, 4).Turned(90, 0, 0).Paint(Palette.Pink).At(0.15f, 0.12f, 0),
        Many(3, i => Ball(0.105f - i * 0.03f, 8).Scaled(1, 0.65f, 1).At(0, 0.25f + i * 0.05f, 0)),
        Ball(0.028f, 6).Paint(Palette.Coral).At(0, 0.39f, 0));

    /// <summary>
    /// The last group is modelled on the +X side and mirrored; what lies on the middle line stays
    /// out of it, or it would be drawn twice.
    /// </summary>
    static Shape Teddy() => Merge(
        Ellipsoid(0.5f, 0.56f, 0.46f, 12).Paint(Fur).Blush(new(0, 0, -0.25f), 0.24f, Muzzle).At(0, 0.28f, 0),
        Ellipsoid(0.54f, 0.46f, 0.46f, 18).Paint(Fur).At(0, 0.72f, -0.02f),
        Ellipsoid(0.22f, 0.16f, 0.14f, 8).Paint(Muzzle).At(0, 0.66f, -0.22f),
        Ellipsoid(0.07f, 0.05f, 0.05f, 6).Paint(Palette.Ink).At(0, 0.69f, -0.29f),
        Merge(
            Ball(0.026f, 6).Paint(Palette.Ink).At(0.11f, 0.77f, -0.22f),
            Ellipsoid(0.19f, 0.19f, 0.1f, 8).Paint(Fur).Blush(new(0, 0, -0.06f), 0.08f, Palette.Pink)
                .At(0.2f, 0.92f, 0),
            Rod(new(0.2f, 0.44f, -0.02f), new(0.31f, 0.26f, -0.12f), 0.08f).Paint(Fur),
            Rod(new(0.13f, 0.1f, -0.08f), new(0.22f, 0.1f, -0.3f), 0.1f).Paint(Fur),
            Ellipsoid(0.14f, 0.11f, 0.06f, 6).Paint(Palette.Sky).At(0.07f, 0.5f, -0.2f)).MirrorX());
}
