/*
 * Makes the small furnishings that the room sets and the fittings of bathroom, dress room and
 * kitchen are composed of. Sizes and colours come in as arguments, and a new shape goes back for
 * the caller to place; nothing is stored. Bunting is a Garland of flags, Plant stands in a Pot and
 * ToyBlocks piles up ToyBlock. Fronts face -z, and details lie a few thousandths or hundredths
 * ahead of the surface behind them so that they stay visible.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>The odds and ends that make a room lived in. Each stands on y = 0 unless it hangs.</summary>
static class Ornaments
{
    /// <summary>
    /// The board is lowered by half its thickness, so its upper face is y = 0 and things are put on
    /// it without an offset. The brackets reach back to z = 0.2, just short of the board's rear
    /// edge at 0.21.
    /// </summary>
    public static Shape Shelf(float width, Color colour) =>
        Box(width, 0.09f, 0.42f).Paint(colour).At(0, -0.045f, 0)
        + Rod(new(0, -0.08f, -0.08f), new(0, -0.3f, 0.2f), 0.035f, sides: 5).Paint(colour)
            .Repeat(2, width * 0.7f, 0, 0);

    /// <summary>
    /// Books are 0.12 apart and centred on x = 0: five run from -0.24 to 0.24. Dividing by 2f keeps
    /// an even count centred as well.
    /// </summary>
    public static Shape Books(int count) => Many(count, i =>
    {
        // Heights cycle through 0.36, 0.48 and 0.42, while the colours step backwards through the
        // rainbow: 0, 5, 4 and so on.
        float height = 0.36f + 0.06f * (i * 2 % 3);
        return (Box(0.11f, height, 0.28f, 0.008f).Paint(Rainbow[i * 5 % 6])
                + Sticker(Contour.Rectangle(0.08f, 0.04f, 0), Cream, 0, 0.08f, -0.145f))
            .At((i - (count - 1) / 2f) * 0.12f, height / 2, 0);
    });

    /// <summary>
    /// The pot is one and a half times as tall as its radius. Plant relies on that: radius 0.2
    /// gives 0.3, the height at which its leaves start.
    /// </summary>
    public static Shape Pot(float radius, Color colour) =>
        Cone(radius * 0.72f, radius * 1.5f, radius, sides: 10).Gradient(colour.Deep, colour).Grounded()
        + Torus(radius, radius / 6, 10, 5).Paint(colour.Light).At(0, radius * 1.45f, 0);

    /// <summary>A leafy plant in a pot, one unit tall.</summary>
    public static Shape Plant(Color pot) => Pot(0.2f, pot) + Many(7, i =>
        Puff(Contour.Oval(0.24f, 0.66f, 8), 0.05f, rings: 2).Gradient(Green.Deep, Mint).At(0, 0.33f, 0)
            .Turned(i == 0 ? 0 : 22 + i % 2 * 20, i * 60, 0).At(0, 0.3f, 0));

    /// <summary>Three flowers in a round vase.</summary>
    public static Shape Posy(Color vase) =>
        Lathe([new(0, 0), new(0.13f, 0.05f), new(0.14f, 0.17f), new(0.06f, 0.27f), new(0.08f, 0.33f)], sides: 9)
            .Paint(vase)
        + Many(3, i => (Rod(Vector3.Zero, new(0, 0.3f, 0), 0.012f, sides: 4).Paint(Green)
            + Bloom(0.11f, Rainbow[i * 2 % 5]).At(0, 0.32f, -0.02f)).Turned(0, 0, (i - 1) * 34).At(0, 0.26f, 0));

    /// <summary>
    /// Lid and heart follow the height, but the radius is fixed. The lid begins 0.02 inside the jar
    /// and ends 0.05 above the height asked for.
    /// </summary>
    public static Shape Jar(Color filling, float height = 0.34f) =>
        Drum(0.13f, height, filling, sides: 9) + Drum(0.14f, 0.07f, White, on: height - 0.02f, sides: 9)
        + Sticker(Contour.Heart(0.13f), White, 0, height * 0.45f, -0.135f);

    /// <summary>
    /// Only the heights scale: at 0.4 the shoulder begins at 0.28 and the neck at 0.34, with the
    /// same radii as in any other bottle.
    /// </summary>
    public static Shape Bottle(Color colour, float height = 0.4f) =>
        Lathe([new(0, 0), new(0.11f, 0), new(0.11f, height * 0.7f), new(0.04f, height * 0.85f), new(0.04f, height)],
            0.04f, 8)
            .Gradient(colour, colour.Light) + Bead(0.06f, White, 0, height + 0.02f);

    /// <summary>A string of flags that sags between two nails.</summary>
    public static Shape Bunting(float width, int flags) => Garland(width, flags, i =>
        Sticker(Contour.Polygon([new(-0.17f, 0), new(0.17f, 0), new(0, -0.4f)], 0.04f), Rainbow[i % 6]));

    /// <summary>A string that sags between two nails, with a small thing hung from it at even steps.</summary>
    public static Shape Garland(float width, int count, Func<int, Shape> charm)
    {
        // The tilt is fixed, not derived from the width. The curve's slope at a nail is 4 * Sag /
        // width, which at width 3 is 0.53 or about 28 degrees; on a much wider or narrower string
        // the charms lean differently from it.
        const float Sag = 0.4f, EndTiltDegrees = 28;
        return Tube([At(-1), At(-0.5f), At(0), At(0.5f), At(1)], 0.014f, sides: 4).Paint(White) + Many(count, i =>
        {
            // The middle of the charm's own share of the string, so none lands on a nail: four
            // charms get -0.75, -0.25, 0.25 and 0.75.
            float along = (2f * i + 1) / count - 1;
            return charm(i).Turned(0, 0, along * EndTiltDegrees).At(At(along));
        });

        // Maps -1 to 1 onto a parabola that is 0 at the nails and -Sag in the middle; halfway out
        // it is at -0.3. String and charms both use it, which keeps them together.
        Vector3 At(float along) => new(along * width / 2, Sag * (along * along - 1), 0);
    }

    /// <summary>
    /// Centred on its origin for hanging. The case's front is at z = -0.04, then come dial, dots
    /// and hands at -0.05, -0.06 and -0.07, so none hides the next.
    /// </summary>
    public static Shape Clock(Color colour) => Merge(
        Extrude(Scalloped(0.74f, 0.74f, waves: 6, notch: 0.2f), 0.08f, bevel: 0).Paint(colour),
        Sticker(Contour.Circle(0.24f), White, z: -0.05f),
        Many(4, i => Sticker(Contour.Circle(0.02f, 6), colour.Deep, 0, 0.19f, -0.06f).Turned(0, 0, i * 90)),
        Tube([new(-0.08f, 0.07f, -0.07f), new(0, 0, -0.07f)], 0.016f, sides: 4).Paint(Ink),
        Tube([new(0.12f, 0.11f, -0.07f), new(0, 0, -0.07f)], 0.014f, sides: 4).Paint(Ink));

    /// <summary>
    /// The mark sits at half the block's height, 0.005 ahead of its front.
    /// </summary>
    public static Shape ToyBlock(Color colour, Contour mark) =>
        Block(0.3f, 0.3f, 0.3f, colour, round: 0.04f) + Sticker(mark, White, 0, 0.15f, -0.155f);

    /// <summary>
    /// The third block is raised by one block's height and bridges the gap between the lower two.
    /// </summary>
    public static Shape ToyBlocks() => Merge(
        ToyBlock(Blue, Contour.Star(0.1f)).Turned(0, -20, 0).At(-0.17f, 0, 0),
        ToyBlock(Coral, Contour.Circle(0.08f, 10)).Turned(0, 10, 0).At(0.18f, 0, 0.03f),
        ToyBlock(Sun, Contour.Heart(0.18f)).Turned(0, -8, 0).At(0, 0.3f, 0));

    /// <summary>
    /// Ring radii shrink from 0.2 to 0.095. The first is raised by its tube's radius to touch the
    /// ground, and steps of 0.125 sink the 0.14 thick rings into each other.
    /// </summary>
    public static Shape RingTower() =>
        Many(4, i => Torus(0.2f - 0.035f * i, 0.07f, 12, 6).Paint(Rainbow[5 - i]).At(0, 0.07f + 0.125f * i, 0))
        + Bead(0.11f, Coral, 0, 0.56f);

    /// <summary>
    /// The ribbons are 0.02 longer than the paper and end at 0.435, above its 0.42, so they show on
    /// the sides and top.
    /// </summary>
    public static Shape Gift(Color paper, Color ribbon) => Merge(
        Block(0.5f, 0.42f, 0.5f, paper, round: 0.03f),
        Box(0.1f, 0.43f, 0.52f, 0.01f).Paint(ribbon).At(0, 0.22f, 0),
        Box(0.52f, 0.43f, 0.1f, 0.01f).Paint(ribbon).At(0, 0.22f, 0),
        Torus(0.08f, 0.035f, 8, 5).Turned(90, 0, 0).Paint(ribbon).At(0.1f, 0.5f, 0).MirrorX());

    /// <summary>
    /// Grounded puts the top at 0.42, where the button goes.
    /// </summary>
    public static Shape Pouffe(Color colour) =>
        Cylinder(0.42f, 0.42f, 0.18f).Stripes(Grain.Around, 8, colour, colour.Light).Grounded()
            + Bead(0.06f, White, 0, 0.42f);

    /// <summary>A chest with a row of doors or drawers on its front.</summary>
    public static Shape Cabinet(float width, float height, Color colour, int columns, int rows)
    {
        // Depth is the same at any width, so cabinets against one wall line up.
        const float Depth = 0.8f, Feet = 0.12f;
        // Sized for one cell of the front. A chest 1.3 by 0.8 with two columns and two rows gets
        // doors of 0.51 by 0.19. Width must exceed 0.14 per column, and height 0.3 plus 0.06 per
        // row, or a door's size drops to zero or below.
        var door = Box(width / columns - 0.14f, (height - 0.3f) / rows - 0.06f, 0.06f, 0.015f).Paint(colour.Light)
            + Bead(0.05f, Sun, 0, 0, -0.05f);
        // The top slab ends exactly at the height asked for, so callers put things on the chest at
        // that same number. The body runs 0.05 up into the slab.
        return Merge(
            Legs(width - 0.3f, Depth - 0.2f, Feet, Wood),
            Block(width, height - Feet - 0.05f, Depth, colour, on: Feet, round: 0.05f),
            Block(width + 0.12f, 0.1f, Depth + 0.12f, Cream, on: height - 0.1f),
            door.Repeat(columns, width / columns - 0.05f, 0, 0).Repeat(rows, 0, (height - 0.3f) / rows, 0)
                .At(0, height / 2, -Depth / 2));
    }

    /// <summary>A looking glass with two glints, facing the front.</summary>
    public static Shape Mirror(Contour contour, Color frame) => Merge(
        Flat(contour).Gradient(Color.Hex(0xF2FBFF), Blue.Light),
        Sticker(Contour.Rectangle(0.09f, 0.55f, 0.04f), White, z: -Leaf).Turned(0, 0, -35).At(-0.1f, 0.1f, 0),
        Sticker(Contour.Rectangle(0.05f, 0.3f, 0.02f), White, z: -Leaf).Turned(0, 0, -35).At(0.06f, 0.05f, 0),
        Piping(contour, 0.07f, frame));
}
