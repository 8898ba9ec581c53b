using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.WhackMole;

/// <summary>The moles, their holes and the hammer.</summary>
static class MoleShapes
{
    public static readonly Color Earth = Color.Hex(0xC98F66);

    static readonly Color[] Coats = [Color.Hex(0xB58A7A), Color.Hex(0x9C8CC8), Color.Hex(0xDDA36E)];

    public static int Kinds => Coats.Length;

    /// <summary>1.6 tall from its origin, with its face turned up to the camera.</summary>
    public static Shape Mole(int kind)
    {
        var coat = Coats[kind];
        var body = Capsule(0.64f, 2.4f, 18).Gradient(coat.Deep, coat, coat.Lighter(0.15f)).At(0, 0.25f, 0)
            .Trim(p => -0.2f - p.Y);
        var paw = Ellipsoid(0.4f, 0.24f, 0.4f, 8).Paint(Pink.Light).At(0.42f, 0.42f, -0.6f);
        var ear = Ball(0.15f, 8).Paint(coat).At(0.5f, 1.28f, 0.05f);
        return Merge(
            body, (paw + ear).MirrorX(), Face().Turned(22, 0, 0).At(0, 0.82f, 0), Hat(kind).At(0, 1.4f, 0.08f));
    }

    /// <summary>
    /// A lip of dug earth round a floor that hides a mole below ground. The floor darkens from a lilac rim to a deep
    /// ink middle, so the hole reads as deep without being a black pit.
    /// </summary>
    public static Shape Hole() =>
        Torus(0.86f, 0.2f, 30, 7).Lumpy(0.035f, 0.6f).Gradient(Earth.Deep, Earth, Earth.Lighter(0.3f))
            .At(0, 0.08f, 0)
        + Dome(HoleRadius, 0.01f, 24).Paint(HoleShade).At(0, 0.06f, 0);

    const float HoleRadius = 0.86f;

    static readonly Color HoleRim = Color.Mix(Earth.Deep, Lilac.Deep, 0.45f);
    static readonly Color HoleMiddle = Color.Mix(Lilac.Deep, Ink, 0.85f);

    /// <summary>The deepest point lies towards the front lip, so that the far wall seems to catch the light.</summary>
    static readonly Vector2 Deepest = new(0, -0.25f);

    static Color HoleShade(Vector3 point)
    {
        var fromDeepest = new Vector2(point.X, point.Z) - Deepest;
        return Color.Mix(HoleMiddle, HoleRim, Maths.Smooth(Math.Min(1, fromDeepest.Length() / HoleRadius)));
    }

    /// <summary>A concertina head that stands on the origin, and a handle towards +x.</summary>
    public static Shape Hammer() => Merge(
        Torus(0.5f, 0.17f, 16, 8).Paint(Coral).Repeat(2, 0, 0.24f, 0).At(0, 0.52f, 0).Repeat(2, 0, 1.04f, 0)
            .At(0, 0.52f, 0),
        Cylinder(0.56f, 1.7f, sides: 16).Paint(Sun).At(0, 0.52f, 0),
        Star(0.36f, Pink).Lying().At(0, 1.38f, 0),
        Rod(new(0.4f, 0.55f, 0), new(2.7f, 0.8f, -0.5f), 0.15f).Paint(Blue),
        Bead(0.26f, Pink, 2.7f, 0.8f, -0.5f)).At(0, 0.4f, 0);

    static Shape Face() => Merge(
        Ellipsoid(0.56f, 0.36f, 0.34f, 12).Paint(Cream).At(0, -0.1f, -0.58f),
        Ellipsoid(0.28f, 0.2f, 0.2f, 10).Paint(Pink).At(0, -0.01f, -0.76f),
        Box(0.09f, 0.16f, 0.04f).At(0.05f, -0.3f, -0.69f).MirrorX(),
        Ellipsoid(0.18f, 0.23f, 0.12f, 10).Paint(Ink).At(0.24f, 0.17f, -0.55f).MirrorX(),
        Bead(0.035f, White, -0.02f, 0.22f, -0.61f).Repeat(2, 0.48f, 0, 0).At(-0.02f, 0, 0),
        Ellipsoid(0.2f, 0.13f, 0.1f, 8).Paint(Pink).Turned(0, -40, 0).At(0.43f, -0.03f, -0.45f).MirrorX());

    static Shape Hat(int kind) => kind switch
    {
        0 => Dome(0.36f, 0.2f, 12).Paint(Sun) + Drum(0.46f, 0.05f, Sun.Deep, on: -0.04f)
            + Bead(0.09f, White, 0, 0.08f, -0.33f),
        1 => Bloom(0.28f, White).Turned(65, 0, 0).At(0.2f, 0.02f, -0.12f),
        _ => Cushion(Contour.Drop(0.24f, 0.42f), 0.08f, Green).At(0, 0.2f, 0).Turned(50, 0, 60).MirrorX(),
    };
}
