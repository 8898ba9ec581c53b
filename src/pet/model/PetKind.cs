namespace Prindle.Pet;

/// <summary>A kind of pet: its proportions, and the parts that it has besides its body and face.</summary>
public abstract class PetKind
{
    readonly Lazy<FaceSurface> faceSurface;

    protected PetKind(string name, PetProportions sizes)
    {
        (Name, Body) = (name, new PetBody(sizes));
        faceSurface = new(() => new FaceSurface(Body));
    }

    public static PetKind Unicorn { get; } = new Unicorn();

    public string Name { get; }

    public PetBody Body { get; }

    /// <summary>Its colours until it is given a skin.</summary>
    public abstract PetSkin OwnSkin { get; }

    public virtual EyeStyle OwnEyes => Wardrobe.Eyes[0];

    /// <summary>False for a kind whose beak or snout is among its parts.</summary>
    public virtual bool HasDrawnMouth => true;

    internal FaceSurface FaceSurface => faceSurface.Value;

    /// <summary>Everything but its face and wings, as one skinned mesh.</summary>
    public Mesh MeshIn(PetSkin skin, PetDetail detail) => Meshes.Get($"Pet/{Name}/{skin.Path}/{detail}", () =>
    {
        var coat = Body.Coloured(skin, detail);
        return (skin.Markings?.Invoke(coat, Body) ?? coat) + Parts(skin, detail);
    });

    /// <summary>Its wings in that skin; an empty mesh if the skin has none.</summary>
    public Mesh WingsIn(PetSkin skin) => Meshes.Get($"Pet/{Name}/{skin.Path}/Wings", () =>
        skin.Wing?.Invoke().Turned(0, 28, 0).At(Body.Sizes.Wing).Paired(Bones.RightWing) ?? Shape.Empty);

    /// <summary>Ears, tail, feet and the like, in the pet's own space and bound to <see cref="Bones"/>.</summary>
    protected abstract Shape Parts(PetSkin skin, PetDetail detail);
}
