using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the nozzle of the fire truck and the fire boat, and the hose that is switched on at it.</summary>
static class FireHose
{
    const float Mouth = 0.5f;

    /// <summary>It turns about its origin and points along +z.</summary>
    public static SceneObject Nozzle(SceneObject hose) =>
        Props.Detail("Nozzle", Model).With(hose.At(0, 0, Mouth).Inactive());

    /// <summary>The water, and a camera that looks along it over the nozzle's shoulder.</summary>
    public static SceneObject Build(float reach, Particles drops) => new("Fire_Hose")
    {
        WaterJet.Build(reach, drops),
        new SceneObject("HoseCamera") { WalkStage.NewCamera() }.At(0.45f, 1.15f, -3.6f).Turned(7, -1.5f, 0),
    };

    static Shape Model() => Merge(
        Ball(0.16f, 12).Stripes(Grain.Y, 3, ToyFireTruck.Red, Palette.Cream).Turned(90, 0, 0),
        Lathe(
                [new(0.11f, 0), new(0.075f, 0.36f), new(0.13f, Mouth), new(0.07f, Mouth), new(0, 0.4f)], 0.015f, 10)
            .Gradient(Palette.Sun, Palette.Sun.Lighter(0.4f)).Turned(90, 0, 0),
        Torus(0.1f, 0.035f, 10, 5).Paint(Palette.Sky).Turned(90, 0, 0).At(0, 0, 0.24f));
}
