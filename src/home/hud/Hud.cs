namespace Prindle.Home;

/// <summary>Lays out the display: level and coins at the top, the ways out on the left, the needs below.</summary>
static class Hud
{
    /// <summary>The side of the buttons down the screen's edges, and their distance from the edge.</summary>
    public const float SideButton = 62, Edge = 8;

    /// <summary>How far below the banner those buttons begin.</summary>
    public const float SideTop = 74;

    /// <summary>Over the panels of the rooms, so that the shop menu's veil covers them.</summary>
    const int Order = 1;

    public static SceneObject Build(HomeRooms rooms)
    {
        var root = new UiRoot("Hud", order: Order);
        var hud = new UIHUD
        {
            _game_obj = root,
            Rooms = rooms,
            NeedButtons = NeedButtons(),
            Level = new LevelBar(),
            labelDeco = Kit.Title("RoomTitle", "", 26, Palette.Lilac),
            ShopMenu = new ShopMenu(BelowBanner("Choices")),
        };
        foreach (var button in hud.NeedButtons)
            button.Clicked = () => hud.Open(button.Room);
        hud.ShopMenu.Offer(
            ShopChoice(0, "Food", Palette.Coral, hud.ButtonFood),
            ShopChoice(1, "Decoration", Palette.Sky, hud.ButtonDecoration),
            ShopChoice(2, "Dress", Palette.Pink, hud.ButtonDress));

        var shop = Kit.RoundButton("ShopButton", Signs.Cart, Palette.Pink, hud.ButtonShop, SideButton);
        root.With(Top(hud), Dock(hud), hud.ShopMenu);
        root.Add(BelowBanner("OverMenu").With(shop.Anchored(Anchor.TopLeft, Edge, -SideTop)));
        return new SceneObject("UIHUD") { hud, root };
    }

    /// <summary>An empty strip across the screen, just below the banner, to hang widgets from.</summary>
    public static Widget BelowBanner(string name)
    {
        var strip = new Widget(name).StretchedAcross();
        return strip.Anchored(Anchor.Top, 0, -PlayerPrefsKey.BannerHeight);
    }

    static NeedButton[] NeedButtons() =>
    [
        new(Room.OutDoor, Need.Happy, HomeArt.IconOf(Room.OutDoor), Palette.Mint),
        new(Room.LivingRoom, Need.Intelligence, HomeArt.IconOf(Room.LivingRoom), Palette.Pink),
        new(Room.Kitchenroom, Need.Hunger, HomeArt.IconOf(Room.Kitchenroom), Palette.Sun),
        new(Room.BathRoom, Need.Clean, HomeArt.IconOf(Room.BathRoom), Palette.Sky),
        new(Room.BedRoom, Need.Sleep, HomeArt.IconOf(Room.BedRoom), Palette.Lilac),
    ];

    static Widget Top(UIHUD hud) => BelowBanner("Top").With(
        hud.Level.Anchored(Anchor.TopLeft, Edge, -Edge),
        new Counter("Coins", Icons.Coin, () => hud.Coins).Anchored(Anchor.TopLeft, 184, -13),
        hud.labelDeco.Anchored(Anchor.Top, 0, -SideTop),
        new Column("Places", gap: 6)
        {
            Kit.RoundButton("GamesButton", Signs.Gamepad, Palette.Sun, hud.SmallGames, SideButton),
            Kit.RoundButton("WalkButton", HomeArt.Paw, Palette.Mint, hud.WalkScene, SideButton),
            Kit.RoundButton("ChatButton", Signs.Chat, Palette.Sky, hud.ChatScene, SideButton),
        }.Anchored(Anchor.TopLeft, Edge, -SideTop - SideButton - 6));

    static Widget Dock(UIHUD hud) =>
        new Picture("Dock", Art.Get("home/hud#dock")).Sized(Screen.ShortSide, 76).Anchored(Anchor.Bottom).Blocking()
            .With(new Row("Needs", gap: 7).With(hud.NeedButtons).Anchored(Anchor.Bottom, 0, 10));

    static Button ShopChoice(int index, string name, Color colour, Action open)
    {
        const float Width = 122, Step = 128, Left = 80;
        return Kit.CardButton($"{name}Button", colour, open).Sized(Width, 138)
            .Anchored(Anchor.TopLeft, Left + index * Step, -SideTop + 4)
            .With(
                Kit.Icon(HomeArt.Icon($"shop-{name.ToLowerInvariant()}"), 82).At(0, 17),
                Kit.Text("Caption", Terms.Live($"Home.Shop.{name}"), 19).Sized(102, 26).At(0, -38));
    }
}
