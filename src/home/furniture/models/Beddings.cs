/*
 * Builds the bedclothes in the bed's own coordinates, so that a bedding and a bed shown at the
 * same place fit without further adjustment. Each public method lays its decoration over the
 * shared Quilt and adds pillows through Propped; Starry and Frilly scatter a motif with Printed.
 * Heights and edges derive from the constants of Beds, so a change there moves the bedding too.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>A quilt and its pillows, made up on the mattress of <see cref="Beds"/>.</summary>
static class Beddings
{
    /// <summary>The height of the quilt, on which the pet sleeps.</summary>
    public const float Top = Beds.MattressTop + 0.08f;

    /// <summary>
    /// Foot is -1.16, which is 0.06 beyond the mattress, and the quilt runs from there to z = 0.44,
    /// leaving the head end to the pillows.
    /// </summary>
    const float QuiltLength = 1.6f, Foot = -Beds.Length / 2 - 0.06f;

    /// <summary>
    /// Patches lie in four columns and three rows, with i % 4 as the column and i / 4, an integer
    /// division, as the row. For i = 5 both are 1, the sum is even, and the patch takes the trim
    /// colour at x = -0.225.
    /// </summary>
    public static Shape Patchwork(Color main, Color trim) => Merge(
        Quilt(main),
        Many(12, i => Block(0.44f, 0.07f, 0.44f, (i % 4 + i / 4) % 2 == 0 ? trim : Rainbow[i % 6].Light, round: 0.012f)
            .At((i % 4 - 1.5f) * 0.45f, Top - 0.04f, Foot + 0.3f + i / 4 * 0.45f)),
        Propped(Cushion(Contour.Rectangle(0.74f, 0.48f, 0.12f), 0.26f, White)).Repeat(2, 0.8f, 0, 0));

    public static Shape Starry(Color main, Color trim) => Merge(
        Quilt(main),
        Printed(Sticker(Contour.Star(0.13f), trim)),
        Propped(Star(0.36f, trim)).At(0.4f, 0.04f, 0),
        Propped(Cushion(Contour.Circle(0.3f, 14), 0.26f, White) + Face(0.36f).At(0, 0, -0.135f)).At(-0.4f, 0, 0));

    public static Shape Frilly(Color main, Color trim) => Merge(
        Quilt(main),
        Printed(Sticker(Contour.Heart(0.22f), trim)),
        Bead(0.11f, trim, 0, 0.42f, Foot).Repeat(9, 0.21f, 0, 0),
        Bead(0.11f, trim, Beds.Width / 2, 0.42f, Foot + 0.85f).Repeat(7, 0, 0, 0.21f).MirrorX(),
        Propped(Heart(0.7f, main.Deep)).Repeat(2, 0.78f, 0, 0));

    /// <summary>
    /// The capsules are laid along the bed before they are flattened; the other way round, the 0.4
    /// would shorten them.
    /// </summary>
    public static Shape RainbowCloud(Color main, Color trim) => Merge(
        Quilt(main),
        Many(6, i => Capsule(0.16f, QuiltLength, 8).Turned(90, 0, 0).Scaled(1, 0.4f, 1).Paint(Rainbow[i])
            .At((i - 2.5f) * 0.29f, Top - 0.02f, Foot + QuiltLength / 2)),
        Propped(Cloud(1.3f).Scaled(1, 1, 0.6f).Paint(trim)));

    static Shape Quilt(Color colour) =>
        Block(Beds.Width + 0.02f, 0.34f, QuiltLength, colour, on: Top - 0.34f, round: 0.12f)
            .At(0, 0, Foot + QuiltLength / 2)
        + Capsule(0.09f, Beds.Width, 8).Turned(0, 0, 90).At(0, Top - 0.02f, Foot + QuiltLength);

    /// <summary>
    /// Rows are staggered: the first begins at x = -0.714, the second at -0.546. The smaller row
    /// hangs on the quilt's foot end, halfway down its 0.34 of height.
    /// </summary>
    static Shape Printed(Shape motif) =>
        Many(12, i => motif.Lying()
            .At((i % 4 - 1.7f + i / 4 % 2 * 0.4f) * 0.42f, Top + Leaf, Foot + 0.3f + i / 4 * 0.45f))
        + motif.Scaled(0.6f).Repeat(5, 0.36f, 0, 0).At(0, Top - 0.17f, Foot - Leaf);

    static Shape Propped(Shape pillow) => pillow.Turned(40, 0, 0).At(0, Beds.MattressTop + 0.22f, 0.8f);
}
