/*
 * Builds sofas that face -Z, with the back rest near z = 0.36. Comfy and Bear add their own back
 * and arms to the shared Seat, while Shell and RainbowCloud have bases of their own. Many parts
 * are sunk a little into their neighbours to leave no gap, so after moving or resizing one, check
 * those that touch it.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Sofas about 2.1 wide.</summary>
static class Sofas
{
    public static Shape Comfy(Color main, Color trim) => Merge(
        Seat(main, main.Light),
        Block(1.8f, 1.05f, 0.32f, main, on: 0.35f, round: 0.16f).At(0, 0, 0.36f),
        Bead(0.045f, main.Deep, 0, 1.12f, 0.2f).Repeat(4, 0.36f, 0, 0),
        Block(0.34f, 0.72f, 1, main, on: 0.2f, round: 0.16f).At(0.9f, 0, 0).MirrorX(),
        Heart(0.5f, trim).Turned(14, 0, 10).At(-0.42f, 0.92f, 0.08f),
        Star(0.28f, White).Turned(14, 0, -10).At(0.42f, 0.92f, 0.08f));

    /// <summary>
    /// A rib starts at the origin so that the turn, from -66 to 66 degrees, swings it about its
    /// foot; only then is it moved.
    /// </summary>
    public static Shape Shell(Color main, Color trim) => Merge(
        Legs(1.3f, 0.55f, 0.25f, Sun),
        Cylinder(1, 0.45f, 0.2f, 20).Gradient(main, main.Light).Scaled(1, 1, 0.6f).At(0, 0.44f, 0),
        Many(7, i => Rod(Vector3.Zero, new(0, 0.95f, 0), 0.08f, 0.22f, 10)
            .Gradient(main.Deep, i % 2 == 0 ? main : main.Light)
            .Scaled(1, 1, 0.6f).Turned(0, 0, (i - 3) * 22).At(0, 0.55f, 0.42f)),
        Bead(0.22f, trim, -0.3f, 0.85f, 0.08f),
        Bead(0.15f, White, 0.08f, 0.79f, -0.02f));

    /// <summary>
    /// The back's front lies at 0.36 - 0.225 = 0.135, so the face at 0.125 sits just before it.
    /// </summary>
    public static Shape Bear(Color main, Color trim) => Merge(
        Seat(main, trim),
        Ellipsoid(1.7f, 1.3f, 0.45f, 18).Gradient(main, main.Light).At(0, 1.05f, 0.36f),
        (Ellipsoid(0.5f, 0.5f, 0.22f, 10).Paint(main) + Sticker(Contour.Circle(0.14f, 10), trim, z: -0.115f))
            .At(0.58f, 1.62f, 0.36f).MirrorX(),
        Face(0.85f).At(0, 1.15f, 0.125f),
        Rod(new(0.85f, 0.72f, 0.3f), new(0.88f, 0.62f, -0.3f), 0.2f, 0.24f, 10).Paint(main).MirrorX(),
        Sticker(Contour.Heart(0.2f), trim, 0.88f, 0.6f, -0.545f).MirrorX());

    /// <summary>
    /// Trim tests the height, so a ring has to be stood up first. The radii shrink by 0.17 and the
    /// tubes are 0.2 thick, so the bands overlap.
    /// </summary>
    public static Shape RainbowCloud(Color main, Color trim) => Merge(
        Block(1.7f, 0.6f, 0.95f, main, round: 0.26f),
        Many(4, i => Torus(0.86f - i * 0.17f, 0.1f, 20, 6).Turned(90, 0, 0).Trim(p => -p.Y).Paint(Rainbow[i * 3 / 2]))
            .Scaled(1, 1.15f, 1.3f).At(0, 0.55f, 0.36f),
        Cloud(1.3f, 12).Turned(0, 70, 0).At(0.82f, 0.55f, 0).MirrorX(),
        Star(0.3f, trim).Turned(14, 0, 0).At(0, 0.85f, 0.1f));

    /// <summary>
    /// The frame's top is at 0.18 + 0.32 = 0.5, and the cushions start at 0.46, sunk into it.
    /// </summary>
    static Shape Seat(Color frame, Color cushions) => Merge(
        Legs(1.6f, 0.65f, 0.22f, Wood),
        Block(1.9f, 0.32f, 0.95f, frame, on: 0.18f, round: 0.1f),
        Block(0.76f, 0.22f, 0.8f, cushions, on: 0.46f, round: 0.1f).Repeat(2, 0.75f, 0, 0).At(0, 0, -0.1f));
}
