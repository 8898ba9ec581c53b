/*
 * Builds the fridges, each standing on the ground with its front towards -z. Every method sets
 * down a body and then adds doors, faces and ornaments at depths worked out from the body's front,
 * ending with the handles from Handle. A body 0.95 deep has its front at -0.475, for example, so a
 * face on it goes to -0.485. Whoever changes a body's depth must move these parts along with it,
 * or they sink in or float.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Fridges about 1.25 wide and 2.4 tall.</summary>
static class IceBoxes
{
    /// <summary>
    /// The lower door ends at 1.49 and the upper begins at 1.55, and the darker body shows between
    /// them as the seam. The note, its bow and its pin are joined before they are turned, so that
    /// they tilt as one.
    /// </summary>
    public static Shape Retro(Color main, Color trim) => Merge(
        Legs(0.85f, 0.6f, 0.15f, trim),
        Block(1.2f, 2.25f, 0.9f, main, on: 0.1f, round: 0.22f),
        Block(1.04f, 1.25f, 0.14f, main.Lighter(0.2f), on: 0.24f, round: 0.07f).At(0, 0, -0.44f),
        Block(1.04f, 0.66f, 0.14f, main.Lighter(0.3f), on: 1.55f, round: 0.07f).At(0, 0, -0.44f),
        Handle(trim).Repeat(2, 0, 0.64f, 0).At(0.38f, 1.52f, -0.55f),
        Star(0.12f, Sun).At(-0.2f, 1.92f, -0.52f),
        (Sticker(Contour.Rectangle(0.44f, 0.5f, 0.02f), White) + Bow(0.17f, 0.02f, 8).At(0, -0.1f, -Leaf)
            + Bead(0.045f, Coral, 0, 0.21f)).Turned(0, 0, 8).At(-0.14f, 1, -0.52f));

    public static Shape Penguin(Color main, Color trim) => Merge(
        Block(1.2f, 2.3f, 0.95f, main, on: 0.06f, round: 0.45f),
        Extrude(Contour.Arch(0.86f, 1.75f), 0.3f, 0.1f).At(0, 1.15f, -0.38f),
        Face(0.66f).At(0, 1.62f, -0.54f),
        Ellipsoid(0.24f, 0.15f, 0.22f, 8).Paint(trim).At(0, 1.56f, -0.56f),
        Ellipsoid(0.22f, 0.95f, 0.45f, 10).Paint(main.Deep).Turned(0, 0, 16).At(0.68f, 1.1f, 0).MirrorX(),
        Dome(0.24f, 0.16f, 10).Paint(trim).At(0.28f, 0, -0.45f).MirrorX(),
        Handle(Pink).At(0.28f, 0.9f, -0.57f));

    /// <summary>
    /// The paint's border is given before Grounded, in heights from the box's middle: -0.45 comes
    /// to 0.5 above the floor once the box, 1.9 tall, is raised by 0.95. The gable is extruded
    /// along z and needs the quarter turn to run across the carton.
    /// </summary>
    public static Shape MilkCarton(Color main, Color trim) => Merge(
        Box(1.15f, 1.9f, 0.95f, 0.06f).PaintWhere(p => p.Y + 0.45f, main).Grounded(),
        Extrude(Contour.Polygon([new(-0.5f, 0), new(0.5f, 0), new(0, 0.5f)], 0.05f), 1.17f, 0.04f).Paint(main)
            .Turned(0, 90, 0).At(0, 1.87f, 0),
        Block(1.17f, 0.2f, 0.08f, main.Deep, on: 2.3f),
        Tube([new(0.3f, 2.1f, -0.2f), new(0.36f, 2.6f, -0.25f), new(0.55f, 2.75f, -0.25f)], 0.05f, sides: 6)
            .Stripes(Grain.Along, 6, trim, White),
        Face(0.75f).At(0, 1.4f, -0.485f),
        Sticker(Contour.Drop(0.3f, 0.42f), main, 0, 0.82f, -0.485f),
        Handle(trim).At(0.43f, 0.9f, -0.52f));

    /// <summary>
    /// The two painted areas overlap, so the order of the PaintWhere calls decides which colour is
    /// left there. The sprinkles look strewn but are worked out from i, so they fall alike each
    /// time: for i = 1, x is about 0.22 and y is 1.805.
    /// </summary>
    public static Shape IceLolly(Color main, Color trim) => Merge(
        Drum(0.5f, 0.1f, Wood),
        Block(0.36f, 0.5f, 0.25f, Wood),
        Extrude(Contour.Arch(1.25f, 2.05f), 0.85f, 0.15f).Refined(0.16f).Paint(trim)
            .PaintWhere(p => -0.5f - p.Y, White)
            .PaintWhere(p => 0.15f + 0.1f * MathF.Sin(p.X * 12) - p.Y, main).At(0, 1.42f, 0),
        Many(9, i => Sticker(Contour.Rectangle(0.05f, 0.15f, 0.02f), Rainbow[2 + i % 4]).Turned(0, 0, i * 67)
            .At(0.33f * MathF.Sin(i * 2.4f), 1.75f + i * 0.055f, -0.435f)),
        Face(0.6f).At(0, 1.2f, -0.435f),
        Handle(Sun).At(0.45f, 1.1f, -0.46f));

    static Shape Handle(Color colour) => Capsule(0.045f, 0.38f, 6).Paint(colour);
}
