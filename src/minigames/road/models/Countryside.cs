using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>What stands on and beside the rows, the castle at their end, and the clouds that come after.</summary>
static class Countryside
{
    public const int Obstacles = 5, Neighbours = 5, RainClouds = 3;
    public const float LampSpacing = 0.14f, PodiumHeight = 0.4f;

    const float Facing = CameraRig.Yaw, LampHeight = 0.85f;

    static readonly Color Rain = Color.Hex(0x9FA6E8);

    /// <summary>Low enough not to hide the traffic behind it.</summary>
    public static Shape Obstacle(int kind) => (kind switch
    {
        0 => Garden.Tree(Green.Deep, Coral, 10).Scaled(0.31f),
        1 => Garden.Tree(Pink, White, 10).Scaled(0.31f),
        2 => Garden.Toadstool(Coral).Scaled(2.3f),
        3 => Fir(),
        _ => Beehive(),
    }).Turned(0, Facing, 0);

    /// <summary>A piece of the hedge at which the field ends.</summary>
    public static Shape Hedge() =>
        (Dome(0.36f, 0.52f, 14).At(-0.2f, 0, 0) + Dome(0.33f, 0.42f, 14).At(0.26f, 0, 0.04f)).Gradient(Green.Deep, Mint)
        + Bloom(0.11f, Pink).Lying().At(-0.24f, 0.52f, -0.04f);

    /// <summary>A bit of the village behind the hedge.</summary>
    public static Shape Neighbour(int kind) => kind switch
    {
        2 => Cottage(Coral),
        4 => Cottage(Lilac.Deep),
        _ => Obstacle(kind).Scaled(1.4f),
    };

    /// <summary>Where the unicorn stands, to be admired or to be cheered.</summary>
    public static Shape Podium() =>
        Drum(0.95f, PodiumHeight * 0.7f, Pink, sides: 24) + Drum(0.78f, PodiumHeight, Sun.Light, sides: 24);

    /// <summary>The low bridge at an end of the field: rafts pass under it, but riders do not.</summary>
    public static Shape Footbridge() => Merge(
        Box(1, 0.07f, 0.7f, 0.02f).Stripes(Grain.X, 5, Wood, Wood.Deep).At(0, 0.16f, 0),
        (Rod(new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), 0.04f, sides: 5).Paint(Coral)
            + Rod(new(0, 0.16f, 0), new(0, 0.5f, 0), 0.035f, sides: 5).Repeat(2, 0.5f, 0, 0))
            .At(0, 0, 0.32f).MirrorZ());

    public static Shape Signal() => Merge(
        Cylinder(0.04f, LampHeight, sides: 6).Stripes(Grain.Y, 6, White, Coral).Grounded(),
        Box(0.08f, 0.26f, 0.56f, 0.04f).Paint(White).At(0, LampHeight, 0),
        Bead(0.09f, Ink, -0.03f, LampHeight, LampSpacing).MirrorZ());

    public static Shape LitLamp() => Ball(0.13f, 10).Gradient(Coral.Deep, Coral).At(-0.05f, LampHeight, 0);

    /// <summary>A podium on the origin, with a rainbow and a castle behind it.</summary>
    public static Shape Castle() => Merge(
        Podium(),
        Many(Rainbow.Count, i => Torus(2.5f - 0.19f * i, 0.11f, 28, 6).Paint(Rainbow[i]))
            .Turned(90, 0, 0).Trim(p => -p.Y).At(0, 0, 0.9f),
        Cloud(1.5f).At(2, 0.3f, 0.7f).MirrorX(),
        Block(2.6f, 1.7f, 1.2f, Pink.Light).At(0, 0, 4),
        Block(0.28f, 0.3f, 0.24f, White, on: 1.65f).Repeat(4, 0.52f, 0, 0).At(0, 0, 3.52f),
        Heart(0.36f, Coral).At(0, 1.36f, 3.38f),
        Sticker(Contour.Arch(0.8f, 1.1f), Lilac.Deep, 0, 0.55f, 3.39f),
        Tower(2.1f, Pink).At(1.5f, 0, 3.7f).MirrorX(),
        Tower(3, Lilac).At(0, 0, 4.4f)).Turned(0, Facing, 0);

    /// <summary>A sleepy rain cloud over the origin.</summary>
    public static Shape RainCloud(int kind)
    {
        var puffs = Cloud(2.5f, sides: 11).Scaled(kind % 2 == 0 ? 1 : -1, 1, 1).At(0, 0.05f, 0);
        var drops = Many(5, i => Flat(Contour.Drop(0.13f, 0.26f, 7)).At(0.45f * i - 0.9f, -0.3f - i % 2 * 0.2f, -0.8f));
        return Merge(
            puffs.Gradient(Rain.Deep, Rain.Lighter(0.2f * kind), Rain.Lighter(0.85f)),
            Face(0.7f).Turned(42, 0, 0).At(0, 0.68f, -0.5f),
            drops.Paint(Blue.Deep)).Turned(0, 80, 0);
    }

    /// <summary>A blanket with a cake on it, low enough to hop over.</summary>
    public static Shape Picnic() => Merge(
        Garden.Blanket().Turned(0, 20, 0).At(0, Leaf, 0),
        Drum(0.3f, 0.03f, White) + Drum(0.22f, 0.18f, Pink) + Bead(0.06f, Coral.Deep, 0, 0.22f),
        Bead(0.1f, Sun, 0.3f, 0.1f, 0.4f) + Bead(0.1f, Green, -0.4f, 0.1f, -0.3f));

    /// <summary>Squat, so that the unicorn on the square behind it still shows above it.</summary>
    /// <remarks>One smooth profile with three soft tiers, their hems a little lumpy like a felt tree.</remarks>
    static Shape Fir() => Drum(0.08f, 0.2f, Wood.Deep, sides: 6) + Lathe(
        [
            new(0, 0.16f), new(0.44f, 0.2f), new(0.38f, 0.3f), new(0.2f, 0.46f), new(0.36f, 0.5f), new(0.3f, 0.6f),
            new(0.14f, 0.72f), new(0.26f, 0.76f), new(0.2f, 0.86f), new(0.05f, 1.04f), new(0, 1.06f),
        ], sides: 16).Lumpy(0.015f, 0.14f).Gradient(Mint.Edge, Mint.Deep, Mint)
        .Sprinkle(7, i => Ball(0.04f, 5).Paint(i % 2 == 0 ? Sun : Pink.Light), at => at.Normal.Y > 0.5f);

    static Shape Beehive() => Merge(
        Many(4, i => Torus(0.3f - 0.02f * i * i, 0.11f, 10, 5).Paint(i % 2 == 0 ? Sun.Deep : Sun)
            .At(0, 0.11f + 0.17f * i, 0)),
        Bead(0.1f, Sun.Deep, 0, 0.72f),
        Ellipsoid(0.2f, 0.24f, 0.1f, 7).Paint(Ink).At(0, 0.2f, -0.38f));

    static Shape Cottage(Color roof) => Merge(
        Block(1.1f, 0.8f, 0.8f, Cream),
        Extrude(Contour.Polygon([new(-0.72f, 0), new(0.72f, 0), new(0, 0.6f)], 0.06f), 0.96f)
            .Paint(roof).At(0, 0.76f, 0),
        Sticker(Contour.Arch(0.3f, 0.5f), Blue.Deep, -0.22f, 0.25f, -0.41f),
        Sticker(Contour.Circle(0.13f, 10), Sun, 0.24f, 0.45f, -0.41f)).Turned(0, 90, 0);

    static Shape Tower(float height, Color roof) => Merge(
        Drum(0.5f, height, White),
        Cone(0.68f, 1.1f).Gradient(roof.Deep, roof).At(0, height + 0.5f, 0),
        Sticker(Contour.Arch(0.24f, 0.4f), Blue.Deep, 0, height - 0.5f, -0.51f),
        Star(0.2f, Sun).At(0, height + 1.15f, 0));
}
