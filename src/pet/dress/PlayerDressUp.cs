namespace Prindle.Pet;

/// <summary>A carousel of outfits, for a pet whose one choice is saved as a number.</summary>
public sealed class PlayerDressUp : Component
{
    int _tag;

    public required PetModel _meshrender { get; init; }

    public IReadOnlyList<PetSkin> _replace_dress_material { get; init; } = Wardrobe.Skins;

    public IReadOnlyList<string> _replace_dress_name =>
        field ??= [.. _replace_dress_material.Select(skin => skin.Name)];

    int Count => _replace_dress_material.Count;

    /// <summary>Gives a model the carousel if its kind has one. The first outfit is its own coat.</summary>
    public static void AddTo(PetModel model, PlayerType kind)
    {
        if (!PetRules.Of(kind).HasOutfits)
            return;

        PetSkin[] outfits = [.. Wardrobe.Skins.Select(skin => model.Kind.SkinAt(skin.Path))];
        model.Owner.Add(new PlayerDressUp { _meshrender = model, _replace_dress_material = outfits });
    }

    public void ChangeDressLeft() => Show((_tag + Count - 1) % Count);

    public void ChangeDressRight() => Show((_tag + 1) % Count);

    public void ChangeDressSure() => PlayerPrefsKey.SetPlayerCurrentDress(_tag);

    public bool GetIsCurrentDress() => _tag == PlayerPrefsKey.GetPlayerCurrentDress();

    public string GetDressName() => _replace_dress_name[_tag];

    // A room keeps its pet while it is hidden, and the choice may have changed meanwhile.
    protected override void OnEnabled() => Show(Math.Clamp(PlayerPrefsKey.GetPlayerCurrentDress(), 0, Count - 1));

    void Show(int index) => _meshrender.Wear(_replace_dress_material[_tag = index]);
}
