/*
 * Builds the syrup bottles for FoodModels, which reaches them through All by method name. The
 * first three share Neck, which stands on y = 0 and is lifted to just below the top of each body
 * so that it sinks in. Their signs sit at the front, towards -z, at a depth worked out from the
 * body's size. Resizing a body therefore means moving its sign and its neck too.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Home.Garnish;

namespace Prindle.Home;

/// <summary>Three magic syrups, each with a flask and a sign of its own, and two that are only sweet.</summary>
static class SyrupShapes
{
    public static Func<Shape>[] All => [SyrupRecoverAll, SyrupEnergy, SyrupHungry, SyrupMaple, SyrupHoney];

    static Shape SyrupRecoverAll() => Merge(
        Ball(0.46f, 22).Stripes(Grain.Y, 6, [.. Palette.Rainbow.Reverse()]),
        Puff(Contour.Heart(0.42f), 0.14f).Paint(Color.White).At(0, 0, -0.45f),
        Neck(Palette.Pink).At(0, 0.42f, 0),
        Puff(Contour.Star(0.17f), 0.12f).Paint(Palette.Sun).At(0, 0.9f, 0));

    /// <summary>
    /// The cone narrows from 0.52 to 0.14 over a height of 0.8, a slope of about 25 degrees, so the
    /// bolt is turned by 24 to lie along it. At y = -0.08 the radius is about 0.37, hence its z of
    /// -0.38.
    /// </summary>
    static Shape SyrupEnergy() => Merge(
        Cone(0.52f, 0.8f, 0.14f, 0.13f, 22).Gradient(Orange, Palette.Sun, Lemon)
            .PaintWhere(p => 0.24f - p.Y, Glass),
        Extrude(
            Contour.Polygon(
                [
                    new(0.08f, 0.24f), new(-0.15f, -0.04f), new(-0.02f, -0.04f), new(-0.08f, -0.24f),
                    new(0.15f, 0.05f), new(0.02f, 0.05f),
                ],
                0.01f),
            0.08f).Paint(Color.White).Turned(24, 0, 0).At(0, -0.08f, -0.38f),
        Neck(Palette.Sky).At(0, 0.36f, 0));

    /// <summary>
    /// The white disc is centred on the box's front at z = -0.22 and reaches -0.245; the coral sign
    /// at -0.26 lies on it. It is tilted about its own centre before it is moved there.
    /// </summary>
    static Shape SyrupHungry() => Merge(
        Box(0.66f, 0.8f, 0.44f, 0.17f).Gradient(Palette.Mint.Deep, Palette.Mint).PaintWhere(p => 0.27f - p.Y, Glass),
        Cylinder(0.23f, 0.05f).Paint(Color.White).Turned(90, 0, 0).At(0, -0.06f, -0.22f),
        (Ellipsoid(0.13f, 0.17f, 0.05f, 10).At(0, 0.08f, 0) + Capsule(0.022f, 0.24f, 6).At(0, -0.06f, 0))
            .Paint(Palette.Coral).Turned(0, 0, -25).At(0, -0.06f, -0.26f),
        Neck(Palette.Lilac).At(0, 0.37f, 0));

    /// <summary>
    /// The star is printed after the cream disc at the same height, so it lies on top. The red cap,
    /// wider than the neck, spans y = 0.95 to 1.09 and closes over its end at 1.
    /// </summary>
    static Shape SyrupMaple() => Merge(
        Lathe([new(0, 0), new(0.36f, 0), new(0.38f, 0.56f), new(0.13f, 0.8f), new(0.13f, 1), new(0, 1)], 0.09f, 22)
            .Gradient(Color.Hex(0xC96A2A), Color.Hex(0xFFB04D))
            .Print(Label(Contour.Circle(0.22f), Palette.Cream, 0.32f))
            .Print(Label(Contour.Star(0.17f, 7, 0.6f), Red, 0.32f)),
        Torus(0.13f, 0.045f, 14, 6).Paint(Crust).Turned(90, 0, 0).At(0.26f, 0.8f, 0),
        Cylinder(0.17f, 0.14f).Paint(Red).At(0, 1.02f, 0));

    /// <summary>
    /// Tiers 0.22 tall are stacked 0.17 apart, so they overlap by 0.05. The gradient is applied to
    /// the joined stack, so it runs over the whole jar instead of starting again on each tier.
    /// </summary>
    static Shape SyrupHoney() => Merge(
        Many(4, i => Cylinder(i is 0 or 3 ? 0.38f : 0.46f, 0.22f, 0.1f, 20).At(0, 0.17f * i, 0))
            .Gradient(Orange, Palette.Sun),
        Torus(0.31f, 0.08f).Paint(Palette.Cream).At(0, 0.65f, 0),
        Dome(0.3f, 0.08f).Paint(Color.Hex(0xFFB020)).At(0, 0.65f, 0),
        Rod(new(0, 0.65f, 0), new(0.3f, 1.05f, 0), 0.04f, 0.06f).Paint(Crust),
        Ellipsoid(0.3f, 0.21f, 0.18f).Stripes(Grain.X, 5, Lemon, Chocolate).At(0, 0.24f, -0.49f),
        Ellipsoid(0.12f, 0.19f, 0.05f, 8).Paint(Color.White).Turned(0, 0, -25).At(0.06f, 0.4f, -0.5f).MirrorX());

    /// <summary>A flask's neck with a ribbon and a cork, standing on y = 0.</summary>
    static Shape Neck(Color ribbon) => Merge(
        Cylinder(0.13f, 0.24f).Paint(Glass).At(0, 0.1f, 0),
        Torus(0.14f, 0.045f, 16, 6).Paint(ribbon).At(0, 0.07f, 0),
        Torus(0.14f, 0.04f, 16, 6).Paint(Color.White).At(0, 0.21f, 0),
        Cone(0.1f, 0.16f, 0.13f, sides: 12).Paint(Crust).At(0, 0.29f, 0));
}
