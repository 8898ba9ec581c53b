/*
 * Builds television sets that face -Z, with the same Picture on their fronts. A set places Picture
 * about 0.01 before its front face, and Picture brings its rainbow, sun and smile forward by one
 * more Leaf at a time, so those offsets decide what covers what. Parts that belong together are
 * joined in brackets before they are turned or mirrored as one.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Television sets about 1.4 wide, each on a stand of its own.</summary>
static class Televisions
{
    /// <summary>
    /// The screen sits 0.11 left of the middle to leave room for the knobs at x = 0.46.
    /// </summary>
    public static Shape Retro(Color main, Color trim) => Merge(
        Ornaments.Cabinet(1.4f, 0.65f, trim, columns: 2, rows: 1),
        Block(1.25f, 0.95f, 0.6f, main, on: 0.65f, round: 0.18f),
        Picture(Contour.Rectangle(0.8f, 0.62f, 0.14f)).At(-0.11f, 1.13f, -0.31f),
        Bead(0.06f, White, 0.46f, 1.15f, -0.29f).Repeat(2, 0, 0.24f, 0),
        Aerial(Coral).At(0, 1.58f, 0));

    /// <summary>
    /// The inner ear at -0.125 lies just before its cushion, which is 0.24 thick. From 0.95, one
    /// whisker falls to 0.88 and the other rises to 1.06.
    /// </summary>
    public static Shape Kitten(Color main, Color trim) => Merge(
        Legs(0.8f, 0.4f, 0.6f, trim, 0.1f),
        Block(1.4f, 1.1f, 0.6f, main, on: 0.5f, round: 0.28f),
        Picture(Contour.Oval(1, 0.72f)).At(0, 1.05f, -0.31f),
        (Cushion(Contour.Regular(3, 0.36f, 0.1f), 0.24f, main)
            + Sticker(Contour.Regular(3, 0.17f, 0.04f), trim, z: -0.125f))
            .Turned(0, 0, -18).At(0.44f, 1.68f, 0).MirrorX(),
        Many(2, i => Rod(new(0.58f, 0.95f, -0.3f), new(0.88f, 0.88f + i * 0.18f, -0.3f), 0.018f, sides: 4)).MirrorX(),
        Tube([new(0.5f, 0.6f, 0.2f), new(0.85f, 0.5f, 0.2f), new(0.95f, 0.75f, 0.2f)], 0.07f, sides: 6).Paint(trim));

    /// <summary>
    /// The leaf is moved out before it is turned, so that it swings about the stem and not about
    /// its own middle; the last move lifts the pair.
    /// </summary>
    public static Shape Daisy(Color main, Color trim) => Merge(
        Ornaments.Pot(0.36f, trim),
        Rod(new(0, 0.4f, 0), new(0, 1, 0), 0.07f).Paint(Green),
        Cushion(Contour.Oval(0.5f, 0.22f, 10), 0.08f, Green).At(0.28f, 0, 0).Turned(0, 0, 20).MirrorX().At(0, 0.6f, 0),
        Extrude(Contour.Flower(0.76f, 8, 0.26f), 0.22f).Gradient(main, main.Light).At(0, 1.5f, 0),
        Picture(Contour.Circle(0.45f)).At(0, 1.5f, -0.12f));

    public static Shape Robot(Color main, Color trim) => Merge(
        Block(0.34f, 0.2f, 0.5f, trim).At(0.25f, 0, 0).MirrorX(),
        Block(0.8f, 0.65f, 0.55f, main, on: 0.18f),
        Many(3, i => Bead(0.06f, Rainbow[i + 1], (i - 1) * 0.2f, 0.52f, -0.27f)),
        Tube([new(0.4f, 0.65f, 0), new(0.65f, 0.55f, -0.05f), new(0.72f, 0.3f, -0.1f)], 0.07f, 0.1f, 6).Paint(trim)
            .MirrorX(),
        Block(1.3f, 0.9f, 0.55f, main, on: 0.86f, round: 0.12f),
        Picture(Contour.Rectangle(1, 0.62f, 0.08f)).At(0, 1.31f, -0.285f),
        Bead(0.16f, trim, 0.66f, 1.3f).MirrorX(),
        Rod(new(0, 1.7f, 0), new(0, 2, 0), 0.025f, sides: 5).Paint(trim),
        Star(0.16f, Sun).At(0, 2.08f, 0));

    /// <summary>The programme that is always on: a smiling sun under a rainbow.</summary>
    static Shape Picture(Contour screen) => Merge(
        Flat(screen).Gradient(Blue.Light, Blue.Deep),
        Piping(screen, 0.035f, Cream),
        Bow(0.34f, 0.03f, 10).At(0, -0.14f, -Leaf),
        Sticker(Contour.Circle(0.13f, 12), Sun, 0, -0.12f, -2 * Leaf),
        Face(0.2f).At(0, -0.12f, -3 * Leaf));

    /// <summary>
    /// The arms meet at the origin, so the caller's At places their foot; Retro sinks it 0.02 into
    /// the set's top at 1.6.
    /// </summary>
    static Shape Aerial(Color tips) =>
        (Rod(Vector3.Zero, new(0.28f, 0.4f, 0), 0.02f, sides: 5).Paint(Lilac) + Bead(0.06f, tips, 0.28f, 0.42f))
            .MirrorX();
}
