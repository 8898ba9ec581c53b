namespace Prindle.App;

public enum Need { Happy, Clean, Hunger, Intelligence, Sleep }

/// <summary>
/// The home's need model: the pet's five needs, each from 0 to 100, with its experience and level. It counts the
/// needs' fall when the home opens and once a minute while it stays open, and tells the HUD of each change. The
/// rules themselves are those of <see cref="PetNeeds"/>, which the games hub shares.
/// </summary>
public sealed class PlayerStateManager : Component
{
    public const float Full = PetNeeds.Full;

    internal const int NoRoomYet = -2;
    const int SelectorNumber = -1;
    const float SecondsBetweenCounts = 60;

    PetNeeds? book;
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
    public IReadOnlyList<float> level_exp { get; init; } = PetNeeds.UsualLevelExp;

    /// <summary>The coins that each level pays.</summary>
    public IReadOnlyList<int> level_reward { get; init; } =
    [
        50, 55, 60, 65, 70, 75, 80, 85, 90, 95, 100, 105, 110,
        115, 120, 125, 130, 135, 140, 145, 150, 155, 160, 165, 170, 175,
    ];

    /// <summary>The changes in a minute. The games hub knows only the usual ones.</summary>
    public NeedRates Rates { get; init; } = NeedRates.Usual;

    public float PlayerValueHappy => ValueOf(Need.Happy);
    public float PlayerValueClean => ValueOf(Need.Clean);
    public float PlayerValueHunger => ValueOf(Need.Hunger);
    public float PlayerValueIntelligence => ValueOf(Need.Intelligence);
    public float PlayerValueSleep => ValueOf(Need.Sleep);

    /// <summary>Experience gathered within the current level.</summary>
    public float CurrentExp => Book.CurrentExp;

    public int CurrentLevel => Book.CurrentLevel;

    public Room CurrentRoom { get; private set; }

    PetNeeds Book => book ?? Open();

    public static float ValueBoundary(float value, float amount) => PetNeeds.ValueBoundary(value, amount);

    public float ValueOf(Need need) => Book.ValueOf(need);

    public void ChangeValueHappy(float amount, bool refreshHud = true) => Change(Need.Happy, amount, refreshHud);

    public void ChangeValueClean(float amount, bool refreshHud = true) => Change(Need.Clean, amount, refreshHud);

    public void ChangeValueHunger(float amount, bool refreshHud = true) => Change(Need.Hunger, amount, refreshHud);

    public void ChangeValueIntelligence(float amount, bool refreshHud = true) =>
        Change(Need.Intelligence, amount, refreshHud);

    public void ChangeValueSleep(float amount, bool refreshHud = true) => Change(Need.Sleep, amount, refreshHud);

    /// <summary>Adds experience. One call gains at most one level, however large the amount.</summary>
    public void ChangeCurrentExp(float amount) => Book.ChangeCurrentExp(amount);

    public float GetLevelExp() => Book.GetLevelExp();

    public int GetLevelReward(int? level = null) =>
        level_reward[Math.Clamp((level ?? CurrentLevel) - 1, 0, level_reward.Count - 1)];

    /// <summary>Applies the whole minutes since the last count.</summary>
    public void CountPlayerStateValue(bool refreshHud) => Book.Count(is_sleep, need => Shown(need, refreshHud));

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
        Open();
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

    public void Change(Need need, float amount, bool refreshHud = true)
    {
        Book.Change(need, amount);
        Shown(need, refreshHud);
    }

    void Shown(Need need, bool refreshHud)
    {
        if (refreshHud)
            NeedShown?.Invoke(need);
    }

    PetNeeds Open()
    {
        if (book is not null)
        {
            book.ExperienceChanged -= OnExperienceChanged;
            book.LevelGained -= OnLevelGained;
        }

        book = new PetNeeds(Rates, level_exp);
        book.ExperienceChanged += OnExperienceChanged;
        book.LevelGained += OnLevelGained;
        return book;
    }

    void OnExperienceChanged() => ExperienceChanged?.Invoke();

    void OnLevelGained() => LevelGained?.Invoke();
}
