/*
 * Builds the pictures as thin layers that face -z, with the wall behind them. What is to be seen
 * in front needs the more negative z, so each layer steps a little further out than the one it
 * covers. Meadow and Cupcake count from the front of a board 0.08 thick, at -0.04, while Kitten
 * and Gallery start at z = 0 and step by Leaf.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Pictures about 1.1 across, to hang on a wall.</summary>
static class Paintings
{
    /// <summary>
    /// Scaled by 0.7, the view measures 0.98 by 0.728, which leaves about 0.05 of the mount showing
    /// all round.
    /// </summary>
    public static Shape Meadow(Color main, Color trim) => Merge(
        Box(1.25f, 1, 0.08f).Paint(main),
        Sticker(Contour.Rectangle(1.08f, 0.83f, 0.03f), trim, z: -0.045f),
        View(Contour.Rectangle(1.4f, 1.04f, 0.03f)).Scaled(0.7f).At(0, 0, -0.055f),
        Bow(0.3f, 0.028f, 10).At(0.1f, -0.22f, -0.075f));

    public static Shape Cupcake(Color main, Color trim) => Merge(
        Extrude(Scalloped(1.1f, 1.3f, waves: 10, notch: 0.12f), 0.08f, bevel: 0).Paint(main),
        Sticker(Contour.Oval(0.8f, 1), trim, z: -0.045f),
        Flat(Contour.Polygon([new(-0.15f, -0.32f), new(0.15f, -0.32f), new(0.22f, -0.04f), new(-0.22f, -0.04f)], 0.03f))
            .Stripes(Grain.X, 5, Blue, Blue.Deep).At(0, 0, -0.055f),
        FlatCloud(0.55f).Paint(Pink).At(0, 0, -0.065f),
        Sticker(Contour.Circle(0.06f, 10), Coral.Deep, -0.03f, 0.27f, -0.075f));

    /// <summary>
    /// The ears are one Leaf out and the head two, so the head hides their roots.
    /// </summary>
    public static Shape Kitten(Color main, Color trim) => Merge(
        Sticker(Contour.Heart(1.3f), trim),
        Piping(Contour.Heart(1.3f), 0.06f, main),
        Sticker(Contour.Regular(3, 0.15f, 0.03f), Sun.Deep, z: -Leaf).Turned(0, 0, -22).At(0.18f, 0.22f, 0).MirrorX(),
        Sticker(Contour.Oval(0.6f, 0.48f), Sun, 0, 0, -2 * Leaf),
        Face(0.48f).At(0, 0, -3 * Leaf));

    /// <summary>
    /// The main colour appears only on the hexagon's frame; the other two frames keep fixed colours
    /// whatever the item's are.
    /// </summary>
    public static Shape Gallery(Color main, Color trim) => Merge(
        Framed(Contour.Regular(6, 0.32f, 0.05f), main, trim, Sticker(Contour.Star(0.19f), Sun)).At(-0.32f, 0.3f, 0),
        Framed(Contour.Circle(0.26f), Pink, White, Sticker(Contour.Heart(0.3f), Coral)).At(0.36f, 0.2f, 0),
        Framed(Contour.Arch(0.56f, 0.52f), Sun, trim, Bow(0.22f, 0.025f, 8).At(0, -0.1f, 0)).At(-0.02f, -0.38f, 0));

    /// <summary>
    /// The same outline makes both mount and frame, so they fit for any shape. The picture is drawn
    /// about the origin and must be small enough to stay inside.
    /// </summary>
    static Shape Framed(Contour edge, Color frame, Color mount, Shape picture) =>
        Sticker(edge, mount) + Piping(edge, 0.04f, frame) + picture.At(0, 0, -Leaf);
}
