namespace Prindle.Walk;

/// <summary>Bumpers, lamps and the like: they give way with the body, and add nothing to its damage.</summary>
public sealed class DentedTrim(MeshView view)
{
    readonly Mesh whole = view.Mesh;

    public void Take(Dent dent)
    {
        if (view.Mesh == whole)
            view.Mesh = whole.Copy();
        foreach (ref var vertex in view.Mesh.Positions.AsSpan())
            vertex += dent.OffsetAt(vertex);
        view.Mesh.Changed();
    }

    public void Repair() => view.Mesh = whole;
}
