/*
 * Puts an item on the pet whose AddName matches its own, through the call that suits the slot's
 * type, and reports whether the path was found. ForEverySlot gathers one such component per
 * dress-room slot on a single object, and each joins its slot when enabled.
 */
namespace Prindle.Home;

/// <summary>Tries its slot's item on the pet of the dress room.</summary>
sealed class Mannequin : FurnitureTarget
{
    public static SceneObject ForEverySlot(string addName = "") => new SceneObject("Mannequin").With(
    [
        .. FurnitureTable.Read(Room.DressRoom)
            .Select(slot => new Mannequin { Type = slot.currentFurnitureType, AddName = addName }),
    ]);

    protected override bool Apply(FurnitureData item, string path)
    {
        // The pets of the other rooms are switched off with their rooms.
        var dress = Scene.FindAll<PlayerDressControl>().FirstOrDefault(pet => pet.AddName == AddName);
        switch (Type)
        {
            case FurnitureType.Eye:
                dress?.InitEye(path);
                return Wardrobe.FindEyes(path) is not null;
            // Stands before the plain Skin case, which matches breeds too.
            case FurnitureType.Skin when item.IsBreed:
                PlayerChangeSet.Instance?.ChangePlayerDogDresss(item.furniture_name, path, !item.GetFurnitreIsBuy());
                return true;
            case FurnitureType.Skin:
                dress?.InitBody(path);
                dress?.InitWings(path);
                return Wardrobe.FindSkin(path) is not null;
            case FurnitureType.Hat:
                dress?.InitHat(path);
                break;
            default:
                dress?.InitGlasses(path);
                break;
        }

        // An item with an empty Resource counts as applied, so Show logs no warning.
        return item.Resource == "" || Wardrobe.FindAccessory(path) is not null;
    }
}
