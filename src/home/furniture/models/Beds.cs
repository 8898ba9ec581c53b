/*
 * Builds the bedsteads from a common Frame, to which each public method adds a headboard at z =
 * Head and ornaments at the foot, z = -Head. Parts that come in pairs are placed on one side and
 * then mirrored, so the placing has to come before MirrorX. Beddings measures its quilts and
 * pillows by the constants here. The towers of Castle come from Playhouses, so a change to Tower
 * alters these beds too.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Bedsteads with the head at +z, all round the same mattress so that any bedding fits.</summary>
static class Beds
{
    /// <summary>
    /// The bedding and the height at which the pet sleeps follow from these, so they can't be
    /// changed for one bed alone.
    /// </summary>
    public const float Width = 1.9f, Length = 2.2f, MattressTop = 0.66f;

    /// <summary>
    /// The middle of the headboards, 1.16 from the centre, which is 0.06 past the end of the
    /// mattress.
    /// </summary>
    const float Head = Length / 2 + 0.06f;

    public static Shape Sweetheart(Color main, Color trim) => Merge(
        Frame(main),
        Extrude(Contour.Arch(Width, 1.6f), 0.14f).Gradient(main, main.Light).At(0, 1.05f, Head),
        Heart(0.6f, trim).At(0, 1.45f, Head - 0.08f),
        Post(1.35f, main, Bead(0.14f, trim)).At(Width / 2, 0, Head).MirrorX(),
        Post(0.8f, main, Bead(0.14f, trim)).At(Width / 2, 0, -Head).MirrorX());

    public static Shape Moon(Color main, Color trim) => Merge(
        Frame(main),
        Extrude(Crescent(1.05f), 0.24f).Gradient(trim.Deep, trim.Light).At(0, 1.35f, Head),
        Rod(new(0.3f, 2.25f, Head), new(0.42f, 1.8f, Head), 0.012f, sides: 4),
        Star(0.22f, Pink).At(0.44f, 1.65f, Head),
        Cloud(1.2f).At(0.5f, 0.3f, -Head).MirrorX());

    /// <summary>
    /// Flat ornaments sit just proud of the part behind them. The headboard is 0.3 deep, so its
    /// front is 0.15 before Head, and the face at 0.16 clears it by 0.01; the stickers on ears and
    /// paws clear theirs by 0.005.
    /// </summary>
    public static Shape Bunny(Color main, Color trim) => Merge(
        Frame(main),
        Ellipsoid(Width + 0.1f, 1.5f, 0.3f, 18).Gradient(main, main.Light).At(0, 1.05f, Head),
        (Cushion(Contour.Oval(0.45f, 1.05f, 14), 0.2f, main) + Sticker(Contour.Oval(0.22f, 0.7f, 12), trim, z: -0.105f))
            .Turned(0, 0, -12).At(0.45f, 2.05f, Head).MirrorX(),
        Face(0.85f).At(0, 1.38f, Head - 0.16f),
        (Ellipsoid(0.55f, 0.7f, 0.3f, 10).Paint(main.Light) + Sticker(Contour.Heart(0.26f), trim, z: -0.155f))
            .At(0.6f, 0.38f, -Head).MirrorX());

    public static Shape Castle(Color main, Color trim) => Merge(
        Frame(main),
        Block(Width, 1.5f, 0.18f, main).At(0, 0, Head),
        Block(0.26f, 0.3f, 0.18f, main.Light, on: 1.44f, round: 0.02f).Repeat(4, 0.42f, 0, 0).At(0, 0, Head),
        Sticker(Contour.Star(0.18f), Sun, 0, 1.24f, Head - 0.1f),
        Playhouses.Tower(0.22f, 1.8f, Cream, trim).At(Width / 2, 0, Head).MirrorX(),
        Playhouses.Tower(0.17f, 0.7f, Cream, trim).At(Width / 2, 0, -Head).MirrorX());

    /// <summary>
    /// The mattress reaches from 0.36 to 0.66 and the frame's top is at 0.44, so the mattress is
    /// sunk 0.08 into the frame and shows 0.22 above it.
    /// </summary>
    static Shape Frame(Color colour) => Merge(
        Legs(Width - 0.3f, Length - 0.3f, 0.2f, Wood, 0.09f),
        Block(Width + 0.08f, 0.3f, Length + 0.16f, colour, on: 0.14f, round: 0.08f),
        Block(Width - 0.1f, 0.3f, Length, White, on: MattressTop - 0.3f, round: 0.12f));

    static Shape Post(float height, Color colour, Shape knob) =>
        Rod(new(0, 0.09f, 0), new(0, height, 0), 0.09f).Paint(colour.Light) + knob.At(0, height + 0.12f, 0);
}
