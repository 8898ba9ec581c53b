using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>Glasses have their bridge at the origin. Most have no lenses, so that the eyes can still act.</summary>
static class GlassesShapes
{
    const float RimRadius = 0.024f, RimDepth = 1.8f, WrapDegrees = 34;

    /// <summary>The middle of the right rim: a little before the middle of the right eye.</summary>
    static readonly Vector3 RimCentre = new(0.29f, 0, -0.135f);

    public static Shape Round() => Pair(Rim(Contour.Circle(0.21f, 20)), Color.Hex(0xF2A93B));

    public static Shape Hearts() =>
        Pair(Rim(Contour.Heart(0.5f)).Scaled(1, 1.1f, 1).At(0, -0.01f, 0), Color.Hex(0xFF4F93));

    public static Shape Stars() => Pair(Rim(Contour.Polygon(Contour.Radial(
        angle => MathF.Cos(5 * angle) > 0 ? 0.29f : 0.19f, steps: 10).Points)), Color.Hex(0xFFC43B));

    public static Shape Flowers() => Pair(
        Rim(Contour.Circle(0.19f, 16)),
        Palette.Sun,
        Ellipsoid(0.12f, 0.025f, 0.1f, 7).Ring(11, 0.235f).Turned(90, 0, 0).Paint(Palette.Pink));

    public static Shape Sunglasses()
    {
        var lens = Contour.Polygon([new(-0.22f, 0.19f), new(0.25f, 0.21f), new(0.21f, -0.19f), new(-0.17f, -0.19f)],
            0.13f);
        var glint = Flat(Contour.Rectangle(0.035f, 0.2f, 0)).TwoSided().Turned(0, 0, 32).At(0.06f, 0.04f, 0.024f);
        return Pair(Rim(lens), Palette.Coral, Puff(lens, 0.04f, 2).Gradient(Color.Hex(0x9A6BE0), Palette.Ink) + glint);
    }

    public static Shape Butterfly() => Pair(
        Rim(Contour.Smooth([new(-0.21f, 0.04f), new(-0.05f, 0.2f), new(0.3f, 0.24f), new(0.2f, -0.08f),
            new(-0.04f, -0.19f)])),
        Color.Hex(0x38C6C0),
        Many(3, i => Puff(Contour.Drop(0.08f, 0.17f, 8), 0.03f, 2).Paint(Palette.Rainbow[2 * i]).Grounded()
            .Turned(0, 0, -5 - 42 * i).At(0.27f, 0.21f, 0)));

    static Shape Rim(Contour contour) =>
        Tube(contour.ToPath(), RimRadius, sides: 5, steps: contour.Points.Length).Scaled(1, 1, RimDepth);

    /// <summary>
    /// Two rims just before the eyes, each turned out as far as the face is there, a bridge, and arms that reach back
    /// into the mane. Flatter or further out, the far rim would stand before the snout when the pet is seen side-on.
    /// </summary>
    static Shape Pair(Shape rim, Color color, Shape? trimming = null)
    {
        var eye = (rim.Paint(color) + (trimming ?? Shape.Empty)).Turned(0, WrapDegrees, 0).At(RimCentre);
        var bridge = Tube([new(-0.11f, 0.04f, -0.01f), new(0, 0.07f, 0.02f), new(0.11f, 0.04f, -0.01f)], RimRadius,
            sides: 5);
        var arm = Tube([new(0.46f, 0.05f, -0.25f), new(0.54f, 0.07f, -0.44f), new(0.53f, 0.08f, -0.64f)], 0.018f,
            sides: 5);
        return (eye + arm.Paint(color)).MirrorX() + bridge.Paint(color);
    }
}
