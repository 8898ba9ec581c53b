/*
 * Builds rugs as upright pictures that face -z and are laid flat at the end. Each public method
 * gives Rug an outline, a colour and a pattern of thin layers; Rug puts the pile behind the
 * pattern, turns both to face up and lowers them. A layer with a more negative z ends up higher.
 * Layers that overlap therefore need different depths, and none may reach -Leaf, which would bring
 * it level with the ground.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Rugs about 2.6 across. Their tops are just under the ground, so that shadows fall on them.</summary>
static class Carpets
{
    /// <summary>
    /// Four discs of radius 1.16, 0.96, 0.76 and 0.56 show as rings. The last is at z = -0.75 Leaf,
    /// so it ends 0.25 Leaf below the ground.
    /// </summary>
    public static Shape Round(Color main, Color trim) => Rug(Contour.Circle(1.3f, 36), main,
        Many(4, i => Sticker(Contour.Circle(1.16f - i * 0.2f, 36), i % 2 == 0 ? trim : main.Light, z: -i * Leaf / 4)));

    public static Shape Flower(Color main, Color trim) => Rug(Contour.Flower(1.45f, 8, 0.25f), main,
        Sticker(Contour.Flower(1.25f, 8, 0.27f), main.Light) + Sticker(Contour.Circle(0.72f, 24), trim, z: -Leaf / 2));

    public static Shape Starry(Color main, Color trim) => Rug(Contour.Star(1.65f, 5, 0.62f), main,
        Sticker(Contour.Star(1.38f, 5, 0.62f), trim) + Sticker(Contour.Star(1.2f, 5, 0.62f), main.Light, z: -Leaf / 2));

    public static Shape Sweetheart(Color main, Color trim) => Rug(Contour.Heart(2.9f), main,
        Sticker(Contour.Heart(2.5f), trim) + Sticker(Contour.Heart(2.25f), main.Light, z: -Leaf / 2));

    /// <summary>
    /// The stars go round a circle in ten steps of 36 degrees, and the scaling then makes it an
    /// oval of about 1.05 by 0.83 to suit the rug. It applies to the stars alone.
    /// </summary>
    public static Shape Fluffy(Color main, Color trim) => Rug(Scalloped(2.9f, 2.4f, waves: 12, notch: 0.1f), main,
        Sticker(Scalloped(2.55f, 2.05f, waves: 12, notch: 0.1f), main.Light)
        + Many(10, i => Sticker(Contour.Star(0.11f), trim, 0, 0.86f, -Leaf / 2).Turned(0, 0, i * 36))
            .Scaled(1.22f, 0.97f, 1));

    public static Shape Striped(Color main, Color trim) => Rug(Contour.Rectangle(2.3f, 2, 0.15f), main,
        Flat(Contour.Rectangle(2.1f, 1.8f, 0.08f)).Stripes(Grain.X, 9, trim, main.Light)
        + Sticker(Contour.Oval(0.3f, 0.1f, 8), trim, 1.27f).Repeat(9, 0, 0.22f, 0).MirrorX());

    /// <summary>
    /// The front of the pile is set Leaf / 2 behind z = 0, where the pattern begins, so that the
    /// two don't coincide.
    /// </summary>
    static Shape Rug(Contour edge, Color colour, Shape pattern)
    {
        const float Pile = 0.03f;
        return (Extrude(edge, Pile, bevel: 0).Paint(colour).At(0, 0, Pile / 2 + Leaf / 2) + pattern)
            .Lying().At(0, -Leaf, 0);
    }
}
