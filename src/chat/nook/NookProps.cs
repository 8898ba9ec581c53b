using static Prindle.Engine.Shapes;

namespace Prindle.Chat;

/// <summary>What stands and lies on the nook's floor, round the pet at the origin.</summary>
static class NookProps
{
    static readonly Color Fur = Color.Hex(0xE8A870), Muzzle = Color.Hex(0xFFE6C8);

    /// <summary>The middle of the toadstool lamp's rim.</summary>
    public static Vector3 Lamp => new(1.65f, 1.5f, 2.1f);

    public static Shape Rug() => Merge(
        Flat(Contour.Flower(2.25f, petals: 18, notch: 0.06f)).Paint(Palette.Cream),
        Many(5, i => Flat(Contour.Circle(2 - i * 0.24f, 48)).Paint(RugColour(i)).At(0, 0, -0.004f * (i + 1))),
        Many(18, i => Flat(Contour.Heart(0.14f)).Paint(Color.White).At(0, 1.88f, -0.024f).Turned(0, 0, i * 20)))
        .Turned(90, 0, 0).At(0, -0.035f, 0);

    public static Shape Furniture() => Merge(
        Bookcase().Turned(0, -12, 0).At(-1.6f, 0, 2.35f),
        LampTable().At(Lamp with { Y = 0 }),
        Puff(Contour.Heart(1.05f), 0.42f).Gradient(Palette.Coral, Palette.Pink.Light).Turned(22, 14, -8).Grounded()
            .At(1.2f, 0, 1.1f),
        Puff(Contour.Star(0.6f), 0.36f).Gradient(Palette.Sun.Deep, Palette.Sun.Light).Turned(22, -14, 6).Grounded()
            .At(-1.25f, 0, 1.15f));

    public static Shape LampShade() => Dome(0.52f, 0.48f, 24).Gradient(Palette.Coral.Light, Palette.Coral)
        .Spots(12, 0.075f, Palette.Cream).At(Lamp);

    public static Shape Toys() => Merge(
        Teddy().Scaled(0.8f).Turned(0, -24, 0).At(-1.08f, 0, -0.35f),
        Many(3, i => Book(0.56f - i * 0.05f, 0.12f, Palette.Rainbow[3 + i]).Turned(0, i * 22 - 10, 0)
            .At(0, 0.06f + i * 0.12f, 0)).At(1.05f, 0, -0.45f),
        Cocoa().At(1.05f, 0.36f, -0.45f));

    static Color RugColour(int ring) => (ring % 2 == 0 ? Palette.Rainbow[(5 - ring / 2) % 6] : Palette.Cream).Light;

    static Shape Bookcase() => Merge(
        Extrude(Contour.Arch(1.3f, 2.1f), 0.1f).Grounded().Gradient(Palette.Mint.Deep, Palette.Mint).At(0, 0, 0.22f),
        Tube(Contour.Arch(1.3f, 2.1f).ToPath(), 0.06f, steps: 60).Scaled(1, 1, 3.5f).Grounded().Paint(Palette.Cream),
        Box(1.26f, 0.07f, 0.46f).Paint(Palette.Cream).Repeat(2, 0, 0.66f, 0).At(0, 1.05f, 0),
        Shelf(0).At(0, 0.12f, 0),
        Shelf(3).At(0, 0.76f, 0),
        Puff(Contour.Star(0.24f), 0.16f).Paint(Palette.Sun).At(0.2f, 1.63f, -0.05f),
        Ball(0.17f).Stripes(Grain.Y, 5, Palette.Sky, Color.White).At(-0.26f, 1.58f, -0.05f));

    static Shape Shelf(int firstColour) => Many(6, i =>
    {
        float height = 0.38f + (i * 5 + firstColour) % 3 * 0.06f;
        var colour = Palette.Rainbow[(i + firstColour) % 6];
        return (Box(0.16f, height, 0.32f, 0.03f).Paint(colour)
            + Flat(Contour.Rectangle(0.09f, 0.12f, 0.02f)).Paint(Palette.Cream).At(0, 0.06f, -0.165f))
            .At((i - 2.5f) * 0.175f, height / 2, 0);
    });

    static Shape LampTable() => Merge(
        Cylinder(0.52f, 0.12f, sides: 24).Paint(Palette.Sky.Light).At(0, 0.95f, 0),
        Rod(new(0, 0, 0.42f), new(0, 0.92f, 0.28f), 0.045f, 0.065f).Paint(Palette.Cream).Ring(4).Turned(0, 45, 0),
        Lathe([new(0, 1), new(0.2f, 1.02f), new(0.2f, 1.2f), new(0.13f, 1.6f)]).Gradient(Palette.Cream, Palette.Sun));

    static Shape Book(float width, float thickness, Color colour) =>
        Box(width, thickness * 0.22f, 0.42f).Paint(colour).Repeat(2, 0, thickness * 0.78f, 0)
        + Box(width - 0.04f, thickness * 0.7f, 0.38f, 0.01f).Paint(Palette.Cream)
        + Box(0.05f, thickness, 0.42f).Paint(colour).At(width / 2 - 0.02f, 0, 0);

    static Shape Cocoa() => Merge(
        Cylinder(0.13f, 0.24f).Stripes(Grain.Y, 5, Palette.Pink, Palette.Cream).At(0, 0.12f, 0),
        Torus(0.07f, 0.022f, 12, 6).Turned(90, 0, 0).Paint(Palette.Pink).At(0.15f, 0.12f, 0),
        Many(3, i => Ball(0.105f - i * 0.03f, 10).Scaled(1, 0.65f, 1).At(0, 0.25f + i * 0.05f, 0)),
        Ball(0.028f, 8).Paint(Palette.Coral).At(0, 0.39f, 0));

    static Shape Teddy() => Merge(
        Ellipsoid(0.5f, 0.56f, 0.46f).Paint(Fur).Blush(new(0, 0, -0.25f), 0.24f, Muzzle).At(0, 0.28f, 0),
        Ellipsoid(0.54f, 0.46f, 0.46f, 18).Paint(Fur).At(0, 0.72f, -0.02f),
        Ellipsoid(0.22f, 0.16f, 0.14f).Paint(Muzzle).At(0, 0.66f, -0.22f),
        Ellipsoid(0.07f, 0.05f, 0.05f, 8).Paint(Palette.Ink).At(0, 0.69f, -0.29f),
        Merge(
            Ball(0.026f, 8).Paint(Palette.Ink).At(0.11f, 0.77f, -0.22f),
            Ellipsoid(0.19f, 0.19f, 0.1f).Paint(Fur).Blush(new(0, 0, -0.06f), 0.08f, Palette.Pink).At(0.2f, 0.92f, 0),
            Rod(new(0.2f, 0.44f, -0.02f), new(0.31f, 0.26f, -0.12f), 0.08f).Paint(Fur),
            Rod(new(0.13f, 0.1f, -0.08f), new(0.22f, 0.1f, -0.3f), 0.1f).Paint(Fur),
            Ellipsoid(0.14f, 0.11f, 0.06f, 8).Paint(Palette.Sky).At(0.07f, 0.5f, -0.2f)).MirrorX());
}
