/*
 * Models the tree, snowman, lantern and snow box out of simple solids, with the ground at y = 0
 * and the front towards -z, where the nose, the buttons and the tree's present sit. FestiveSet
 * passes the four public methods on as shape builders and turns the results to the player. Drift,
 * Bough and Present are the parts they are put together from.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>The four winter decorations. Each stands in its own patch of snow.</summary>
static class FestiveShapes
{
    static readonly Color Fir = Color.Hex(0x3FBF86), Shaded = Color.Hex(0xDDE6FF);

    /// <summary>
    /// The tiers have radii 1.05, 0.81 and 0.57 and start at 0.45, 1.17 and 1.89. Each is 1.15 high
    /// but only 0.72 above the last, so they overlap and hide the trunk between them.
    /// </summary>
    public static Shape Tree() => Merge(
        Drift(1.2f),
        Drum(0.2f, 0.6f, Wood.Deep),
        Many(3, tier => Bough(1.05f - tier * 0.24f).At(0, 0.45f + tier * 0.72f, 0)),
        Star(0.34f, Sun).At(0, 3.2f, 0),
        Present(0.42f, Pink, Cream).At(0.35f, 0.05f, -0.95f));

    public static Shape SnowMan() => Merge(
        Drift(0.85f),
        Ball(0.55f, 16).Gradient(Shaded, White).At(0, 0.48f, 0),
        Ball(0.4f, 16).Gradient(Shaded, White, White).Print(Face(0.5f)).At(0, 1.25f, 0),
        Cone(0.055f, 0.26f, sides: 8).Paint(Color.Hex(0xFFA24D)).Turned(-90, 0, 0).At(0, 1.26f, -0.5f),
        Torus(0.32f, 0.09f, 16, 6).Stripes(Grain.Around, 8, Coral, Cream).At(0, 0.95f, 0),
        Cone(0.3f, 0.5f, sides: 12).Gradient(Lilac.Deep, Lilac).At(0, 1.8f, 0),
        Torus(0.27f, 0.07f, 14, 6).Paint(Pink).At(0, 1.56f, 0),
        Bead(0.09f, Pink, y: 2.06f),
        Bead(0.05f, Palette.Sky, y: 0.7f, z: -0.5f),
        Bead(0.05f, Pink, y: 0.48f, z: -0.55f),
        Rod(new(0.45f, 0.7f, 0), new(0.85f, 1.08f, 0), 0.035f, sides: 5).Paint(Wood.Deep).MirrorX());

    /// <summary>
    /// The post's last point, (0.85, 3.9), is straight above the lamp's centre, (0.85, 3.25). Move
    /// both together, or the lamp hangs in the air.
    /// </summary>
    public static Shape Lantern() => Merge(
        Drift(0.9f),
        Tube([Vector3.Zero, new(0, 2, 0), new(0, 3.7f, 0), new(0.4f, 4.3f, 0), new(0.85f, 3.9f, 0)], 0.11f, steps: 6)
            .Stripes(Grain.Along, 20, Coral, White),
        Merge(
            Ellipsoid(0.7f, 0.8f, 0.7f, 12).Gradient(Sun, Cream),
            Cone(0.42f, 0.3f, sides: 10).Paint(Coral).At(0, 0.45f, 0),
            Drum(0.2f, 0.1f, Coral, on: -0.45f, sides: 8)).At(0.85f, 3.25f, 0));

    public static Shape SnowBox() => Drift(0.5f) + Present(0.5f, Lilac, White).At(0, 0.04f, 0);

    static Shape Drift(float radius) =>
        Puff(Scalloped(2 * radius, 2 * radius, 7), 0.2f, rings: 2).Paint(White).Lying();

    /// <summary>
    /// Seven beads 51 degrees apart nearly close the circle, at 357. The radius adds a turn of its
    /// own, 94.5, 72.9 and 51.3 degrees for the three tiers, so the beads don't line up in columns.
    /// </summary>
    static Shape Bough(float radius) => Cone(radius, 1.15f, round: 0.12f, sides: 14).Grounded()
        .Gradient(Fir.Deep, Fir, Mint)
        + Many(7, i => Bead(0.11f, Rainbow[i % Rainbow.Count], 0, 0.24f, -0.8f * radius)
            .Turned(0, i * 51 + radius * 90, 0));

    static Shape Present(float side, Color paper, Color ribbon)
    {
        // Slightly larger than the block, 0.51 by 0.52 for a side of 0.5, so that the ribbon
        // stands out from the paper instead of sharing its surface.
        var band = Box(side * 0.22f, side * 1.02f, side * 1.04f, 0.02f).At(0, side / 2, 0);
        var loop = Puff(Contour.Heart(side * 0.5f), side * 0.2f, rings: 2).Turned(0, 0, -68);
        return Block(side, side, side, paper)
            + Merge(band, band.Turned(0, 90, 0), loop.At(side * 0.24f, side * 1.14f, 0).MirrorX()).Paint(ribbon);
    }
}
