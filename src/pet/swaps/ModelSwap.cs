namespace Prindle.Pet;

/// <summary>
/// Chooses the model of a pet that has several: a bird's by its level, a dog's by its breed. Other kinds it leaves be.
/// </summary>
public abstract class ModelSwap : Component
{
    public PlayerType PlayerType { get; init; } = PlayerPrefsKey.GetPlayerType();

    /// <summary>The level from which a bird has each of its sizes.</summary>
    public IReadOnlyList<int> ChangeLevel { get; init; } = [1, 5, 10];

    /// <summary>The breed that is shown.</summary>
    public string PlayerName { get; protected set; } = "";

    /// <summary>The largest size that the saved level has reached, or -1.</summary>
    protected int SizeReached =>
        ChangeLevel.ToList().FindLastIndex(level => level <= PlayerPrefsKey.GetGameCurrentLevelData());

    public static int GetPlayerId(string breed) => DogBreeds.IndexOf(breed);

    /// <summary>Makes one model what the saved game says.</summary>
    protected void ShowSaved(PetModel model)
    {
        if (PlayerType == PlayerType.Bird && SizeReached >= 0)
        {
            model.Become(PetKinds.BirdSizes[SizeReached]);
        }
        else if (PlayerType == PlayerType.Dog && DogBreeds.Saved != "")
        {
            PlayerName = DogBreeds.Saved;
            model.Become(PetKinds.Breeds[GetPlayerId(PlayerName)]);
        }
    }
}
