/*
 * Builds sky ornaments that face -Z, so a lower z lies nearer the viewer. SmilingSun and Balloon
 * make a motif round the origin; the public methods scale it, where needed, before they move it,
 * so that the move is not scaled too. Nothing is random: a sky looks the same at each build.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>What hangs in the lawn's sky at each time of day, within about two units of the origin.</summary>
static class SkySights
{
    public static Shape RainbowArch(Color main, Color trim) =>
        Bow(1.5f, 0.075f, 32).At(0, -0.9f, 0) + SmilingSun(main, trim).Scaled(0.2f).At(1.15f, 0.3f, -0.1f);

    public static Shape SettingSun(Color main, Color trim) =>
        SmilingSun(main, trim).Scaled(0.55f).At(0.75f, -0.15f, 0) + Many(3, i =>
            Arc(0.07f, 0.018f).Repeat(2, 0.125f, 0, 0).Paint(Lilac.Edge)
                .At(-0.3f - i * 0.3f, 0.15f + i % 2 * 0.17f, 0));

    /// <summary>
    /// Steps of 2.4 radians scatter the stars without a visible row: x is 0, 1.08, then -1.59,
    /// while y climbs evenly from -0.45 to 0.915.
    /// </summary>
    public static Shape MoonAndStars(Color main, Color trim) =>
        Sticker(Crescent(0.3f), main, 0.95f, 0.15f) + Many(22, i =>
            Sticker(Contour.Star(0.03f + 0.018f * (i % 3)), i % 2 == 0 ? main : trim).Turned(0, 0, i * 20)
                .At(1.6f * MathF.Sin(i * 2.4f), i * 0.065f - 0.45f, 0.1f));

    public static Shape Balloons(Color main, Color trim) => Merge(
        Balloon(main).At(0.95f, 0.1f, 0),
        Balloon(trim).Scaled(0.7f).At(0.1f, 0.3f, 0),
        Balloon(Mint).Scaled(0.5f).At(-0.45f, 0.05f, 0));

    /// <summary>
    /// The gaps in z keep the layers apart and shrink with the sun: at a scale of 0.2, disc and
    /// face are only 0.02 apart.
    /// </summary>
    static Shape SmilingSun(Color disc, Color rays) => Merge(
        Sticker(Contour.Flower(1.3f, 12, 0.22f), rays),
        Sticker(Contour.Circle(0.88f, 28), disc, z: -0.1f),
        Face(1.25f).At(0, 0, -0.2f));

    static Shape Balloon(Color colour) => Merge(
        Lathe([new(0.06f, -0.3f), new(0.24f, -0.02f), new(0.21f, 0.2f), new(0, 0.3f)], sides: 12)
            .Stripes(Grain.Around, 12, colour, White),
        Rod(new(0.05f, -0.3f, 0), new(0.04f, -0.4f, 0), 0.005f, sides: 4).Paint(Ink).MirrorX(),
        Block(0.12f, 0.09f, 0.12f, Wood.Deep, on: -0.48f));
}
