using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.App;

/// <summary>What grows out of doors, in every place of the game.</summary>
public static class Garden
{
    public static readonly Color Grass = Color.Hex(0x86DE8C);

    /// <summary>A round-headed tree about 4 tall, with fruit or blossom.</summary>
    public static Shape Tree(Color leaves, Color fruit, int sides = 12)
    {
        var crown = Merge(
            Ball(1.15f, sides).At(0, 3.1f, 0),
            Ball(0.85f, sides).At(0.9f, 2.55f, -0.1f).MirrorX(),
            Ball(0.75f, sides).At(0.1f, 2.4f, -0.7f)).Gradient(leaves.Deep, leaves.Lighter(0.2f));
        return Tube([Vector3.Zero, new(0.06f, 1, 0), new(0, 2.4f, 0)], 0.3f, 0.16f, 7, steps: 3).Paint(Wood.Deep)
            .Trim(p => -p.Y) + crown.Sprinkle(sides, _ => Ball(0.12f, 6).Paint(fruit), at => at.Normal.Z < -0.3f);
    }

    public static Shape Bush(Color berries) =>
        Merge(Dome(0.6f, 0.85f, 12), Dome(0.45f, 0.55f, 10).At(0.55f, 0, -0.1f).MirrorX()).Gradient(Green.Deep, Mint)
            .Sprinkle(8, _ => Ball(0.07f, 5).Paint(berries), at => at.Normal.Z < 0);

    public static Shape Toadstool(Color cap) =>
        Cone(0.08f, 0.22f, 0.06f, sides: 7).Paint(Cream).Grounded()
        + Dome(0.19f, 0.16f, 10).Paint(cap).Spots(5, 0.035f, White).At(0, 0.18f, 0);

    /// <summary>A flower that is cheap enough to sow by the dozen.</summary>
    public static Shape Daisy(Color petals) => Tuft() + Merge(
        Sticker(Contour.Flower(0.1f, 5, 0.5f), petals),
        Sticker(Contour.Circle(0.034f, 7), petals == Sun ? Coral : Sun, z: -Leaf)).Turned(30, 0, 0).At(0, 0.2f, -0.03f);

    /// <summary>Daisies of every colour, strewn over a patch about the origin.</summary>
    public static Shape Daisies(int count, float width, float depth, float size = 1) => Many(count, index =>
        Daisy(index % 7 == 0 ? White : Rainbow[index % Rainbow.Count].Lighter(0.15f)).Scaled(size)
            .At(Strewn(index).X * width, 0, Strewn(index).Y * depth));

    /// <summary>Points from -0.5 to 0.5 that look random, yet lie evenly across and are the same every time.</summary>
    public static Vector2 Strewn(int index) => new(index * 0.618034f % 1 - 0.5f, index * index * 0.137f % 1 - 0.5f);

    public static Shape Tuft() => Many(3, i =>
        Flat(Contour.Polygon([new(-0.025f, 0), new(0.025f, 0), new(0.028f, 0.1f), new(0, 0.19f), new(-0.028f, 0.1f)]))
            .Gradient(Green.Deep, Green).Turned(0, 0, (i - 1) * 32));

    /// <summary>A picket fence along x.</summary>
    public static Shape Fence(int pickets)
    {
        const float Step = 0.55f;
        return Flat(Contour.Arch(0.34f, 1.2f, 4)).Grounded().Repeat(pickets, Step, 0, 0)
            + Sticker(Contour.Rectangle(pickets * Step, 0.14f, 0), Cream, 0, 0.55f, 0.05f).Repeat(2, 0, 0.42f, 0);
    }

    public static Shape Hill(float radius, float height, Color colour) =>
        Dome(radius, height, 24).Gradient(colour, colour.Lighter(0.25f));

    /// <summary>A checked blanket that lies flat on the grass.</summary>
    public static Shape Blanket() => Tiles(5, 5, 0.3f, White, Coral.Light);
}
