namespace Prindle.Home;

/// <summary>Lays out the two panels about levels.</summary>
static class LevelPanels
{
    const int Levels = 26;
    const float InnerWidth = 352, CardHeight = 196, Slide = 168;

    public static UIPanelLevel Overview()
    {
        var dialog = new Dialog("PanelLevel", Terms.Live("Home.Level.Title"), Palette.Lilac);
        var growth = new Column("Growth", gap: 0)
        {
            Kit.Icon(Icons.Star, 104).With(Kit.Title("Level", "", 36, Palette.Coral).At(0, -2).As(out var level)),
            Kit.Text("Size", "", 26).Sized(140, 40).As(out var size),
        }.Anchored(Anchor.Right, -14, 2);
        var card = new Picture("NameCard", Faces.Card.In(Palette.Pink))
        {
            Kit.Icon(PetPortraits.Shared(FaceShape.Smile), 156, "Portrait").Anchored(Anchor.Left, 12, 3),
            Kit.Text("Name", "", 32).Sized(156, 64).Anchored(Anchor.Right, -14, 42).As(out var name),
            Kit.RoundButton("More", Signs.Info, Palette.Pink, size: 66).Anchored(Anchor.Right, -59, -30)
                .As(out var more),
        }.Sized(InnerWidth, CardHeight);
        var hide = Kit.RoundButton("Less", Signs.Right, Palette.Sky, size: 48).At(8, 0).Inactive();
        var slot = new Picture("Slot", Faces.Rounded) { Tint = Palette.Lilac }.Sized(14, CardHeight + 16)
            .Anchored(Anchor.Left, -9, 0);
        LevelButton[] buttons = [.. Enumerable.Range(1, Levels).Select(number => new LevelButton(number))];
        var list = new ScrollList("LevelList", new Row("Levels").Padded(new Insets(10, 0)).With(buttons));
        var panel = new UIPanelLevel
        {
            _game_obj = dialog,
            input_text = name,
            current_level = level,
            current_size = size,
            panel_top = card,
            panel_top_move = new Vector2(-Slide, 0),
            buttonshow = more,
            buttonhide = hide,
            scrollview = list,
            buttonlevel = buttons,
        };
        (more.Clicked, hide.Clicked) = (panel.ShowMiddlePanle, panel.HideMiddlePanel);
        dialog.Closable(UIPanelLevel.ClosePanelLevel).Holding(
            new Widget("Drawer").Sized(InnerWidth, CardHeight)
                .With(new Picture("Pet", Faces.Well) { Clips = true }.Stretched().With(growth, card, hide), slot),
            Kit.Text("Hint", Terms.Live("Home.Level.Hint"), 21).Wide(InnerWidth),
            Kit.Well("Ladder").Padded(new Insets(3, 8)).With(list.Sized(InnerWidth - 6, 84)));
        return panel;
    }

    public static UIUpgrade LevelUp()
    {
        UnlockRow[] rows = [.. Unlocks.Rooms.Select(_ => new UnlockRow())];
        var panel = new UIUpgrade
        {
            _game_obj = new Dialog("UpGrade", "", Palette.Sun),
            _currentLevel = Kit.Title("Level", "", 48, Palette.Coral).At(0, -3),
            _currentLevelReward = Kit.Text("Reward", "", 30),
            _currentlock = Kit.Text("Lock", "", 24).Wide(170),
            BGDown = Kit.Well("BGDown", gap: 2).Padded(12).With(rows),
            unlocked = rows,
        };
        var reward = Kit.Plate("Coins", Palette.Sun, height: 60).With(Kit.Icon(Icons.Coin), panel._currentLevelReward);
        panel._game_obj.Closable(UIUpgrade.ButtonClose).Holding(
            new Row("Heading", gap: 22)
            {
                HomeDialogs.Prize(Icons.Star, 136).With(panel._currentLevel),
                new Column("Facts") { panel._currentlock, reward },
            },
            panel.BGDown,
            Kit.PillButton("Ok", Terms.Live("Common.Ok"), Palette.Mint, UIUpgrade.ButtonClose, Signs.Tick));
        return panel;
    }
}
