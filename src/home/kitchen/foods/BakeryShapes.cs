/*
 * Models baked goods, each merged from simple solids that are painted first and then moved into
 * place. All lists the methods themselves, so a shape is built only when its entry is called.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Home.Garnish;

namespace Prindle.Home;

static class BakeryShapes
{
    public static Func<Shape>[] All => [Cake, Chocolatecake, Sandwich, Doughnut, Croissant, Cupcake];

    /// <summary>
    /// The domes and the red balls share a count of 8 and a radius of 0.37, so each ball sits on a
    /// dome; change both together.
    /// </summary>
    static Shape Cake() => Merge(
        Cylinder(0.5f, 0.5f, 0.08f, 48).Stripes(Grain.Y, 5, Dough, Whipped).Iced(0.1f, 0.05f, 8, Palette.Pink),
        Ball(0.06f, 6).Paint(Whipped).At(0, -0.21f, 0).Ring(22, 0.5f),
        Dome(0.09f, 0.12f, 8).Paint(Whipped).At(0, 0.24f, 0).Ring(8, 0.37f),
        Ball(0.05f, 8).Paint(Red).At(0, 0.38f, 0).Ring(8, 0.37f),
        FruitShapes.Strawberry().Scaled(0.36f).At(0, 0.42f, 0));

    static Shape Chocolatecake()
    {
        var wedge = Contour.Polygon([new(-0.6f, -0.2f), new(0.45f, -0.36f), new(0.45f, 0.4f)], 0.07f);
        // The icing reuses the wedge's outline slightly enlarged, so that it overhangs the cake
        // below.
        return Merge(
            Extrude(wedge, 0.5f, 0.03f).Turned(90, 0, 0).Stripes(Grain.Y, 5, Chocolate, Color.Hex(0xFFE3C4)),
            Extrude(wedge.Scaled(1.05f, 1.07f), 0.11f, 0.05f).Turned(90, 0, 0).Paint(Color.Hex(0x74402F))
                .At(0, 0.27f, 0),
            Swirl(0.17f, 0.2f).Paint(Whipped).At(0.2f, 0.32f, 0),
            Cherry(0.09f).At(0.2f, 0.48f, 0));
    }

    static Shape Sandwich()
    {
        var corner = Contour.Polygon([new(-0.6f, 0.25f), new(0, -0.5f), new(0.6f, 0.25f)], 0.09f);
        // The cream layer is 0.015 thicker than the crust but only 0.88 as wide, so it shows on
        // the flat faces and leaves a crust border.
        var bread = Layer(0.13f, 1).Paint(Crust) + Layer(0.145f, 0.88f).Paint(Palette.Cream);
        return Merge(
            bread,
            Layer(0.05f, 1.04f).Paint(Palette.Pink).At(0, 0.09f, 0),
            Layer(0.05f, 1.08f).Paint(Palette.Sun).At(0, 0.14f, 0),
            Cylinder(0.17f, 0.06f).Paint(Red).At(0.17f, 0.19f, -0.07f).MirrorX(),
            Frill(0.22f).At(0.27f, 0.23f, 0.08f).MirrorX() + Frill(0.22f).At(0, 0.23f, -0.24f),
            bread.At(0, 0.32f, 0),
            Capsule(0.015f, 0.34f, 5).Paint(Dough).At(0, 0.5f, 0),
            Ellipsoid(0.13f, 0.16f, 0.13f, 10).Paint(Green).At(0, 0.53f, 0));

        // Extruding leaves the outline upright, so the quarter turn lays the slice flat and makes
        // its height run along Y.
        Shape Layer(float height, float size) => Extrude(corner.Scaled(size, size), height).Turned(90, 0, 0);
    }

    /// <summary>
    /// The sprinkles are chosen by upward normals before the tilt, so they stay on the iced side
    /// when the ring leans.
    /// </summary>
    static Shape Doughnut() => Torus(0.32f, 0.19f, 36, 14).Gradient(Crust, Dough)
        .Iced(0.03f, 0.03f, 7, Palette.Pink).Sprinkled(30, 0.09f, at => at.Normal.Y > 0.55f).Turned(-42, 0, 8);

    static Shape Croissant() => Many(7, i =>
    {
        // Side runs from -3 to 3. The middle piece has girth 0.5 and no turn; the end ones shrink
        // to 0.5 - 0.036 * 9 = 0.176 and swing 93 degrees either way, which bends the row into a
        // crescent of radius 0.4.
        float side = i - 3, girth = 0.5f - 0.036f * side * side;
        return Ellipsoid(0.33f, girth, girth * 1.1f).Gradient(Dough, Crust.Light, Crust)
            .At(0, girth / 4, 0.4f).Turned(0, 31 * side, 0);
    }).Turned(-24, 0, 0);

    static Shape Cupcake() => Merge(
        Cone(0.27f, 0.38f, 0.38f, 0.03f, 24).Stripes(Grain.Around, 24, Palette.Lilac, Palette.Lilac.Light),
        Ellipsoid(0.82f, 0.26f, 0.82f, 18).Paint(Crust.Light).At(0, 0.2f, 0),
        Swirl(0.38f, 0.48f).Gradient(Palette.Sky, Color.White).Sprinkled(16, 0.07f, at => at.Normal.Y > 0.3f)
            .At(0, 0.26f, 0),
        Puff(Contour.Star(0.15f), 0.09f).Paint(Palette.Sun).Turned(0, 0, -12).At(0, 0.84f, 0));
}
