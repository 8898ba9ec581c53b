/*
 * Models the tricks' props and button emblems by joining, painting and placing simple solids.
 * Methods return a new Shape and keep no state; TrickProps places the props, and PetTricks picks
 * the emblems. Parts are often moved first and turned afterwards, which swings them about the
 * origin, so the order of At and Turned matters.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>The models of the tricks' props. Their fronts are towards -z.</summary>
static class TrickShapes
{
    /// <summary>
    /// PetTricks lifts the pet's root by this same height, so that its feet meet the cloth when the
    /// trampoline is made taller or lower.
    /// </summary>
    public const float TrampolineHeight = 0.3f;

    public static Shape OpenBook()
    {
        var lines = Box(0.26f, 0.025f, 0.01f, 0.005f).Paint(Palette.Lilac).Repeat(2, 0, 0.07f, 0)
            .At(0.23f, -0.15f, -0.062f);
        var half = Box(0.48f, 0.6f, 0.04f, 0.02f).Paint(Palette.Coral).At(0.24f, 0, 0)
            + Box(0.42f, 0.53f, 0.05f, 0.02f).Paint(Palette.Cream).At(0.22f, 0, -0.035f) + lines;
        // Moved first and turned by 16 degrees afterwards, each page and its picture tilt together
        // about the spine at x 0. The star and the heart differ, so they are placed page by page
        // instead of being mirrored.
        return half.Turned(0, 16, 0).MirrorX()
            + Puff(Contour.Star(0.13f), 0.05f).Paint(Palette.Sun).At(0.23f, 0.09f, -0.065f).Turned(0, 16, 0)
            + Puff(Contour.Heart(0.24f), 0.05f).Paint(Palette.Pink).At(-0.23f, 0.09f, -0.065f).Turned(0, -16, 0)
            + Puff(Contour.Star(0.15f), 0.05f).Paint(Palette.Sun).At(0.25f, 0, 0.03f).Turned(0, 16, 0).MirrorX();
    }

    /// <summary>
    /// Books are 0.13 thick, so centres at 0.065, 0.195 and 0.325 rest each on the one below. Their
    /// turns are -20, 2 and 24 degrees, and their colours are entries 0, 2 and 4 of the rainbow.
    /// </summary>
    public static Shape BookPile() => Many(3, i =>
        (Box(0.56f, 0.13f, 0.42f, 0.04f).Paint(Palette.Rainbow[2 * i])
            + Box(0.5f, 0.08f, 0.4f, 0.02f).Paint(Palette.Cream).At(0, 0, -0.025f))
        .Turned(0, 22 * i - 20, 0).At(0, 0.065f + 0.13f * i, 0));

    public static Shape Radio()
    {
        // Built lying flat, then tipped by -90 degrees about x to look out of the front at z
        // -0.15.
        var speaker = Torus(0.14f, 0.03f).Paint(Palette.Sun) + Dome(0.13f, 0.05f).Paint(Palette.Ink.Lighter(0.25f));
        return Box(0.84f, 0.48f, 0.3f, 0.12f).Gradient(Palette.Lilac, Palette.Pink).At(0, 0.24f, 0)
            + speaker.Turned(-90, 0, 0).At(0.22f, 0.22f, -0.15f).MirrorX()
            + Tube([new(-0.28f, 0.45f, 0), new(-0.2f, 0.64f, 0), new(0.2f, 0.64f, 0), new(0.28f, 0.45f, 0)], 0.03f)
                .Paint(Palette.Sky)
            + Ball(0.035f, 8).Paint(Palette.Mint).Repeat(3, 0.1f, 0, 0).At(0, 0.41f, -0.13f);
    }

    public static Shape GlitterBall() =>
        Ball(0.32f, 20).Gradient(Palette.Lilac, Palette.Sky)
            .Sprinkle(46, i => Box(0.1f, 0.02f, 0.1f, 0).Paint(Palette.Rainbow[i % 6].Lighter(0.4f)))
        + Rod(new(0, 0.3f, 0), new(0, 3, 0), 0.015f, 0.015f).Paint(Palette.Sun);

    /// <summary>
    /// Each light is moved 1.05 out and then turned about the centre; 12 steps of 30 degrees close
    /// the ring, and the six colours go round twice.
    /// </summary>
    public static Shape DanceFloor() =>
        Many(12, i => Dome(0.16f, 0.04f).Paint(Palette.Rainbow[i % 6]).At(0, 0.02f, 1.05f).Turned(0, 30 * i, 0));

    /// <summary>
    /// The profile runs up the outside, over the brim and back down to an inner floor at 0.3, which
    /// is the height where MagicShow hides its rabbit.
    /// </summary>
    public static Shape Hat() =>
        Lathe([new(0, 0), new(0.24f, 0), new(0.27f, 0.42f), new(0.4f, 0.44f), new(0.4f, 0.49f), new(0.22f, 0.48f),
            new(0.2f, 0.3f), new(0, 0.3f)], round: 0.02f).Gradient(Color.Hex(0x6A55D8), Palette.Lilac)
        + Torus(0.255f, 0.04f).Paint(Palette.Pink).At(0, 0.35f, 0)
        + Puff(Contour.Star(0.1f), 0.05f).Paint(Palette.Sun).At(0, 0.17f, -0.26f);

    public static Shape Rabbit()
    {
        var ear = Ellipsoid(0.13f, 0.38f, 0.08f).Paint(Color.White)
            + Ellipsoid(0.07f, 0.27f, 0.05f).Paint(Palette.Pink).At(0, 0, -0.025f);
        return Ellipsoid(0.44f, 0.38f, 0.38f).Paint(Color.White)
            + Ellipsoid(0.32f, 0.4f, 0.3f).Paint(Color.White).At(0, -0.22f, 0)
            + ear.Turned(0, 0, -12).At(0.11f, 0.3f, 0).MirrorX()
            + Ball(0.028f, 8).Paint(Palette.Ink).At(0.085f, 0.03f, -0.165f).MirrorX()
            + Ball(0.026f, 8).Paint(Palette.Pink).At(0, -0.025f, -0.185f);
    }

    public static Shape HatWithRabbit() => Hat() + Rabbit().At(0, 0.66f, 0);

    public static Shape Trampoline() =>
        Torus(0.9f, 0.11f, 36, 10).Stripes(Grain.Around, 12, Palette.Pink, Palette.Cream).At(0, TrampolineHeight, 0)
        + Cylinder(0.86f, 0.04f, 0.01f).Paint(Palette.Sky).At(0, TrampolineHeight - 0.03f, 0)
        + Flat(Contour.Star(0.5f)).Paint(Palette.Sun).Turned(90, 0, 0).At(0, TrampolineHeight, 0)
        + Rod(new(0, 0.04f, 0.95f), new(0, TrampolineHeight, 0.88f), 0.06f, 0.06f).Paint(Palette.Lilac).Ring(6);

    public static Shape Rainbow()
    {
        var cloud = Blend(0.08f,
            Blob.Ball(0.26f), Blob.Ball(0.19f).At(0.27f, -0.06f, 0), Blob.Ball(0.19f).At(-0.27f, -0.06f, 0));
        // The bands' radii fall from 1.25 to 0.75, so a cloud at x 1 sits in the middle of their
        // feet.
        return Many(6, i => Tube(Arch(1.25f - 0.1f * i), 0.06f).Paint(Palette.Rainbow[i]))
            + cloud.Paint(Color.White).At(1, 0, -0.05f).MirrorX();

        // Seven points from 0 to 180 degrees in steps of 30, since SinCosPi counts in half turns:
        // i = 3 gives 0.5, the top of the arch.
        static Vector3[] Arch(float radius) =>
            [.. Enumerable.Range(0, 7).Select(i => float.SinCosPi(i / 6f))
                .Select(angle => radius * new Vector3(angle.CosPi, angle.SinPi, 0))];
    }
}
