/*
 * Builds the dialogs for a level won, a level lost and no lives left, with buttons bound to
 * MainLayerManager. The win panel gets its title on LevelBuilt and its score and coins on opening,
 * because those are known at different times; winStarEffect then lights the stars. The lose panel
 * takes its goal from GoalReminder and its video button's visibility from FreeBoostStart.
 */
using static Prindle.Bubbles.PanelParts;

namespace Prindle.Bubbles;

/// <summary>Builds the panels at the end of a level.</summary>
static class ResultPanels
{
    const float ConfettiSize = 150, ConfettiY = 250;

    public static Dialog Win(MainLayerManager layer)
    {
        var manager = layer.bullemanage;
        // The same rating is shown in the panel and driven by winStarEffect, so both must be given
        // this object.
        var stars = new StarRating("Stars", size: 104);
        var score = Kit.Title("WinLabelscore", "", 38, Palette.Lilac);
        var coins = Kit.Title("RewardLabelNum", "", 32, Palette.Sun);
        var reward = new Row("Reward", gap: 6) { Kit.Icon(Icons.Coin, 44), coins };
        var tally = new Column("Tally", gap: 0) { Kit.Text("Caption", Terms.Live("Common.Score"), 20), score, reward };
        // Made before its contents and with an empty title, since the LevelBuilt handler below
        // needs the panel to write the title on.
        var panel = Panel("WinPanel", "", Palette.Mint, settles: true);

        // Closed, as by the back key, it goes on as Next does, and gives a heart for the level.
        panel.Closable(layer.gameDealyNext, onEscape: true).Holding(
            stars,
            Stage(170, Kit.Rays(190).At(-84, 0), Fox("fox-glad", 144).At(-84, -4), tally.At(78, 4)),
            new Row("Ways", gap: 12)
            {
                Kit.RoundButton("Games", Signs.Gamepad, Palette.Sky, layer.gameExitBack, size: 68),
                Kit.PillButton("Next", Terms.Live("Common.Next"), Palette.Mint, layer.gamenext, Signs.Next)
                    .OnKey(Key.Enter).With(new Pulse()),
            });

        // By the time that it opens, the level's number has moved on.
        manager.LevelBuilt += () =>
            panel.Title.Phrase = Terms.Live("Bubble.Won", ("LEVEL", manager.State.level_number));
        return panel.With(new winStarEffect(stars)).With(new OnShow(() =>
        {
            // Rounded to a whole number for display; the state keeps its fraction.
            score.Text = $"{manager.State.current_Fraction:0}";
            coins.Text = $"{manager.State.current_level_add_coin}";
            // A win that adds no coins hides the whole row, icon included, and does not show a 0.
            reward.IsActive = manager.State.current_level_add_coin > 0;
            Effects.Confetti.PlayOnScreen(Screen.Centre + Vector2.UnitY * ConfettiY, ConfettiSize);
        }));
    }

    /// <summary>
    /// Here the keys differ: Escape goes to the games and Enter tries again. The video has no key.
    /// </summary>
    public static Dialog Lose(MainLayerManager layer)
    {
        var (again, free) = (Terms.Live("Bubble.TryAgain"), Terms.Live("Bubble.RetryWithGift"));
        // FreeBoostStart hides this button when no video is available. The gift is its child, so
        // it goes with it.
        var video = Kit.PillButton("Video", free, Palette.Sun, layer.Offers.gameLoseReward, Signs.Video, width: 330);
        var gift = Kit.Icon(BubbleArt.getBubbleSprite(Bubble.Type.CleanBall)!, 52).Anchored(Anchor.TopRight, 16, 22);
        return Panel("LosePanel", Terms.Live("Bubble.Lost"), Palette.Sky, settles: true).Holding(
            Stage(150, Fox("fox-sad", 128).At(0, -4), Heap().At(112, -22), ScreenArt.Collage("bee").At(-110, 30)),
            GoalReminder(layer.bullemanage),
            new Row("Ways", gap: 12)
            {
                Kit.RoundButton("Games", Signs.Gamepad, Palette.Sky, layer.gameFaildBack, size: 68).OnKey(Key.Escape),
                Kit.PillButton("Retry", again, Palette.Mint, layer.gameLoseAgain, Signs.Replay, width: 250)
                    .OnKey(Key.Enter),
            },
            video.With(gift.With(new Pulse()))).With(new FreeBoostStart(video));
    }

    public static Dialog NoLife(MainLayerManager layer) =>
        Panel("NoLifePanel", Terms.Live("Bubble.NoLife.Title"), Palette.Lilac).Holding(
            Kit.Icon(Icons.HeartEmpty, 110),
            Words("Text", Terms.Live("Bubble.NoLife.Text")),
            Kit.PillButton("Ok", Terms.Live("Common.Ok"), Palette.Mint, layer.NoLifeOk, Signs.Tick));
}
