namespace Prindle.App;

/// <summary>
/// The pet's needs, level and experience as saved, and the rules that change them: a need is kept within 0 to 100,
/// each change is saved at once, and every rise is as much experience.
/// <para>
/// The needs fall by the minute wherever the child is, at home, in the hub or in a game, and a count takes the whole
/// minutes since the last count's stamp. So the needs as they stand now are the saved values less what those minutes
/// take: <see cref="Now"/> tells them without counting, and <see cref="Count"/> makes them so and stamps the time.
/// The home counts once a minute; the games hub shows and tests the energy as it stands now, and counts before it
/// gives energy, so that no count can take again what one place has shown or given.
/// </para>
/// </summary>
public sealed class PetNeeds
{
    public const float Full = 100;

    public static readonly IReadOnlyList<float> UsualLevelExp =
    [
        50, 80, 100, 120, 150, 200, 500, 750, 750, 900, 900, 1200, 1200,
        1500, 1500, 1700, 1700, 2000, 2000, 2400, 2400, 2900, 2900, 3400, 3400, 4000,
    ];

    // In the order of Need.
    static readonly (Func<float> Load, Action<float> Save)[] SavedNeeds =
    [
        (PlayerPrefsKey.GetStateHappyData, PlayerPrefsKey.SetStateHappyData),
        (PlayerPrefsKey.GetStateCleanData, PlayerPrefsKey.SetStateCleanData),
        (PlayerPrefsKey.GetStateHungerData, PlayerPrefsKey.SetStateHungerData),
        (PlayerPrefsKey.GetStateIntelligenceData, PlayerPrefsKey.SetStateIntelligenceData),
        (PlayerPrefsKey.GetStateSleepData, PlayerPrefsKey.SetStateSleepData),
    ];

    // The order in which a count changes them, and so raises their events.
    static readonly Need[] CountOrder = [Need.Clean, Need.Happy, Need.Hunger, Need.Intelligence, Need.Sleep];

    readonly float[] needs = new float[SavedNeeds.Length];
    readonly NeedRates rates;
    readonly IReadOnlyList<float> levelExp;

    /// <summary>Reads what is saved.</summary>
    public PetNeeds(NeedRates? rates = null, IReadOnlyList<float>? levelExp = null)
    {
        (this.rates, this.levelExp) = (rates ?? NeedRates.Usual, levelExp ?? UsualLevelExp);
        for (int need = 0; need < needs.Length; need++)
            needs[need] = SavedNeeds[need].Load();
        CurrentLevel = PlayerPrefsKey.GetGameCurrentLevelData();
        CurrentExp = PlayerPrefsKey.GetGameCurrentExpData();
    }

    /// <summary>The experience, and perhaps the level, has changed.</summary>
    public event Action? ExperienceChanged;

    public event Action? LevelGained;

    /// <summary>Experience gathered within the current level.</summary>
    public float CurrentExp { get; private set; }

    public int CurrentLevel { get; private set; }

    /// <summary>The whole minutes since the last count. A clock that was set back counts as none.</summary>
    public static int MinutesUncounted => Math.Max(0, PlayerPrefsKey.getSurplusTimeCount());

    /// <summary>The energy as it stands now, which the next count will find.</summary>
    public static float Energy => Now(Need.Sleep);

    /// <summary>A need as it stands now, from what is saved, at the usual rates.</summary>
    public static float Now(Need need) =>
        After(SavedNeeds[(int)need].Load(), need, PlayerPrefsKey.GetStatePLayerIsSleepData(), NeedRates.Usual);

    public static float ValueBoundary(float value, float amount) => Math.Clamp(value + amount, 0, Full);

    public float ValueOf(Need need) => needs[(int)need];

    public float GetLevelExp() => levelExp[Math.Clamp(CurrentLevel - 1, 0, levelExp.Count - 1)];

    /// <summary>Applies the minutes since the last count to every need, and stamps the time.</summary>
    /// <param name="asleep">Whether those minutes were slept, so that energy rose in them.</param>
    /// <param name="changed">Told of each need in turn once it is saved.</param>
    public void Count(bool asleep, Action<Need>? changed = null)
    {
        int minutes = MinutesUncounted;
        foreach (var need in CountOrder)
        {
            Set(need, After(ValueOf(need), need, asleep, rates, minutes));
            changed?.Invoke(need);
        }

        PlayerPrefsKey.SaveExitTime();
    }

    /// <summary>Changes a need by an amount, which is negative to lower it.</summary>
    public void Change(Need need, float amount) => Set(need, ValueBoundary(ValueOf(need), amount));

    /// <summary>Adds experience. One call gains at most one level, however large the amount.</summary>
    public void ChangeCurrentExp(float amount)
    {
        CurrentExp += amount;
        if (CurrentExp > GetLevelExp())
            GainLevel();
        else
            PlayerPrefsKey.SetGameCurrentExpData(CurrentExp);

        ExperienceChanged?.Invoke();
    }

    static float After(float value, Need need, bool asleep, NeedRates rates, int? minutes = null) =>
        ValueBoundary(value, rates.PerMinute(need, asleep) * (minutes ?? MinutesUncounted));

    void Set(Need need, float value)
    {
        float before = ValueOf(need);
        needs[(int)need] = value;
        if (value > before)
            ChangeCurrentExp(value - before);

        SavedNeeds[(int)need].Save(value);
    }

    void GainLevel()
    {
        CurrentExp -= GetLevelExp();
        CurrentLevel++;
        PlayerPrefsKey.SetGameCurrentLevelData(CurrentLevel);
        PlayerPrefsKey.SetGameCurrentExpData(CurrentExp);
        PlayerPrefsKey.IsUpGrade = true;
        AnalyticsManager.Instance?.TrackEventProgression(
            ProgressionStatus.Complete, "Pet", $"Level_{CurrentLevel}", "Level_Progress", score: 0);
        LevelGained?.Invoke();
    }
}
