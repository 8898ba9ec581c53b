namespace Prindle.Home;

/// <summary>The bedroom's buttons: the lamp, and for a tired pet a syrup from the stock or else a video.</summary>
public sealed class BedroomButtons : Component
{
    const string Syrup = Meal.Energy;
    const float SyrupEatValue = 5, VideoEnergy = 50;

    // The most energy at which each is offered.
    const float TiredEnoughForSyrup = 60, TiredEnoughForVideo = 30;

    /// <summary>Holds the buttons, and is active in the bedroom alone.</summary>
    public required Widget Panel { get; init; }

    public required Widget _buttonsleepAds { get; init; }

    public required Widget _buttonsnapsleepfood { get; init; }

    static bool IsSyrupDue =>
        PlayerPrefsKey.GetCurrentFoodNum(Syrup) >= 1 && PlayerPrefsKey.GetStateSleepData() <= TiredEnoughForSyrup;

    static bool IsVideoDue => PlayerPrefsKey.GetStateSleepData() <= TiredEnoughForVideo;

    /// <summary>Puts the pet to bed, or wakes it.</summary>
    public static void ButtonSleep() => HomeRooms.Pet?.Owner.FindAbove<Interactable>()?.Interact();

    public void ShowIf(bool isInBedroom)
    {
        Panel.IsActive = isInBedroom;
        _buttonsnapsleepfood.IsActive = IsSyrupDue;
        _buttonsleepAds.IsActive = !IsSyrupDue && RewardedAdSequence.IsAvailable && IsVideoDue;
    }

    public void ButtonSnapSleepFood()
    {
        PlayerPrefsKey.AddCurrentFood(Syrup, -1, SyrupEatValue);
        Energise(PlayerStateManager.Full);
        _buttonsnapsleepfood.IsActive = IsSyrupDue;
    }

    public void ButtonAdsGetSleep() =>
        new RewardedAdSequence("Main_GetSleep", SleepAdsFished) { ClickLabel = "VestraAdsSleep" }.Show(this);

    static void Energise(float energy)
    {
        PlayerStateManager.instance?.ChangeValueSleep(energy);
        Audio.Play(Sound.Named("fx/powerup"));
        if (HomeRooms.Pet is { } pet)
            Effects.StarBurst.PlayAt(pet.HeadPos.Position, size: 1.6f);
    }

    void SleepAdsFished()
    {
        Energise(VideoEnergy);
        _buttonsleepAds.IsActive = IsVideoDue;
    }
}
