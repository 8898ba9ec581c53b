/*
 * Builds the vegetables, which FoodModels finds through All by method name and then scales and
 * grounds. Tomato and Pumpkin are both rings of overlapping ellipsoids from Lobes, told apart by
 * count and spread. Ring turns copies about the y axis, with +z as outwards, so a part is leaned
 * or moved towards +z first. Soup also uses Tomato, at its raw size.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Home.Garnish;

namespace Prindle.Home;

static class VegetableShapes
{
    public static Func<Shape>[] All => [Carrot, Tomato, Peas, Broccoli, Corn, Pumpkin];

    public static Shape Tomato() => Merge(
        Lobes(6, 0.66f, 0.76f, 0.14f).Gradient(Red.Deep, Color.Hex(0xFF6F55)),
        Leaves(6, 0.14f, 0.33f, 84).At(0, 0.38f, 0),
        Rod(new(0, 0.36f, 0), new(0.03f, 0.52f, 0), 0.035f).Paint(Green));

    /// <summary>
    /// The colours repeat over the 15 bands, so every fourth band is a dark ring.
    /// </summary>
    static Shape Carrot() => Merge(
        Lathe([new(0, -.6f), new(.07f, -.53f), new(.19f, -.05f), new(.23f, .25f), new(.15f, .36f), new(0, .37f)])
            .Stripes(Grain.Y, 15, Orange, Orange, Orange, Orange.Deep),
        Many(3, i => Leaf(0.22f, 0.46f).Turned(0, 0, 32 * (i - 1)).At(0, 0.32f, i % 2 * -0.04f))).Turned(0, 0, -38);

    /// <summary>
    /// Four peas are centred on the pod, at x from -0.3525 to 0.3525, and the outer two are smaller
    /// to suit its narrowing ends.
    /// </summary>
    static Shape Peas() => Merge(
        Ellipsoid(1.2f, 0.3f, 0.34f, 18).Gradient(Green.Deep, Green).At(0, -0.08f, 0),
        Ellipsoid(1.2f, 0.44f, 0.12f, 18).Gradient(Green.Deep, Green).At(0, 0.03f, 0.11f),
        Many(4, i => Ball(i is 0 or 3 ? 0.115f : 0.135f, 12).Gradient(Lettuce, Color.Hex(0xD2F78A))
            .At(0.235f * (i - 1.5f), 0.08f, -0.03f)),
        Tube([new(0.56f, -0.03f, 0), new(0.68f, 0.06f, 0), new(0.64f, 0.2f, 0), new(0.55f, 0.17f, 0)], 0.035f, 0.015f)
            .Paint(Green)).Turned(-12, 0, 28);

    static Shape Broccoli()
    {
        var floret = Ball(0.2f, 10).Gradient(Green.Deep, Green)
            .Sprinkle(12, _ => Ball(0.065f, 5).Paint(Green), at => at.Normal.Y > -0.3f);
        // The five stems end at z = 0.24, inside the florets ringed at 0.28. The middle floret is
        // scaled before it is lifted; the other way round, its height would grow too.
        return Merge(
            Cone(0.16f, 0.4f, 0.12f).Paint(Lettuce.Light).At(0, -0.3f, 0),
            Rod(new(0, -0.2f, 0.03f), new(0, 0.1f, 0.24f), 0.07f).Paint(Lettuce).Ring(5),
            floret.At(0, 0.17f, 0).Ring(5, 0.28f),
            floret.Scaled(1.15f).At(0, 0.34f, 0));
    }

    /// <summary>
    /// Kernel rings shrink from radius 0.16 at row 0 to about 0.068 at row 8. A tenth row would
    /// give 1 - 81 / 78, and the square root of a negative number is NaN, so more rows need a
    /// larger divisor.
    /// </summary>
    static Shape Corn() => Merge(
        Many(9, row => Ball(0.066f, 6).Gradient(Palette.Sun, Lemon)
            .Ring(10, 0.16f * MathF.Sqrt(1 - row * row / 78f)).At(0, 0.1f * row, 0)),
        Capsule(0.1f, 0.9f, 8).Paint(Palette.Sun).At(0, 0.43f, 0),
        Leaf(0.34f, 0.72f).Turned(17, 0, 0).At(0, -0.16f, 0.14f).Ring(3),
        Capsule(0.11f, 0.3f, 8).Paint(Green).At(0, -0.13f, 0)).Turned(0, 0, -30);

    static Shape Pumpkin() => Merge(
        Lobes(9, 0.44f, 0.7f, 0.3f).Gradient(Orange.Deep, Orange, Palette.Sun),
        Tube([new(0, 0.2f, 0), new(0.01f, 0.42f, 0), new(0.1f, 0.53f, 0)], 0.09f, 0.05f).Paint(Green.Deep),
        Leaf(0.26f, 0.34f).Turned(-60, 0, 60).At(-0.03f, 0.36f, -0.03f));

    /// <summary>
    /// Each lobe is a tenth deeper outwards than it is wide. A larger offset with narrower lobes
    /// cuts deeper grooves, as in Pumpkin.
    /// </summary>
    static Shape Lobes(int count, float width, float height, float outwards) =>
        Ellipsoid(width, height, width * 1.1f, 12).Ring(count, outwards);
}
