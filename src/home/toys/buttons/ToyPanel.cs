/*
 * Builds the toy buttons, the countdown and the hit-ball scoreboard, and ties them to the
 * components that run them. AddTo makes the buttons first, because the components take them at
 * construction, then sets the click handlers, which need the finished components, and last hangs
 * it all on the outdoor panel. Scoreboard works the same way for the game's bars and its reward
 * dialog. The returned record gives the caller the three components and the mask of the fireworks
 * button.
 */
namespace Prindle.Home;

/// <summary>What the toys add to the lawn's panel: a row of small buttons, the countdowns and the prize.</summary>
sealed record ToyPanel(CanDragPlayer Drag, CanShowButton Ball, CanShowReaction HitBall, Picture FireMask)
{
    /// <summary>
    /// Lifts both the button row and the praise column, so a change moves the two.
    /// </summary>
    public const float AboveTheDock = 112;

    const float ButtonSize = 54, BarLength = 210, PrizeBarWidth = 300;

    /// <summary>
    /// CommonPanel must already hold Buttons/ButtonRate, since the rate button is looked up there
    /// to be hidden along with the toys. The outdoor panel is also given the drag button's badge as
    /// its own ButtonPoint.
    /// </summary>
    public static ToyPanel AddTo(UIOutDoor outdoor, PlayerAniController pet)
    {
        Button drag = Lockable("ButtonDrag", Icon("drag")), ball = Lockable("ButtonBall", Icon("kick"));
        Button hitBall = Lockable("ButtonHitBall", Icon("rally"));
        var fire = Small("ButtonFire", Icon("rocket")).Inactive();
        // Starts empty and covers the button clockwise as Fill is raised. At 54 - 10 = 44 across,
        // it leaves about 5 of the button showing on each side.
        var mask = new Picture("Mask", Faces.Disc) { Fill = 0, FillDirection = FillDirection.Clockwise };
        mask.Tint = Palette.Lilac.Edge.WithAlpha(0.5f);
        fire.Add(mask.Sized(ButtonSize - 10).At(0, 1.5f));

        var row = new Row("ToyButtons", gap: 6) { hitBall, ball, fire, drag };
        var rate = outdoor.CommonPanel.Child("Buttons/ButtonRate");
        // The order of the hidden list matters, because CanShowReaction picks out the ball and the
        // fireworks by position; the order in the row is only for show. The buttons are listed
        // singly, not as the row, since one of them must stay hidden after a game.
        var panel = new ToyPanel(
            new CanDragPlayer
            {
                Button = drag,
                DragPlayerSet = pet.Owner.Get<DragPlayerAni>(),
                ActionButtons = [.. outdoor.ActionButtons, row, rate],
                AdsIcon = outdoor.AdsIcon,
                Progress = UprightCountdown().Inactive(),
                TouchGuide = Kit.Icon(Icons.Hand, 72, "TouchGuide").Inactive(),
                UnLockPanel = outdoor.UnlockPanel,
            },
            new CanShowButton { Button = ball, ButtonFire = fire, UnLockPanel = outdoor.UnlockPanel },
            Scoreboard(hitBall, hidden: [.. outdoor.ActionButtons, drag, ball, hitBall, fire, rate]),
            mask);

        (drag.Pressed, drag.Released) = (() => panel.Drag.ButtonPress(true), () => panel.Drag.ButtonPress(false));
        drag.Clicked = panel.Drag.Explain;
        (ball.Clicked, fire.Clicked) = (panel.Ball.ClickButton, panel.Ball.ClickFireButton);
        (hitBall.Clicked, outdoor.ButtonPoint) = (panel.HitBall.ClickButton, panel.Drag.ButtonPoint);
        outdoor.Owner.With(panel.HitBall.PanelEffect, panel.HitBall.PanelReward);
        // The components sit on this holder, so hiding a button does not stop the code that shows
        // it again. The ball's OnFrame, for one, has to run while the ball is hidden, to bring it
        // back once an ad is available.
        outdoor.CommonPanel.Add(new Widget("Toys").Stretched().With(panel.Drag, panel.Ball, panel.HitBall).With(
            row.Anchored(Anchor.BottomRight, -Hud.Edge, AboveTheDock),
            Hud.BelowBanner("Side").With(new Widget("Column") { panel.Drag.Progress }
                .Anchored(Anchor.TopRight, -Hud.Edge - Hud.SideButton / 2, Hud.SideSlot(2) - 12)),
            panel.HitBall.PanelProgress,
            panel.Drag.TouchGuide));
        return panel;
    }

    public static Button Small(string name, Sprite icon) => Hud.IconButton(name, icon, Palette.Sun, size: ButtonSize);

    /// <summary>
    /// The two children are named after the properties of UnlockableButton that look them up by
    /// name and cast them to Widget, so neither may be left out or renamed alone. Both start
    /// hidden, and the component decides when they show.
    /// </summary>
    public static Button Lockable(string name, Sprite icon) => Small(name, icon).With(
        new Widget(nameof(UnlockableButton.UpgradeLight))
        {
            new Picture("Halo", Faces.Ring) { Tint = Palette.Sun }.Sized(ButtonSize + 14).With(new Pulse(0.1f, 0.5f)),
        }.Inactive(),
        RoomPanels.VideoMarker(nameof(UnlockableButton.ButtonPoint)).Inactive());

    static Sprite Icon(string name) => Art.Get($"toys/icons#{name}");

    /// <summary>It stands where the hidden buttons were, and leaves the sky to balls and clouds.</summary>
    static Bar UprightCountdown() => Kit.Bar("Countdown", Palette.Sky, 1, BarLength, height: 28).Turned(0, 0, 90)
        .With(Kit.Icon(Icons.Clock, 50).Anchored(Anchor.Right, 36).Turned(0, 0, -90));

    /// <summary>
    /// Prize places its pictures by the same PrizeBarWidth, so the bar and its marks keep in step
    /// if the width changes.
    /// </summary>
    static Bar Gauge(string name, Color colour, Sprite icon) =>
        Kit.Bar(name, colour, 0, PrizeBarWidth, height: 26).With(Kit.Icon(icon, 44).Anchored(Anchor.Left, -28));

    static CanShowReaction Scoreboard(Button button, SceneObject[] hidden)
    {
        // The marks use the same shares at which SetRewardProgress uncovers them, and their covers
        // become the board's SmallGray and BigGray.
        var score = Gauge("Score", Palette.Pink, Icon("rally")).With(
            Prize(Icons.Coin, CanShowReaction.SmallShare, out var smallCover),
            Prize(Icons.Coins, CanShowReaction.BigShare, out var bigCover));
        var time = Gauge("Time", Palette.Sky, Icons.Clock);
        // Looks the game up at the click, not while the panel is built; if there is none, the
        // click does nothing.
        var leave = Kit.RoundButton("EndRally", Signs.Home, Palette.Lilac, () => MoveItemRabbitBall.Instance?.EndNow(),
            Hud.SideButton);
        var board = new CanShowReaction
        {
            Button = button,
            Buttons = hidden,
            PanelProgress = new Widget("PanelProgress").Stretched().With(
                Kit.Card("Bars", Palette.Cream, gap: 18).Padded(new Insets(46, 14, 34, 18)).With(score, time)
                    .Anchored(Anchor.Bottom, 0, 16),
                Hud.BelowBanner("Top").With(leave.Anchored(Anchor.TopRight, -Hud.Edge, -Hud.Edge))).Inactive(),
            Progress = time,
            RewardProgress = score,
            SmallGray = smallCover,
            BigGray = bigCover,
            PanelEffect = Celebration(),
            PanelReward = new Dialog("PanelReward", Terms.Live("Toys.Reward.Title"), Palette.Sun),
            CoinNumber = Kit.Title("CoinNumber", "", 56, Palette.Sun),
            DoubleButton = Kit.PillButton("Double", Terms.Live("Toys.Reward.Double"), Palette.Sun, icon: Signs.Video),
        };
        // Set after construction, because the handler is a method of the board itself.
        board.DoubleButton.Clicked = board.WatchTvForReward;
        // Holds the same label and button that the board was given, so the text from
        // ShowRewardEffect and the choice made in ShowEndPanel appear here.
        board.PanelReward.Holding(
            HomeDialogs.Prize(Icons.Coins, 140),
            board.CoinNumber,
            board.DoubleButton,
            Kit.PillButton("Take", Terms.Live("Toys.Reward.Take"), Palette.Mint, board.Cancel, Signs.Tick));
        return board;
    }

    /// <summary>
    /// Puts the picture where the fill reaches its share, measured from the middle of the bar: 0.4
    /// gives (0.4 - 0.5) * 300 = -30, and 0.9 gives 120.
    /// </summary>
    static Widget Prize(Sprite picture, float share, out Widget cover)
    {
        const float Size = 46;
        cover = new Picture("Cover", Faces.Disc) { Tint = Palette.Cream.WithAlpha(0.45f) }.Sized(Size + 6);
        return Kit.Icon(picture, Size, "Prize").With(cover).At((share - 0.5f) * PrizeBarWidth, 0);
    }

    /// <summary>It keeps the pointer, so that nothing else is begun before the coins are handed over.</summary>
    static UiRoot Celebration() => new UiRoot("PanelEffect", order: Dialog.UsualOrder)
    {
        new Widget("Shield").Stretched().Blocking(),
        new Column("Praise", gap: 0)
        {
            HomeDialogs.Prize(Icons.Trophy, 120).With(new Pulse()),
            Kit.Ribbon("Ribbon", Terms.Live("Toys.Reward.Praise"), Palette.Pink),
        }.Anchored(Anchor.Bottom, 0, AboveTheDock).With(new PopIn()),
        new ConfettiShower(),
    }.Inactive();

    /// <summary>
    /// Belongs to the celebration and starts when that is shown. In the five seconds before
    /// ShowEndPanel hides it, it throws at 0, 1.1, 2.2, 3.3 and 4.4.
    /// </summary>
    sealed class ConfettiShower : Component
    {
        const float GapSeconds = 1.1f, Size = 260;

        protected override void OnEnabled() => Every(GapSeconds, Throw, firstAfter: 0);

        /// <summary>
        /// Ends the series, so that the next celebration begins its own from zero.
        /// </summary>
        protected override void OnDisabled() => CancelTimers();

        static void Throw() => Effects.Confetti.PlayOnScreen(Screen.Area.Centre, Size);
    }
}
