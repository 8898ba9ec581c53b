/*
 * Builds windows centred near the origin, not standing on y = 0, with their fronts towards -Z.
 * Glazed joins a view and its frame, and Bars adds a cross; the two must be given the same size
 * and moved alike, as Awning does by -0.1. Curtain bends a sheet with a function of u, across, and
 * v, upwards.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Windows about 2 wide with their dressing, each with a sunny view.</summary>
static class Windows
{
    public static Shape Curtained(Color main, Color trim) => Merge(
        Glazed(Contour.Arch(1.4f, 1.6f), White),
        Bars(1.4f, 1.6f),
        Box(1.7f, 0.1f, 0.3f).At(0, -0.84f, -0.08f),
        Curtain(0.6f, 1.85f, main).At(-1.02f, 0.92f, -0.16f).MirrorX(),
        Rod(new(-1.08f, 0.93f, -0.16f), new(1.08f, 0.93f, -0.16f), 0.035f, sides: 6).Paint(trim),
        Bead(0.08f, trim, 1.12f, 0.93f, -0.16f).MirrorX());

    /// <summary>
    /// A shutter's inner edge, 0.86 - 0.19 = 0.67, meets the frame at 0.6 + 0.07.
    /// </summary>
    public static Shape Shuttered(Color main, Color trim) => Merge(
        Glazed(Contour.Rectangle(1.2f, 1.4f, 0.08f), White),
        Bars(1.2f, 1.4f),
        (Box(0.38f, 1.45f, 0.07f).Stripes(Grain.X, 3, main, main.Light)
            + Sticker(Contour.Heart(0.2f), White, 0, 0.3f, -0.045f))
            .At(0.86f, 0, -0.02f).MirrorX(),
        Block(1.35f, 0.26f, 0.32f, trim, on: -0.92f).At(0, 0, -0.16f),
        Many(5, i => Bloom(0.14f, Rainbow[i * 2 % 6]).At((i - 2) * 0.26f, -0.58f + i % 2 * 0.07f, -0.26f)));

    /// <summary>
    /// A bolt is placed at the top and then turned about the window's middle, which carries it
    /// round the ring.
    /// </summary>
    public static Shape Porthole(Color main, Color trim) => Merge(
        View(Contour.Circle(0.72f, 24)),
        Torus(0.76f, 0.13f, 24, 8).Stripes(Grain.Around, 8, main, White).Turned(90, 0, 0),
        Many(8, i => Bead(0.045f, trim, 0, 0.76f, -0.13f).Turned(0, 0, 22.5f + i * 45)));

    public static Shape Sweetheart(Color main, Color trim) => Merge(
        Glazed(Contour.Heart(1.85f), main),
        Piping(Contour.Heart(2.06f), 0.05f, White),
        Heart(0.3f, trim).Turned(0, 0, -20).At(0.8f, -0.6f, 0).MirrorX());

    /// <summary>
    /// The strips are turned upside down one by one but tilted as one row, so that they stay in one
    /// plane.
    /// </summary>
    public static Shape Awning(Color main, Color trim) => Merge(
        Glazed(Contour.Rectangle(1.6f, 1.35f, 0.1f), White).At(0, -0.1f, 0),
        Bars(1.6f, 1.35f).At(0, -0.1f, 0),
        Many(7, i => Extrude(Contour.Arch(0.28f, 0.6f, 5), 0.05f, bevel: 0).Paint(i % 2 == 0 ? main : White)
            .Turned(0, 0, 180).At((i - 3) * 0.28f, 0, 0)).Turned(35, 0, 0).At(0, 0.66f, -0.25f),
        Box(1.9f, 0.1f, 0.36f).Paint(trim).At(0, -0.82f, -0.1f),
        Ornaments.Plant(Coral).Scaled(0.5f).At(0.55f, -0.77f, -0.18f));

    /// <summary>A pleated left curtain, tied back, that hangs from its top left corner.</summary>
    public static Shape Curtain(float width, float height, Color colour)
    {
        // TieAt is a share of the height, from the foot; TiedShare is the share of the width left
        // there.
        const float TieAt = 0.35f, TiedShare = 0.38f, Pleats = 3.5f;
        var cloth = Sheet(21, 10, (u, v) =>
        {
            // Both branches give 0 at the tie, so the cloth has no step there. Flare is 1 at the
            // top and 0.315 at the foot, where the width is 0.38 + 0.62 * 0.315, about 0.58 of the
            // full one.
            float flare = v > TieAt ? MathF.Sin((v - TieAt) / (1 - TieAt) * MathF.PI / 2) : (TieAt - v) * 0.9f;
            float pleat = MathF.Sin(u * Pleats * MathF.Tau) * width * 0.055f;
            // At u = 0, x stays 0, so the outer edge hangs straight and the cloth gathers towards
            // it.
            return new Vector3(u * width * float.Lerp(TiedShare, 1, flare), (v - 1) * height, pleat);
        });
        // The tie uses the same constants as the cloth and so follows its narrowest place: at 0.6
        // by 1.85 that is x = 0.114, y = -1.2.
        return cloth.Gradient(colour, colour.Light)
            + Ellipsoid(width * 0.5f, width * 0.16f, width * 0.25f, 8).Paint(Sun)
            .At(width * TiedShare / 2, (TieAt - 1) * height, 0);
    }

    static Shape Glazed(Contour pane, Color frame) => View(pane) + Piping(pane, 0.07f, frame);

    static Shape Bars(float width, float height) =>
        Box(0.05f, height, 0.06f) + Box(width, 0.05f, 0.06f).At(0, -0.08f, 0);
}
