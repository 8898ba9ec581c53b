namespace Prindle.Home;

/// <summary>Lays out the buttons that belong to one room, most of them down the right edge.</summary>
static class RoomPanels
{
    const int LockedButton = 3, RateSlot = 3;

    /// <summary>The picture of a trick is a photo of a model, with more air round it than a drawn icon has.</summary>
    const float TrickIconShare = 0.78f;

    static readonly string[] Toys = ["frisbee", "bone", "tornado", "ball", "lightning"];

    public static SceneObject OutDoor()
    {
        var actions = KindLawn.Current is { } lawn
            ? Actions(lawn.Acts.Select(act => act.Icon), Palette.Mint, TrickIconShare)
            : Actions(Toys.Select(HomeArt.Icon), Palette.Mint);
        var outdoor = new UIOutDoor
        {
            CommonPanel = Common([.. actions, Rate().As(out var rate)]),
            ActionButtons = actions,
            AdsIcon = VideoMarker("AdsIcon").Inactive(),
            RatePanel = new Dialog("RatePanel", Terms.Live("Home.Rate.Title"), Palette.Sun),
            ExitPanel = new Dialog("ExitPanel", Terms.Live("Home.Exit.Title"), Palette.Lilac),
            UnlockPanel = HomeDialogs.Unlock(),
        };
        actions[LockedButton].Add(outdoor.AdsIcon);
        rate.Clicked = outdoor.ShowRatePanel;
        HomeDialogs.FillRate(outdoor);
        HomeDialogs.FillExit(outdoor);
        return Root(outdoor).With(outdoor.RatePanel, outdoor.ExitPanel, outdoor.UnlockPanel);
    }

    public static SceneObject LivingRoom()
    {
        var actions = Actions(PetTricks.All.Select(trick => trick.Icon), Palette.Pink, TrickIconShare);
        var common = Common([.. actions, Rate(UILivingRoom.ShowRatePanel)]);
        return Root(new UILivingRoom { CommonPanel = common, ActionButtons = actions });
    }

    public static SceneObject DressUp()
    {
        var hint = Kit.Plate("TurnHint", Palette.Pink, height: 42)
            .With(Kit.Icon(Icons.MouseMove, 28), Kit.Text("Text", Terms.Live("Home.TurnHint"), 17));

        return Root(new UIDressUp { CommonPanel = Common(hint.Anchored(Anchor.Top, -32, -20)) });
    }

    /// <summary>Says that a button leads to a video. It hangs on the button's corner.</summary>
    public static Widget VideoMarker(string name) => Kit.Icon(Icons.Film, 30, name).Anchored(Anchor.TopLeft, -8, 4);

    static UiRoot Root(RoomPanel panel)
    {
        foreach (var (index, button) in panel.ActionButtons.Index())
            button.Clicked = () => panel.ClickPlayerAni($"{index + 1}");
        return new UiRoot(panel.GetType().Name) { panel, panel.CommonPanel };
    }

    static Widget Common(params IEnumerable<Widget> widgets) =>
        new Widget("Panel_Common").Stretched().Inactive().With(Hud.BelowBanner("Buttons").With(widgets));

    /// <summary>Each has a place of its own, so that none moves when another is hidden.</summary>
    static Button[] Actions(IEnumerable<Sprite> icons, Color colour, float iconShare = Hud.IconShare) =>
    [
        .. icons.Select((icon, index) => Hud.IconButton($"ButtonAction{index + 1}", icon, colour, share: iconShare)
            .Anchored(Anchor.TopRight, -Hud.Edge, Hud.SideSlot(index))),
    ];

    static Button Rate(Action? clicked = null) =>
        Kit.RoundButton("ButtonRate", Signs.Favourite, Palette.Coral, clicked, Hud.SmallButton)
            .Anchored(Anchor.TopLeft, Hud.Edge + (Hud.SideButton - Hud.SmallButton) / 2, Hud.SideSlot(RateSlot));
}
