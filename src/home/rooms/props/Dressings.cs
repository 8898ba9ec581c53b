/*
 * Composes the dress room's furniture from primitive shapes and from the cabinet and mirror in
 * Ornaments. HatBoxes stacks HatBox and ClothesRail hangs Frock, while the other pieces stand
 * alone. Symmetrical pieces are modelled on one side and completed by MirrorX. No state is kept,
 * but many offsets depend on sizes given elsewhere in the same method.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>The boutique fittings of the dress room.</summary>
static class Dressings
{
    /// <summary>A low round stage whose top is the ground that the pet stands on.</summary>
    public static Shape Stage() => Merge(
        Cylinder(1.35f, 0.3f, 0.05f, 32).Paint(Sun).At(0, -0.16f, 0),
        Sticker(Contour.Circle(1.22f, 32), Pink.Deep).Lying().At(0, -0.006f, 0),
        Sticker(Contour.Star(1.1f, 10, 0.75f), Pink.Light).Lying());

    /// <summary>A tall glass in an arch of light bulbs.</summary>
    public static Shape StarMirror()
    {
        // Nine bulbs are 180 / 8 = 22.5 degrees apart, with one at both ends of the half circle,
        // so the count must stay above one. Spring is where the frame's curve begins: 3.55 high
        // less its radius of 1.3. The upright rows end at 1.79, one step of 0.46 below it, and so
        // carry on the arch's spacing.
        const int Bulbs = 9;
        const float Radius = 1.15f, Spring = 2.25f;
        return Merge(
            Extrude(Contour.Arch(2.6f, 3.55f, 14), 0.14f).Gradient(Sun.Deep, Sun).Grounded(),
            Ornaments.Mirror(Contour.Arch(2, 3.1f, 14), White).At(0, 1.7f, -0.09f),
            Many(Bulbs, i => Bead(0.1f, White, Radius, 0, -0.1f).Turned(0, 0, i * 180f / (Bulbs - 1))).At(0, Spring, 0),
            Bead(0.1f, White, Radius, 1.1f, -0.1f).Repeat(4, 0, 0.46f, 0).MirrorX(),
            Star(0.34f, Pink).At(0, 3.68f, -0.15f));
    }

    /// <summary>Velvet drapes at both sides under a scalloped pelmet, as wide as the room.</summary>
    public static Shape Drapes() => Merge(
        Windows.Curtain(1.5f, 4.9f, Lilac.Deep).At(-Interior.HalfWidth, 4.9f, 0).MirrorX(),
        Cushion(Contour.Oval(1.1f, 1.1f, 12), 0.3f, Pink.Deep).Repeat(8, 0.9f, 0, 0).At(0, 4.9f, -0.2f),
        Bead(0.08f, Sun, 0, 4.28f, -0.2f).Repeat(8, 0.9f, 0, 0));

    /// <summary>
    /// The rail is drawn from the left foot to the middle and mirrored. The frocks take colours 3,
    /// 0 and 4; without the whole-number i / 2 the third would repeat the first.
    /// </summary>
    public static Shape ClothesRail() => Merge(
        Tube([new(-0.6f, 0, 0), new(-0.6f, 1.5f, 0), new(-0.5f, 1.8f, 0), new(0, 1.84f, 0)], 0.04f, sides: 6).Paint(Sun)
            .MirrorX(),
        Drum(0.2f, 0.07f, Sun, sides: 9).At(0.6f, 0, 0).MirrorX(),
        Many(3, i => Frock(Rainbow[(3 + i * 3 + i / 2) % 6]).Turned(0, -25, 0).At((i - 1) * 0.36f, 1.8f, -0.06f * i)));

    /// <summary>A chest of drawers with hat boxes on it.</summary>
    public static Shape HatBoxes() => Merge(
        Ornaments.Cabinet(1.2f, 1.05f, Blue, columns: 1, rows: 3),
        HatBox(0.4f, Pink.Deep).At(0, 1.05f, 0),
        HatBox(0.3f, Mint).At(0.04f, 1.43f, 0),
        HatBox(0.2f, Sun).At(-0.02f, 1.72f, 0));

    /// <summary>
    /// The lid ends at 0.74 + 0.22 = 0.96 of the radius, and HatBoxes stacks by that: 1.05 + 0.96 *
    /// 0.4 is about 1.43. A new radius means moving the boxes above.
    /// </summary>
    static Shape HatBox(float radius, Color colour) =>
        Cylinder(radius, radius * 0.8f, 0.02f, 12).Stripes(Grain.Around, 12, colour, White).Grounded()
        + Drum(radius * 1.07f, radius * 0.22f, colour, on: radius * 0.74f);

    /// <summary>
    /// The origin is the hanger's ring and the cloth hangs below it, so a frock is placed at the
    /// rail's height.
    /// </summary>
    static Shape Frock(Color colour) => Merge(
        Torus(0.05f, 0.012f, 8, 4).Turned(90, 0, 0).Paint(Wood),
        Lathe([new(0, -1.05f), new(0.36f, -1.02f), new(0.28f, -0.72f), new(0.12f, -0.45f), new(0.16f, -0.22f),
            new(0, -0.1f)], sides: 10)
            .Paint(colour).PaintWhere(p => p.Y + 0.92f, White).Scaled(1, 1, 0.5f),
        Bead(0.09f, colour.Light, 0.18f, -0.22f).MirrorX(),
        Sticker(Contour.Heart(0.14f), White, 0, -0.45f, -0.1f));
}
