namespace Prindle.Home;

/// <summary>Puts its slot's item on the pet of the dress room.</summary>
sealed class Mannequin : FurnitureTarget
{
    public static SceneObject ForEverySlot() => new("Mannequin")
    {
        new Mannequin { Type = FurnitureType.Hat },
        new Mannequin { Type = FurnitureType.Eye },
        new Mannequin { Type = FurnitureType.Glasses },
        new Mannequin { Type = FurnitureType.Skin },
    };

    protected override bool Apply(FurnitureData item, string path)
    {
        var pet = View.Owner.Parent!.FindBelow<PetModel>()!;
        switch (Type)
        {
            case FurnitureType.Eye when Wardrobe.FindEyes(path) is { } eyes:
                pet.Face.Eyes = eyes;
                return true;
            case FurnitureType.Skin when Wardrobe.FindSkin(path) is { } skin:
                pet.Wear(skin);
                return true;
            case FurnitureType.Hat:
                return PutOn(pet.WearHat);
            case FurnitureType.Glasses:
                return PutOn(pet.WearGlasses);
            default:
                return false;
        }

        bool PutOn(Action<Accessory?> wear)
        {
            var accessory = Wardrobe.FindAccessory(path);
            wear(accessory);
            return accessory is not null || item.Resource == "";
        }
    }
}
