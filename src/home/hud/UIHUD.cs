namespace Prindle.Home;

/// <summary>
/// The display over every room, and the owner of the rooms: it shows needs, level and coins, changes room by way of
/// the ads that are due, opens the shops and leaves for the other places of the game.
/// </summary>
public sealed class UIHUD : Component
{
    /// <summary>One in so many visits to the hub begins with an ad.</summary>
    PlayerStateManager playerstatemanager = null!;

    public static UIHUD? instance => Instances.Of<UIHUD>();

    /// <summary>The room being opened. It is the one shown, except while an ad comes between.</summary>
    public Room CurrentRoom { get; private set; }

    public required Widget _game_obj { get; init; }

    public required HomeRooms Rooms { get; init; }

    public required IReadOnlyList<NeedButton> NeedButtons { get; init; }

    public required LevelBar Level { get; init; }

    public required Label labelDeco { get; init; }

    public required ShopMenu ShopMenu { get; init; }

    /// <summary>The balance that the coin counter rolls to.</summary>
    internal int Coins { get; private set; }

    /// <summary>A press on a banner, or one meant for an ad that has just closed, is not meant for the home.</summary>
    static bool IsStrayPress => Ui.IsPointerOver(UiLayer.Canvas);

    public static void Show() => instance?._Show();

    public static void Hide() => instance?._Hide();

    public void _Show() => _game_obj.IsActive = true;

    public void _Hide() => _game_obj.IsActive = false;

    public void ChangeCurrentCoin() => Coins = PlayerPrefsKey.GetGameCoins();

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

    /// <summary>Opens a room as its own button does.</summary>
    public void Open(Room room)
    {
        if (room is Room.BathRoom or Room.DressRoom)
            OpenWithWayBack(room);
        else
            OpenOnPress(room);
    }

    public void ButtonShop()
    {
        if (IsStrayPress)
            return;

        if (ShopMenu.IsOpen)
        {
            ShopMenu.Close(immediately: false);
            return;
        }

        Track("Click:ShowShopMenu");
        ShopMenu.Open();
    }

    public void ButtonFood()
    {
        Track("Click:ShowFoodPanel");
        MakeWayForShop();
        UIOutDoor.instance?.HideCommon();
        UILivingRoom.instance?.HideCommon();
    }

    public void ButtonDecoration()
    {
        Track("Click:ShowDecorationPanel");
        MakeWayForShop();
        UIFurnitureInfo.Show();
    }

    public void ButtonDress()
    {
        OpenDressScene();
        MakeWayForShop();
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
        PlayerPrefsKey.CoinsChanged += ChangeCurrentCoin;
        ChangeCurrentCoin();
    }

    protected override void OnFirstFrame()
    {
        Track("EnterScene:Main");
        InitPanelData(first: true);
        CurrentRoom = playerstatemanager.GetCurrentRoom();
        ChangeRoom();
    }

    protected override void OnDestroyed() => PlayerPrefsKey.CoinsChanged -= ChangeCurrentCoin;

    static void Track(string step) => AnalyticsManager.Instance?.TrackEventDesign(step);

    static void LeaveFor(string scene)
    {
        if (IsStrayPress)
            return;

        MobileAdsManager.Instance?.HideBannerAds();
        Scenes.Load(scene);
    }

    void InitPanelData(bool first)
    {
        ChangeCurrentLevelData();
        foreach (var button in NeedButtons)
            button.Show(playerstatemanager.ValueOf(button.Need), first);
        ChangeCurrentCoin();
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
        playerstatemanager.SetCurrentRoom(room);
        UIOutDoor.instance?.ShowCommonIf(room == Room.OutDoor);
        UILivingRoom.instance?.ShowCommonIf(room == Room.LivingRoom);
        UIDressUp.instance?.ShowCommonIf(room == Room.DressRoom);
        Rooms.Show(room);
        foreach (var button in NeedButtons)
            button.IsCurrent = button.Room == room;
        if (room == Room.SelectRoom)
            return;

        labelDeco.Phrase = Terms.Live(room.TitleTerm);
        if (room == Room.DressRoom)
        {
            MakeWayForShop();
            UIFurnitureInfo.Show();
        }

        Track($"Click:Open{room}");
    }

    void MakeWayForShop()
    {
        ShopMenu.Close(immediately: true);
        _Hide();
    }
}
