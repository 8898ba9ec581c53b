using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the nozzle of the fire truck and the fire boat, and the hose that is switched on at it.</summary>
static class FireHose
{
    const float Mouth = 0.5f;

    /// <summary>It turns about its origin and points along +z.</summary>
    public static SceneObject Nozzle(SceneObject hose) =>
        Props.Detail("Nozzle", Model).With(hose.At(0, 0, Mouth).Inactive());

    /// <summary>
    /// The water, wetting along its line or, with a flight, where it lands, and a camera that looks along it over the
    /// nozzle's shoulder.
    /// </summary>
    public static SceneObject Build(float reach, Particles drops, WaterFlight? flight = null) => new("Fire_Hose")
    {
        WaterJet.Build(reach, drops, flight),
        new SceneObject("HoseCamera") { WalkStage.NewCamera(), new ClearEye { Pivot = new(0.45f, 1.15f, -0.5f) } }
            .At(0.45f, 1.15f, -3.6f).Turned(7, -1.5f, 0),
    };

    /// <summary>
    /// A brass branch pipe with a flared tip, banded in sky, a coral grip over it, and behind it the red coupling of a
    /// sky-blue hose that runs back and down: round from behind, as a nozzle is, but never a bare ball.
    /// </summary>
    static Shape Model() => Merge(
        Lathe(
                [new(0, -0.2f), new(0.1f, -0.2f), new(0.15f, -0.14f), new(0.15f, -0.03f), new(0.12f, 0), new(0, 0)],
                0.03f, 14)
            .Stripes(Grain.Y, 2, ToyFireTruck.Red, Palette.Cream).Turned(90, 0, 0),
        Lathe(
                [new(0, 0), new(0.12f, 0), new(0.09f, 0.12f), new(0.075f, 0.36f), new(0.13f, Mouth), new(0.07f, Mouth),
                    new(0, 0.42f)],
                0.015f, 14)
            .Gradient(Palette.Sun.Darker(0.08f), Palette.Sun.Lighter(0.4f)).Turned(90, 0, 0),
        Torus(0.1f, 0.03f, 12, 5).Paint(Palette.Sky).Turned(90, 0, 0).At(0, 0, 0.1f).Repeat(2, 0, 0, 0.14f),
        Tube([new(0, 0.1f, 0.03f), new(0, 0.22f, 0.1f), new(0, 0.23f, 0.24f), new(0, 0.12f, 0.3f)], 0.035f, sides: 6)
            .Paint(Palette.Coral),
        Tube([new(0, 0, -0.18f), new(0, -0.04f, -0.42f), new(0, -0.14f, -0.7f)], 0.065f, 0.05f, sides: 8)
            .Paint(Palette.Sky));
}
