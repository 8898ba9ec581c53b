using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Rocket;

/// <summary>The plants of the meadows, each standing on y = 0.</summary>
public static class Greenery
{
    public static readonly Color Grass = Color.Hex(0x9BE8A8);

    static readonly Color Bark = Color.Hex(0xD9A47F);

    public static Shape Tree(Color leaves) => Merge(
        Rod(new(0, 0, 0), new(0, 1.6f, 0), 0.22f, 0.15f, sides: 6).Paint(Bark),
        Merge(Ball(1, 12).At(0, 2.4f, 0), Ball(0.68f, 10).At(0.75f, 1.85f, -0.1f).MirrorX())
            .Gradient(leaves.Deep, leaves.Light));

    public static Shape Flower(Color petals) => Merge(
        Rod(new(0, 0, 0), new(0, 0.4f, 0), 0.03f, sides: 4).Paint(Palette.Mint.Deep),
        Flat(Contour.Flower(0.22f)).Paint(petals).At(0, 0.46f, -0.04f),
        Flat(Contour.Circle(0.08f, 8)).Paint(Palette.Cream).At(0, 0.46f, -0.05f));

    public static Shape Hill(float radius, float height, Color colour) =>
        Dome(radius, height, 22).Gradient(colour, colour.Light);

    /// <summary>Flowers of every colour, evenly strewn over a patch about the origin.</summary>
    public static Shape Flowers(int count, float width, float depth) => Many(count, index =>
        Flower(Palette.Rainbow[index % Palette.Rainbow.Count])
            .At(Strewn(index).X * width, 0, Strewn(index).Y * depth));

    /// <summary>Points from -0.5 to 0.5 that look random, yet lie evenly across and are the same every time.</summary>
    public static Vector2 Strewn(int index) =>
        new(index * 0.618034f % 1 - 0.5f, index * index * 0.137f % 1 - 0.5f);
}
