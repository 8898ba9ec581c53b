namespace Prindle.Home;

/// <summary>What a pet says to a food.</summary>
public enum Appetite
{
    Eats,

    /// <summary>It has no room for it.</summary>
    Full,

    /// <summary>A syrup that makes hungry, for a pet that could not be hungrier.</summary>
    Starving,

    /// <summary>The cure-all, for a pet that lacks nothing but perhaps a bath.</summary>
    Well,
}

/// <summary>The rules of eating one food. The magic syrups are told by their names.</summary>
/// <param name="Name">Of the food.</param>
/// <param name="EatValue">How much an ordinary food fills.</param>
public readonly record struct Meal(string Name, float EatValue = 0)
{
    public const string Energy = "SyrupEnergy";

    const string RecoverAll = "SyrupRecoverAll", Hungry = "SyrupHungry";
    const float Full = PlayerStateManager.Full;

    static readonly Need[] Cured = [Need.Hunger, Need.Clean, Need.Happy, Need.Intelligence, Need.Sleep];

    public static bool IsPetFull => PlayerPrefsKey.GetStateHungerData() >= Full;

    /// <summary>By the saved needs. The energy syrup counts as a food here, so a full pet refuses it.</summary>
    public Appetite Appetite =>
        Name.Contains(Hungry) ? PlayerPrefsKey.GetStateHungerData() <= 0 ? Appetite.Starving : Appetite.Eats
        : Name.Contains(RecoverAll) ? IsPetWell ? Appetite.Well : Appetite.Eats
        : IsPetFull ? Appetite.Full : Appetite.Eats;

    public IReadOnlyList<(Need Need, float Amount)> Changes =>
        Name.Contains(RecoverAll)
            ? [.. Cured.Select(need => (need, Full))]
        : Name.Contains(Energy) ? [(Need.Sleep, Full)]
        : Name.Contains(Hungry) ? [(Need.Hunger, -Full)]
        : [(Need.Hunger, EatValue)];

    public bool IsMagic => Name.Contains(RecoverAll) || Name.Contains(Energy) || Name.Contains(Hungry);

    static bool IsPetWell => IsPetFull
        && PlayerPrefsKey.GetStateHappyData() >= Full
        && PlayerPrefsKey.GetStateIntelligenceData() >= Full
        && PlayerPrefsKey.GetStateSleepData() >= Full;
}
