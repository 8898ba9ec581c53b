/*
 * Assembles bathroom fittings out of primitive shapes, merged and coloured. The methods keep no
 * state and don't call one another; the cabinet, shelf and bottles come from Ornaments. Fronts
 * face -z, so a larger z lies nearer the wall. Rows and stacks vary colour and size by arithmetic
 * on the loop index.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>What is plumbed into the bathroom.</summary>
static class BathroomFittings
{
    /// <summary>A bath on golden feet, heaped with foam, 2.3 long along x.</summary>
    public static Shape Tub() => Merge(
        Legs(1.4f, 0.6f, 0.25f, Sun, 0.11f),
        Merge(
            Lathe([new(0, 0.16f), new(0.45f, 0.22f), new(0.6f, 0.55f), new(0.64f, 1)], sides: 20)
                .Gradient(Pink, Pink.Light),
            Torus(0.64f, 0.07f, 20, 6).At(0, 1, 0),
            Sticker(Contour.Circle(0.62f), Blue).Lying().At(0, 0.95f, 0)).Scaled(1.7f, 1, 1),
        Cloud(1).At(-0.4f, 1.08f, 0.1f),
        Cloud(0.75f).At(0.5f, 1.04f, -0.1f),
        Tube([new(-1.05f, 1, 0), new(-1.05f, 1.45f, 0), new(-0.85f, 1.6f, 0), new(-0.7f, 1.45f, 0)], 0.05f, sides: 6)
            .Paint(Sun));

    /// <summary>
    /// The cistern stands behind the bowl with its front at z = 0.58 - 0.17 = 0.41, so the face at
    /// 0.4 sits just clear of it. The lid starts at 1.3, inside the cistern's top at 1.35, which
    /// leaves no gap.
    /// </summary>
    public static Shape Toilet() => Merge(
        Lathe([new(0.3f, 0), new(0.24f, 0.2f), new(0.42f, 0.45f), new(0.45f, 0.6f)], sides: 14)
            .Gradient(Lilac.Light, White),
        Torus(0.36f, 0.1f, 16, 6).Scaled(1, 0.6f, 1).Paint(Sun).At(0, 0.62f, 0),
        Sticker(Contour.Circle(0.34f, 12), Blue).Lying().At(0, 0.58f, 0),
        Block(0.85f, 0.8f, 0.34f, White, on: 0.55f, round: 0.12f).At(0, 0, 0.58f),
        Block(0.95f, 0.12f, 0.42f, Sun, on: 1.3f).At(0, 0, 0.58f),
        Face(0.55f).At(0, 1, 0.4f));

    /// <summary>
    /// The bowl rests at y = 1, the cabinet's height, so the two must change together. Its profile
    /// climbs to the rim and then turns back down to the middle, which hollows it out.
    /// </summary>
    public static Shape Basin() => Merge(
        Ornaments.Cabinet(1.1f, 1, Blue.Deep, columns: 2, rows: 1),
        Lathe([new(0.15f, 0), new(0.34f, 0.1f), new(0.38f, 0.22f), new(0.3f, 0.16f), new(0, 0.1f)], sides: 12)
            .At(0, 1, 0),
        Tube([new(0, 1, 0.36f), new(0, 1.45f, 0.3f), new(0, 1.42f, 0.1f)], 0.04f, sides: 6).Paint(Sun));

    /// <summary>Two striped towels on a rail.</summary>
    public static Shape Towels() =>
        Rod(new(-0.55f, 0, 0), new(0.55f, 0, 0), 0.03f, sides: 6).Paint(Sun)
        + Many(2, i => Box(0.4f, 0.66f - 0.12f * i, 0.12f, 0.05f).Stripes(Grain.Y, 5, Rainbow[i * 5], White)
            .At((i - 0.5f) * 0.48f, 0.06f * i - 0.28f, 0));

    /// <summary>
    /// Takes colours 0, 2 and 4 and heights 0.32, 0.4 and 0.32, so that neighbours differ.
    /// </summary>
    public static Shape Lotions() => Ornaments.Shelf(1.1f, White)
        + Many(3, i => Ornaments.Bottle(Rainbow[i * 2 % 5], 0.32f + 0.08f * (i % 2)).At((i - 1) * 0.32f, 0, 0));

    /// <summary>
    /// Layers rise by 0.135 but are 0.14 thick, so they sink slightly into each other.
    /// </summary>
    public static Shape TowelStack() =>
        Many(3, i => Block(0.55f, 0.14f, 0.42f, Rainbow[5 - i * 2], on: i * 0.135f, round: 0.065f)
            .Turned(0, i * 14, 0));

    /// <summary>Soap bubbles that hang in the air over an area.</summary>
    public static Shape Bubbles() => Many(9, i =>
        Ball(0.07f + 0.035f * (i * 2 % 3), 10).Gradient(Pink.Light, White)
            .At(0.75f * MathF.Sin(i * 2.4f), i * 0.17f, 0.2f * MathF.Cos(i * 1.7f)));
}
