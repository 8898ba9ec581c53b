/*
 * Builds the scene in which the player picks a game. Build makes the no-energy dialog and two
 * curtains, hands them to a single UIGames component, and ties the dialog's buttons back to it.
 * Stall lays out the scrolling grid and its scenery. A game tile passes its scene name to that
 * UIGames, which checks the energy and starts the load, while an app tile opens the shared
 * download panel.
 */
namespace Prindle.Home;

/// <summary>The games hub: a fairground stall with a tile for each game.</summary>
static class HubScene
{
    const int Columns = 3;
    const float StallTop = 196, StallBottom = 58, SecondsBetweenTiles = 0.03f;

    /// <summary>
    /// How far the lawn under the banner runs up behind the hedge, so that no seam shows between them.
    /// </summary>
    const float LawnUnderHedge = 20;

    /// <summary>
    /// Short enough that three rows, names and all, stand between the awning and the hedge before the list is
    /// scrolled: the hedge's top lies 683 units down, and the first row begins at 214.
    /// </summary>
    const float TileWidth = 150, TileHeight = 152, PictureSize = 106, AppIconSize = 80;

    /// <summary>
    /// The order here sets each tile's place, colour and delay. Names without an existing scene are
    /// dropped in Stall.
    /// </summary>
    static readonly string[] Games =
    [
        SceneNames.Bubble, SceneNames.Memory, SceneNames.WhackAMole, SceneNames.Jump,
        SceneNames.Rocket, SceneNames.Dance, SceneNames.RoadCrossingMenu, SceneNames.Breakout,
        SceneNames.Snake, SceneNames.BlockTower, SceneNames.RiseUp, SceneNames.Zigzag,
        SceneNames.Guitar, SceneNames.DrawLine, SceneNames.Tiles2048, SceneNames.MathQuiz,
    ];

    static Sprite Sleepy => PetPortraits.Shared(FaceShape.Sleepy);

    public static SceneDefinition Definition => new(SceneNames.Hub, Build);

    static IEnumerable<SceneObject> Build()
    {
        var energy = new Dialog("NoEnergyPanel", Terms.Live("Hub.Tired"), Palette.Lilac).Closable(onEscape: true);
        // Content starts empty because UIGames.ShowNoEnergy writes its phrase at each opening. The
        // same method then shows either the video button or the coin button, never both.
        energy.Holding(
            Kit.Icon(Sleepy, 170, "Portrait"),
            Kit.Text("Content", "").StretchedAcross().As(out var content),
            Kit.Plate("Gain", Palette.Sun)
                .With(Kit.Icon(Icons.Energy, 38), Kit.Text("Amount", $"+{UIGames.EnergyBought}")),
            Kit.PillButton("Video", Terms.Live("Common.Free"), Palette.Mint, icon: Signs.Video).As(out var video),
            Kit.PillButton("CostCoin", $"{UIGames.Price}", Palette.Sun, icon: Icons.Coin).As(out var buy));

        // The hub requires the two buttons, and the buttons call the hub, so they are made without
        // handlers and get them once it exists.
        var hub = new UIGames
        {
            LoadingPanel = Curtain("LoadingPanel", "Hub.Loading"),
            LoadAniPanel = Curtain("LoadAniPanel", "Hub.GoingHome"),
            NoEnergyPanel = energy,
            Content = content,
            Video = video,
            CostCoin = buy,
        };
        // One panel serves all the app tiles, so it is made before the stall and its DownLoadPanel
        // is added to the scene below.
        var featured = MoreAppsPanels.Featured();
        (video.Clicked, buy.Clicked) = (hub.WatchTv, hub.BuyEnergy);
        return
        [
            SoundsManager.WithMusic("music/hub"),
            new SceneObject("UIGames")
            {
                hub, Stall(hub, featured), energy, featured.DownLoadPanel, hub.LoadingPanel, hub.LoadAniPanel,
            },
        ];
    }

    static UiRoot Stall(UIGames hub, UIDownLoad featured)
    {
        string[] games = [.. Games.Where(Scenes.Exists)];
        // Places left empty after the last game: 16 games give (3 - 1) % 3 = 2, and 15 give 3 % 3
        // = 0. Without the outer remainder a full last row would gain a whole row of apps.
        int leftInTheLastRow = (Columns - games.Length % Columns) % Columns;
        // The top padding of 52 under the list's inset of 196 - 34 = 162 starts the first row at
        // 214. Three rows of 152 with two gaps of 4 then end at 678, just above the hedge's 683.
        var tiles = new TileGrid("Tiles", Columns, gap: 4).Padded(new Insets(0, 52, 0, 34))
            .With(games.Select((game, index) => Tile(game, index, hub)))
            .With(MakerApp.Featured.Take(leftInTheLastRow).Select(app => AppTile(app, hub, featured)));
        var list = new ScrollList("GameList", tiles);
        // Sits on the list itself, so it is destroyed along with it and saves the scroll distance
        // at that moment.
        list.Add(new StallPlace(list));

        // The hub's banner runs along the bottom, and the stall stands on it.
        float banner = PlayerPrefsKey.BannerHeight;
        var back = Kit.RoundButton("Back", Signs.Home, Palette.Sky, hub.ExitGames, size: 66);
        back.Shortcut = Key.Escape;
        // Order matters: the sky, awning, lawn and hedge follow the list, so they cover tiles
        // scrolled past its edges. Whatever stands on the bottom edge is raised by the banner's
        // height, and the lawn stretches to fill the strip behind it.
        return new UiRoot("Stall")
        {
            new Picture("Fairground", Art.Get("home/fair#ground")).Stretched(),
            list.Stretched(new Insets(0, StallTop - 34, 0, StallBottom - 10 + banner)),
            new Picture("Sky", Art.Get("home/fair#sky")).Anchored(Anchor.Top).Blocking(),
            Kit.Icon(PetPortraits.Shared(FaceShape.Smile), 124, "Host").Anchored(Anchor.TopRight, -14, -50)
                .With(new Pulse(0.03f, 2.4f)),
            new Picture("Awning", Art.Get("home/fair#awning")).Anchored(Anchor.Top, 0, -132),
            Kit.Ribbon("Sign", Terms.Live("Hub.Title"), Palette.Lilac, width: 236).Anchored(Anchor.Top, 0, -84),
            new Picture("Lawn", Art.Get("home/fair#lawn")) { Distorts = true }.StretchedAcross()
                .Sized(0, banner + LawnUnderHedge).Anchored(Anchor.Bottom).Blocking(),
            new Picture("Hedge", Art.Get("home/fair#hedge")).Anchored(Anchor.Bottom, 0, banner).Blocking(),
            PageTurner.For(list).Anchored(Anchor.BottomRight, -6, banner + 8),
            back.Anchored(Anchor.TopLeft, 10, -8),
            new Counter("Energy", Icons.Energy, EnergyLeft, Palette.Lilac, width: 118).Anchored(Anchor.Top, -68, -16),
            Counter.OfPurse().Anchored(Anchor.Top, 84, -16),
        };
    }

    /// <summary>
    /// Rounded up to agree with the hub's test: 30.2 reads 31 and lets a game start, while exactly
    /// 30 reads 30 and is refused. Rounding down would show 30 for both.
    /// </summary>
    static int EnergyLeft() => (int)MathF.Ceiling(PetNeeds.Energy);

    /// <summary>
    /// The scene name also forms the picture's key and the caption's term, so a new game needs both
    /// under that name. Colours repeat once the palette runs out, and the tile at index 15 pops in
    /// after 15 × 0.03 = 0.45 seconds.
    /// </summary>
    static Button Tile(string game, int index, UIGames hub) =>
        new Button(game, Faces.Card.In(Palette.Rainbow[index % Palette.Rainbow.Count]), () => hub.SelectGames(game))
        {
            new Picture("Picture", Art.Get($"hub/{game}")).Sized(PictureSize).Anchored(Anchor.Top, 0, -8),
            Kit.Text("Name", Terms.Live($"Hub.{game}"), 18).Sized(126, 28).Anchored(Anchor.Bottom, 0, 10),
            new PopIn(delay: index * SecondsBetweenTiles),
        }.Sized(TileWidth, TileHeight);

    /// <summary>
    /// One of the maker's other apps, on a card like a game's, named like one. Its "Get it" plate under the name
    /// tells it from a game.
    /// </summary>
    static Button AppTile(MakerApp app, UIGames hub, UIDownLoad panel)
    {
        // The card holds this state as a component, and its press handler reads the package name
        // from it when pressed.
        var state = new SetDownLoadState
        {
            PackageName = app.Id,
            DownLoadSprite = Signs.Download,
            OpenSprite = Signs.Play,
            GamesSet = hub,
        };
        return new Button(app.Name, Faces.Card.In(Palette.Lilac), () => panel.OpenDownLoadPanel(state.PackageName))
        {
            state,
            Kit.Icon(app.Icon, AppIconSize).Anchored(Anchor.Top, 0, -6),
            Kit.Text("Name", app.Name, 17).Sized(132, 24).Anchored(Anchor.Bottom, 0, 40),
            Kit.Plate("Caption", Palette.Lilac, height: 32)
                .With(Kit.Icon(state.DownLoadSprite, 20), Kit.Text("Text", Terms.Live("Promotion.Get"), 17))
                .Anchored(Anchor.Bottom, 0, 8),
        }.Sized(TileWidth, TileHeight);
    }

    /// <summary>
    /// Starts inactive; UIGames switches it on just before it leaves for a game or for home. It
    /// takes the dialogs' order to lie over the stall, and its blocking backdrop keeps a second
    /// tile from being pressed meanwhile.
    /// </summary>
    static UiRoot Curtain(string name, string term) => new UiRoot(name, order: Dialog.UsualOrder)
    {
        new Picture("Fairground", Art.Get("home/fair#ground")).Stretched().Blocking(),
        new Picture("Awning", Art.Get("home/fair#awning")).Anchored(Anchor.Top, 0, 12),
        new Picture("Hedge", Art.Get("home/fair#hedge")).Anchored(Anchor.Bottom),
        Kit.Rays(420).At(0, 40),
        Kit.Icon(PetPortraits.Shared(FaceShape.Smile), 240, "Portrait").At(0, 40),
        Kit.Ribbon("Caption", Terms.Live(term), Palette.Lilac).At(0, -130),
    }.Inactive();
}
