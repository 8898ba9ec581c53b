namespace Prindle.App;

public enum Need { Happy, Clean, Hunger, Intelligence, Sleep }

/// <summary>
/// The pet's five needs, each from 0 to 100, with its experience and level. Needs fall by the minute, also while the
/// player is away, and every rise of one is as much experience. Each change is saved at once.
/// </summary>
public sealed class PlayerStateManager : Component
{
    public const float Full = 100;

    internal const int NoRoomYet = -2;
    const int SelectorNumber = -1;
    const float SecondsBetweenCounts = 60;

    // In the order of Need.
    static readonly (Func<float> Load, Action<float> Save)[] SavedNeeds =
    [
        (PlayerPrefsKey.GetStateHappyData, PlayerPrefsKey.SetStateHappyData),
        (PlayerPrefsKey.GetStateCleanData, PlayerPrefsKey.SetStateCleanData),
        (PlayerPrefsKey.GetStateHungerData, PlayerPrefsKey.SetStateHungerData),
        (PlayerPrefsKey.GetStateIntelligenceData, PlayerPrefsKey.SetStateIntelligenceData),
        (PlayerPrefsKey.GetStateSleepData, PlayerPrefsKey.SetStateSleepData),
    ];

    readonly float[] needs = new float[SavedNeeds.Length];
    bool is_sleep;
    float secondsSinceCount;

    public enum Room { OutDoor, LivingRoom, Kitchenroom, BedRoom, DressRoom, BathRoom, SelectRoom }

    /// <summary>A need has changed and its bar should show it.</summary>
    public event Action<Need>? NeedShown;

    /// <summary>The experience, and perhaps the level, has changed.</summary>
    public event Action? ExperienceChanged;

    public event Action? LevelGained;

    /// <summary>The need model of the home scene; null in every other.</summary>
    public static PlayerStateManager? instance => Instances.Of<PlayerStateManager>();

    /// <summary>The experience needed to leave each level; later levels use the last entry.</summary>
    public IReadOnlyList<float> level_exp { get; init; } =
    [
        50, 80, 100, 120, 150, 200, 500, 750, 750, 900, 900, 1200, 1200,
        1500, 1500, 1700, 1700, 2000, 2000, 2400, 2400, 2900, 2900, 3400, 3400, 4000,
    ];

    /// <summary>The coins that each level pays.</summary>
    public IReadOnlyList<int> level_reward { get; init; } =
    [
        50, 55, 60, 65, 70, 75, 80, 85, 90, 95, 100, 105, 110,
        115, 120, 125, 130, 135, 140, 145, 150, 155, 160, 165, 170, 175,
    ];

    // Changes in a minute.
    public float happy_reduce { get; init; } = 0.3f;
    public float clean_reduce { get; init; } = 0.3f;
    public float hunger_reduce { get; init; } = 0.3f;
    public float intelligence_reduce { get; init; } = 0.3f;
    public float sleep_reduce { get; init; } = 3;
    public float sleep_add { get; init; } = 1;

    public float PlayerValueHappy => ValueOf(Need.Happy);
    public float PlayerValueClean => ValueOf(Need.Clean);
    public float PlayerValueHunger => ValueOf(Need.Hunger);
    public float PlayerValueIntelligence => ValueOf(Need.Intelligence);
    public float PlayerValueSleep => ValueOf(Need.Sleep);

    /// <summary>Experience gathered within the current level.</summary>
    public float CurrentExp { get; private set; }

    public int CurrentLevel { get; private set; }

    public Room CurrentRoom { get; private set; }

    public static float ValueBoundary(float value, float amount) => Math.Clamp(value + amount, 0, Full);

    public float ValueOf(Need need) => needs[(int)need];

    public void ChangeValueHappy(float amount, bool refreshHud = true) => Change(Need.Happy, amount, refreshHud);

    public void ChangeValueClean(float amount, bool refreshHud = true) => Change(Need.Clean, amount, refreshHud);

    public void ChangeValueHunger(float amount, bool refreshHud = true) => Change(Need.Hunger, amount, refreshHud);

    public void ChangeValueIntelligence(float amount, bool refreshHud = true) =>
        Change(Need.Intelligence, amount, refreshHud);

    public void ChangeValueSleep(float amount, bool refreshHud = true) => Change(Need.Sleep, amount, refreshHud);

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

    public float GetLevelExp() => OfLevel(level_exp, CurrentLevel);

    public int GetLevelReward(int? level = null) => OfLevel(level_reward, level ?? CurrentLevel);

    /// <summary>Applies the whole minutes since the last count. A clock that was set back counts as none.</summary>
    public void CountPlayerStateValue(bool refreshHud)
    {
        int minutes = Math.Max(0, PlayerPrefsKey.getSurplusTimeCount());
        ChangeValueClean(-clean_reduce * minutes, refreshHud);
        ChangeValueHappy(-happy_reduce * minutes, refreshHud);
        ChangeValueHunger(-hunger_reduce * minutes, refreshHud);
        ChangeValueIntelligence(-intelligence_reduce * minutes, refreshHud);
        ChangeValueSleep((is_sleep ? sleep_add : -sleep_reduce) * minutes, refreshHud);
        PlayerPrefsKey.SaveExitTime();
    }

    public void CheckPlayerStateValue() => CountPlayerStateValue(refreshHud: true);

    /// <summary>Takes note of the saved sleep flag, after something has changed it.</summary>
    public void ChangePlayerIsSleep() => is_sleep = PlayerPrefsKey.GetStatePLayerIsSleepData();

    public void SetCurrentRoom(Room room)
    {
        CurrentRoom = room;
        PlayerPrefsKey.CurrentRoomNumber = room == Room.SelectRoom ? SelectorNumber : (int)room;
    }

    /// <summary>The room last set in this run, so that coming home reopens the room that was left.</summary>
    public Room GetCurrentRoom() => CurrentRoom = PlayerPrefsKey.CurrentRoomNumber switch
    {
        SelectorNumber => Room.SelectRoom,
        >= (int)Room.OutDoor and <= (int)Room.BathRoom and var number => (Room)number,
        _ => CurrentRoom,
    };

    /// <summary>Loads the saved values. The pet wakes whenever the home loads.</summary>
    public void InitPlayerState()
    {
        for (int need = 0; need < needs.Length; need++)
            needs[need] = SavedNeeds[need].Load();

        CurrentLevel = PlayerPrefsKey.GetGameCurrentLevelData();
        CurrentExp = PlayerPrefsKey.GetGameCurrentExpData();
        ChangePlayerIsSleep();
        if (Scene.Name != SceneNames.BedRoom)
            PlayerPrefsKey.SetStatePLayerIsSleepData(false);
    }

    protected override void OnCreated()
    {
        Instances.Set(this);
        InitPlayerState();

        // The time away counts as sleep if the pet was left asleep; only after that is it awake.
        CountPlayerStateValue(refreshHud: false);
        ChangePlayerIsSleep();
    }

    protected override void OnFrame()
    {
        secondsSinceCount += Time.Delta;
        if (secondsSinceCount < SecondsBetweenCounts)
            return;

        secondsSinceCount = 0;
        CheckPlayerStateValue();
    }

    static T OfLevel<T>(IReadOnlyList<T> table, int level) => table[Math.Clamp(level - 1, 0, table.Count - 1)];

    public void Change(Need need, float amount, bool refreshHud = true)
    {
        float before = ValueOf(need), after = ValueBoundary(before, amount);
        needs[(int)need] = after;
        if (after > before)
            ChangeCurrentExp(after - before);

        SavedNeeds[(int)need].Save(after);
        if (refreshHud)
            NeedShown?.Invoke(need);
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
