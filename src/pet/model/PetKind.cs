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

    public EyeStyle OwnEyes { get; init; } = Wardrobe.Eyes[0];

    /// <summary>How large it is shown; its proportions are those at a size of 1.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The name of the sound with which it says hello.</summary>
    public virtual string Call => "pet/hello";

    public virtual PetMouth Mouth => PetMouth.Muzzle;

    /// <summary>How far above its skull a hat sits.</summary>
    internal virtual float HatHeight => -0.06f;

    /// <summary>The point about which its <see cref="Jaw"/> opens.</summary>
    internal virtual Vector3 JawHinge => Body.Sizes.Head;

    internal FaceSurface FaceSurface => faceSurface.Value;

    /// <summary>The skin saved as that path. The wardrobe's first, like an unknown one, stands for its own.</summary>
    public PetSkin SkinAt(string path) =>
        Wardrobe.FindSkin(path) is { } skin && skin != Wardrobe.Skins[0] ? skin : OwnSkin;

    /// <summary>The same for eyes.</summary>
    public EyeStyle EyesAt(string path) =>
        path == Wardrobe.DefaultEyesPath ? OwnEyes : Wardrobe.FindEyes(path) ?? OwnEyes;

    /// <summary>Everything but its face and wings, as one skinned mesh.</summary>
    public Mesh MeshIn(PetSkin skin, PetDetail detail) =>
        Meshes.Get($"Pet/{Name}/{skin.Path}/{detail}", () => Whole(skin, detail));

    /// <summary>Its wings in that skin; an empty mesh if the skin has none.</summary>
    public Mesh WingsIn(PetSkin skin) => Meshes.Get($"Pet/{Name}/{skin.Path}/Wings", () => Wings(skin));

    /// <summary>
    /// Body, wings and jaw all in one colour, muzzle, blush and markings too: the figure of a kind still to be guessed.
    /// </summary>
    public (Mesh Body, Mesh Wings, Mesh Jaw) ShadowIn(Color colour, PetDetail detail)
    {
        var key = $"Pet/{Name}/Shadow {colour}";
        return (Meshes.Get($"{key}/{detail}", () => Whole(OwnSkin, detail).Paint(colour)),
            Meshes.Get($"{key}/Wings", () => Wings(OwnSkin).Paint(colour)),
            Meshes.Get($"{key}/Jaw", () => Jaw(OwnSkin).Paint(colour)));
    }

    internal Mesh JawIn(PetSkin skin) => Meshes.Get($"Pet/{Name}/{skin.Path}/Jaw", () => Jaw(skin));

    Shape Whole(PetSkin skin, PetDetail detail)
    {
        var coat = Body.Blushing(Pattern(Body.Coloured(skin, detail), skin), skin);
        return (skin.Markings?.Invoke(coat, Body) ?? coat) + Parts(skin, detail);
    }

    Shape Wings(PetSkin skin) => Wing(skin).Turned(0, 28, 0).At(Body.Sizes.Wing).Paired(Bones.RightWing);

    /// <summary>Its right wing, as <see cref="PetSkin.Wing"/> describes one.</summary>
    protected virtual Shape Wing(PetSkin skin) => skin.Wing?.Invoke() ?? Shape.Empty;

    /// <summary>The lower half of a beak, with its hinge at the origin.</summary>
    protected virtual Shape Jaw(PetSkin skin) => Shape.Empty;

    /// <summary>Paints the patches and stripes that it has in every skin.</summary>
    protected virtual Shape Pattern(Shape coat, PetSkin skin) => coat;

    /// <summary>Ears, tail, feet and the like, in the pet's own space and bound to <see cref="Bones"/>.</summary>
    protected abstract Shape Parts(PetSkin skin, PetDetail detail);
}
