using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>The parts that the toy vehicles have in common. They face +z.</summary>
static class Coachwork
{
    /// <summary>Headlamps that are eyes, on either side of the origin.</summary>
    public static Shape Eyes() => Merge(
        Ball(0.135f, 10).Paint(Color.White),
        Ball(0.075f, 8).Paint(Palette.Ink).At(0, 0.01f, 0.085f),
        Ball(0.025f, 6).Paint(Color.White).At(0.025f, 0.045f, 0.145f)).At(0.27f, 0, 0).MirrorX();

    /// <summary>A smile whose corners are level with the origin.</summary>
    public static Shape Smile() =>
        Tube([new(-0.15f, 0, 0), new(0, -0.06f, 0.012f), new(0.15f, 0, 0)], 0.021f, sides: 5, steps: 4)
            .Paint(Palette.Ink);

    /// <summary>A framed pane that leans back.</summary>
    public static Shape Windscreen(float width, float height)
    {
        var outline = Contour.Rectangle(width, height, 0.12f);
        return (Extrude(outline, 0.045f).Paint(Palette.Cream)
            + Extrude(outline.Scaled(0.89f, 0.75f), 0.056f, bevel: 0).Gradient(Palette.Sky.Lighter(0.4f), Props.Glass))
            .Turned(-16, 0, 0);
    }

    /// <summary>An arch over a wheel whose hub is at the origin.</summary>
    public static Shape Mudguard(float radius, Color colour) =>
        Dome(radius, radius, 14).Scaled(0.5f, 1, 1).Paint(colour);
}
