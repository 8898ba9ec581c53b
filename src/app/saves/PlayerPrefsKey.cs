namespace Prindle.App;

/// <summary>Which need was saved. Intelligence has no number, because nothing about the pet shows it.</summary>
public enum NeedIndex { Happy, Clean, Hunger, Sleep }

/// <summary>What the game keeps between runs, by name, and the values that its scenes share within one.</summary>
public static class PlayerPrefsKey
{
    /// <summary>The highest firework effect number.</summary>
    public const int MaxIndex = 15;

    const float StrayTouchSeconds = 0.5f;
    const int FirstLevel = 1;

    public delegate void ValueChange(NeedIndex need);

    /// <summary>Raised once a need's new value is saved.</summary>
    public static event ValueChange? PlayerStateChange
    {
        add => Run.PlayerStateChange += value;
        remove => Run.PlayerStateChange -= value;
    }

    public static event Action? CoinsChanged
    {
        add => Run.CoinsChanged += value;
        remove => Run.CoinsChanged -= value;
    }

    public static event Action? BannerHeightChanged
    {
        add => Run.BannerHeightChanged += value;
        remove => Run.BannerHeightChanged -= value;
    }

    static RunState Run => Game.Service<RunState>();

    // The pet. A value is brought into its range as it is read, so a hand-edited save shows nothing impossible.

    public static float GetStateHappyData() => Need("State_Happy", 65);
    public static void SetStateHappyData(float value) => SetNeed("State_Happy", value, NeedIndex.Happy);

    public static float GetStateCleanData() => Need("State_Clean", 30);
    public static void SetStateCleanData(float value) => SetNeed("State_Clean", value, NeedIndex.Clean);

    /// <summary>Fullness: 100 is a full belly.</summary>
    public static float GetStateHungerData() => Need("State_Hunger", 30);
    public static void SetStateHungerData(float value) => SetNeed("State_Hunger", value, NeedIndex.Hunger);

    public static float GetStateIntelligenceData() => Need("State_Intelligence", 55);
    public static void SetStateIntelligenceData(float value) => Settings.SetFloat("State_Intelligence", value);

    /// <summary>Energy: 100 is wide awake.</summary>
    public static float GetStateSleepData() => Need("State_Sleep", 55);
    public static void SetStateSleepData(float value) => SetNeed("State_Sleep", value, NeedIndex.Sleep);

    static float Need(string key, float fallback) =>
        Math.Clamp(Settings.GetFloat(key, fallback), 0, PlayerStateManager.Full);

    public static bool GetStatePLayerIsSleepData() => Settings.GetFlag("PlayerIsSleep");
    public static void SetStatePLayerIsSleepData(bool isAsleep) => Settings.SetFlag("PlayerIsSleep", isAsleep);

    public static int GetGameCurrentLevelData() =>
        Math.Max(FirstLevel, Settings.GetInt("GameCurrentLevel", FirstLevel));
    public static void SetGameCurrentLevelData(int level) => Settings.SetInt("GameCurrentLevel", level);

    public static float GetGameCurrentExpData() => Math.Max(0, Settings.GetFloat("GameCurrentExp"));
    public static void SetGameCurrentExpData(float experience) => Settings.SetFloat("GameCurrentExp", experience);

    public static string GetGamePetNameData() => Settings.GetString("GamePetName", "Pet");
    public static void SetGamePetNameData(string name) => Settings.SetString("GamePetName", name);

    public static int GetPlayerCurrentDress() => Math.Max(0, Settings.GetInt("PlayerCurrentDress"));
    public static void SetPlayerCurrentDress(int dress) => Settings.SetInt("PlayerCurrentDress", dress);

    public static PlayerType GetPlayerType() => CurrentPlayerType = Product.Current.Pet;

    // Coins and food.

    public static int GetGameCoins() => Math.Max(0, Settings.GetInt("GameCoins", 200));

    /// <summary>Earns coins, or spends them if negative. The purse stops at 0, so check it before spending.</summary>
    public static void AddGameCoins(int coins)
    {
        Settings.SetInt("GameCoins", (int)Math.Clamp((long)GetGameCoins() + coins, 0, int.MaxValue));
        Run.CoinsChanged?.Invoke();
    }

    public static IReadOnlyList<FoodStockEntry> GetCurrentFood() => FoodStock.Read();

    /// <summary>Adds to, or takes from, the first food whose name is part of this one.</summary>
    public static void AddCurrentFood(string name, int count, float eatValue) => FoodStock.Add(name, count, eatValue);

    /// <summary>The count of the first food whose name contains this one.</summary>
    public static int GetCurrentFoodNum(string name) => FoodStock.CountOf(name);

    public static void RemoveAllFood() => FoodStock.Write([]);

    // The time away.

    public static string GetGameExitTimeData() => Settings.GetString("GameExitTime");
    public static void SetGameExitTimeData(string stamp) => Settings.SetString("GameExitTime", stamp);

    public static void SaveExitTime() => SetGameExitTimeData(ExitTimeStamp.Of(Clock.Now));

    /// <summary>Whole minutes since <see cref="SaveExitTime"/>; negative if the clock was set back.</summary>
    public static int getSurplusTimeCount() => ExitTimeStamp.MinutesSince(GetGameExitTimeData(), Clock.Now);

    public static int timeChangeToSecond(int day, int hour, int minute, int second) =>
        ((day * 24 + hour) * 60 + minute) * 60 + second;

    // Saved flags and dates.

    /// <summary>True until the starter food is handed out. Setting it, to anything, ends that for good.</summary>
    public static bool IsFirstInstall
    {
        get => !Settings.GetFlag("IsFirstInstall");
        set => Settings.SetFlag("IsFirstInstall", true);
    }

    public static bool IsInChristmas
    {
        get => Settings.GetFlag("IsInChristmas");
        set => Settings.SetFlag("IsInChristmas", value);
    }

    public static bool IsPlayFire
    {
        get => Settings.GetFlag("IsPlayFire");
        set => Settings.SetFlag("IsPlayFire", value);
    }

    /// <summary>The next firework effect; it reads as 1 again once past <see cref="MaxIndex"/>.</summary>
    public static int FireWorkIndex
    {
        get => Settings.GetInt("FireWorkIndex", 1) is >= 1 and <= MaxIndex and var index ? index : 1;
        set => Settings.SetInt("FireWorkIndex", value);
    }

    /// <summary>When the loading screen last showed an ad. Setting it, to anything, stores the time now.</summary>
    public static string LastLoadingAdsTime
    {
        get => Settings.GetString("LastLoadingAdsTime");
        set => Settings.SetString("LastLoadingAdsTime", Clock.Now.ToString());
    }

    public static string LastPermissionDate
    {
        get => Settings.GetString("GameMicrophonePermission");
        set => Settings.SetString("GameMicrophonePermission", value);
    }

    // This run alone: the pet and the home.

    public static ref PlayerType CurrentPlayerType => ref Run.CurrentPlayerType;
    public static ref bool PlayerIsSleep => ref Run.PlayerIsSleep;
    public static ref bool HaveMoveBall => ref Run.HaveMoveBall;
    public static ref bool HaveRequestPermission => ref Run.HaveRequestPermission;
    public static ref int CurrentRoomNumber => ref Run.CurrentRoomNumber;

    /// <summary>The room to go back to from the bathroom, the dress room and the furniture shop.</summary>
    public static ref PlayerStateManager.Room BeforeRoom => ref Run.BeforeRoom;

    /// <summary>A level was gained and has not been celebrated yet.</summary>
    public static ref bool IsUpGrade => ref Run.IsUpGrade;

    /// <summary>Which of two heads, 0 or 1, the next tapped food flies to.</summary>
    public static ref int LastFoodMoveType => ref Run.LastFoodMoveType;

    // This run alone: ad pacing.

    public static ref int changeRoomNumber => ref Run.ChangeRoomNumber;
    public static ref int changeRoomShowAdsNumber => ref Run.ChangeRoomShowAdsNumber;
    public static ref int changeGameNumber => ref Run.ChangeGameNumber;
    public static ref int changeGameShowAdsNumber => ref Run.ChangeGameShowAdsNumber;
    public static ref bool IsFirstGameAds => ref Run.IsFirstGameAds;

    /// <summary>The game time at which the last room-change video ended.</summary>
    public static ref float PreviousTime => ref Run.PreviousTime;

    /// <summary>A run's first room change may show an ad; the next come after 3, 6, 10, 15... more.</summary>
    public static bool CanShowAds =>
        changeRoomShowAdsNumber == 0 || changeRoomNumber >= ChangesBeforeNextAd(changeRoomShowAdsNumber);

    /// <summary>Ads at the games hub come after 1, 3, 6, 10... visits.</summary>
    public static bool CanShowGameAds => changeGameNumber >= ChangesBeforeNextAd(changeGameShowAdsNumber);

    // This run alone: the chat.

    public static ref int ChatAdsNum => ref Run.ChatAdsNum;
    public static ref int ChatAdsShowNum => ref Run.ChatAdsShowNum;
    public static ref int ChatRewardAdsNum => ref Run.ChatRewardAdsNum;
    public static ref int ChatRewardAdsShowNum => ref Run.ChatRewardAdsShowNum;
    public static ref int ChatExpandLength => ref Run.ChatExpandLength;
    public static ref string Language => ref Run.Language;
    public static ref string LanguageCode => ref Run.LanguageCode;

    // This run alone: the screen.

    public static ref Rect SafeArea => ref Run.SafeArea;
    public static ref bool AlreadySetBanner => ref Run.AlreadySetBanner;

    /// <summary>In the units of a screen 480 wide.</summary>
    public static ref float BannerHeight => ref Run.BannerHeight;

    /// <summary>The game time at which a full-screen view last closed.</summary>
    public static ref float MoreCloseTime => ref Run.MoreCloseTime;

    /// <summary>Whether the pointer is over a widget of the scene's own layer.</summary>
    public static bool IsMouseOverUI => Ui.IsPointerOver(UiLayer.Widgets);

    /// <summary>Whether a touch is on the canvas layer, or may be meant for a view that has just closed.</summary>
    public static bool IsMouseOverCanvas =>
        Time.Now - MoreCloseTime <= StrayTouchSeconds || (Input.Touch != default && Ui.IsPointerOver(UiLayer.Canvas));

    public static void UpdateBannerHeight(float pixels)
    {
        if (pixels == 0)
            return;

        AlreadySetBanner = true;
        BannerHeight = pixels * Screen.ShortSide / Screen.Width;
        Run.BannerHeightChanged?.Invoke();
    }

    static int ChangesBeforeNextAd(int adsShown) => (adsShown + 2) * (adsShown + 1) / 2;

    static void SetNeed(string key, float value, NeedIndex need)
    {
        Settings.SetFloat(key, value);
        Run.PlayerStateChange?.Invoke(need);
    }
}
