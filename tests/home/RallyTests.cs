/*
 * Plays the garden's ball games and the drag button, and checks what they pay, how they are
 * unlocked by videos and how they end. A rally runs from a tap on ButtonHitBall through Serve and
 * Return until the buttons are back, with the reward panel following when coins were earned.
 * Ownership lives in saved flags, which Owning sets in advance and the ad tests earn by watching.
 * Ads are steered through StandInAds.Current, whose stock and failures have to be set before the
 * tap that asks for a video.
 */
using static Prindle.Harness.ToyPlay;

namespace Prindle.Home.Tests;

public sealed class RallyTests
{
    static MoveItemRabbitBall HitBall => MoveItemRabbitBall.Instance!;

    /// <summary>
    /// Copies the Glum setup but replaces its AtStart with one that marks the given keys as owned,
    /// so the flags are in place when play begins.
    /// </summary>
    static Setup Owning(params string[] keys) =>
        ToyTests.Glum with { AtStart = () => Array.ForEach(keys, key => Settings.SetInt(key, 1)) };

    /// <summary>
    /// Plays one whole rally and returns once the buttons are back. The reward panel may still be
    /// to come, so callers wait before they look for it.
    /// </summary>
    internal static void PlayHitBall(Player player, int returns)
    {
        player.Tap("ButtonHitBall");
        Assert.False(player.Sees("Hud") || player.Sees("ButtonAction1") || player.Sees("ButtonHitBall"));
        player.Serve(HitBall);
        player.Return(HitBall, returns);
        player.WaitForTheButtons();
    }

    /// <summary>Throws the ball, and says how high it went on its way to the pet.</summary>
    static float ServeAndFollow(Player player)
    {
        // Follows the ball frame by frame until it turns back and keeps the greatest height, which
        // lets two throws be compared by a single number.
        player.Serve(HitBall);
        float top = 0;
        for (; !HitBall.IsBack; player.Step())
            top = Math.Max(top, HitBall.Ball.Position.Y);
        return top;
    }

    /// <summary>
    /// Leaves the garden and returns, so that its buttons are set up again for what is now owned or
    /// on offer. It is also used to abandon a game halfway.
    /// </summary>
    static void ComeBack(Player player)
    {
        player.GoTo(Room.LivingRoom);
        player.GoTo(Room.OutDoor);
        player.WaitForThePet();
    }

    /// <summary>
    /// The rows sit on both sides of each step: 5 returns earn nothing, 6 to 13 earn 10 coins, and
    /// 14 earn 20.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 10)]
    [InlineData(13, 10)]
    [InlineData(14, 20)]
    public void Returns_earn_coins_and_the_game_is_free_while_no_ad_is_ready(int returns, int coins)
    {
        using var player = Player.OnTheLawn(Owning("HaveBuyBall"));

        PlayHitBall(player, returns);
        // Long enough for the reward panel to appear. The row without coins needs the same wait,
        // or a panel that came late would go unnoticed.
        player.Wait(5.1f);

        Assert.Equal(coins > 0, player.Sees("PanelReward"));
        if (coins > 0)
        {
            Assert.Equal($"+ {coins}", player.TextOf("CoinNumber"));
            player.Tap("Take");
        }

        // The player begins with 200 coins, so the total shows both that the prize was paid and
        // that playing cost nothing.
        Assert.Equal(200 + coins, PlayerPrefsKey.GetGameCoins());
        Assert.True(player.Sees("ButtonBall") && !player.Sees("ButtonFire"));
        ToyTests.AssertAllIsBack(player);
    }

    [Fact]
    public void The_home_button_ends_a_rally_at_once_and_pays_what_was_earned_and_the_back_key_ends_one_too()
    {
        using var player = Player.OnTheLawn(Owning("HaveBuyBall"));
        player.Tap("ButtonHitBall");
        player.Serve(HitBall);
        player.Return(HitBall, times: 6);

        player.Tap("EndRally");
        player.WaitForTheButtons(within: 8);
        player.WaitUntil(() => player.Sees("PanelReward"));
        Assert.Equal("+ 10", player.TextOf("CoinNumber"));
        player.Tap("Take");

        player.Tap("ButtonHitBall");
        // The back key comes before any return, so this rally earns nothing: no reward panel may
        // open, the key must not also offer to leave the game, and the total stays at 210.
        player.WaitUntil(() => HitBall.IsFirst);
        player.Press(Key.Escape);
        player.WaitForTheButtons(within: 8);
        player.Wait(5.1f);
        Assert.False(player.Sees("PanelReward") || player.Sees("ExitPanel"));
        Assert.Equal(210, PlayerPrefsKey.GetGameCoins());
        ToyTests.AssertAllIsBack(player);
    }

    [Fact]
    public void Two_whole_videos_unlock_the_ball_and_the_game_and_a_third_doubles_the_prize()
    {
        using var player = Player.OnTheLawn(ToyTests.Glum with { Ads = AdKinds.RewardedVideo });
        player.Tap("ButtonBall");
        player.Tap("UnlockPanel/Panel/Watch");
        // A skipped rewarded video unlocks nothing. Only the one watched to its end, below, brings
        // the ball.
        player.SkipAd();
        Assert.Equal(0, Settings.GetInt("HaveBuyBall"));
        player.Tap("UnlockPanel/Panel/Watch");
        player.WatchAd();
        // The second game's button is not there yet when the ball is unlocked, and it is used only
        // after leaving the garden and coming back.
        Assert.True(player.Sees("BallDrop/Ball") && !player.Sees("ButtonHitBall"));
        player.Wait(1);
        ComeBack(player);

        // An unlock video that fails must leave nothing behind for a later video to grant.
        StandInAds.Current.FailingToShow = AdKinds.RewardedVideo;
        player.Tap("ButtonHitBall");
        player.Wait(1);
        StandInAds.Current.FailingToShow = AdKinds.None;
        Assert.Equal(0, Settings.GetInt("HaveBuyHitBall"));
        player.Tap("ButtonHitBall");
        player.WatchAd();
        // The video unlocks the game without starting it, so a further tap is needed to play.
        Assert.True(Settings.GetFlag("HaveBuyHitBall") && !HitBall.IsPlaying);
        Assert.Equal(200, PlayerPrefsKey.GetGameCoins());

        PlayHitBall(player, returns: 14);
        player.Wait(5.1f);
        player.Tap("Double");
        player.SkipAd();
        Assert.Equal(200, PlayerPrefsKey.GetGameCoins());
        player.Tap("Double");
        player.WatchAd();

        // Fourteen returns are worth 20 coins and the watched video makes them 40, so 200 becomes
        // 240. The skipped video before it had paid nothing.
        Assert.Equal((240, false), (PlayerPrefsKey.GetGameCoins(), player.Sees("PanelReward")));
    }

    [Fact]
    public void A_doubling_video_that_failed_leaves_nothing_for_the_unlock_video_to_pay()
    {
        using var player = Player.OnTheLawn(Owning("HaveBuyBall"));
        PlayHitBall(player, returns: 14);
        (StandInAds.Current.InStock, StandInAds.Current.FailingToShow) = (AdKinds.RewardedVideo, AdKinds.RewardedVideo);
        // The rally was played without ads. Loading now puts a video in stock, so that doubling is
        // offered, but the video then fails when it is to be shown.
        MobileAdsManager.Instance!.LoadVestraRewardedAd();
        player.Wait(5.1f);
        player.Tap("Double");
        player.Wait(1);
        StandInAds.Current.FailingToShow = AdKinds.None;
        player.Tap("Take");

        player.Tap("ButtonHitBall");
        player.WatchAd();

        // The 20 coins taken normally make 220. A doubling claim left over from the failed video
        // would be paid by the unlock video and raise this total.
        Assert.Equal((220, true), (PlayerPrefsKey.GetGameCoins(), Settings.GetFlag("HaveBuyHitBall")));
        Assert.False(HitBall.IsPlaying);
    }

    [Fact]
    public void After_a_lost_rally_the_pet_returns_the_next_first_throw_and_an_early_tap_does_not_count()
    {
        using var player = Player.OnTheLawn(Owning("HaveBuyBall"));
        player.Tap("ButtonHitBall");
        // The first throw is not returned, so the rally is lost. Its height is kept as the measure
        // for the first throw of the next one.
        float firstTop = ServeAndFollow(player);
        player.WaitForTheButtons();

        player.Tap("ButtonHitBall");
        Assert.Equal(firstTop, ServeAndFollow(player), 0.01f);
        player.WaitUntil(() => HitBall.IsBack, within: 3.2f);
        // The ball has only just turned back, so this tap is too early: it adds no return and
        // shows no circle.
        player.TapAt(HitBall.Ball.Position);
        Assert.Equal((0, false), (HitBall.CurrenPlayTime, player.Sees("Circle")));

        // The ball comes back with growing Z. Beyond -70.3 the ring has taken on the coral tint,
        // compared by its green channel, and a tap is now counted.
        player.WaitUntil(() => HitBall.Ball.Position.Z > -70.3f);
        Assert.Equal(Palette.Coral.G, Scene.Find<TimingRing>()!.CircleRender.Tint.G, 0.02f);
        player.TapAt(HitBall.Ball.Position);
        Assert.Equal(1, HitBall.CurrenPlayTime);
    }

    [Fact]
    public void The_fetch_ball_lasts_forty_seconds_from_the_throw_even_after_a_game_that_was_left()
    {
        using var player = Player.OnTheLawn(ToyTests.Glum);
        var game = Toys.BallControl;
        player.StartToy(Ball);
        player.Serve(game);
        ComeBack(player);

        player.StartToy(Ball);
        // Five idle seconds separate starting the toy from throwing the ball. If the time ran from
        // the start, or from the abandoned game, the measured span would miss 40 by far more than
        // 0.3.
        player.Wait(5);
        player.Serve(game);
        double thrown = Time.Now;
        while (!game.IsBackIdle)
        {
            // Hits the ball only when it may be hit and has passed the third zone, which keeps the
            // rally alive until the time limit ends it rather than a miss.
            if (game.CanBeHit && game.Ball.Position.Z > TimingRing.ThirdZone)
                player.TapAt(game.Ball.Position);
            player.Step();
        }

        Assert.Equal(40, Time.Now - thrown, 0.3);
        Assert.False(HitBall.IsMove);
        player.WaitForTheButtons();
        ToyTests.AssertAllIsBack(player);
    }

    [Fact]
    public void A_level_up_waits_until_the_rally_is_over()
    {
        using var player = Player.OnTheLawn();
        player.StartToy(Ball);
        // Both needs change after the toy has started, so the level-up falls due in the middle of
        // the game and has to be held back until the rally is over.
        PlayerStateManager.instance!.ChangeValueHunger(70);
        PlayerStateManager.instance.ChangeValueClean(70);

        player.Serve(Toys.BallControl);
        player.Return(Toys.BallControl, times: 2);
        Assert.False(UIHUD.instance!.UpGrade.IsOpen);

        player.WaitUntil(() => UIHUD.instance.UpGrade.IsOpen, within: 20);
    }

    [Fact]
    public void With_no_ad_there_is_no_ball_and_the_drag_button_is_free()
    {
        using var player = Player.OnTheLawn(ToyTests.Glum);
        Assert.False(player.Sees("ButtonBall") || player.Sees("ButtonHitBall"));

        player.Touch("ButtonDrag");
        // Touching alone shows the guide but does not lift the pet. The drag begins only as the
        // finger moves, and the guide then disappears.
        Assert.True(player.Sees("TouchGuide") && !LawnPet.IsDrag);
        player.SlideTo(new Vector2(240, 330));
        player.SlideTo(new Vector2(100, 330), seconds: 1);
        Assert.True(!player.Sees("TouchGuide") && LawnPet.IsDrag && LawnPet.Transform.Position.X > 0.3f);

        player.Lift();
        Assert.False(LawnPet.IsDrag);
    }

    [Fact]
    public void When_its_video_has_gone_an_interstitial_unlocks_the_drag_button()
    {
        using var player = Player.OnTheLawn(ToyTests.Glum with { Ads = AdKinds.Video });
        ComeBack(player);
        player.Tap("ButtonDrag");
        (StandInAds.Current.InStock, StandInAds.Current.FailingToShow) = (AdKinds.Interstitial, AdKinds.Video);
        MobileAdsManager.Instance!.RequestInterstitial();
        player.Tap("UnlockPanel/Panel/Watch");
        player.Wait(1);

        // The first attempt met the video that could not be shown and left the panel open. This
        // second one falls back on the interstitial, for which skipping is enough to unlock.
        player.Tap("UnlockPanel/Panel/Watch");
        player.SkipAd();

        Assert.Contains(player.Analytics, step => step.EndsWith($"Interstitial:{BannerNetwork.Label}:DragPlayer"));
        Assert.True(Settings.GetFlag("HaveBuyBall") && !player.Sees("UnlockPanel"));
    }

    [Fact]
    public void A_skipped_video_unlocks_the_drag_button_but_a_failed_one_does_not()
    {
        using var player = Player.OnTheLawn(ToyTests.Glum with { Ads = AdKinds.Video });
        ComeBack(player);
        player.Tap("ButtonDrag");
        StandInAds.Current.FailingToShow = AdKinds.Video;
        player.Tap("UnlockPanel/Panel/Watch");
        player.Wait(1);
        Assert.Equal(0, Settings.GetInt("HaveBuyBall"));

        StandInAds.Current.FailingToShow = AdKinds.None;
        player.Tap("UnlockPanel/Panel/Watch");
        // Unlike the rewarded video for the ball, this kind of video may be skipped and still
        // unlocks the button. Only a failure to show, as above, leaves it locked.
        player.SkipAd();

        Assert.True(Settings.GetFlag("HaveBuyBall") && player.Sees("ButtonDrag/UpgradeLight"));
        Assert.False(player.Sees("UnlockPanel") || player.Sees("ButtonDrag/ButtonPoint"));
    }
}
