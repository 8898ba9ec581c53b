using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Zigzag;

/// <summary>The lily pond, the boardwalk over it and what is met there. The boardwalk's top is at y = 0.</summary>
static class Pond
{
    public const float Level = -1.1f, Width = 60, TilesPerUnit = 0.4f;

    /// <summary>How deep the shade of the boardwalk and of what floats lies on the water.</summary>
    public const float ShadeOnWater = 0.55f;

    const float Size = Road.defaultRoadSize;

    /// <summary>The water's cells, fine enough for its light to fade smoothly.</summary>
    const int WaterCells = 24;

    /// <summary>All low, since they stand between the camera and the road.</summary>
    public static IReadOnlyList<Func<Shape>> Details { get; } = [Lily, Frog, Duck, Reeds, Islet];

    public static Shape Straight() => Merge(
        Many(3, plank => Plank(Rainbow[plank * 2]).At(0, 0, (plank - 1) * Size / 3)),
        Post().At(Size / 2 - 0.1f, 0, 0).MirrorX());

    /// <summary>Comes from -z and leaves along +x, or the other way when it is turned round.</summary>
    public static Shape Bend() => Merge(
        Block(Size, 0.3f, Size, Cream, on: -0.3f, round: 0.12f),
        Sticker(Contour.Flower(0.8f, 6, 0.35f), Pink).Lying().At(0, Leaf, 0),
        Sticker(Contour.Circle(0.3f, 12), Sun).Lying().At(0, 2 * Leaf, 0),
        Post().At(Size / 2 - 0.1f, 0, Size / 2 - 0.1f).MirrorX().MirrorZ());

    /// <summary>
    /// The pond under the camera, which carries it along: lit towards the top left of the screen, where the sun is,
    /// and deeper, towards lilac, at the near edge. It multiplies the water's picture.
    /// </summary>
    public static Shape Water() => Ground(Width, Width, WaterCells).Paint(p =>
    {
        // The mesh is turned round under the camera, which looks along -x and -z: here +x and +z lead away from it.
        const float Reach = 11, SheenRadius = 9;
        var (away, right) = ((p.X + p.Z) / MathF.Sqrt(2), (p.X - p.Z) / MathF.Sqrt(2));
        var deep = Color.Hex(0xC9D2F5);
        var lit = Color.Mix(deep, Color.Hex(0xF4F8FF), (away + Reach) / (2 * Reach));
        var sheen = Math.Max(0, 1 - Vector2.Distance(new(away, right), new(7, -4)) / SheenRadius);
        return Color.Mix(lit, Color.White, Maths.Smooth(sheen));
    });

    /// <summary>Where the boardwalk begins.</summary>
    public static Shape Shore() => Merge(
        Dome(4.6f, 0.7f, 22).Paint(Wood.Light).At(0, Level, 0),
        Drum(3.5f, 1.1f, Garden.Grass, on: Level - 0.03f, sides: 22),
        Garden.Tree(Pink.Light, White).Scaled(0.8f).Turned(0, 225, 0).At(-1.8f, 0, -0.6f),
        Garden.Bush(Sun).Turned(0, 225, 0).At(1.2f, 0, -1.4f),
        Garden.Toadstool(Coral).Scaled(2.4f).At(2.1f, 0, 0.9f),
        Lily().At(4.5f, Level, 5.5f),
        Duck().At(-3.4f, Level, 6.4f));

    public static Shape Car()
    {
        var wheel = (Torus(0.15f, 0.1f, 12, 6).Paint(Ink.Lighter(0.2f)) + Bead(0.12f, Sun)).Turned(0, 0, 90);
        return Merge(
            Block(1.05f, 0.42f, 1.6f, Coral, on: 0.16f, round: 0.2f),
            Block(0.9f, 0.4f, 0.2f, Cream, on: 0.45f).At(0, 0, -0.66f),
            Block(1, 0.13f, 0.14f, Cream, on: 0.16f).At(0, 0, 0.82f).MirrorZ(),
            Bead(0.13f, Sun.Light, 0.3f, 0.42f, 0.77f).MirrorX(),
            wheel.At(0.52f, 0.25f, 0.48f).MirrorX().MirrorZ());
    }

    public static Shape Balloon() => Rod(Vector3.Zero, new(0, 1.2f, 0), 0.012f, sides: 4)
        + Heart(0.62f, Pink).Turned(0, 45, 0).At(0, 1.4f, 0);

    public static Shape SwimRing() => Torus(0.62f, 0.24f, 20, 8).Stripes(Grain.Around, 8, White, Coral);

    static Shape Plank(Color colour) => Block(Size, 0.26f, Size / 3 - 0.03f, colour.Lighter(0.15f), on: -0.26f, 0.08f);

    static Shape Post() => Rod(new(0, Level, 0), new(0, -0.2f, 0), 0.11f, sides: 6).Paint(Wood.Deep)
        + Sticker(Contour.Circle(0.26f, 8), Blue.Lighter(0.7f)).Lying().At(0, Level + 0.02f, 0);

    static Shape Pad(float radius) => Drum(radius, 0.08f, Green, sides: 14);

    static Shape Lily() => Pad(0.75f) + Pad(0.4f).At(0.9f, 0, 0.6f) + Bead(0.14f, Sun, y: 0.28f)
        + Ellipsoid(0.24f, 0.14f, 0.55f, 6).Paint(Pink.Light).Turned(-30, 0, 0).At(0, 0.25f, 0).Ring(7, 0.28f);

    static Shape Frog() => Pad(0.7f) + Merge(
        Ellipsoid(0.8f, 0.6f, 0.7f, 10).Paint(Mint.Light).At(0, 0.32f, 0),
        (Bead(0.15f, White, 0.2f, 0.62f, -0.12f) + Bead(0.08f, Ink, 0.2f, 0.68f, -0.22f)).MirrorX(),
        Ellipsoid(0.3f, 0.2f, 0.45f, 6).Paint(Mint).At(0.4f, 0.14f, -0.08f).MirrorX()).Turned(0, 225, 0);

    static Shape Duck() => Merge(
        Ellipsoid(0.75f, 0.62f, 1.05f, 10).Paint(Sun).At(0, 0.15f, 0),
        Bead(0.29f, Sun, 0, 0.62f, -0.3f),
        Ellipsoid(0.26f, 0.1f, 0.3f, 6).Paint(Coral).At(0, 0.57f, -0.6f),
        Bead(0.05f, Ink, 0.14f, 0.72f, -0.52f).MirrorX()).Turned(0, 190, 0);

    static Shape Reeds() => Dome(0.55f, 0.2f, 12).Paint(Green.Deep) + Many(5, i =>
        (Rod(Vector3.Zero, new(0, 1, 0), 0.03f, sides: 4).Paint(Green)
            + Capsule(0.08f, 0.4f, 5).Paint(Wood.Edge).At(0, 1, 0))
        .Scaled(0.8f + i % 3 * 0.15f).Turned(14, i * 72, 0));

    static Shape Islet() => Merge(
        Dome(0.95f, 0.2f, 12).Paint(Wood.Light),
        Dome(0.75f, 0.42f, 12).Paint(Garden.Grass),
        Garden.Toadstool(Coral).Scaled(2).At(-0.15f, 0.3f, 0),
        Garden.Toadstool(Lilac).Scaled(1.3f).At(0.4f, 0.25f, 0.2f));
}
