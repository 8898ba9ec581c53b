/*
 * Builds the fruit models from primitives that are painted, placed and merged. FoodModels takes
 * the recipes from All, keys each by its method's name, then scales the result to a longest side
 * of 1 and stands it on the ground. So only proportions matter within a recipe, not its total size
 * or height. Apple and Strawberry also decorate Juicebox and Jam, which place them by their raw
 * size.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Home.Garnish;

namespace Prindle.Home;

static class FruitShapes
{
    /// <summary>
    /// The method names are lookup keys: each must match a name in the food table and be unique
    /// among all the shape classes, or ToDictionary throws.
    /// </summary>
    public static Func<Shape>[] All => [Apple, Banana, Strawberry, Grapes, Watermelon, Pineapple];

    public static Shape Apple() => Merge(
        Lathe([new(0, -.36f), new(.2f, -.41f), new(.43f, -.12f), new(.45f, .2f), new(.24f, .39f), new(0, .29f)])
            .Gradient(Red.Deep, Red, Palette.Coral).Blush(new(-0.25f, 0.2f, -0.35f), 0.3f, Palette.Sun),
        Rod(new(0, 0.3f, 0), new(-0.04f, 0.55f, 0), 0.025f, 0.035f).Paint(Chocolate),
        Leaf(0.22f, 0.36f).Turned(0, 0, -62).At(0, 0.44f, 0));

    public static Shape Strawberry() => Merge(
        Lathe([new(0, -0.48f), new(0.16f, -0.4f), new(0.39f, 0), new(0.37f, 0.26f), new(0, 0.36f)])
            .Gradient(Red.Deep, Red)
            .Sprinkle(34, _ => Ball(0.024f, 4).Paint(Lemon), at => at.Normal.Y < 0.6f),
        Leaves(7, 0.2f, 0.38f, 88).At(0, 0.37f, 0),
        Rod(new(0, 0.36f, 0), new(0.04f, 0.54f, 0), 0.035f).Paint(Green)).Turned(0, 0, -14);

    /// <summary>
    /// Three tubes share a stalk at the origin and fan out by 0, 19 and 38 degrees. Max is needed
    /// because MathF.Sin(MathF.PI) comes out just below zero, and a negative base with the power
    /// 0.55 gives NaN. The tip is painted before turning, while it still lies at x below -0.82.
    /// </summary>
    static Shape Banana() => Merge(
        Many(3, i => Tube(
                [Vector3.Zero, new(-0.05f, -0.3f, 0), new(-0.35f, -0.62f, 0), new(-0.85f, -0.62f, 0)],
                way => 0.035f + 0.11f * MathF.Pow(Math.Max(0, MathF.Sin(MathF.PI * way)), 0.55f), sides: 10, steps: 20)
            .Gradient(Grain.Along, Lettuce, Lemon, Palette.Sun, Lemon, Palette.Sun)
            .PaintWhere(p => p.X + 0.82f, Chocolate).Turned(0, 10 * i, 19 * i).At(0, 0, -0.05f * i)),
        Capsule(0.07f, 0.2f, 8).Paint(Chocolate).At(0, 0.02f, -0.05f)).Turned(0, 0, -16);

    static Shape Grapes()
    {
        var grape = Ball(0.135f, 10).Gradient(Color.Hex(0x8552D9), Palette.Lilac);
        return Merge(
            grape.Ring(7, 0.27f),
            grape.Ring(6, 0.22f).Turned(0, 30, 0).At(0, -0.2f, 0),
            grape.Ring(4, 0.14f).At(0, -0.39f, 0),
            grape.At(0, -0.57f, 0),
            grape.Ring(3, 0.13f).At(0, 0.13f, 0),
            Rod(Vector3.Zero, new(0.04f, 0.42f, 0), 0.035f).Paint(Chocolate),
            Puff(Contour.Flower(0.22f, 5, 0.3f), 0.06f).Gradient(Green, Lettuce).Turned(30, 0, 0)
                .At(-0.18f, 0.3f, -0.1f)).Turned(0, 0, -22);
    }

    /// <summary>
    /// Each inner layer is 0.015 deeper than the one around it, so its faces stand 0.0075 proud
    /// instead of coinciding. The pips are moved down first and turned afterwards, which spreads
    /// them along arcs from -66 to 66 degrees.
    /// </summary>
    static Shape Watermelon() => Merge(
        Half(0.6f, 0.2f).Paint(Green),
        Half(0.53f, 0.215f).Paint(Color.Hex(0xEEFFD6)).At(0, 0.004f, 0),
        Half(0.47f, 0.23f).Gradient(Color.Hex(0xFF8A96), Red).At(0, 0.008f, 0),
        Many(7, i => Puff(Contour.Drop(0.05f, 0.085f, 8), 0.03f, 2).Paint(Palette.Ink)
            .At(0, i % 2 == 0 ? -0.34f : -0.2f, -0.118f).Turned(0, 0, 22 * (i - 3)))).Turned(0, 0, 16);

    /// <summary>
    /// Row radii run 0.202, 0.268, 0.29, 0.268, 0.202 to follow the body. Ten bumps lie 36 degrees
    /// apart, so 18 degrees more per row sets each row in the gaps of the last.
    /// </summary>
    static Shape Pineapple() => Merge(
        Ellipsoid(0.62f, 0.76f, 0.62f).Paint(Crust),
        Many(5, row => Ellipsoid(0.19f, 0.19f, 0.12f, 6).Gradient(Orange, Lemon).Turned(24 * (2 - row), 0, 0)
            .Ring(10, 0.29f - 0.022f * (row - 2) * (row - 2)).Turned(0, 18 * row, 0).At(0, 0.14f * (row - 2), 0)),
        Leaves(6, 0.17f, 0.36f, 52).At(0, 0.32f, 0),
        Leaves(4, 0.17f, 0.48f, 18).At(0, 0.32f, 0));

    /// <summary>The lower half of a thick disc.</summary>
    static Shape Half(float radius, float depth) => Extrude(
        Contour.Polygon(
            [
                .. Enumerable.Range(0, 17).Select(step => MathF.SinCos(MathF.PI * step / 16))
                    .Select(turn => new Vector2(-turn.Cos, -turn.Sin) * radius),
            ]),
        depth,
        0.025f);
}
