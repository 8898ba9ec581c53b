namespace Prindle.Home;

/// <summary>
/// The display over every room, and the owner of the rooms: it shows needs, level and coins, changes room by way of
/// the ads that are due, opens the shops and leaves for the other places of the game.
/// </summary>
public sealed class UIHUD : Component
{
    PlayerStateManager playerstatemanager = null!;

    /// <summary>Where the selector's close button leads.</summary>
    Room roomBeforeSelector = Room.OutDoor;

    public static UIHUD? instance => Instances.Of<UIHUD>();

    /// <summary>The room being opened. It is the one shown, except while an ad comes between.</summary>
    public Room CurrentRoom { get; private set; }

    public required Widget _game_obj { get; init; }

    public required HomeRooms Rooms { get; init; }

    public required IReadOnlyList<NeedButton> NeedButtons { get; init; }

    public required LevelBar Level { get; init; }

    public required Label labelDeco { get; init; }

    /// <summary>The plate on which <see cref="labelDeco"/> stands, so that it reads over any room.</summary>
    public required Widget TitlePlate { get; init; }

    public required CardMenu ShopMenu { get; init; }

    /// <summary>Leads to the walk, the chat and the maker's other apps.</summary>
    public required CardMenu OutingsMenu { get; init; }

    public required Counter labelcoin { get; init; }

    public required BedroomButtons Bedroom { get; init; }

    public required UiRoot Selector { get; init; }

    public required UIPanelLevel panellevel { get; init; }

    public required UIUpgrade UpGrade { get; init; }

    public required UIPanelLoadName LoadName { get; init; }

    public required ScreenShotControl ScreenShot { get; init; }

    public required Dialog Panel_Permission { get; init; }

    /// <summary>Offers coins for a video.</summary>
    public required Dialog AdsPanel { get; init; }

    public required Dialog MoreAppPanel2 { get; init; }

    public required Dialog DownLoadPanel { get; init; }

    /// <summary>Whether a panel is open that takes no press on the room, not even one that began before it.</summary>
    public bool IsCovering => MoreAppPanel2.IsOpen || ScreenShot.ScreenShotPanel.IsOpen;

    /// <summary>A press on a banner, or one meant for an ad that has just closed, is not meant for the home.</summary>
    static bool IsStrayPress => PlayerPrefsKey.IsMouseOverCanvas;

    public static void Show() => instance?._Show();

    public static void Hide() => instance?._Hide();

    public void _Show() => _game_obj.IsActive = true;

    public void _Hide() => _game_obj.IsActive = false;

    public void ChangeCurrentLevelData() => Level.Show(
        playerstatemanager.CurrentLevel, playerstatemanager.CurrentExp / playerstatemanager.GetLevelExp());

    public void OpenOutDoorScene() => OpenOnPress(Room.OutDoor);

    public void OpenLivingRoomScene() => OpenOnPress(Room.LivingRoom);

    public void OpenKitchenScene() => OpenOnPress(Room.Kitchenroom);

    public void OpenBedRoomScene() => OpenOnPress(Room.BedRoom);

    public void OpenBathScene() => OpenWithWayBack(Room.BathRoom);

    public void OpenDressScene() => OpenWithWayBack(Room.DressRoom);

    public void OpenSelectScene()
    {
        Log.Info(nameof(OpenSelectScene));
        OpenOnPress(Room.SelectRoom);
    }

    /// <summary>
    /// Goes back to the room that the selector was opened from. The way back of the bathroom and the dressing room is
    /// kept, as it was before the selector opened.
    /// </summary>
    public void CloseSelectScene() => OpenOnPress(roomBeforeSelector);

    /// <summary>Opens a room as its own button does.</summary>
    public void Open(Room room)
    {
        Action open = room switch
        {
            Room.OutDoor => OpenOutDoorScene,
            Room.LivingRoom => OpenLivingRoomScene,
            Room.Kitchenroom => OpenKitchenScene,
            Room.BedRoom => OpenBedRoomScene,
            Room.DressRoom => OpenDressScene,
            Room.BathRoom => OpenBathScene,
            _ => OpenSelectScene,
        };
        open();
    }

    /// <summary>Back to where the dress room was opened from. It has no display to stay behind in.</summary>
    public void LeaveDressRoom() =>
        OpenScene(PlayerPrefsKey.BeforeRoom == Room.DressRoom ? Room.OutDoor : PlayerPrefsKey.BeforeRoom);

    public void ButtonShop()
    {
        if (Toggle(ShopMenu))
            AnalyticsManager.Instance?.TrackEventDesign("Click:ShowShopMenu");
    }

    public void ButtonOutings() => Toggle(OutingsMenu);

    public void ButtonFood()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:ShowFoodPanel");
        UIFoodShop.Show();
        PetVoice.Pause();
        MakeWayForShop();
        RoomPanel.Current?.HideCommon();
    }

    public void ButtonDecoration()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:ShowDecorationPanel");
        PetVoice.Pause();
        MakeWayForShop();
        UIFurnitureInfo.Show();
    }

    public void ButtonDress()
    {
        OpenDressScene();
        MakeWayForShop();
    }

    public void ButtonLevelShow()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:ShowLevelPanel");
        panellevel._Show();
    }

    public void ShowAdsPanel()
    {
        if (!IsCovering)
            AdsPanel.Open();
    }

    public void CloseAdsPanel()
    {
        AdsPanel.Close();
        PetVoice.Resume();
    }

    public void WatchAds()
    {
        new RewardedAdSequence("Main_GetCoins", RewardAdCall) { ClickLabel = "VestraAdsReward" }.Show(this);
        AdsPanel.Close();
    }

    /// <summary>Opens the permission panel, once the pet has its name.</summary>
    public void AskForMicrophone() => Start(AskWhenNamed());

    public void ShowMoreApp()
    {
        if (IsStrayPress || ScreenShot.IsTakeShot || IsCovering)
            return;

        OutingsMenu.CloseAtOnce();
        MoreAppPanel2.Open();
    }

    public void CloseMoreApp()
    {
        DownLoadPanel.Close();
        MoreAppPanel2.Close();
    }

    public void SmallGames()
    {
        if (IsStrayPress)
            return;

        MobileAdsManager.Instance?.HideBannerAds();
        GamesAdPacing.EnterFromHud();
    }

    public void WalkScene() => LeaveFor(SceneNames.LoadingWalk);

    public void ChatScene() => LeaveFor(SceneNames.Chat);

    protected override void OnCreated()
    {
        Instances.Set(this);
        playerstatemanager = Scene.Find<PlayerStateManager>()!;
        playerstatemanager.NeedShown += ShowNeed;
        playerstatemanager.ExperienceChanged += ChangeCurrentLevelData;
        TitlePlate.Alpha = 0;
    }

    protected override void OnFirstFrame()
    {
        AnalyticsManager.Instance?.TrackEventDesign("EnterScene:Main");
        InitPanelData(first: true);
        CurrentRoom = playerstatemanager.GetCurrentRoom();
        ChangeRoom();
    }

    /// <summary>Says whether the menu has been opened.</summary>
    static bool Toggle(CardMenu menu)
    {
        if (IsStrayPress)
            return false;

        bool opens = !menu.IsOpen;
        if (opens)
            menu.Open();
        else
            menu.Close();
        return opens;
    }

    static void LeaveFor(string scene)
    {
        if (!IsStrayPress)
            UIOutDoor.GoOtherScene(scene);
    }

    IEnumerable<Wait> AskWhenNamed()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => !UIPanelLoadName.is_on);
        Panel_Permission.Open();
    }

    void RewardAdCall()
    {
        PlayerPrefsKey.AddGameCoins(AdsVideo.RewardCoins);
        labelcoin.Collect(AdsVideo.RewardCoins, from: Screen.Area.Centre);
        PetVoice.Resume();
    }

    void InitPanelData(bool first)
    {
        ChangeCurrentLevelData();
        foreach (var button in NeedButtons)
            button.Show(playerstatemanager.ValueOf(button.Need), first);
    }

    void ShowNeed(Need need) =>
        NeedButtons.First(button => button.Need == need).Show(playerstatemanager.ValueOf(need), first: false);

    void OpenOnPress(Room room)
    {
        if (!IsStrayPress)
            OpenScene(room);
    }

    void OpenWithWayBack(Room room)
    {
        PlayerPrefsKey.BeforeRoom = playerstatemanager.GetCurrentRoom();
        OpenScene(room);
    }

    void OpenScene(Room room)
    {
        if (room == playerstatemanager.GetCurrentRoom())
        {
            InitPanelData(first: false);
            return;
        }

        CurrentRoom = room;
        RoomChangeAdPacing.Change(this, ChangeRoom);
    }

    void ChangeRoom()
    {
        var room = CurrentRoom;
        // A home loaded again on the selector, as after the chat, has no room behind it: the close button then
        // leads out of doors rather than to the selector itself.
        if (room == Room.SelectRoom && playerstatemanager.GetCurrentRoom() is var before && before != Room.SelectRoom)
            roomBeforeSelector = before;
        RoomPanel.Current?.HideCommon();
        playerstatemanager.SetCurrentRoom(room);
        RoomPanel.Current?.ShowCommon();
        Bedroom.ShowIf(room == Room.BedRoom);
        Selector.IsActive = room == Room.SelectRoom;
        Rooms.Show(room);
        foreach (var button in NeedButtons)
            button.IsCurrent = button.Room == room;
        if (room == Room.SelectRoom)
            return;

        ShowTitle(room);
        if (room == Room.DressRoom)
        {
            MakeWayForShop();
            UIFurnitureInfo.Show();
        }

        AnalyticsManager.Instance?.TrackEventDesign($"Click:Open{room}");
    }

    /// <summary>It shrinks away after a while, because it lies over the room.</summary>
    void ShowTitle(Room room)
    {
        const float LingerSeconds = 2.5f, LeaveSeconds = 0.3f;
        Tween.StopAll(TitlePlate);
        (labelDeco.Phrase, TitlePlate.Alpha, TitlePlate.Swell) = (Terms.Live(room.TitleTerm), 1, 1);
        Tween.Value(TitlePlate, 1, 0, LeaveSeconds, share => (TitlePlate.Alpha, TitlePlate.Swell) = (share, share))
            .After(LingerSeconds);
    }

    void MakeWayForShop()
    {
        ShopMenu.CloseAtOnce();
        _Hide();
    }
}
