/*
 * Builds the widget tree of the rocket game once, in the constructor, and leaves what changes
 * during a flight open as properties. The property initializers make the labels, the gas bar and
 * the result dialog first. The constructor then makes the helper components, wraps the panels in
 * UIScreenDisplay so that they can fade, and gathers everything under Root. The helpers' methods
 * are handed to the buttons as callbacks, so a press runs straight into the pause, the ad offer,
 * the exits, the store link or the ship.
 */
namespace Prindle.MiniGames.Rocket;

/// <summary>The widgets of the rocket game: its gauges and its panels.</summary>
public sealed class RocketScreen
{
    static readonly Sprite GasDrop = Art.Get("rocket/sky#gas");

    /// <summary>
    /// The ship is read from the hud here, for the ad offer and for the launch hint's pin, so the
    /// hud must have its ship before this runs.
    /// </summary>
    public RocketScreen(GUIManager hud, ButtonLoadScene exits, Action openShop)
    {
        var (pause, offer) = (new Pause(hud), new VestraAdsShow(hud.ship));
        // The click needs a sound source that stands in the scene, so the source comes back
        // through speaker and goes into Root beside the click.
        var click = new ClickRocketButton(new SoundSource().As(out var speaker), Sound.Named("ui/go"));
        var rate = new RateApp(StoreLink.Of("prindle"));

        tapAnywherePanel = TapAnywhere(() =>
        {
            click.ClickButton();
            hud.ship.CanPlay();
        }, openShop, out var tip);
        adsPanel = UIScreenDisplay.On(GamePanels.ContinueOffer(offer.OnShowAds, offer.OnCancelAds));
        PausePanel = UIScreenDisplay.On(PauseDialog(pause, exits, rate));
        gameOverPanel = UIScreenDisplay.On(FillResult(exits, openShop));
        LaunchHint = new WorldPin("LaunchHint", hud.ship.Owner) { WorldOffset = new Vector3(0.25f, -3.1f, 0) }
            .With(Kit.Icon(Icons.Hand, 72).With(new Pulse(0.14f, 0.7f)));

        // Helper components and panels share one list. A helper left out of it would belong to no
        // scene object, and the ad offer, for one, passes itself as the place to show its ad and
        // its toast.
        Root = new SceneObject("Screens")
        {
            pause, offer, speaker, click, rate, tip,
            new UiRoot("Hud") { LaunchHint, tapAnywherePanel.Owner }.With(Gauges(hud)),
            adsPanel.Owner, PausePanel.Owner, Result,
        };
    }

    public SceneObject Root { get; }

    public Label totalHeightHUDLabel { get; } = Kit.Title("Height", "", 40, Palette.Lilac);

    /// <summary>
    /// Finds its image by the name "FillImage" below its owner, so the picture of that name in
    /// Gauges must keep it. Gauges adds no "FillText", so a label set on this bar is not drawn.
    /// </summary>
    public UIFillBarControl gasBar { get; } = new();

    /// <summary>A hand that shows where to tap for the launch.</summary>
    public Widget LaunchHint { get; }

    public UIScreenDisplay tapAnywherePanel { get; }

    public UIScreenDisplay adsPanel { get; }

    public UIScreenDisplay PausePanel { get; }

    public UIScreenDisplay gameOverPanel { get; }

    public Dialog Result { get; } = new("Result", "", Palette.Pink) { Settles = true };

    /// <summary>
    /// Blank until it is set from outside, as are the two labels below: this class only places
    /// them, in FillResult.
    /// </summary>
    public Label CurrentScore { get; } = Kit.Title("CurrentScore", "", 60, Palette.Pink);

    public Label BestScore { get; } = Kit.Text("BestScore", "", 28);

    public Label CurrentCoin { get; } = Kit.Text("CurrentCoin", "", 28);

    /// <summary>
    /// Each call makes a new widget, so the flight's gauges and the shop's counter have one each.
    /// They agree because each MoneyUpdater reads the same Economy every frame, and the blank text
    /// is filled on the first of those frames.
    /// </summary>
    public static Widget Wallet() => new Picture("Wallet", Faces.Plate.In(Palette.Sun))
    {
        Kit.Text("Amount", "").Stretched(new Insets(46, 4, 16, 8)).With(new MoneyUpdater()),
        Kit.Icon(Icons.Coin, 54).Anchored(Anchor.Left, -8, 1),
    }.Sized(112, 46);

    Widget[] Gauges(GUIManager hud) =>
    [
        Kit.RoundButton("PauseButton", Signs.Pause, Palette.Sky, hud.ShowPause, size: 64).OnKey(Key.Escape)
            .Anchored(Anchor.TopLeft, 8, -8),
        new Picture("GasBar", Faces.Groove)
        {
            gasBar,
            new Picture("FillImage", Faces.GrooveFill.In(Palette.Mint)).Stretched(),
            Kit.Icon(GasDrop, 54).Anchored(Anchor.Left, -26, 2),
        }.Sized(216, 34).Anchored(Anchor.Top, -8, -23),
        Wallet().Anchored(Anchor.TopRight, -8, -18),
        totalHeightHUDLabel.Anchored(Anchor.Top, 0, -66),
    ];

    /// <summary>
    /// Space and Up begin the flight as a tap does. TapInput reads the same two keys as taps once
    /// the rocket flies, but its Left and Right do not begin one.
    /// </summary>
    static UIScreenDisplay TapAnywhere(Action begin, Action openShop, out SceneObject tip) => UIScreenDisplay.On(
        new Widget("Ready")
        {
            new Button("TapAnywhere", clicked: begin) { Sinks = false }.OnKey(Key.Space, Key.Up).Stretched(),
            Kit.Title("Prompt", Terms.Live("Rocket.TapAnywhere"), 40, Palette.Pink).With(new Pulse()).At(0, 190),
            Kit.Key(Terms.Live("Rocket.SpaceKey")).At(0, 140),
            Kit.TileButton("OpenShop", Icons.Shop, Palette.Sun, openShop, 84).Anchored(Anchor.BottomRight, -10, 14),
            Tutorial(out tip).Anchored(Anchor.BottomLeft, 10, 12),
        }.Stretched());

    /// <param name="shower">What shows the tip when its time comes; it must stand in the scene apart from the tip,
    /// which starts hidden.</param>
    static Widget Tutorial(out SceneObject shower)
    {
        // The card must be inactive before UIScreenDisplay.On sees it, because On takes its first
        // alpha from that: 0 here, so the tip stays out of sight until TutorialShow calls Show.
        // Were it active, it would start at alpha 1.
        var card = new Picture("Tutorial", Faces.Card.In(Palette.Sky)).Sized(364, 92).Inactive();
        var tip = new TutorialShow(UIScreenDisplay.On(card));
        shower = new SceneObject("TutorialShow").With(tip);
        return card.With(
            Kit.Icon(Icons.Bulb, 50).Anchored(Anchor.Left, 14, 3),
            Kit.Text("Tip", Terms.Live("Rocket.Tip"), 19).Stretched(new Insets(66, 10, 68, 16)),
            Kit.RoundButton("DontShow", Signs.Close, Palette.Coral, Dismiss, size: 50).Anchored(Anchor.Right, -14, 2));

        // Writes both marks that TutorialShow checks, the skip flag here and the "hide" state in
        // DontShow. Once a state has been saved, either mark is enough to keep the tip away at
        // later launches.
        void Dismiss()
        {
            SetUI.SetTutorialState();
            tip.DontShow();
        }
    }

    /// <summary>
    /// Restart here is the same exit as on the result panel, so starting again from the pause also
    /// resets the rocket's wallet.
    /// </summary>
    static Dialog PauseDialog(Pause pause, ButtonLoadScene exits, RateApp rate)
    {
        var dialog = GamePanels.Pause(pause.Cancel, exits.Restart, pause.Exit);
        return dialog.Holding(Kit.RoundButton("Rate", Signs.Favourite, Palette.Pink, rate.Rate, size: 54).Floating()
            .Anchored(Anchor.TopRight, -30, -70));
    }

    /// <summary>
    /// The shop button matters here because Restart calls ResetFM before it reloads the scene: what
    /// the flight earned has to be spent from this panel, before "Again" is pressed.
    /// </summary>
    Dialog FillResult(ButtonLoadScene exits, Action openShop) => Result.Holding(
        ResultPanel.Portrait(),
        Kit.Well("Figures").StretchedAcross().With(
            CurrentScore,
            new Row("Amounts", gap: 30)
            {
                new Row("Best") { Kit.Icon(Icons.Crown, 40), BestScore },
                new Row("Coins") { Kit.Icon(Icons.Coin, 40), CurrentCoin },
            }),
        Kit.PillButton("OpenShop", Terms.Live("Rocket.Shop"), Palette.Sun, openShop, Icons.Shop, 316),
        new Row("Buttons", gap: 14)
        {
            Kit.RoundButton("Leave", Signs.Gamepad, Palette.Sky, exits.LoadScene).OnKey(Key.Escape),
            Kit.PillButton("Again", Terms.Live("Common.PlayAgain"), Palette.Mint, exits.Restart, Signs.Replay)
                .OnKey(Key.Enter),
        });
}
