/*
 * Builds the road vehicles and the train out of shared parts, all with the front towards +z.
 * Chassis brings the body, wheels, lights and bumpers, Cabin adds windows and a roof, and each
 * builder then puts its own features on top. The length given to Chassis repeats the Length of the
 * road Toy, and nothing ties the two numbers together, so change both at once.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>The toy traffic: wind-up cars, an ice-cream van, a bus, a fruit lorry and the train.</summary>
static class Vehicles
{
    /// <summary>
    /// WagonLength is the distance between the centres of the train's vehicles, not the length of a
    /// body: a wagon's is 1.3, which leaves a gap for the coupling.
    /// </summary>
    const float WagonLength = 1.5f, BusRoofDrop = 0.14f;

    static readonly Color Glass = Color.Hex(0xC4F4FF);

    public static IReadOnlyList<Toy> OnRoads { get; } =
    [
        new("CoralCar", 1.25f, () => Car(Coral)),
        new("BlueCar", 1.25f, () => Car(Blue.Deep)),
        new("PinkCar", 1.25f, () => Car(Pink.Deep)),
        new("Van", 1.5f, IceCreamVan),
        new("Lorry", 1.7f, Lorry),
        new("Bus", 2, Bus),
    ];

    /// <summary>
    /// With a spacing of 1.5 the centres fall at z = 2.25, 0.75, -0.75 and -2.25, so the train is
    /// centred on its origin with the engine in front.
    /// </summary>
    public static Toy Train { get; } = new("Train", 4 * WagonLength, () => Merge(
        Engine().At(0, 0, 1.5f * WagonLength),
        Wagon(Sun, Many(3, i => Bead(0.2f, Rainbow[2 * i], 0, 0, 0.38f * (i - 1)))).At(0, 0, 0.5f * WagonLength),
        Wagon(Mint.Deep, Present(Pink).At(0, -0.1f, 0.26f) + Present(Lilac).At(0, -0.16f, -0.28f))
            .At(0, 0, -0.5f * WagonLength),
        Wagon(Blue.Deep, Star(0.36f, Sun).Turned(0, 90, 0).At(0, 0.2f, 0)).At(0, 0, -1.5f * WagonLength)));

    /// <summary>
    /// The key's loop is mirrored about z = 0 before it moves back by 0.08. Moved first, its two
    /// halves would be mirrored about the car's middle and part from the rod.
    /// </summary>
    static Shape Car(Color paint) => Merge(
        Chassis(1.25f, paint),
        Cabin(0.66f, paint).At(0, 0, -0.08f),
        Rod(new(0, 0.7f, -0.08f), new(0, 0.98f, -0.08f), 0.03f, sides: 5).Paint(Sun),
        Torus(0.075f, 0.032f, 8, 5).Paint(Sun).Turned(0, 0, 90).At(0, 1.01f, 0.1f).MirrorZ().At(0, 0, -0.08f));

    static Shape IceCreamVan() => Merge(
        Chassis(1.5f, Mint.Deep),
        Cabin(1.1f, White).At(0, 0, -0.14f),
        (Cone(0.02f, 0.42f, 0.15f, sides: 8).Paint(Wood) + Bead(0.18f, Pink, 0, 0.28f) + Bead(0.06f, Coral, 0, 0.48f))
            .Turned(65, 0, 0).At(0, 0.98f, -0.22f));

    /// <summary>
    /// Integer division puts the fruit in two rows: i = 0 and 1 at z = -0.54, i = 2 and 3 at z =
    /// -0.18, centred on the crate at -0.36. Fruits 0 and 3 are coral, which makes a diagonal.
    /// </summary>
    static Shape Lorry() => Merge(
        Chassis(1.7f, Lilac.Deep),
        Cabin(0.5f, Lilac.Deep).At(0, 0, 0.38f),
        Block(0.7f, 0.2f, 0.9f, Wood, on: 0.42f).At(0, 0, -0.36f),
        Many(4, i => Bead(0.17f, i % 3 == 0 ? Coral : Sun, i % 2 * 0.3f - 0.15f, 0.68f, i / 2 * 0.36f - 0.54f)));

    /// <summary>Low-roofed, for it is the longest on the road and would otherwise hide the far lane's cars.</summary>
    static Shape Bus() => Merge(
        Chassis(2, Sun.Deep),
        Merge(
                Cabin(1.7f, Sun),
                Box(0.66f, 0.3f, 0.07f, 0.02f).Paint(Sun).Repeat(3, 0, 0, 0.42f).At(0, 0.56f, 0),
                Heart(0.34f, Coral).Lying().Turned(0, 90, 0).At(0, 0.86f, 0))
            .At(0, -BusRoofDrop, -0.08f));

    /// <summary>
    /// The stripes are painted along y while the boiler still stands upright, so that they ring it
    /// once it is turned to lie along z.
    /// </summary>
    static Shape Engine() => Merge(
        Chassis(1.4f, Coral.Deep),
        Capsule(0.27f, 1, 10).Stripes(Grain.Y, 5, Coral, Coral, Sun).Turned(90, 0, 0).At(0, 0.6f, 0.2f),
        Cabin(0.52f, Blue.Deep).At(0, 0.26f, -0.4f) + Block(0.64f, 0.3f, 0.54f, Coral, on: 0.4f).At(0, 0, -0.4f),
        Cone(0.08f, 0.32f, 0.16f, sides: 8).Paint(Sun).At(0, 0.98f, 0.42f),
        Cloud(0.6f, 7).Turned(0, 90, 0).At(0, 1.35f, 0.2f));

    /// <summary>
    /// The load is modelled around its own origin and lifted here. The rod reaches from z = 0.6 to
    /// 0.9, just into the back of the vehicle ahead, whose body ends at 0.85, or 0.8 for the
    /// engine.
    /// </summary>
    static Shape Wagon(Color paint, Shape load) => Merge(
        Wheels(1.3f),
        Block(0.72f, 0.42f, 1.3f, paint, on: 0.16f),
        Rod(new(0, 0.25f, 0.6f), new(0, 0.25f, 0.9f), 0.05f, sides: 5).Paint(Ink),
        load.At(0, 0.66f, 0));

    static Shape Present(Color paper) => Block(0.42f, 0.42f, 0.42f, paper) + Block(0.44f, 0.44f, 0.09f, White);

    static Shape Chassis(float length, Color paint) => Merge(
        Block(0.74f, 0.34f, length, paint, on: 0.12f, round: 0.15f),
        Wheels(length),
        (Bead(0.095f, White) + Bead(0.05f, Ink, 0, 0.015f, 0.065f)).At(0.19f, 0.37f, length / 2 - 0.04f).MirrorX(),
        Rod(new(-0.26f, 0.2f, length / 2), new(0.26f, 0.2f, length / 2), 0.055f, sides: 5).Paint(Cream).MirrorZ());

    /// <summary>
    /// The roof is 0.08 longer and wider than the glass, so it overhangs by 0.04 on each side.
    /// </summary>
    static Shape Cabin(float length, Color roof) =>
        Box(0.62f, 0.36f, length, 0.14f).Paint(Glass).At(0, 0.54f, 0)
        + Puff(Contour.Rectangle(0.7f, length + 0.08f, 0.24f), 0.26f, rings: 2).Lying()
            .Gradient(roof, roof.Lighter(0.3f)).At(0, 0.72f, 0);

    /// <summary>
    /// One wheel with its hub is built at the front on the +x side and mirrored into four. Axles
    /// sit 0.3 in from the ends, so a length of 1.25 puts them at z = 0.325 and -0.325.
    /// </summary>
    static Shape Wheels(float length) =>
        (Ellipsoid(0.16f, 0.34f, 0.34f, 8).Paint(Ink)
            + Sticker(Contour.Circle(0.075f, 8), Cream).Turned(0, -90, 0).At(0.085f, 0, 0))
        .At(0.34f, 0.17f, length / 2 - 0.3f).MirrorX().MirrorZ();
}
