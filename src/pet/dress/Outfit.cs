namespace Prindle.Pet;

/// <summary>What a pet wears: the saved paths of its hat, glasses, skin and eyes; empty for none chosen.</summary>
public readonly record struct Outfit(string Hat, string Glasses, string Skin, string Eye)
{
    /// <summary>What is saved for the pet whose keys end in <paramref name="addName"/>.</summary>
    public static Outfit Saved(string addName = "") => new(
        Settings.GetString(DressSelectionKeys.PlayerHat + addName),
        Settings.GetString(DressSelectionKeys.PlayerGlasses + addName),
        Settings.GetString(DressSelectionKeys.PlayerSkin + addName),
        Settings.GetString(DressSelectionKeys.PlayerEye + addName));
}
