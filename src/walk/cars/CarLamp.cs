namespace Prindle.Walk;

/// <summary>A white mesh that is dull glass until it is lit.</summary>
public sealed class CarLamp : MeshView
{
    readonly Color dull, bright;

    public CarLamp(Mesh mesh, Color dull, Color bright) : base(mesh, Material.Shiny) =>
        (this.dull, this.bright, Tint) = (dull, bright, dull);

    public bool IsLit
    {
        get;
        set => (field, Tint, Material.Glow) = (value, value ? bright : dull, value ? 1 : 0);
    }
}
