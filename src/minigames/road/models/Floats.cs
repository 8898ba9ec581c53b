/*
 * Defines the toys that float on water: rafts three units long and lily pads of one unit. Each Toy
 * holds a function that builds its shape, and Toy.Mesh hands that function to Meshes.Get under a
 * key made from the name. The builders set a body around y = 0 and lay a Wake of about the same
 * footprint under it.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>What can be ridden on the water. Each has its top at y = 0.</summary>
static class Floats
{
    public static IReadOnlyList<Toy> Rafts { get; } =
    [
        new("Log", 3, Log),
        new("Turtles", 3, () => Turtle().Repeat(3, 0, 0, 1)),
        new("AirBed", 3, AirBed),
    ];

    public static IReadOnlyList<Toy> LilyPads { get; } =
    [
        new("LilyPad", 1, () => LilyPad().Turned(0, 150, 0)),
        new("Lily", 1, () => LilyPad() + Bloom(0.15f, Pink, 6).Lying().At(-0.2f, 0.05f, 0.2f)),
    ];

    static Shape Log() => Merge(
        Cylinder(0.2f, 2.9f, sides: 8).Paint(Wood.Edge)
            .Turned(90, 0, 0).Repeat(2, 0.38f, 0, 0).At(0, -0.18f, 0),
        Sticker(Contour.Circle(0.14f, 10), Wood.Light).Repeat(2, 0.38f, 0, 0).At(0, -0.18f, -1.46f).MirrorZ(),
        Box(0.82f, 0.2f, 0.1f, 0.045f).Paint(Cream).At(0, -0.07f, 0.95f).MirrorZ(),
        Wake(0.92f, 3.2f));

    static Shape Turtle() => Merge(
        Dome(0.39f, 0.22f, 12).Gradient(Green.Edge, Green.Deep).Spots(6, 0.09f, Mint.Light).At(0, -0.19f, -0.06f),
        Bead(0.14f, Sun.Light, 0, -0.05f, 0.4f),
        Bead(0.03f, Ink, 0.085f, 0.05f, 0.45f).MirrorX(),
        Ellipsoid(0.28f, 0.08f, 0.15f, 6).Paint(Sun.Light).At(0.34f, -0.14f, 0.2f).MirrorX().MirrorZ(),
        Wake(0.92f, 1.05f));

    /// <summary>
    /// Seven tubes lie across the bed, 0.41 apart and centred on z = 0, since i - 3 runs from -3 to
    /// 3. Even ones are pink, so both ends are.
    /// </summary>
    static Shape AirBed() =>
        Many(7, i => Capsule(0.21f, 0.84f, 8).Paint(i % 2 == 0 ? Pink.Deep : White).Turned(0, 0, 90).Scaled(1, 0.6f, 1)
            .At(0, -0.11f, (i - 3) * 0.41f)) + Wake(0.92f, 3.15f);

    /// <summary>
    /// The cosine passes 0.99 only within about 8 degrees of angle 0, so the radius falls from 0.38
    /// to 0.12 just there and cuts the notch.
    /// </summary>
    static Shape LilyPad() =>
        Extrude(Contour.Radial(angle => MathF.Cos(angle) > 0.99f ? 0.12f : 0.38f, 18), 0.1f)
            .Gradient(Green.Edge, Green.Deep).Lying().At(0, -0.06f, 0)
        + Sticker(Contour.Star(0.26f, 7, 0.2f), Mint.Light).Lying() + Wake(0.92f, 0.92f);

    /// <summary>
    /// Two Leafs above the water, because the ripples in Ground.Water already lie one Leaf above it
    /// and flat stickers at one height would clash.
    /// </summary>
    static Shape Wake(float width, float length) =>
        Sticker(Contour.Rectangle(width, length, 0.44f), Blue.Lighter(0.6f))
            .Lying().At(0, Ground.WaterLevel + 2 * Leaf, 0);
}
