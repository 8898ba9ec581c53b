/*
 * Builds the kitchen's fittings, from the worktop down to the fruit. Counter joins a cabinet,
 * Cooker, Teapot and FruitBowl into one shape, with the loose things grouped at worktop level; the
 * other public methods make separate pieces. Small parts are modelled standing on y = 0, so that
 * their caller only has to lift them. Fronts face -z.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>What is built into the kitchen.</summary>
static class KitchenFittings
{
    /// <summary>
    /// Shared by the cupboards, the cooker and the group of things on top, which move together when
    /// it changes. The cooker's door, handle and knobs have heights of their own and stay put.
    /// </summary>
    const float WorktopHeight = 1.2f;

    /// <summary>Cupboards with a sink, and a cooker at their right end, about 3.6 wide in all.</summary>
    public static Shape Counter() => Merge(
        Ornaments.Cabinet(2.4f, WorktopHeight, Mint.Deep, columns: 3, rows: 1).At(-0.6f, 0, 0),
        Cooker().At(1.2f, 0, 0),
        Merge(
            Tube([new(0, 0, 0.25f), new(0, 0.36f, 0.2f), new(0, 0.42f, 0), new(0, 0.3f, -0.1f)], 0.04f, sides: 6)
                .Paint(Sun).At(-0.9f, 0, 0),
            Sticker(Contour.Rectangle(0.8f, 0.5f, 0.12f), Blue).Lying().At(-0.9f, Leaf, -0.05f),
            FruitBowl().At(0.15f, 0, -0.05f),
            Teapot().At(1.2f, 0.03f, -0.1f)).At(0, WorktopHeight, 0));

    /// <summary>
    /// The shelf's upper face is y = 0, so the jars need no lift. Their heights run 0.3, 0.37, 0.3.
    /// </summary>
    public static Shape Larder() => Ornaments.Shelf(1.2f, Wood)
        + Many(3, i => Ornaments.Jar(Rainbow[i * 2 % 5], 0.3f + 0.07f * (i % 2)).At((i - 1) * 0.36f, 0, 0));

    /// <summary>A rail with a pan, a ladle and a mitten on it.</summary>
    public static Shape Utensils() => Merge(
        Rod(new(-0.55f, 0, 0), new(0.55f, 0, 0), 0.025f, sides: 5).Paint(Wood),
        Rod(new(0, 0, -0.03f), new(0, -0.25f, -0.03f), 0.025f, sides: 5).Paint(Lilac).Repeat(3, 0.36f, 0, 0),
        Cylinder(0.18f, 0.07f, sides: 12).Turned(90, 0, 0).Paint(Coral).At(-0.36f, -0.38f, -0.04f),
        Ellipsoid(0.15f, 0.22f, 0.06f, 8).Paint(Sun).At(0, -0.33f, -0.04f),
        Heart(0.28f, Pink).At(0.36f, -0.32f, -0.04f));

    /// <summary>
    /// A carrot is built upright from its lower end, then leaned by 22 degrees and spun to 30, 120,
    /// 210 or 300, and only then lifted. Lifting it first would swing it out of the basket.
    /// </summary>
    public static Shape CarrotBasket() => Merge(
        Cone(0.3f, 0.42f, 0.4f, sides: 12).Stripes(Grain.Y, 4, Wood, Wood.Deep).Grounded(),
        Many(4, i => (Rod(Vector3.Zero, new(0, 0.36f, 0), 0.04f, 0.085f, 7).Paint(Color.Hex(0xFF9A4D))
                + Ellipsoid(0.08f, 0.3f, 0.08f, 5).Paint(Green).At(0, 0.15f, 0).Turned(22, 0, 0).Ring(3)
                    .At(0, 0.42f, 0))
            .Turned(22, i * 90 + 30, 0).At(0, 0.25f, 0)));

    /// <summary>
    /// Front parts are layered towards -z: the body ends at -0.43, the door at -0.47, and the
    /// window lies at -0.48. The hotplate starts 0.01 inside the top and ends 0.04 above it, which
    /// is why Counter raises the teapot by 0.03.
    /// </summary>
    static Shape Cooker() => Merge(
        Block(1.1f, WorktopHeight, 0.86f, Coral.Light, round: 0.1f),
        Box(0.84f, 0.62f, 0.08f, 0.04f).Paint(Cream).At(0, 0.5f, -0.43f),
        Flat(Contour.Rectangle(0.62f, 0.34f, 0.08f)).Gradient(Coral, Sun).At(0, 0.46f, -0.48f),
        Rod(new(-0.25f, 0.73f, -0.5f), new(0.25f, 0.73f, -0.5f), 0.025f, sides: 5).Paint(Lilac),
        Bead(0.06f, White, 0, 1, -0.43f).Repeat(4, 0.22f, 0, 0),
        Drum(0.26f, 0.05f, Lilac.Deep, on: WorktopHeight - 0.01f).At(0, 0, -0.1f));

    /// <summary>
    /// The spout starts at x = -0.2, inside the body's radius of 0.24, and the handle's ring is
    /// partly buried too, so both join without a gap.
    /// </summary>
    static Shape Teapot() => Merge(
        Ellipsoid(0.48f, 0.4f, 0.48f, 12).Paint(Blue).Spots(8, 0.04f, White).Grounded(),
        Bead(0.05f, Sun, 0, 0.43f),
        Tube([new(-0.2f, 0.16f, 0), new(-0.3f, 0.22f, 0), new(-0.36f, 0.35f, 0)], 0.06f, 0.03f, 6).Paint(Blue),
        Torus(0.1f, 0.028f, 10, 5).Turned(90, 0, 0).Paint(Sun).At(0.27f, 0.23f, 0));

    /// <summary>
    /// The dome is turned upside down, which puts it below the ground, and is then raised by its
    /// own height of 0.2.
    /// </summary>
    static Shape FruitBowl() =>
        Dome(0.3f, 0.2f, 12).Turned(180, 0, 0).Paint(Lilac).At(0, 0.2f, 0)
        + Many(3, i => Bead(0.125f, Rainbow[i + 1], 0, 0.24f, 0.13f).Turned(0, i * 120 + 60, 0));
}
