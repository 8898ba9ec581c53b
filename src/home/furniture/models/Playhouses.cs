/*
 * Builds the houses standing on the ground with their doors towards -z. Each public house adds a
 * roof, doors and windows to a body, placing them by the body's measurements, so that these have
 * to change together. Door has its origin at the foot and Pane at its middle. Tower serves the
 * castle here and the castle bed in Beds, and sizes its roof, ball and window by the radius, so
 * that it keeps its look when thick or thin.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Houses about 3.5 tall, which the lawn shows enlarged beyond its fence.</summary>
static class Playhouses
{
    /// <summary>
    /// The roof follows the walls' outline: from the eaves at (1.1, 1.7) to the ridge at (0, 2.75)
    /// the slope is about 43.7 degrees, hence the turn of 43. Each half reaches just past the
    /// middle, so that the two meet.
    /// </summary>
    public static Shape Cottage(Color main, Color trim) => Merge(
        Extrude(Contour.Polygon([new(-1.1f, 0), new(1.1f, 0), new(1.1f, 1.7f), new(0, 2.75f), new(-1.1f, 1.7f)], 0.06f),
            1.8f)
            .Gradient(trim, trim.Light),
        Box(1.95f, 0.24f, 2.15f, 0.11f).Gradient(Grain.X, main.Light, main).Turned(0, 0, -43).At(0.66f, 2.25f, 0)
            .MirrorX(),
        Block(0.36f, 0.9f, 0.36f, Coral, on: 2.25f).At(0.7f, 0, 0),
        Cloud(0.7f, 7).At(0.85f, 3.45f, 0),
        Door(main.Deep).At(0, 0, -0.91f),
        Pane(0.22f).At(0.7f, 1, -0.91f).MirrorX(),
        Sticker(Contour.Heart(0.5f), main, 0, 1.85f, -0.91f));

    /// <summary>
    /// The windows are moved out first and turned afterwards, which swings them 35 degrees round
    /// the stalk; turned first, they would only twist where they are.
    /// </summary>
    public static Shape Toadstool(Color main, Color trim) => Merge(
        Lathe([new(0.85f, 0), new(1, 0.6f), new(0.85f, 1.4f), new(0.7f, 2)]).Paint(trim),
        Lathe([new(0, 1.85f), new(1.55f, 1.85f), new(1.4f, 2.55f), new(0.7f, 3.15f), new(0, 3.28f)], sides: 18)
            .Gradient(main.Deep, main).Spots(14, 0.22f, White),
        Door(Blue.Deep).At(0, 0, -1.01f),
        Pane(0.18f).At(0, 1.35f, -0.9f).Turned(0, 35, 0).MirrorX());

    /// <summary>
    /// Each sail is set off from the hub before it is turned, so that the four go round it. With
    /// integer division, i * 3 / 2 picks colours 0, 1, 3 and 4.
    /// </summary>
    public static Shape Windmill(Color main, Color trim) => Merge(
        Cone(1, 2.4f, 0.62f).Stripes(Grain.Y, 5, trim, trim.Light).Grounded(),
        Dome(0.78f, 0.8f).Paint(main).At(0, 2.3f, 0),
        Door(main.Deep).At(0, 0, -1),
        Many(4, i => Box(0.46f, 1.2f, 0.05f).Stripes(Grain.Y, 4, Rainbow[i * 3 / 2], White).At(0.12f, 0.8f, 0)
            .Turned(0, 0, 35 + i * 90)).At(0, 2.4f, -0.95f),
        Bead(0.2f, Sun, 0, 2.4f, -0.95f));

    public static Shape Castle(Color main, Color trim) => Merge(
        Block(2, 1.5f, 1.2f, trim, round: 0.06f),
        Block(0.26f, 0.3f, 0.2f, trim, on: 1.45f, round: 0.02f).Repeat(4, 0.42f, 0, 0).At(0, 0, -0.5f),
        Tower(0.38f, 1.8f, trim.Light, main).At(1.15f, 0, -0.4f).MirrorX(),
        Tower(0.48f, 2.5f, trim.Light, Lilac.Deep).At(0, 0, 0.3f),
        Door(main.Deep).At(0, 0, -0.62f));

    /// <summary>A round tower with a window, a pointed roof and a golden ball.</summary>
    public static Shape Tower(float radius, float height, Color walls, Color roof) => Merge(
        Drum(radius, height, walls, sides: 10),
        Cone(radius * 1.35f, radius * 2.4f, sides: 10).Gradient(roof, roof.Light).At(0, height + radius * 1.1f, 0),
        Bead(radius * 0.22f, Sun, 0, height + radius * 2.35f),
        Sticker(Contour.Arch(radius * 0.6f, radius, 5), Blue.Deep, 0, height - radius, -radius - Leaf));

    /// <summary>
    /// The door is grounded before the knob is added, so the knob's 0.48 is its height above the
    /// doorstep.
    /// </summary>
    static Shape Door(Color colour) =>
        Extrude(Contour.Arch(0.62f, 1.05f, 6), 0.12f).Paint(colour).Grounded() + Bead(0.05f, Sun, 0.17f, 0.48f, -0.08f);

    /// <summary>
    /// The glass lies one Leaf before the middle of its rim.
    /// </summary>
    static Shape Pane(float radius) =>
        Sticker(Contour.Circle(radius, 10), Blue, z: -Leaf) + Piping(Contour.Circle(radius, 10), 0.045f, White);
}
