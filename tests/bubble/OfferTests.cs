/*
 * Covers what happens when shots or seconds run out, and what coins and ads buy. Most tests spend
 * the single shot of a board where nothing pops, which pauses the game, and then answer the panels
 * by button, back key or ad. They read the purse and the counters afterwards to see what was paid
 * and given. The last two tests do the same for the clock and for boosters.
 */
using static Prindle.Bubbles.Tests.ScreenRig;
using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// Hands back a player whose game is already paused for want of shots; the caller has to
    /// dispose of it. The coins are set before the shot, so the purse is right when the panels
    /// open.
    /// </summary>
    static Player OutOfShots(int coins, AdKinds ads = AdKinds.RewardedVideo, int level = Plain)
    {
        var player = Play(shots: 1, ads: ads, level: level);
        Coins = coins;
        player.Shoot(90);
        player.WaitUntil(() => Manager.State.game_is_pause);
        return player;
    }

    [Fact]
    public void The_counter_reads_none_only_once_the_last_bubble_is_shot_and_the_offer_then_comes_by_itself()
    {
        using var player = Play(shots: 2, ads: AdKinds.RewardedVideo);
        Assert.Equal("2", player.TextOf("ShootBallNumber"));
        player.Shoot(90);
        player.Wait(3);
        // With one bubble still to shoot, even three seconds of waiting must not bring the offer.
        Assert.Equal(("1", false), (player.TextOf("ShootBallNumber"), player.Sees("Panel_buy_bubble")));

        player.Shoot(90);
        Assert.Equal("0", player.TextOf("ShootBallNumber"));
        player.WaitFor("Panel_buy_bubble", within: 2);
    }

    [Fact]
    public void Taps_that_go_on_from_the_last_shot_spend_no_coins_on_more_until_the_child_pauses()
    {
        using var player = Play(shots: 1, ads: AdKinds.RewardedVideo);
        Coins = 12;
        player.Shoot(90);
        // Keeps tapping without a break, so the panel opens under a finger that is already busy.
        while (!player.Sees("Panel_buy_bubble"))
            player.TapOnAndOn(Screen.Centre, seconds: 0.2f);
        var buy = player.PositionOf("Panel_buy_bubble/Panel/SetButton/Buy");
        // Three seconds of unbroken taps on the button itself buy nothing, and the panel stays
        // open. Only after the half second of rest below does a single tap spend the 12 coins.
        player.TapOnAndOn(buy, seconds: 3);
        Assert.Equal((12, true), (Coins, player.Sees("Panel_buy_bubble")));

        player.Wait(0.5f);
        player.TapAtOnce(buy);
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void Twelve_coins_buy_five_shots()
    {
        using var player = OutOfShots(coins: 12);
        Assert.EndsWith("6", player.TextOf("TextEdit"));

        player.Resume("Buy");

        Assert.Equal((0, "5"), (Coins, player.TextOf("ShootBallNumber")));
        Assert.NotNull(Manager.shooter);
    }

    [Fact]
    public void Eleven_coins_get_a_notice_for_two_seconds_and_then_the_lose_panel()
    {
        using var player = OutOfShots(coins: 11);
        player.Tap("Buy");
        // Stops just short of the two seconds, so the back key is pressed while the notice is
        // still up and must open nothing. The next wait ends at 2.1 seconds.
        player.Wait(1.8f);
        player.Press(Key.Escape);
        Assert.True(player.Sees("NoCoinsPanel"));
        Assert.False(player.Sees("LosePanel") || player.Sees("QuitPanel"));

        player.WaitFor("LosePanel", within: 0.3f);
        Assert.Equal(11, Coins);
    }

    [Fact]
    public void The_back_key_turns_the_offer_down_and_then_leaves_the_lost_level()
    {
        using var player = OutOfShots(coins: 12);
        player.WaitFor("Panel_buy_bubble", within: 2);
        player.Wait(1.2f);
        player.Press(Key.Escape);
        player.WaitFor("LosePanel", within: 1);
        // The 12 coins would have paid for the shots, so a full purse shows that the key declined.
        Assert.Equal(12, Coins);

        player.Wait(1.2f);
        player.Press(Key.Escape);
        player.WaitForScene(SceneNames.Hub, within: 2);
    }

    [Fact]
    public void With_no_ad_the_level_is_lost_at_once_and_can_be_tried_again()
    {
        // 50 coins are more than the price, yet without a video to show the test goes straight to
        // the retry button.
        using var player = OutOfShots(coins: 50, AdKinds.None);
        Assert.False(player.Sees("Video"));

        player.Resume("Retry");

        Assert.Equal((Plain, false), (Manager.State.level_number, Manager.costCoin));
    }

    [Theory]
    [InlineData(AdKinds.RewardedVideo, Plain)]
    [InlineData(AdKinds.Rewarded, 2)]
    public void The_lose_video_restarts_the_level_with_a_clean_ball_that_waits_for_the_guide(AdKinds ads, int level)
    {
        using var player = OutOfShots(coins: 0, ads, level);
        player.Tap("Close");
        player.Tap("Video");
        player.WatchAd();
        player.Wait(7);
        // The plain level has no guide page and level 2 has one, which must still be open after
        // the seven seconds.
        Assert.Equal(level != Plain, Manager.isGuide);

        if (Manager.isGuide)
            player.TurnGuidePage();
        // With a guide, the clean ball is loaded only once the page is turned; without one it
        // comes by itself.
        player.WaitUntil(() => Manager.shooter?.type == Bubble.Type.CleanBall);
        Assert.Equal((level, "1"), (Manager.State.level_number, player.TextOf("Image_clean")));
    }

    [Fact]
    public void A_failed_or_skipped_video_pays_nothing_then_or_with_the_next()
    {
        using var player = OutOfShots(coins: 0);
        // The first video fails to show and the second is skipped. A reward held over from either
        // would turn up after the third, as more shots than the level's own.
        StandInAds.Current.FailingToShow = AdKinds.RewardedVideo;
        player.Tap("Video");
        player.Wait(0.5f);
        StandInAds.Current.FailingToShow = AdKinds.None;
        player.Tap("Video");
        player.SkipAd();
        player.Tap("Close");

        player.Tap("Video");
        player.WatchAd();
        player.Wait(1.5f);

        // The level begins again with its one shot, and no more.
        Assert.Equal("1", player.TextOf("ShootBallNumber"));
    }

    /// <summary>
    /// Without ads the offer is paid for with all 12 coins; with a video the purse stays as it was.
    /// </summary>
    [Theory]
    [InlineData(AdKinds.None, "Buttonok", 0)]
    [InlineData(AdKinds.RewardedVideo, "Video", 12)]
    public void The_clock_waits_for_the_first_shot_and_at_its_end_twenty_seconds_are_offered(
        AdKinds ads, string button, int coinsLeft)
    {
        // In a timed level the target is the number of seconds.
        using var player = Play(BubbleGameType.Timed, target: 30, ads: ads);
        Coins = 12;
        player.Wait(2);
        Assert.Equal("30", player.TextOf("Seconds"));

        var heard = Rig.ListenToSounds();
        player.Shoot(90);
        // The warning sounds with 10 of the 30 seconds left, about 20 after the shot, hence the
        // limit of 25. The step lets the label catch up before it is read.
        player.WaitUntil(() => heard.Contains(BubbleSounds.daojishi), 25);
        player.Step();
        Assert.Equal("10", player.TextOf("Seconds"));
        player.WaitFor("Panel_buy_time", within: 13);

        player.Tap(button);
        if (ads != AdKinds.None)
            player.WatchAd();
        player.Wait(0.8f);
        Assert.Equal(("20", coinsLeft), (player.TextOf("Seconds"), Coins));
        Assert.False(Manager.State.game_is_pause);
    }

    [Theory]
    [InlineData(Bubble.Type.CleanBall, "Image_clean")]
    [InlineData(Bubble.Type.ColourBall, "Image_clour")]
    public void A_booster_costs_ten_coins_and_its_button_then_loads_and_unloads_it(Bubble.Type booster, string count)
    {
        using var player = Play();
        var loaded = Manager.shooter!.type;
        Coins = 9;
        player.Tap($"{booster}");
        // One coin short of the price, the panel has no buy button and can only be closed.
        Assert.False(player.Sees("Buttonbuy"));
        player.Resume("NagtiveButton");

        Coins = 10;
        player.Tap($"{booster}");
        player.Resume("Buttonbuy");
        // Buying adds one to the count but leaves the loaded bubble alone; it takes another tap to
        // load the booster.
        Assert.Equal((0, "1", loaded), (Coins, player.TextOf(count), Manager.shooter.type));

        player.Resume($"{booster}");
        Assert.Equal(booster, Manager.shooter.type);
        player.Resume($"{booster}");
        // Unloading brings back the bubble that was there before and gives the booster back to the
        // count.
        Assert.Equal((loaded, "1"), (Manager.shooter.type, player.TextOf(count)));
    }
}
