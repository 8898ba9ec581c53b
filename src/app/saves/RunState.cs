/*
 * Plain mutable fields with starting values and no checks of their own: StartScreen replaces the
 * safe area and banner height through PlayerPrefsKey, and UIPosition reads them back to place its
 * containers.
 */
namespace Prindle.App;

/// <summary>What the whole game shares for one run and never saves. <see cref="PlayerPrefsKey"/> is its face.</summary>
sealed class RunState
{
    public PlayerPrefsKey.ValueChange? PlayerStateChange;
    /// <summary>
    /// These outlive a scene, so a component has to unsubscribe when destroyed, as UIPosition does,
    /// or it would still be called.
    /// </summary>
    public Action? CoinsChanged, BannerHeightChanged;

    public PlayerType CurrentPlayerType;
    public bool PlayerIsSleep, IsUpGrade, HaveMoveBall, HaveRequestPermission;
    public int CurrentRoomNumber = PlayerStateManager.NoRoomYet;
    public PlayerStateManager.Room BeforeRoom;
    public int LastFoodMoveType;

    public Rect SafeArea = new(0, 0, Screen.ShortSide, Screen.LongSide);
    /// <summary>
    /// In interface units, not pixels: StartScreen multiplies its guess by ShortSide / Screen.Width
    /// before storing it.
    /// </summary>
    public float BannerHeight = 50;
    public bool AlreadySetBanner;
    public float MoreCloseTime;

    public int ChangeRoomNumber, ChangeRoomShowAdsNumber, ChangeGameNumber, ChangeGameShowAdsNumber;
    public bool IsFirstGameAds = true;
    public float PreviousTime;

    public int ChatAdsNum, ChatAdsShowNum = 3, ChatRewardAdsNum, ChatRewardAdsShowNum = 10, ChatExpandLength = 12;
    public string Language = "English", LanguageCode = "en";
}
