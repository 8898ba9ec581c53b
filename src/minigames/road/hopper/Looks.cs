/*
 * Defines the unicorn's outfits and finds the one the player has chosen. Look applies its outfit
 * through Dress, for the portrait as well as for built models, so both show the same clothes.
 * Looks turns the saved index into a Look, falling back to the first: with six looks, a saved 6 or
 * -1 gives 0.
 */
namespace Prindle.MiniGames.RoadCrossing;

/// <summary>An outfit for the hopping unicorn.</summary>
public sealed class Look(string name, PetSkin skin, string? hat = null, string? glasses = null)
{
    public string Name => name;

    /// <summary>
    /// Made on first use and then kept.
    /// </summary>
    public Sprite Portrait => field ??= PetPortraits.Standing(dress: Dress);

    public SceneObject Build(PetDetail detail)
    {
        var pet = PetModel.Build(detail: detail);
        Dress(pet.Get<PetModel>());
        return pet;
    }

    public void Dress(PetModel pet)
    {
        pet.Wear(skin);
        // A look without a hat still asks, for "Hat/", since null adds nothing to the string.
        pet.WearHat(Wardrobe.FindAccessory($"Hat/{hat}"));
        pet.WearGlasses(Wardrobe.FindAccessory($"Glasses/{glasses}"));
    }
}

public static class Looks
{
    public const string ChoiceKey = "CurrentPlayer";

    /// <summary>
    /// The saved choice is an index into this list, and RoadScene makes its characters in the same
    /// order, so reordering it changes what a saved number means.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        new("Rainbow", Wardrobe.Skins[0]),
        new("Party", Wardrobe.Skins[1], "Party Hat", "Heart Glasses"),
        new("Blossom", Wardrobe.Skins[2], "Flower Crown"),
        new("Royal", Wardrobe.Skins[3], "Royal Crown"),
        new("Holiday", Wardrobe.Skins[4], "Sun Hat", "Sunglasses"),
        new("Wizard", Wardrobe.Skins[5], "Wizard Hat"),
    ];

    /// <summary>The index of the saved choice; the first look if that names none.</summary>
    public static int Chosen => Settings.GetInt(ChoiceKey) is >= 0 and var saved && saved < All.Count ? saved : 0;

    public static Look Current() => All[Chosen];
}
