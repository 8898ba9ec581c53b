namespace Prindle.Pet;

/// <summary>The marks and particles that come with a pet.</summary>
public static class PetEffects
{
    public static SceneObject Stroke(out Particles hearts)
    {
        hearts = new Particles(Effects.Hearts.Styles[0] with { Burst = 0, Rate = 1 })
        {
            Loops = true,
            Size = 0.9f,
            SortingOrder = Effect.SortingOrder,
        };
        return new SceneObject("StrokeHearts") { hearts }.Inactive();
    }

    public static SceneObject TapMarker(out Particles ring) =>
        new("ClickCircle") { Effects.Ring.Once(0.6f, Palette.Sun, playing: false).As(out ring) };

    /// <summary>A ring of dots on the ground under a pet that is being moved.</summary>
    public static SceneObject SelectCircle() => new SceneObject("SelectCircle")
    {
        new MeshView(Meshes.Get("Pet/SelectCircle", Dots), new Material { Glow = 0.6f }),
    }.Inactive();

    public static SceneObject Snores() => new SceneObject("Zzzz") { Effects.SleepZs.Endless() }.Inactive();

    static Shape Dots() => Shapes.Dome(0.07f, 0.03f).Paint(Palette.Sun).Ring(16, 0.9f);
}
