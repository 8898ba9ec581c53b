namespace Prindle.Pet;

/// <summary>
/// A hat or a pair of glasses, modelled to sit at the origin of its anchor, with its front towards +z.
/// </summary>
/// <param name="Path">What it is saved as, such as "Hat/Christmas Hat".</param>
/// <param name="Model">Makes its shape.</param>
public sealed record Accessory(string Path, Func<Shape> Model)
{
    /// <summary>What a shop calls it.</summary>
    public string Name => Path[(Path.IndexOf('/') + 1)..];

    /// <summary>A picture of it from the front, for a shop.</summary>
    public Sprite Icon => field ??= new Snapshot(Name, Build) { Yaw = 195, Pitch = 12 };

    public SceneObject Build() => new(Name) { new MeshView(Meshes.Get($"Pet/{Path}", Model)) };
}
