namespace Prindle.Pet;

/// <summary>Something that a pet shows off in the living room.</summary>
/// <param name="Number">What its button passes to <see cref="PlayerAniController.ClickAniButton"/>.</param>
/// <param name="Clip">What the pet does.</param>
/// <param name="Emblem">The shape that stands for it, seen from -z.</param>
/// <param name="BuildProp">What appears around the pet, which stands at the origin and faces +z.</param>
public sealed record PetTrick(int Number, Clip Clip, Func<Shape> Emblem, Func<SceneObject> BuildProp)
{
    public string Name => Clip.Name;

    public Sound Sound => Sound.Named($"pet/{Name.ToLowerInvariant()}");

    /// <summary>A picture for its button.</summary>
    public Sprite Icon => field ??=
        new Snapshot(Name, () => new SceneObject(Name) { new MeshView(Meshes.Get($"Pet/Emblem/{Name}", Emblem)) })
        {
            Yaw = -15,
            Pitch = 22,
        };
}
