/*
 * Builds the lamps about the origin, which is the point where a shade hangs, not the floor. Each
 * public method but Flex gives a whole lamp in two colours, with the glowing parts in Bulb. Flex
 * is the cord on its own and begins at 0.35, so a lamp has to reach up to about that height or a
 * gap will show beneath the cord.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Lamps that hang from the ceiling, with their shades about the origin. The flex is the room's own.</summary>
static class Lamps
{
    static readonly Color Bulb = Color.Hex(0xFFF3B0);

    /// <summary>
    /// The dome is open below, so it is made two-sided for its inside to be seen. The fringe has
    /// the dome's own radius of 0.45.
    /// </summary>
    public static Shape Bell(Color main, Color trim) => Merge(
        Dome(0.45f, 0.46f).Stripes(Grain.Around, 8, main, main.Light).TwoSided().At(0, -0.1f, 0),
        Bead(0.055f, trim, 0, -0.12f).Ring(14, 0.45f),
        Bead(0.09f, trim, 0, 0.38f),
        Bead(0.17f, Bulb, 0, -0.14f));

    public static Shape Tulip(Color main, Color trim) => Merge(
        Cushion(Contour.Oval(0.42f, 0.66f, 10), 0.12f, main).Turned(-24, 0, 0).Ring(6, 0.22f),
        Cushion(Contour.Oval(0.2f, 0.4f, 8), 0.06f, trim).Turned(-62, 0, 0).Ring(5, 0.16f).At(0, 0.34f, 0),
        Bead(0.18f, Bulb, 0, -0.26f));

    public static Shape Mobile(Color main, Color trim) => Cloud(1).Paint(main).At(0, 0.22f, 0) + Many(3, i =>
    {
        // The outer stars hang 0.3 down and the middle one 0.48.
        float drop = 0.3f + i % 2 * 0.18f;
        return (Rod(Vector3.Zero, new(0, -drop, 0), 0.01f, sides: 4) + Star(0.13f, trim).At(0, -drop, 0))
            .At((i - 1) * 0.3f, 0.1f, 0);
    });

    /// <summary>
    /// One arm is drawn reaching out to z = 0.48 with its cup and candle, and Ring then needs only
    /// the count, since the arm already stands off the axis.
    /// </summary>
    public static Shape Chandelier(Color main, Color trim) => Merge(
        Rod(new(0, -0.2f, 0), new(0, 0.36f, 0), 0.09f, 0.04f).Paint(main),
        Cushion(Contour.Drop(0.16f, 0.24f, 10), 0.14f, trim).At(0, -0.4f, 0),
        Merge(
            Tube([new(0, -0.1f, 0), new(0, -0.24f, 0.25f), new(0, -0.08f, 0.48f)], 0.028f, sides: 5).Paint(main),
            Dome(0.1f, 0.08f, 8).Turned(180, 0, 0).Paint(trim).At(0, 0, 0.48f),
            Ellipsoid(0.14f, 0.24f, 0.14f, 7).Paint(Bulb).At(0, 0.09f, 0.48f)).Ring(5));

    public static Shape Flex() => Rod(new(0, 0.35f, 0), new(0, Interior.Height, 0), 0.018f, sides: 5);
}
