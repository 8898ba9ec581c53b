/*
 * Builds the savoury snacks, which FoodModels finds by method name through All. Most of the work
 * is in Many, whose index places, turns or colours each copy, so counts, angles and lookup arrays
 * have to agree. Parts are usually laid out upright and straight, and the finished merge is tilted
 * last. Moving a part before turning it swings it around the origin, and the fans of chips and
 * fillings depend on that order.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Home.Garnish;

namespace Prindle.Home;

static class SnackShapes
{
    public static Func<Shape>[] All => [Fries, Burrito, Hotdog, Taco, Pizza, Hamburger];

    /// <summary>
    /// The lift i * 7 % 4 runs 0, 3, 2, 1 and repeats, giving uneven tops without randomness. Odd
    /// and even chips form two rows, at z = 0.08 and -0.09, and the turn fans them from 20 to -20
    /// degrees.
    /// </summary>
    static Shape Fries() => Merge(
        Box(0.54f, 0.56f, 0.32f, 0.06f).Taper(1.3f).Paint(Red).Print(Label(Contour.Heart(0.3f), Whipped, 0)),
        Many(11, i => Box(0.085f, 0.6f, 0.085f, 0.02f).Gradient(Orange, Palette.Sun, Lemon)
            .At(0, 0.42f + i * 7 % 4 * 0.045f, i % 2 * 0.17f - 0.09f).Turned(0, 0, 4 * (5 - i))
            .At(0.026f * (i - 5), -0.12f, 0)));

    static Shape Burrito()
    {
        // Needs a colour for each of the six balls below, which index it by i.
        Color[] fillings = [Red, Lettuce, Chocolate, Palette.Sun, Lettuce, Whipped];
        return Merge(
            Lathe([new(0, 0), new(0.24f, 0), new(0.29f, 0.9f), new(0.24f, 0.9f), new(0, 0.8f)], 0.07f)
                .Paint(Dough).Spots(16, 0.03f, Crust.Light),
            Lathe([new(0, -0.03f), new(0.27f, -0.03f), new(0.3f, 0.42f), new(0, 0.42f)], 0.06f)
                .Stripes(Grain.Around, 10, Palette.Sky, Color.White),
            Frill(0.33f).At(0, 0.88f, 0),
            Many(6, i => Ball(0.095f, 8).Paint(fillings[i]).At(0, 0.94f, 0.15f).Turned(0, 60 * i, 0)),
            Ball(0.1f, 8).Paint(Red).At(0, 1, 0)).Turned(-14, 0, -12);
    }

    /// <summary>
    /// The zigzag of sauce has nine points, x from -0.4 to 0.4 and z flipping between -0.05 and
    /// 0.05. It lies at y = 0.25, right on top of the sausage (0.12 + 0.125).
    /// </summary>
    static Shape Hotdog() => Merge(
        Capsule(0.17f, 1).Turned(0, 0, 90).Gradient(Crust, Dough).At(0, 0, 0.14f).MirrorZ(),
        Tube([new(-0.52f, 0.16f, 0), new(0, 0.12f, 0), new(0.52f, 0.16f, 0)], 0.125f, sides: 12)
            .Paint(Color.Hex(0xEE6A55)),
        Tube([.. Enumerable.Range(0, 9).Select(i => new Vector3(0.1f * (i - 4), 0.25f, i % 2 * 0.1f - 0.05f))], 0.03f)
            .Paint(Lemon)).Turned(-32, 0, 0).Turned(0, 0, 20);

    /// <summary>
    /// Trim keeps the half of the disc above y = 0, and MirrorZ supplies the second side of the
    /// shell. The fillings sit at height 0.46 before turning, so they follow the round rim, from
    /// -72 to 72 degrees.
    /// </summary>
    static Shape Taco() => Merge(
        Extrude(Contour.Circle(0.5f, 28), 0.05f).Trim(p => -p.Y).Gradient(Crust.Light, Palette.Sun)
            .Spots(18, 0.016f, Crust).Turned(-4, 0, 0).At(0, 0, -0.11f).MirrorZ(),
        Capsule(0.13f, 1).Turned(0, 0, 90).Paint(Crust.Light).At(0, 0.02f, 0),
        Many(9, i => Ball(0.11f, 8).Paint(i % 3 == 1 ? Red : Chocolate).At(0, 0.46f, -0.03f).Turned(0, 0, 18 * i - 72)),
        Many(6, i => Frill(0.17f).Turned(80, 0, 0).At(0, 0.47f, 0.06f).Turned(0, 0, 27 * i - 67))).Turned(0, 0, 10);

    static Shape Pizza()
    {
        var slice = Contour.Polygon([new(0, -0.62f), new(0.44f, 0.38f), new(-0.44f, 0.38f)], 0.05f);
        Vector2[] toppings = [new(-0.17f, 0.18f), new(0.16f, 0.13f), new(-0.01f, -0.17f)];
        // Layers build towards -z: the crust's face is at -0.045, the cheese's at -0.07, and the
        // toppings centre on -0.08, partly sunk in.
        return Merge(
            Extrude(slice, 0.09f).Paint(Crust),
            Extrude(slice.Scaled(0.97f, 0.97f), 0.06f).Gradient(Lemon, Palette.Sun, Orange).At(0, 0, -0.04f),
            Tube([new(-0.42f, 0.37f, -0.03f), new(0, 0.44f, -0.03f), new(0.42f, 0.37f, -0.03f)], 0.1f, sides: 10)
                .Gradient(Crust, Crust.Light),
            Many(3, i => Cylinder(0.1f, 0.04f, sides: 14).Turned(90, 0, 0).Paint(Red).At(toppings[i].WithZ(-0.08f))),
            Many(3, i => Leaf(0.07f, 0.12f).Turned(0, 0, 100 * i).At(0.09f - 0.09f * i, i % 2 * 0.25f - 0.06f, -0.08f)))
            .Turned(28, 0, -22);
    }

    /// <summary>
    /// Each layer is centred on its own height and slightly overlaps the one below: the bun ends at
    /// 0.085, the patty starts at 0.075. Changing a thickness means moving everything above it. The
    /// cheese's corners reach about 0.57, beyond the patty's 0.48, so they stick out.
    /// </summary>
    static Shape Hamburger() => Merge(
        Cylinder(0.45f, 0.17f, 0.07f, 20).Gradient(Crust, Dough),
        Cylinder(0.48f, 0.15f, 0.07f, 20).Paint(Chocolate).At(0, 0.15f, 0),
        Box(0.8f, 0.035f, 0.8f, 0.017f).Paint(Palette.Sun).Turned(0, 40, 0).At(0, 0.24f, 0),
        Cylinder(0.45f, 0.07f, sides: 20).Paint(Red).At(0, 0.29f, 0),
        Frill(0.55f).At(0, 0.36f, 0),
        Dome(0.47f, 0.36f, 22).Gradient(Crust.Light, Crust)
            .Sprinkle(18, _ => Ellipsoid(0.035f, 0.025f, 0.065f, 5).Paint(Whipped), at => at.Normal.Y > 0.45f)
            .At(0, 0.38f, 0));
}
