/*
 * Builds tables whose heights are worked out from one number, Height, so that they follow the
 * kitchen's table top. Top lays an outline down as a slab with its upper face at Height, and its
 * callers then shift it. Flat decorations lie a little apart in y, because faces at the same
 * height would flicker through each other.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Low tables whose tops all cover the place where the kitchen lays out its food.</summary>
static class Tables
{
    static readonly float Height = KitchenSet.TableTop.Y;

    public static Shape TeaTime(Color main, Color trim) => Merge(
        Legs(1.9f, 0.5f, Height - 0.1f, Wood, 0.08f),
        Block(2.4f, 0.12f, 0.86f, main, on: Height - 0.125f, round: 0.04f),
        Tiles(12, 4, 0.19f, trim, main.Light).At(0, Height, 0),
        Sticker(Contour.Circle(0.1f, 12), trim, 0, Height - 0.12f, -0.425f).Repeat(12, 0.195f, 0, 0));

    /// <summary>
    /// Repeat sets the biscuits 0.07 above and below, and the move of -0.07 brings the upper one
    /// back to Height. The filling overlaps both by 0.01.
    /// </summary>
    public static Shape Biscuit(Color main, Color trim) => Merge(
        Cylinder(0.1f, Height - 0.1f, sides: 8).Stripes(Grain.Y, 4, trim, White).Grounded().At(0.85f, 0, 0.22f)
            .MirrorX().MirrorZ(),
        Top(Scalloped(2.7f, 1.1f, waves: 14, notch: 0.07f), 0.08f, main).Repeat(2, 0, 0.14f, 0).At(0, -0.07f, 0),
        Top(Contour.Oval(2.5f, 0.98f, 24), 0.08f, trim).At(0, -0.07f, 0),
        Sticker(Contour.Circle(0.03f, 6), main.Edge).Lying().Repeat(9, 0.24f, 0, 0).Repeat(3, 0, 0, 0.24f)
            .At(0, Height + Leaf / 2, 0));

    /// <summary>
    /// The dots' swing in z narrows from 0.3 in the middle to 0.15 at x = -1 and 1, which keeps
    /// them on the oval top.
    /// </summary>
    public static Shape Toadstool(Color main, Color trim) => Merge(
        Cone(0.26f, Height - 0.1f, 0.17f, sides: 10).Paint(trim).Grounded().At(0.6f, 0, -0.1f).MirrorX(),
        Cone(1.35f, 0.2f, 1.24f, 0.06f, 28).Paint(main).Scaled(1, 1, 0.42f).At(0, Height - 0.1f, 0),
        Many(11, i => Sticker(Contour.Circle(0.06f + 0.02f * (i % 3), 10), trim).Lying()
            .At((i - 5) * 0.2f, Height + Leaf / 2, (0.3f - 0.006f * (i - 5) * (i - 5)) * MathF.Cos(i * 2.2f))));

    public static Shape Melon(Color main, Color trim) => Merge(
        Legs(1.5f, 0.3f, Height - 0.1f, trim.Deep, 0.09f),
        Top(Slice(1), 0.16f, trim).At(0, -Leaf, 0),
        Sticker(Slice(0.94f), White).Lying().At(0, Height - Leaf / 2, 0),
        Sticker(Slice(0.89f), main).Lying().At(0, Height, 0),
        Many(7, i => Sticker(Contour.Drop(0.06f, 0.1f, 8), Ink).Lying()
            .At((i - 3) * 0.27f, Height + Leaf / 2, i % 2 * 0.3f - 0.2f)));

    /// <summary>
    /// The depth shrinks by the square because the slice is shallower than it is wide: at 0.94 the
    /// straight edge draws in by 0.05, not 0.025, for a more even rind.
    /// </summary>
    static Contour Slice(float scale) => Contour.Polygon(
        [new(-1.35f, 0.42f), new(1.35f, 0.42f), new(1.15f, -0.3f), new(0.45f, -0.56f), new(-0.45f, -0.56f),
            new(-1.15f, -0.3f)],
        0.25f).Scaled(scale, scale * scale);

    static Shape Top(Contour edge, float thickness, Color colour) =>
        Extrude(edge, thickness, thickness / 4).Paint(colour).Lying().At(0, Height - thickness / 2, 0);
}
