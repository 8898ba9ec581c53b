namespace Prindle.Home;

/// <summary>Lays out the display: level and coins at the top, the ways out on the left, the needs below.</summary>
static class Hud
{
    /// <summary>The sides of the buttons round the screen's edge, and their distance from it.</summary>
    public const float SideButton = 58, SmallButton = 48, Edge = 8;

    /// <summary>How far below the banner the buttons down the sides begin.</summary>
    public const float SideTop = 72;

    /// <summary>How much of such a button its picture takes.</summary>
    public const float IconShare = 0.68f;

    const float SideGap = 6, TitleOverDock = 30;

    /// <summary>Over the panels of the rooms, so that the shop menu's veil covers them.</summary>
    const int Order = 1;

    public static SceneObject Build(HomeRooms rooms)
    {
        var (moreApps, download) = MoreAppsPanels.Shelf();
        var hud = new UIHUD
        {
            _game_obj = new UiRoot("Hud", order: Order),
            Rooms = rooms,
            NeedButtons = NeedButtons(),
            Level = new LevelBar(),
            labelcoin = Counter.OfPurse(),
            labelDeco = Kit.Text("RoomTitle", "", 24),
            TitlePlate = Kit.Plate("TitlePlate", Palette.Lilac),
            ShopMenu = new CardMenu("Shop", Signs.Cart, Palette.Pink, slot: 0),
            OutingsMenu = new CardMenu("Outings", HomeArt.Paw, Palette.Mint, slot: 2),
            Bedroom = Bedroom(),
            Selector = Selector.Root(),
            panellevel = LevelPanels.Overview(),
            UpGrade = LevelPanels.LevelUp(),
            LoadName = HomeDialogs.Name(),
            ScreenShot = PhotoPanel.Build(),
            Panel_Permission = HomeDialogs.Permission(),
            AdsPanel = HomeDialogs.CoinVideo(),
            MoreAppPanel2 = moreApps,
            DownLoadPanel = download,
        };
        Selector.Fill(hud.Selector, hud);
        hud._game_obj.With(Top(hud), hud.Bedroom.Panel, Dock(hud), Shops(hud), Outings(hud));
        return new SceneObject(nameof(UIHUD))
            .With(hud, hud.Bedroom, hud.panellevel, hud.UpGrade, hud.LoadName, hud.ScreenShot)
            .With(
                hud._game_obj, hud.Selector, hud.panellevel._game_obj, hud.UpGrade._game_obj, hud.LoadName._game_obj,
                hud.ScreenShot.ScreenShotPanel, hud.Panel_Permission, hud.AdsPanel, moreApps, download);
    }

    /// <summary>The top of a button down the side, counted from the banner.</summary>
    public static float SideSlot(int index) => -SideTop - index * (SideButton + SideGap);

    /// <summary>A white button in a coloured rim, for a picture in full colour.</summary>
    public static Button IconButton(
        string name, Sprite icon, Color colour, Action? clicked = null, float share = IconShare,
        float size = SideButton) =>
        Kit.PictureButton(name, Art.Get("home/hud#ball").In(colour), clicked).Sized(size)
            .With(Kit.Icon(icon, size * share).At(0, 1.5f));

    /// <summary>An empty strip across the screen, just below the banner, to hang widgets from.</summary>
    public static Widget BelowBanner(string name)
    {
        var strip = new Widget(name).StretchedAcross();
        return strip.With(new UIPosition { ContainerWidget = strip, IsBannerAdapt = true });
    }

    static NeedButton[] NeedButtons() =>
    [
        new(Room.OutDoor, Need.Happy, HomeArt.IconOf(Room.OutDoor), Palette.Mint),
        new(Room.LivingRoom, Need.Intelligence, HomeArt.IconOf(Room.LivingRoom), Palette.Pink),
        new(Room.Kitchenroom, Need.Hunger, HomeArt.IconOf(Room.Kitchenroom), Palette.Sun),
        new(Room.BathRoom, Need.Clean, HomeArt.IconOf(Room.BathRoom), Palette.Sky),
        new(Room.BedRoom, Need.Sleep, HomeArt.IconOf(Room.BedRoom), Palette.Lilac),
    ];

    static Widget Top(UIHUD hud)
    {
        hud.Level.Clicked = hud.ButtonLevelShow;
        return BelowBanner("Top").With(
            hud.Level.Anchored(Anchor.TopLeft, Edge, -Edge),
            hud.labelcoin.Anchored(Anchor.TopLeft, 186, -13),
            Kit.RoundButton("CameraButton", Signs.Camera, Palette.Sky, hud.ScreenShot.CaptureRenderTexture, SideButton)
                .Anchored(Anchor.TopRight, -Edge - SideButton - SideGap, -Edge),
            Kit.RoundButton("SelectRoomButton", Signs.Home, Palette.Lilac, hud.OpenSelectScene, SideButton)
                .Anchored(Anchor.TopRight, -Edge, -Edge),
            Kit.RoundButton("GamesButton", Signs.Gamepad, Palette.Sun, hud.SmallGames, SideButton)
                .Anchored(Anchor.TopLeft, Edge, SideSlot(1)));
    }

    static BedroomButtons Bedroom()
    {
        var lamp = IconButton("ButtonSleep", HomeArt.Icon("lamp"), Palette.Lilac, BedroomButtons.ButtonSleep);
        var syrup = IconButton("ButtonSyrup", HomeArt.Icon("syrup"), Palette.Sun);
        var video = IconButton("ButtonEnergyVideo", Icons.Energy, Palette.Sun).With(RoomPanels.VideoMarker("Video"));
        var column = new Column("Buttons", SideGap) { lamp, syrup.With(new Pulse()), video.With(new Pulse()) };
        var bedroom = new BedroomButtons
        {
            Panel = BelowBanner("Bedroom").Inactive().With(column.Anchored(Anchor.TopRight, -Edge, SideSlot(0))),
            _buttonsnapsleepfood = syrup,
            _buttonsleepAds = video,
        };
        (syrup.Clicked, video.Clicked) = (bedroom.ButtonSnapSleepFood, bedroom.ButtonAdsGetSleep);
        return bedroom;
    }

    static Widget Dock(UIHUD hud)
    {
        foreach (var button in hud.NeedButtons)
            button.Clicked = () => hud.Open(button.Room);
        var dock = new Picture("Dock", Art.Get("home/hud#dock")).Anchored(Anchor.Bottom).Blocking()
            .With(new Row("Needs", gap: 7).With(hud.NeedButtons).Anchored(Anchor.Bottom, 0, 10));
        // The room's title stands on the floor just over the dock, where it covers neither the pet's head nor a button.
        return new Widget("Bottom").Stretched().With(
            dock, hud.TitlePlate.With(hud.labelDeco).Anchored(Anchor.Bottom, 0, dock.Height + TitleOverDock));
    }

    static CardMenu Shops(UIHUD hud)
    {
        var menu = hud.ShopMenu;
        menu.Opener.Clicked = hud.ButtonShop;
        menu.Offer("Food", "Home.Shop.Food", HomeArt.Icon("shop-food"), Palette.Coral, hud.ButtonFood);
        menu.Offer(
            "Decoration", "Home.Shop.Decoration", HomeArt.Icon("shop-decoration"), Palette.Sky, hud.ButtonDecoration);
        menu.Offer("Dress", "Home.Shop.Dress", HomeArt.Icon("shop-dress"), Palette.Pink, hud.ButtonDress);
        return menu;
    }

    static CardMenu Outings(UIHUD hud)
    {
        var menu = hud.OutingsMenu;
        menu.Opener.Clicked = hud.ButtonOutings;
        menu.Offer("Walk", "Home.Outing.Walk", HomeArt.Icon("balloon"), Palette.Mint, hud.WalkScene);
        menu.Offer("Chat", "Home.Chat", HomeArt.Icon("speech"), Palette.Sky, hud.ChatScene);
        menu.Offer("MoreApps", "Home.Outing.Friends", MakerApp.All[0].Icon, Palette.Lilac, hud.ShowMoreApp);
        return menu;
    }
}
