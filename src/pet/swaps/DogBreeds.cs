namespace Prindle.Pet;

/// <summary>The breeds that a dog can be, by the names under which they are sold and saved.</summary>
public static class DogBreeds
{
    /// <summary>From model 1 on. Model 0 stands for every other name.</summary>
    static readonly string[] Names =
        ["BullDog", "Cocker", "Malamute", "Shihtzu", "Bigear", "Corgi", "Shiba", "Big muzzle", "Shihtzu Gray"];

    public static string Saved => Settings.GetString(DressSelectionKeys.PlayerSkinName, "Shihtzu");

    public static int IndexOf(string breed) => Array.IndexOf(Names, breed) + 1;
}
