using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>The colours and parts that the work machines have in common. They face +z.</summary>
static class Toolkit
{
    public static readonly Color Steel = Palette.Ink.Lighter(0.3f), Orange = Color.Hex(0xFFA24D);

    /// <summary>A glossy part of a machine. Its object has the part's name, by which clips find it.</summary>
    public static SceneObject Part(string machine, string name, Func<Shape> model) =>
        Props.Standing($"{machine}/{name}", model, Material.Shiny).Named(name);

    /// <summary>A side view, given in z and y, made this wide.</summary>
    public static Shape Profile(ReadOnlySpan<Vector2> corners, float width, float round = 0.05f) =>
        Extrude(Contour.Polygon(corners, round), width, Math.Min(width / 3, 0.08f)).Turned(0, -90, 0);

    /// <summary>A bolt along x, through a joint.</summary>
    public static Shape Pin(float radius, float length) =>
        Capsule(radius, length, 6).Turned(0, 0, 90).Paint(Palette.Cream);

    /// <summary>A cylinder with its shining rod.</summary>
    public static Shape Ram(Vector3 from, Vector3 to) =>
        Rod(from, Vector3.Lerp(from, to, 0.55f), 0.055f, sides: 6).Paint(Steel) + Rod(from, to, 0.03f, sides: 5);

    /// <summary>Headlamps that are eyes, and a smile below them.</summary>
    public static Shape Face(float width) => (Coachwork.Eyes() + Coachwork.Smile().At(0, -0.15f, 0.05f)).Scaled(width);

    /// <summary>A cushion for the pet, whose top is at the origin.</summary>
    public static Shape Chair(Color colour) => Merge(
        Box(0.6f, 0.1f, 0.6f, 0.016f).At(0, -0.03f, 0),
        Box(0.58f, 0.36f, 0.12f, 0.06f).At(0, 0.14f, -0.34f)).Paint(colour);

    /// <summary>A roof on four posts, with a warning light. It leaves the pet in plain view.</summary>
    public static Shape Canopy(float width, float depth, Color colour)
    {
        const float Height = 1.2f;
        return Merge(
            Rod(new(width / 2, 0, depth / 2), new(width / 2 - 0.04f, Height, depth / 2 - 0.06f), 0.035f, sides: 5)
                .Paint(Steel).MirrorX().MirrorZ(),
            Motifs.Block(width + 0.06f, 0.1f, depth, colour, on: Height - 0.02f, round: 0.05f),
            Dome(0.1f, 0.18f, 8).Gradient(Palette.Coral, Orange).At(0, Height + 0.07f, 0));
    }

    public static SceneObject Seat(Vector3 cushion) => new SceneObject("Seat").At(cushion).Scaled(0.88f);
}
