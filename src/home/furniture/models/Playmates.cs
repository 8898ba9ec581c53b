/*
 * Builds toys as merged solids that are coloured and put in place one by one. The toys stand at
 * about y = 0 and show their face or their profile towards -Z. For a pair only one half is written
 * out and a mirror call adds the other, so a change to one eye or leg changes its partner too.
 * There is no state; Sail serves Sailboat, and DollsHouse borrows its cottage from Playhouses.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Big toys, a little over one unit tall, for a bedroom's corner or the bathroom's floor.</summary>
static class Playmates
{
    /// <summary>
    /// The body is 0.78 tall and centred at 0.39, so it stands on y = 0; the head reaches down to
    /// 0.68 and hides the join. The heart is turned before it is moved and mirrored last, which
    /// makes a bow.
    /// </summary>
    public static Shape Teddy(Color main, Color trim) => Merge(
        Ellipsoid(0.72f, 0.78f, 0.6f).Paint(main).Blush(new(0, 0, -0.3f), 0.35f, Cream).At(0, 0.39f, 0),
        Ellipsoid(0.74f, 0.64f, 0.6f).Paint(main).At(0, 1, 0),
        Ellipsoid(0.3f, 0.22f, 0.2f, 8).Paint(Cream).At(0, 0.92f, -0.26f),
        Bead(0.045f, Ink, 0, 0.96f, -0.35f),
        Bead(0.04f, Ink, 0.15f, 1.07f, -0.26f).MirrorX(),
        Bead(0.13f, main.Deep, 0.27f, 1.28f).MirrorX(),
        Rod(new(0.3f, 0.6f, 0), new(0.42f, 0.4f, -0.2f), 0.11f).Paint(main).MirrorX(),
        Rod(new(0.2f, 0.15f, -0.1f), new(0.33f, 0.15f, -0.4f), 0.15f).Paint(main).MirrorX(),
        Heart(0.22f, trim).Turned(0, 0, -90).At(0.09f, 0.7f, -0.27f).MirrorX());

    /// <summary>
    /// The horse looks along -X, so its eyes are mirrored in Z. Whole-number division in i * 3 / 2
    /// picks Rainbow 0, 1, 3 and 4 for the mane, whose beads drop ever faster: 1.32, 1.28, 1.16,
    /// 0.96.
    /// </summary>
    public static Shape RockingHorse(Color main, Color trim) => Merge(
        Tube([new(-0.62f, 0.25f, 0.2f), new(0, 0.05f, 0.2f), new(0.62f, 0.25f, 0.2f)], 0.05f, sides: 6).Paint(trim)
            .MirrorZ(),
        Rod(new(0.36f, 0.14f, 0.2f), new(0.22f, 0.6f, 0.08f), 0.06f, sides: 6).Paint(main).MirrorX().MirrorZ(),
        Rod(new(-0.2f, 0.68f, 0), new(0.22f, 0.68f, 0), 0.2f, sides: 10).Paint(main),
        Rod(new(-0.22f, 0.72f, 0), new(-0.34f, 1.1f, 0), 0.13f).Paint(main),
        Rod(new(-0.34f, 1.15f, 0), new(-0.56f, 1.06f, 0), 0.17f, 0.13f, 10).Paint(main),
        Bead(0.03f, Ink, -0.42f, 1.18f, 0.15f).MirrorZ(),
        Many(4, i => Bead(0.1f, Rainbow[i * 3 / 2], -0.28f + i * 0.065f, 1.32f - i * i * 0.04f)),
        Dome(0.22f, 0.16f, 10).Paint(trim).At(0.05f, 0.77f, 0),
        Tube([new(0.4f, 0.75f, 0), new(0.56f, 0.72f, 0), new(0.6f, 0.45f, 0)], 0.05f, 0.09f, 6).Paint(Pink));

    /// <summary>
    /// PaintWhere colours the points where its function is negative, here the nose above y = 1.25.
    /// The 45 degree turn keeps the fins clear of the window in front.
    /// </summary>
    public static Shape Rocket(Color main, Color trim) => Merge(
        Lathe([new(0, 0.25f), new(0.25f, 0.28f), new(0.37f, 0.8f), new(0.27f, 1.3f), new(0, 1.65f)], sides: 14)
            .Paint(main).PaintWhere(p => 1.25f - p.Y, trim),
        Extrude(Contour.Polygon([new(0.2f, 0.3f), new(0.55f, 0), new(0.55f, 0.4f), new(0.3f, 0.7f)], 0.06f), 0.08f)
            .Paint(trim).Ring(4).Turned(0, 45, 0),
        (Sticker(Contour.Circle(0.14f, 12), Blue) + Piping(Contour.Circle(0.15f, 12), 0.04f, Sun))
            .At(0, 0.9f, -0.375f));

    public static Shape DollsHouse(Color main, Color trim) => Playhouses.Cottage(main, trim).Scaled(0.42f);

    public static Shape Duck(Color main, Color trim) => Merge(
        Ellipsoid(0.95f, 0.66f, 0.76f).Gradient(main.Deep, main).Grounded(),
        Rod(new(0.3f, 0.4f, 0), new(0.52f, 0.62f, 0), 0.18f, 0.05f).Paint(main),
        Bead(0.29f, main, -0.2f, 0.82f),
        Ellipsoid(0.3f, 0.12f, 0.3f, 8).Paint(trim).At(-0.48f, 0.77f, 0),
        Bead(0.04f, Ink, -0.36f, 0.9f, 0.2f).MirrorZ(),
        Ellipsoid(0.46f, 0.28f, 0.14f, 8).Paint(main.Light).At(0.06f, 0.38f, 0.35f).MirrorZ());

    /// <summary>
    /// The belly is painted before Grounded lifts the body by 0.39, so -0.16 counts from the centre
    /// and the white ends at y = 0.23. Once grounded, no point would lie below -0.16.
    /// </summary>
    public static Shape Whale(Color main, Color trim) => Merge(
        Ellipsoid(1, 0.78f, 0.8f, 16).Paint(main).PaintWhere(p => p.Y + 0.16f, White).Grounded(),
        Tube([new(0.3f, 0.35f, 0), new(0.56f, 0.45f, 0), new(0.62f, 0.7f, 0)], 0.2f, 0.06f).Paint(main),
        Heart(0.42f, main).At(0.62f, 0.82f, 0),
        Face(0.5f).At(-0.05f, 0.42f, -0.405f),
        Tube([new(0, 0.75f, 0), new(0.06f, 1.05f, 0), new(0.2f, 1.02f, 0)], 0.025f, 0.06f, 6).Paint(trim).Ring(3));

    public static Shape Sailboat(Color main, Color trim) => Merge(
        Cone(0.36f, 0.34f, 0.6f, sides: 14).Paint(main).PaintWhere(p => 0.08f - p.Y, White).Scaled(1, 1, 0.55f)
            .Grounded(),
        Rod(new(0, 0.3f, 0), new(0, 1.3f, 0), 0.025f, sides: 5).Paint(Wood),
        Sail(0.5f, 0.8f).Stripes(Grain.Y, 5, trim, White).At(0.05f, 0.42f, 0),
        Sail(-0.36f, 0.6f).At(-0.05f, 0.42f, 0),
        Star(0.1f, Sun).At(0, 1.36f, 0));

    /// <summary>
    /// With seven arms and one pointing to the back, the face looks out between two of them.
    /// </summary>
    public static Shape Octopus(Color main, Color trim) => Merge(
        Ellipsoid(0.8f, 0.82f, 0.76f, 16).Gradient(main, main.Light).At(0, 0.6f, 0),
        Tube([new(0, 0.3f, 0.15f), new(0, 0.11f, 0.38f), new(0, 0.14f, 0.56f), new(0, 0.3f, 0.58f)], 0.12f, 0.05f, 6, 6)
            .Paint(main).Ring(7),
        Face(0.5f).At(0, 0.6f, -0.385f),
        Bloom(0.15f, trim).At(0.22f, 0.93f, -0.2f));

    /// <summary>
    /// The right angle sits at the origin, where the mast goes; a negative foot, as in Sailboat,
    /// puts the sail on its other side.
    /// </summary>
    static Shape Sail(float foot, float height) =>
        Extrude(Contour.Polygon([new(0, 0), new(foot, 0), new(0, height)], 0.04f), 0.04f, bevel: 0);
}
