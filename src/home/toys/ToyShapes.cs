/*
 * Models the toys by combining, colouring and placing simple solids. Each method builds a Shape,
 * and the methods are handed to Fixture.Of as functions. Callers rely on some sizes and origins:
 * the tornado scales a whorl of radius 1, and a strike shrinks towards the bolt's tip.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>The models of the lawn's toys.</summary>
static class ToyShapes
{
    public const float BallRadius = 0.8f;

    /// <summary>One unit across.</summary>
    public static Shape Disc(Color colour) => Merge(
        Lathe([new(0, -0.02f), new(0.42f, -0.02f), new(0.5f, -0.05f), new(0.47f, 0.05f), new(0, 0.09f)], 0.03f, 24)
            .Gradient(colour.Deep, colour),
        Torus(0.33f, 0.02f, 24, 4).Paint(White).At(0, 0.062f, 0),
        Star(0.2f, Sun).Scaled(1, 1, 0.4f).Lying().At(0, 0.085f, 0));

    /// <summary>A biscuit with an iced heart.</summary>
    public static Shape Bone()
    {
        // One knob becomes four: MirrorX makes the upper pair, and half a turn about z makes the
        // lower one.
        var knobs = Ellipsoid(0.25f, 0.25f, 0.17f).At(0.3f, 0.105f, 0);
        return Merge(Box(0.62f, 0.2f, 0.13f, 0.06f), knobs.MirrorX(), knobs.MirrorX().Turned(0, 0, 180))
            .Gradient(Color.Hex(0xFFC45E), Color.Hex(0xFFE9A8))
            + Heart(0.15f, Pink).At(0, 0, -0.06f).MirrorZ();
    }

    public static Shape BeachBall() =>
        Ball(BallRadius, 24).Stripes(Grain.Around, 6, Coral, Cream, Blue, Cream, Sun, Cream).Turned(20, 0, 60);

    /// <summary>
    /// The same side is printed twice with half a turn between, so the two stars are opposite each
    /// other.
    /// </summary>
    public static Shape StarBall() => Ball(BallRadius, 24).Gradient(Pink.Deep.Deep, Pink.Deep)
        .Print(Sticker(Contour.Star(0.5f), Sun)).Turned(0, 180, 0).Print(Sticker(Contour.Star(0.5f), Sun));

    /// <summary>One turn of a whirlwind, of radius 1.</summary>
    public static Shape Whorl() => Ellipsoid(1.8f, 0.8f, 1.8f, 14).Gradient(Blue, Blue.Light)
        + Torus(0.85f, 0.24f, 20, 6).Stripes(Grain.Around, 4, White, Blue.Light, White, Lilac.Light);

    public static Shape StormCloud() =>
        Cloud(3, sides: 14).Gradient(Lilac.Deep, Lilac, Lilac.Light) + Face(1.15f).At(-0.05f, 0.08f, -0.8f);

    /// <summary>Its tip is at the origin.</summary>
    public static Shape Bolt() => Extrude(
            Contour.Polygon(
            [
                new(0, 0), new(0.62f, 2.3f), new(0.16f, 2.2f), new(0.72f, 4.1f), new(0.26f, 4), new(0.6f, 5.7f),
                new(-0.35f, 5.7f), new(-0.58f, 3.45f), new(-0.1f, 3.55f), new(-0.5f, 1.7f), new(-0.02f, 1.8f),
            ]),
            0.2f, 0.04f).Gradient(Cream, Sun, Sun.Deep).Scaled(0.75f);

    /// <summary>The thrower's end of the lawn, which only the ball games see. The thrower is at the origin.</summary>
    public static Shape Court()
    {
        Color[] petals = [White, Pink, Sun, Lilac];
        // The radii are 1.5, 1.16, 0.82 and 0.48. Each disc lies 0.01 above the larger one, so
        // that no two share a plane.
        var mat = Many(4, ring => Flat(Contour.Circle(1.5f - ring * 0.34f, 28))
            .Paint(ring % 2 == 0 ? Cream : Pink).Lying().At(0, 0.01f + ring * 0.01f, 0));
        // Odd i goes to +x, even i to -x. Multiples of 0.618, modulo 1, scatter the distances
        // without randomness: for i = 5 that is 0.236 of 3.25, so x is 2.57 and z is -1.25.
        // Distances start at 1.8, clear of the mat's 1.5.
        var bed = Many(90, i => Garden.Daisy(petals[i / 2 % 4]).Scaled(1.5f)
            .At((i % 2 * 2 - 1) * (1.8f + i / 2 * 0.618f % 1 * (3 + i * 0.05f)), 0, i * 0.15f - 2));
        var pennant = Rod(Vector3.Zero, new(0, 2.2f, 0), 0.06f, sides: 6).Paint(Cream) + Bead(0.11f, Sun, y: 2.25f);
        var flag = Flat(Contour.Polygon([new(0, 1.5f), new(0, 2.1f), new(-0.8f, 1.8f)]));
        // MirrorX binds to the flags alone, so three become six while the mat and the bed stay as
        // they are.
        return mat + bed + Many(3, i => (pennant + flag.Paint(Rainbow[i * 2])).At(3.6f + i * 0.6f, 0, 1 + i * 2.6f))
            .MirrorX();
    }
}
