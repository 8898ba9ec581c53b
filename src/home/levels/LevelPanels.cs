/*
 * Builds the widgets of the level overview and of the level-up panel, and hands them to
 * UIPanelLevel and UIUpgrade, which fill and move them later. Each method first makes the labels
 * blank and gives them to the component, then arranges the dialog round them, because the buttons
 * need the component's methods. The caller receives the component and reaches its dialog through
 * _game_obj.
 */
namespace Prindle.Home;

/// <summary>Lays out the two panels about levels.</summary>
static class LevelPanels
{
    /// <summary>
    /// Buttons are numbered from 1, so level n sits at index n - 1 of the list. For a pet above
    /// level 26 they all turn lilac and the row is not centred.
    /// </summary>
    const int Levels = 26;
    const float InnerWidth = Dialog.InnerWidth, CardHeight = 196;

    /// <summary>From the middle of one card about the pet to that of the next.</summary>
    const float Slide = InnerWidth + 40;

    public static UIPanelLevel Overview()
    {
        var dialog = new Dialog("PanelLevel", Terms.Live("Home.Level.Title"), Palette.Lilac);
        var nameCard = Card("NameCard", Palette.Pink).With(
            Kit.Icon(PetPortraits.Shared(FaceShape.Smile), 176, "Portrait").Anchored(Anchor.Left, 4, 6),
            Kit.Text("Name", "", 34).Sized(156, 64).Anchored(Anchor.Right, -18, 42).As(out var name),
            Kit.RoundButton("More", Signs.Right, Palette.Pink, size: 66).Anchored(Anchor.Right, -63, -30)
                .As(out var more));
        // This card starts one slide to the right, out of sight. Its level and size stay blank
        // until the panel's PlayAnimation first runs.
        var growthCard = Card("Growth", Palette.Sun).At(Slide, 0).With(
            Kit.RoundButton("Less", Signs.Left, Palette.Sky, size: 52).Anchored(Anchor.Left, 14, 2).Inactive()
                .As(out var less),
            Kit.Icon(Icons.Star, 112).At(-50, 6)
                .With(Kit.Title("Level", "", 40, Palette.Coral).At(0, -2).As(out var level)),
            Kit.Text("Size", "", 30).Sized(148, 48).At(84, 42).As(out var size),
            Kit.PillButton("Rename", Terms.Live("Home.Level.Rename"), Palette.Pink, null, Signs.Pencil, 148, 58)
                .At(84, -28).As(out var rename));
        var cards = new Widget("Cards") { nameCard, growthCard };
        LevelButton[] buttons = [.. Enumerable.Range(1, Levels).Select(number => new LevelButton(number))];
        var list = new ScrollList("LevelList", new Row("Levels").Padded(new Insets(10, 0)).With(buttons));
        // Moving the cards by -Slide brings the growth card to 0 and the name card to -Slide. The
        // panel also reads buttonhide as its record of which card is in sight, so it must start
        // inactive, as the name card starts in place.
        var panel = new UIPanelLevel
        {
            _game_obj = dialog,
            input_text = name,
            current_level = level,
            current_size = size,
            panel_top = cards,
            panel_top_move = new Vector2(-Slide, 0),
            buttonhide = less,
            scrollview = list,
            buttonlevel = buttons,
        };
        // One handler serves both buttons: while Less is inactive a press slides the cards, and
        // once it is active, as when Rename is in sight, a press asks for a name.
        more.Clicked = rename.Clicked = panel.ShowMiddlePanle;
        less.Clicked = panel.HideMiddlePanel;
        // The window is exactly one card wide and clips, which is what keeps the other card
        // hidden.
        dialog.Closable(UIPanelLevel.ClosePanelLevel).Holding(
            new Widget("Window") { Clips = true }.Sized(InnerWidth, CardHeight).With(cards),
            Kit.Text("Hint", Terms.Live("Home.Level.Hint"), 21).Wide(InnerWidth),
            Kit.Well("Ladder").Padded(new Insets(3, 8)).With(list.Sized(InnerWidth - 6, 84)));
        return panel;
    }

    public static UIUpgrade LevelUp()
    {
        // One row for each room is enough, since Unlocks.At gives at most one item per room;
        // UIUpgrade hides the rows left over.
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

    static Picture Card(string name, Color colour) =>
        new Picture(name, Faces.Card.In(colour)).Sized(InnerWidth, CardHeight);
}
