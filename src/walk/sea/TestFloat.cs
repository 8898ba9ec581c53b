namespace Prindle.Walk;

/// <summary>An aid for placing floaters: a red ball where it is, and a blue one where the water is.</summary>
public sealed class TestFloat : Component
{
    SceneObject surface = null!;

    public float radius { get; init; } = 1;

    protected override void OnCreated()
    {
        Owner.Add(Marker("Floater", Palette.Coral));
        surface = Owner.Add(Marker("Surface", Palette.Sky));
    }

    protected override void OnLateFrame() =>
        surface.Transform.Position = WaveManager.instance?.SurfaceAt(Transform.Position) ?? Transform.Position;

    SceneObject Marker(string name, Color colour) =>
        Props.Standing("Marker", () => Shapes.Ball(1), Material.Unlit with { Tint = colour })
            .Named(name).Scaled(radius);
}
