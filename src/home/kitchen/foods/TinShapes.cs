/*
 * Builds the tinned and jarred foods that FoodModels looks up through All. Bodies are centred on
 * the origin, so a body of height h has its rims at plus and minus h / 2, and Repeat centres its
 * copies in the same way. Peaches and Soup start from OpenTin, which swings the lid about the back
 * of the rim. Jam and Soup borrow Strawberry and Tomato as flattened reliefs, so changes to those
 * recipes show here too.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Home.Garnish;

namespace Prindle.Home;

static class TinShapes
{
    public static Func<Shape>[] All => [Soda, Jam, Sardines, Peaches, Soup, Cookies];

    /// <summary>
    /// The function is negative where y is beyond 0.4 either way, which leaves bare metal at both
    /// ends of the 0.92 tall can.
    /// </summary>
    static Shape Soda() => Merge(
        Cylinder(0.29f, 0.92f, 0.09f, 22).Gradient(Palette.Lilac.Deep, Palette.Pink).Spots(14, 0.03f, Whipped)
            .PaintWhere(p => 0.4f - Math.Abs(p.Y), Tin).Print(Label(Contour.Star(0.2f), Lemon, 0)),
        Torus(0.22f, 0.025f, 20, 6).Paint(Tin).At(0, 0.47f, 0),
        Torus(0.07f, 0.02f, 12, 5).Paint(Palette.Sun).Turned(-50, 0, 0).At(0, 0.52f, 0)).Turned(0, 0, -10);

    /// <summary>
    /// Lid and frill are joined before painting, so one colour and one set of spots cover both. The
    /// strawberry keeps 0.12 of its depth and sits at the jar's front, just beyond the radius of
    /// 0.38.
    /// </summary>
    static Shape Jam() => Merge(
        Cylinder(0.38f, 0.7f, 0.14f, 22).Gradient(Color.Hex(0xD93A6A), Red)
            .Print(Label(Contour.Rectangle(0.46f, 0.38f, 0.1f), Palette.Cream, -0.05f)),
        FruitShapes.Strawberry().Scaled(0.3f, 0.3f, 0.12f).At(0, -0.06f, -0.39f),
        (Cylinder(0.35f, 0.14f, 0.06f, 20).At(0, 0.43f, 0)
            + Puff(Contour.Flower(0.47f, 10, 0.15f), 0.12f).Turned(90, 0, 0).At(0, 0.31f, 0))
            .Paint(Palette.Sky).Spots(26, 0.035f, Color.White),
        Torus(0.35f, 0.028f, 20, 6).Paint(Palette.Sun).At(0, 0.38f, 0));

    static Shape Sardines()
    {
        // One outline shapes the body, the sheet inside and the rim, so the three stay aligned
        // when it changes.
        var outline = Contour.Rectangle(1, 0.68f, 0.2f);
        var fish = Merge(
            Ellipsoid(0.54f, 0.18f, 0.12f, 10).Gradient(Color.White, Palette.Sky.Deep),
            Puff(Contour.Heart(0.18f), 0.05f, 2).Paint(Palette.Sky.Deep).Turned(0, 0, -90).At(0.3f, 0, 0),
            Ball(0.02f, 6).Paint(Palette.Ink).At(-0.17f, 0.015f, -0.05f));
        // The body's face is at z = -0.1; the sheet at -0.105 and the rim at -0.11 lie just before
        // it, which keeps the surfaces apart. The fish repeat at y = -0.19, 0 and 0.19. The
        // cylinder is as long as the outline is high, 0.68.
        return Merge(
            Extrude(outline, 0.2f, 0.03f).Paint(Palette.Coral),
            Flat(outline.Scaled(0.95f, 0.93f)).Paint(Palette.Sun).At(0, 0, -0.105f),
            Tube(outline.ToPath(), 0.03f, sides: 5, steps: 40).Paint(Tin).At(0, 0, -0.11f),
            fish.Repeat(3, 0, 0.19f, 0).At(-0.12f, 0, -0.13f),
            Cylinder(0.1f, 0.68f, sides: 12).Paint(Tin).At(0.38f, 0, -0.19f),
            Torus(0.08f, 0.022f, 12, 5).Paint(Palette.Sun).Turned(90, 0, 0).At(0.38f, 0.43f, -0.19f)).Turned(32, 0, 10);
    }

    /// <summary>
    /// The rim is at y = 0.26, so peaches centred at 0.32 bulge out over it.
    /// </summary>
    static Shape Peaches() => Merge(
        OpenTin(0.42f, 0.52f, Palette.Mint).Print(Label(Contour.Heart(0.34f), Orange, 0)),
        Many(3, i => Ellipsoid(0.42f, 0.34f, 0.34f, 12).Gradient(Palette.Coral, Orange, Palette.Sun)
            .At(0, 0.32f, -0.18f).Turned(0, 120 * i + 20, 0)),
        Leaf(0.16f, 0.26f).Turned(0, 0, -40).At(0.03f, 0.44f, 0));

    /// <summary>
    /// The cream band covers y from -0.24 to 0.16. It is painted on the whole open tin, but rims
    /// and lid lie outside that range and keep their colour.
    /// </summary>
    static Shape Soup() => Merge(
        OpenTin(0.35f, 0.76f, Red).PaintWhere(p => Math.Abs(p.Y + 0.04f) - 0.2f, Palette.Cream),
        VegetableShapes.Tomato().Scaled(0.33f, 0.33f, 0.12f).At(0, -0.06f, -0.36f),
        Dome(0.33f, 0.03f).Paint(Orange.Deep).Spots(7, 0.035f, Lettuce).At(0, 0.38f, 0),
        Rod(new(0.08f, 0.36f, -0.05f), new(0.36f, 0.74f, -0.05f), 0.025f, 0.055f).Paint(Palette.Sky));

    static Shape Cookies()
    {
        // Chips are strewn while the cookie lies flat, where a normal above 0.9 picks its top
        // face; after the tilt the same test would pick other points.
        var cookie = Cylinder(0.24f, 0.08f, 0.035f).Paint(Crust.Light)
            .Sprinkle(7, _ => Ball(0.035f, 5).Paint(Chocolate), at => at.Normal.Y > 0.9f).Turned(-65, 0, 0);
        return Merge(
            Cylinder(0.5f, 0.32f, 0.04f, 24).Paint(Palette.Sky.Deep).Spots(22, 0.035f, Whipped),
            Torus(0.49f, 0.03f, 24, 6).Paint(Palette.Sun).Repeat(2, 0, 0.3f, 0),
            cookie.At(0.21f, 0.27f, -0.12f).MirrorX(),
            cookie.At(0, 0.42f, 0.14f));
    }

    /// <summary>With its lid bent up behind it.</summary>
    static Shape OpenTin(float radius, float height, Color label) => Merge(
        Cylinder(radius, height, 0.02f, 22).Paint(label),
        Torus(radius, 0.03f, 22, 6).Paint(Tin).Repeat(2, 0, height, 0),
        Cylinder(radius * 0.92f, 0.025f, sides: 18).Paint(Tin).At(0, 0, -radius).Turned(48, 0, 0)
            .At(0, height / 2, radius));
}
