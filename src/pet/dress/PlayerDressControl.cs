namespace Prindle.Pet;

/// <summary>Dresses a model in the saved clothes whenever it appears. Nothing is built twice.</summary>
public sealed class PlayerDressControl : Component
{
    public required PetModel Model { get; init; }

    /// <summary>Further faces that take the same eyes.</summary>
    public IReadOnlyList<PetFace> EyeMeshRender { get; init; } = [];

    /// <summary>A model of the walk, which takes the walk's copies of the skins.</summary>
    public bool IsShadowType { get; init; }

    /// <summary>Added to a hat's path, for a model that needs its own size.</summary>
    public string AddHat { get; init; } = "";

    public string AddGlasses { get; init; } = "";

    /// <summary>Added to the saved keys, for a second pet with clothes of its own.</summary>
    public string AddName { get; init; } = "";

    public string HatName { get; private set; } = "";

    public string GlassesName { get; private set; } = "";

    public string EyeName { get; private set; } = "";

    public string SkinName { get; private set; } = "";

    public string WingName { get; private set; } = "";

    /// <summary>Gives a bare model a dresser of its own, so that it wears the saved clothes.</summary>
    public static SceneObject Dressed(SceneObject model) =>
        model.With(new PlayerDressControl { Model = model.Get<PetModel>() });

    /// <summary>Puts on what is saved, in place of anything that was only tried on.</summary>
    public void Dress() => Wear(Outfit.Saved(AddName));

    public void Wear(Outfit outfit)
    {
        InitHat(outfit.Hat);
        InitGlasses(outfit.Glasses);
        InitBody(outfit.Skin);
        InitEye(outfit.Eye);
        InitWings(outfit.Skin);
    }

    /// <summary>An empty or unknown path leaves it bareheaded.</summary>
    public void InitHat(string path)
    {
        if (path == HatName)
            return;

        HatName = path;
        string variant = path.Contains("Christmas Hat") && Scene.Name == SceneNames.Walk ? "_Walk" : "";
        Model.WearHat(Wardrobe.FindAccessory(path + variant + AddHat));
    }

    public void InitGlasses(string path)
    {
        if (path == GlassesName)
            return;

        GlassesName = path;
        Model.WearGlasses(Wardrobe.FindAccessory(path + AddGlasses));
    }

    /// <summary>An empty path changes nothing; an unknown one gives it back its own skin.</summary>
    public void InitBody(string path)
    {
        if (IsShadowType && path.Split('/') is [_, var name])
            path = $"Skin_Walk/{name}";
        if (path == SkinName || path == "")
            return;

        SkinName = path;
        Model.Wear(Model.Kind.SkinAt(path));
    }

    public void InitEye(string path)
    {
        if (path == EyeName || path == "")
            return;

        EyeName = path;
        foreach (var face in EyeMeshRender.Prepend(Model.Face))
            face.WearEyes(path);
    }

    public void InitWings(string path)
    {
        if (path == WingName || path == "")
            return;

        WingName = path;
        Model.WingsView.Mesh = Model.Kind.WingsIn(Model.Kind.SkinAt(path));
    }

    protected override void OnEnabled() => Dress();
}
