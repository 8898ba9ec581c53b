namespace Prindle.Engine;

/// <summary>
/// Shows a mesh at its object, in one draw call. To change the shape in play, give it <see cref="Mesh.Copy"/> of the
/// mesh, write to that and call <see cref="Mesh.Changed"/>.
/// </summary>
public class MeshView : WorldView
{
    readonly Task<Mesh>? coming;
    (Mesh? Mesh, int MeshVersion, int PoseVersion) measured;
    Bounds bounds;

    public MeshView(Mesh mesh, Material? material = null) => (Mesh, Material) = (mesh, material ?? new Material());

    /// <summary>For a mesh from <see cref="Meshes.Order"/>, which is awaited only when it is first needed.</summary>
    public MeshView(Task<Mesh> coming, Material? material = null) =>
        (this.coming, Material) = (coming, material ?? new Material());

    public Mesh Mesh { get => field ??= coming!.GetAwaiter().GetResult(); set; }

    /// <summary>Its own, unless it was given one to share.</summary>
    public Material Material { get; set; }

    /// <summary>Multiplies the material's tint for this view alone; an alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var now = (Mesh, Mesh.Version, Transform.Version);
            if (measured != now)
                (measured, bounds) = (now, Mesh.Bounds.Transformed(Transform.ToWorld));
            return bounds;
        }
    }

    internal bool IsSolid => Material is { IsTransparent: false, Tint.A: >= 1 } && Tint.A >= 1;

    /// <summary>The triangles as they stand now, in the object's own coordinates.</summary>
    internal virtual Mesh Pose() => Mesh;
}
