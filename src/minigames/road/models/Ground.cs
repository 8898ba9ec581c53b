using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>
/// The floors of the rows. Beyond the field they fade into a mint haze, which shows where a hop can go. Each square is
/// lit from its far corner, so that the lawn reads as soft tiles in sunshine and not as a flat check.
/// </summary>
static class Ground
{
    public const int FlowerBeds = 5;
    public const float WaterLevel = -0.13f;

    static readonly Color Tarmac = Color.Hex(0x9A8FC4), Sand = Color.Hex(0xF6DDB4), Earth = Color.Hex(0xD9A273);
    static readonly Color Stream = Color.Hex(0x62C3F7);

    // How far a square's shaded corner is deepened and its lit corner lightened.
    const float SquareShade = 0.07f, SquareLight = 0.1f;

    // How much of the haze the first square beyond the field has, and how many squares further out it is all haze.
    const float HazeAtEdge = 0.35f, HazeSquares = 6;

    public static Shape Lawn(bool isOdd) =>
        Squares(z => (z % 2 != 0) == isOdd ? Garden.Grass : Garden.Grass.Lighter(0.1f))
        + Bank(0.07f, Green.Deep) + Bank(0.3f, Earth).At(0, -0.07f, 0);

    public static Shape Flowers(int bed)
    {
        Shape[] kinds = [Garden.Daisy(White), Garden.Tuft(), Garden.Daisy(Pink), Garden.Daisy(Sun), Garden.Tuft()];
        return Many(16, i => kinds[(i + bed) % kinds.Length].Scaled(1.15f).Turned(0, 66, 0)
            .At(Garden.Strewn(i + 3 * bed).X * 0.75f, 0, (i - 7.5f + Garden.Strewn(i + 5 * bed).Y) * 0.85f));
    }

    /// <param name="half">-1 and 1 are the near and far halves of a two-way road; 0 is a one-way street.</param>
    public static Shape Road(int half)
    {
        var dashes = Mark(0.07f, 0.5f, Sun).Repeat(Rows.Length, 0, 0, 1);
        return Squares(z => z % 2 == 0 ? Tarmac : Tarmac.Lighter(0.05f)) + half switch
        {
            0 => Kerb(1).At(-0.35f, 0, 0) + Kerb(-1).At(0.41f, 0, 0) + dashes.Scaled(0.7f, 1, 1).Paint(Lilac.Light),
            < 0 => Kerb(1).At(-0.45f, 0, 0),
            _ => Kerb(-1).At(0.45f, 0, 0) + dashes.At(-0.5f, 0, 0),
        };

        // A kerb casts a thin lilac line onto the road on its side towards +x (1) or -x (-1).
        static Shape Kerb(int roadSide) =>
            Mark(0.05f, Rows.Length, Cream) + Mark(0.03f, Rows.Length, Tarmac.Darker(0.3f)).At(0.04f * roadSide, 0, 0);
    }

    /// <summary>Chevrons on the two squares ahead of the start, which show the way.</summary>
    public static Shape Arrows() => Sticker(
        Contour.Polygon([new(0, 0), new(0.3f, -0.25f), new(0.3f, 0), new(0, 0.25f), new(-0.3f, 0), new(-0.3f, -0.25f)]),
        Cream).Lying().Turned(0, 90, 0).Repeat(3, 0.5f, 0, 0).At(1.5f, Leaf, 0);

    public static Shape Railway() => Merge(
        Squares(_ => Sand),
        Mark(0.8f, 0.2f, Wood.Edge).Repeat(2 * Rows.Length, 0, 0, 0.5f),
        Box(0.08f, 0.1f, Rows.Length, 0.025f).Paint(Lilac.Edge).At(0.27f, 0.02f, 0).MirrorX());

    public static Shape Water() => Merge(
        Squares(_ => Stream),
        Many(24, i => Sticker(Contour.Oval(0.05f, 0.45f + 0.3f * Garden.Strewn(i).Y, 8), Blue.Light).Lying()
            .At(Garden.Strewn(i).X * 0.7f, Leaf, (i - 12) * 1.1f))).At(0, WaterLevel, 0);

    public static Shape FinishLine() => Tiles(3, 3 * Rows.Length, 1 / 3f, White, Lilac.Deep);

    static Shape Squares(Func<int, Color> colourAt) => Many(Rows.Length, index =>
    {
        int z = index - Rows.Length / 2;
        int beyond = Math.Abs(z) - Rows.LastSquare;
        float haze = beyond > 0 ? Math.Min(1, HazeAtEdge + (1 - HazeAtEdge) * beyond / HazeSquares) : 0;
        var colour = Color.Mix(colourAt(z), Mint, haze);
        var (shaded, lit) = (colour.Darker(SquareShade), colour.Lighter(SquareLight));
        return Shapes.Ground(1, 1).Paint(p => Color.Mix(shaded, lit, Maths.Clamp01(0.5f + p.X - p.Z))).At(0, 0, z);
    });

    static Shape Mark(float width, float length, Color colour) =>
        Shapes.Ground(width, length).Paint(colour).At(0, Leaf, 0);

    // The near side of a row, which shows where the one before it lies lower.
    static Shape Bank(float height, Color colour) =>
        Sticker(Contour.Rectangle(Rows.Length, height, 0), colour).Turned(0, 90, 0).At(-0.5f, -height / 2, 0);
}
