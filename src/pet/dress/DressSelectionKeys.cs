namespace Prindle.Pet;

/// <summary>The saved keys that hold what the pet wears, each a <see cref="Wardrobe"/> path or empty.</summary>
public static class DressSelectionKeys
{
    public const string PlayerHat = "PlayerHat", PlayerGlasses = "PlayerGlasses";
    public const string PlayerEye = "PlayerEye", PlayerSkin = "PlayerSkin";

    /// <summary>The name of the chosen skin, which for a dog is its breed.</summary>
    public const string PlayerSkinName = "PlayerSkinName";
}
