/*
 * Builds the home's small dialogs for rating, leaving, unlocking, earning coins, naming the pet
 * and allowing the microphone. The Fill methods complete dialogs that a UIOutDoor already holds,
 * while the others create their own. Shared helpers give them the same sentences, prizes and
 * paired buttons. The buttons only call methods of the components behind them, so what a choice
 * does is decided there.
 */
namespace Prindle.Home;

/// <summary>The home's simple panels: a picture, a sentence and a choice.</summary>
static class HomeDialogs
{
    /// <summary>
    /// Two half buttons and the gap of 12 between them take 2 * 168 + 12 = 348, which has to fit
    /// the inner width.
    /// </summary>
    const float InnerWidth = Dialog.InnerWidth, HalfButton = 168;

    /// <summary>How far into the row of friends its ends fade while more lie beyond, so that none looks cut.</summary>
    const float LinkFade = 40;

    /// <summary>The floor of a well, into which the row fades.</summary>
    static readonly Color WellFloor = Color.Hex(0xF0E7FC);

    static Sprite Happy => PetPortraits.Shared(FaceShape.Happy);

    static Sprite Sad => PetPortraits.Shared(FaceShape.Sad);

    /// <summary>
    /// The dialog was made with only a title, because its buttons need methods of the UIOutDoor
    /// that holds it. It is filled once that object exists.
    /// </summary>
    public static void FillRate(UIOutDoor outdoor)
    {
        // Each button passes on its app's position in MakerApp.All as text, counted from 0: the
        // third app sends "2". The order of that list therefore decides which app a click means.
        var apps = new Row("Apps", gap: 6).Padded(new Insets(8, 0)).With(MakerApp.All.Select((app, index) =>
            Kit.PictureButton($"{index}", app.Icon, () => outdoor.ClickMoreApp($"{index}")).Sized(66)));
        outdoor.RatePanel.Closable(outdoor.CloseRatePanel).Holding(
            Kit.Icon(Happy, 140, "Portrait"),
            new StarRating("Stars", earned: 3, size: 66),
            Sentence("Home.Rate.Text"),
            new Row("Buttons", gap: 12)
            {
                Half("Rate", "Home.Rate.Rate", Palette.Sun, outdoor.Rate, Signs.Favourite),
                Half("Share", "Home.Share", Palette.Sky, outdoor.Share, Signs.Share),
            },
            Kit.Well("Links", gap: 4).Padded(new Insets(4, 10)).With(
                Kit.Text("Heading", Terms.Live("Home.Rate.Links"), 18),
                Kit.FadingEnds(new ScrollList("LinkList", apps).Sized(InnerWidth - 8, 72), WellFloor, LinkFade)));
    }

    /// <summary>
    /// Closing the dialog and choosing to stay run the same method, so both ways of staying end
    /// alike.
    /// </summary>
    public static void FillExit(UIOutDoor outdoor) => outdoor.ExitPanel.Closable(outdoor.HideExitPanel).Holding(
        Kit.Icon(Sad, 170, "Portrait"),
        Sentence("Home.Exit.Text"),
        new Row("Buttons", gap: 12)
        {
            Half("Yes", "Home.Exit.Leave", Palette.Coral, outdoor.Exit, Signs.Exit),
            Half("No", "Home.Exit.Stay", Palette.Mint, outdoor.HideExitPanel, Signs.Home),
        },
        Kit.PillButton(
            "Games", Terms.Live("Home.Exit.Games"), Palette.Sun, outdoor.SmallGames, Signs.Gamepad, InnerWidth - 4));

    /// <summary>Whoever opens it says what its button "Watch" does.</summary>
    public static Dialog Unlock() =>
        VideoOffer("UnlockPanel", "Home.Unlock", Icons.Gift, Palette.Mint).Closable();

    /// <summary>
    /// The HUD is looked up at the moment of the click, not while the dialog is built, so the
    /// dialog can be made before the HUD exists. With no HUD, a click does nothing.
    /// </summary>
    public static Dialog CoinVideo() =>
        VideoOffer("AdsPanel", "Home.Coins", Icons.Coins, Palette.Sun, () => UIHUD.instance?.WatchAds())
            .Closable(() => UIHUD.instance?.CloseAdsPanel());

    /// <summary>
    /// Returns the component rather than the dialog, which is reached through its _game_obj.
    /// </summary>
    public static UIPanelLoadName Name()
    {
        const int LongestName = 14;
        var dialog = new Dialog("NamePanel", Terms.Live("Home.Name.Title"), Palette.Pink) { Settles = true };
        var field = Kit.TextField("NameField", Terms.Live("Home.Name.Prompt"));
        // The panel needs the field and the field's Submitted needs the panel, so the field is
        // made first and wired up only after the panel exists.
        var panel = new UIPanelLoadName { _game_obj = dialog, input_text = field };
        (field.MaxLength, field.Submitted) = (LongestName, panel.InputTextEnd);
        dialog.Closable(panel._Hide).Holding(
            Prize(Happy, 190),
            Sentence("Home.Name.Text"),
            field,
            Kit.PillButton("Ok", Terms.Live("Common.Ok"), Palette.Mint, panel.SureName, Signs.Tick));
        return panel;
    }

    /// <summary>
    /// Unlike the name panel, this returns the dialog itself and adds the component to it at the
    /// end.
    /// </summary>
    public static Dialog Permission()
    {
        // The two columns are created empty with the component, and filled afterwards, because
        // their buttons call its methods. Reason is kept on the component as well as in the
        // column, so that its text can be reached later.
        var dialog = new Dialog("Panel_Permission", Terms.Live("Home.Permission.Title"), Palette.Sky);
        var panel = new UIMicrophonePermission
        {
            Panel_Request = new Column("Panel_Request", gap: 16).Wide(InnerWidth),
            Panel_Setting = new Column("Panel_Setting", gap: 16).Wide(InnerWidth),
            Reason = Sentence("Home.Permission.Setting"),
        };
        panel.Panel_Request.With(
            Sentence("Home.Permission.Request"),
            new Row("Buttons", gap: 12)
            {
                Half("Refuse", "Common.No", Palette.Coral, panel.Refuse, Signs.Close),
                Half("Allow", "Common.Yes", Palette.Mint, panel.RequestPermission, Signs.Mic),
            });
        panel.Panel_Setting.With(
            panel.Reason,
            Kit.PillButton(
                "Settings", Terms.Live("Home.Permission.Settings"), Palette.Sky, panel.OpenSettings, Signs.Gear));
        var picture = new Row("Picture") { Kit.Icon(Happy, 150), Kit.Icon(HomeArt.Icon("microphone"), 104) };
        return dialog.Closable().Holding(picture, panel.Panel_Request, panel.Panel_Setting).With(panel);
    }

    /// <summary>A picture in turning sunbeams.</summary>
    public static Widget Prize(Sprite picture, float size) =>
        new Widget("Prize") { Kit.Rays(size * 1.45f), Kit.Icon(picture, size) }.Sized(size);

    /// <summary>
    /// The subject is the stem of two terms: "Home.Coins" gives the title "Home.Coins.Title" and
    /// the sentence "Home.Coins.Text", so a new offer needs both. If watch is null, the button is
    /// made without an action.
    /// </summary>
    static Dialog VideoOffer(string name, string subject, Sprite prize, Color colour, Action? watch = null) =>
        new Dialog(name, Terms.Live($"{subject}.Title"), colour).Holding(
            Prize(prize, 140),
            Sentence($"{subject}.Text"),
            Kit.PillButton("Watch", Terms.Live("Home.Watch"), Palette.Mint, watch, Signs.Video));

    static Label Sentence(string term) => Kit.Text("Text", Terms.Live(term)).Wide(InnerWidth);

    /// <summary>One of two buttons side by side.</summary>
    public static CandyButton Half(string name, string term, Color colour, Action clicked, Sprite icon) =>
        Kit.PillButton(name, Terms.Live(term), colour, clicked, icon, HalfButton, height: 62);
}
