namespace Prindle.Pet;

/// <summary>A carousel of outfits, for a pet whose one choice is saved as a number.</summary>
public sealed class PlayerDressUp : Component
{
    int _tag;

    public required PetModel _meshrender { get; init; }

    public IReadOnlyList<PetSkin> _replace_dress_material { get; init; } = Wardrobe.Skins;

    int Count => _replace_dress_material.Count;

    public void ChangeDressLeft() => Show((_tag + Count - 1) % Count);

    public void ChangeDressRight() => Show((_tag + 1) % Count);

    public void ChangeDressSure() => PlayerPrefsKey.SetPlayerCurrentDress(_tag);

    public bool GetIsCurrentDress() => _tag == PlayerPrefsKey.GetPlayerCurrentDress();

    public string GetDressName() => _replace_dress_material[_tag].Name;

    protected override void OnFirstFrame() => Show(Math.Clamp(PlayerPrefsKey.GetPlayerCurrentDress(), 0, Count - 1));

    void Show(int index) => _meshrender.Wear(_replace_dress_material[_tag = index]);
}
