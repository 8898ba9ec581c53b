/*
 * Builds the drinks, each as a vessel with its trimmings merged on. FoodModels runs a recipe
 * through All when the mesh of that name is wanted, and fits and grounds the result, so some
 * vessels are centred on the origin while others start at y = 0. Paint and cuts are applied to a
 * part before it is merged, so they leave its neighbours alone. The front of a model faces -z.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Home.Garnish;

namespace Prindle.Home;

static class JuiceShapes
{
    public static Func<Shape>[] All => [Juicebox, Orangejuice, Lemonade, Coconut, Milkshake, Smoothie];

    /// <summary>
    /// The box's front is at z = -0.18. The apple, squashed to 0.12 of its depth, is set at -0.2,
    /// so it is half sunk and reads as a relief.
    /// </summary>
    static Shape Juicebox() => Merge(
        Box(0.58f, 0.8f, 0.36f, 0.05f).Gradient(Green, Lettuce).PaintWhere(p => 0.3f - p.Y, Whipped)
            .Print(Label(Contour.Circle(0.24f), Whipped, -0.05f)),
        FruitShapes.Apple().Scaled(0.34f, 0.34f, 0.12f).At(0, -0.07f, -0.2f),
        Straw(0.28f, Red).At(0.1f, 0.38f, 0)).Turned(0, -10, 0);

    /// <summary>
    /// PaintWhere colours the points where its function is negative: here those below y = -0.32,
    /// the thick glass bottom.
    /// </summary>
    static Shape Orangejuice() => Merge(
        Cone(0.25f, 0.8f, 0.34f, 0.04f, 20).Gradient(Orange.Deep, Orange, Palette.Sun)
            .PaintWhere(p => p.Y + 0.32f, Glass),
        Torus(0.33f, 0.03f, 20, 6).Paint(Glass).At(0, 0.4f, 0),
        CitrusSlice(0.22f, Orange).At(-0.3f, 0.42f, -0.16f),
        Straw(0.32f, Palette.Sky).At(0.08f, 0.38f, 0));

    /// <summary>
    /// Both ends of the handle lie just inside the wall, so no gap shows where they join.
    /// </summary>
    static Shape Lemonade() => Merge(
        Lathe([new(0, 0), new(0.3f, 0.02f), new(0.4f, 0.3f), new(0.27f, 0.68f), new(0.33f, 0.86f), new(0, 0.8f)])
            .Gradient(Palette.Sun, Lemon, Lemon.Light).PaintWhere(p => 0.7f - p.Y, Glass).Spots(12, 0.025f, Whipped),
        Tube([new(0.26f, 0.72f, 0), new(0.56f, 0.66f, 0), new(0.57f, 0.38f, 0), new(0.36f, 0.24f, 0)], 0.05f)
            .Paint(Palette.Sky),
        CitrusSlice(0.19f, Lemon).At(0, 0.33f, -0.39f),
        Leaves(3, 0.17f, 0.26f, 40).At(-0.05f, 0.82f, 0));

    /// <summary>
    /// Cutting a ball of radius 0.45 at y = 0.24 leaves an opening of radius about 0.38, and the
    /// white ring reaches 0.39 to hide the edge. Cut, ring and surface share that height and must
    /// move together. Pole and canopy are joined before turning, so the parasol leans as one.
    /// </summary>
    static Shape Coconut() => Merge(
        Ball(0.45f, 20).Trim(p => p.Y - 0.24f).Gradient(Chocolate, Color.Hex(0xB9794F))
            .Spots(24, 0.016f, Crust.Light),
        Torus(0.33f, 0.06f).Paint(Whipped).At(0, 0.24f, 0),
        Dome(0.33f, 0.01f).Paint(Glass).At(0, 0.24f, 0),
        Straw(0.36f, Palette.Mint.Deep).At(0.1f, 0.22f, 0),
        (Cone(0.27f, 0.13f, round: 0.01f).Stripes(Grain.Around, 8, Palette.Pink, Lemon).At(0, 0.42f, 0)
            + Capsule(0.015f, 0.5f, 5).Paint(Dough).At(0, 0.2f, 0)).Turned(0, 0, 28).At(-0.08f, 0.22f, 0),
        (Puff(Contour.Flower(0.16f), 0.06f).Paint(Palette.Coral) + Ball(0.05f, 8).Paint(Lemon))
            .At(0.2f, 0.14f, -0.39f));

    /// <summary>
    /// Below y = 0.17 the stem and foot turn to glass. The cream starts at 0.68, a little under the
    /// cup's top at 0.7, so the two overlap.
    /// </summary>
    static Shape Milkshake() => Merge(
        Lathe([new(0, 0), new(0.24f, 0), new(0.07f, 0.12f), new(0.2f, 0.26f), new(0.32f, 0.7f), new(0, 0.7f)], 0.04f)
            .Stripes(Grain.Around, 16, Palette.Pink, Palette.Pink.Light).PaintWhere(p => p.Y - 0.17f, Glass),
        Swirl(0.32f, 0.34f).Paint(Whipped).Sprinkled(12, 0.06f, at => at.Normal.Y > 0.3f).At(0, 0.68f, 0),
        Cherry(0.075f).At(0, 0.99f, 0),
        Straw(0.34f, Palette.Lilac).At(0.19f, 0.72f, 0));

    static Shape Smoothie() => Merge(
        Cone(0.25f, 0.72f, 0.35f, 0.04f, 20).Stripes(Grain.Y, 5, [.. Palette.Rainbow.Reverse()])
            .Print(Label(Contour.Star(0.16f), Whipped, -0.02f)),
        Torus(0.35f, 0.04f, 20, 6).Paint(Color.White).At(0, 0.36f, 0),
        Dome(0.33f, 0.24f).Gradient(Palette.Pink.Light, Whipped).At(0, 0.36f, 0),
        Straw(0.26f, Palette.Pink).At(0, 0.56f, 0));
}
