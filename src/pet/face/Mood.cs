namespace Prindle.Pet;

/// <summary>How the saved needs make a pet feel.</summary>
public static class Mood
{
    /// <summary>A need shows when it is this low or lower.</summary>
    public const float Low = 30;

    public static bool IsSad =>
        PlayerPrefsKey.GetStateHungerData() <= Low || PlayerPrefsKey.GetStateSleepData() <= Low
        || PlayerPrefsKey.GetStateHappyData() <= Low;
}
