/*
 * Checks that a panel or screen appearing under a child who is still tapping ignores that stream,
 * yet answers a single press after a short quiet spell. Each test plays a mini-game until its
 * result, offer or ad is up, aims a burst at the spot of a real button, pauses for half a second
 * or less, and then makes one press that must work. That last press matters, because a panel that
 * was simply dead would pass the first half.
 */
namespace Prindle.MiniGames.Tests;

public sealed class ResultPanelTests
{
    public static TheoryData<string> GamesPlayedBySpaceOrTap => [SceneNames.Jump, SceneNames.BlockTower];

    /// <summary>Panels that one tap sends away: a game's result, and the offer of a video that follows one.</summary>
    public static TheoryData<string> PanelsUnderAStreamOfTaps => ["Result", "ContinueOffer"];

    [Theory]
    [MemberData(nameof(PanelsUnderAStreamOfTaps))]
    public void A_child_tapping_on_and_on_never_works_a_panel_and_works_it_with_one_tap_after_a_pause(string panel)
    {
        // Jump leads to the result and Zigzag to the offer, which needs a rewarded video to be
        // available.
        using var player = Player.InMiniGame(
            panel == "Result" ? SceneNames.Jump : SceneNames.Zigzag, new Setup { Ads = AdKinds.RewardedVideo });
        player.StartPlaying();
        string button;
        if (panel == "Result")
        {
            player.HopOnClouds(1);
            player.WaitUntil(() => player.Sees("Result"), within: 15);
            button = "Result/Panel/Buttons/Again";
        }
        else
        {
            player.Tap("Start");
            player.DriveUntil(score: 100);
            player.WaitUntil(() => player.CanTap("CarryOn"));
            player.Tap("CarryOn");
            button = "ContinueOffer/Panel/Watch";
        }

        var point = player.PositionOf(button);
        player.TapOnAndOn(point, seconds: 3);
        player.Wait(0.5f);
        // The ad is checked too, since a stray tap on Watch would show itself by opening one.
        Assert.Equal((true, false), (player.Sees(panel), AdWatching.IsAdOpen));

        player.TapAtOnce(point);
        // Again closes the panel, while Watch is proved by the ad it opens.
        if (panel == "Result")
            player.WaitUntil(() => !player.Sees(panel), within: 0.2f);
        else
            player.WaitForAd();
    }

    [Fact]
    public void Quick_taps_that_close_the_ad_on_the_way_back_open_nothing_in_the_hub_behind_it()
    {
        using var player = Player.InMiniGame(SceneNames.BlockTower, new Setup { Ads = AdKinds.Interstitial });
        player.StartPlaying();
        player.BreakCakes(2);
        player.TapJelly();
        player.WaitUntil(() => player.Sees("Result"), within: 15);
        player.Tap("Result/Panel/Buttons/Leave");
        player.WaitForAd();
        // The ad ignores taps at first. Without this wait the burst might be spent before the ad
        // could close.
        player.WaitUntil(() => !AdWatching.IsDeaf, AdCard.HearsAfterSeconds + 1);
        var close = Scene.Find<AdCard>()!.Leave.ScreenRect.Centre;

        player.TapOnAndOn(close, seconds: 1.5f);
        player.Wait(0.5f);

        Assert.Equal(SceneNames.Hub, Scene.Name);
        Assert.DoesNotContain(Scene.FindAll<Dialog>(), dialog => dialog.IsOpen);
        // Something must lie under the closing spot, or the burst would have had nothing to open
        // and the check above would prove nothing.
        var tile = Ui.WidgetAt(close);
        Assert.NotNull(tile);
        player.TapAtOnce(close);
        player.Wait(0.5f);
        Assert.True(Scene.Name != SceneNames.Hub || Scene.FindAll<Dialog>().Any(dialog => dialog.IsOpen));
    }

    [Theory]
    [MemberData(nameof(GamesPlayedBySpaceOrTap))]
    public void A_child_still_playing_when_the_run_ends_sees_the_result_before_a_key_or_tap_works_it(string game)
    {
        using var player = Player.InMiniGame(game);
        player.StartPlaying();
        if (game == SceneNames.Jump)
        {
            player.HopOnClouds(1);
        }
        else
        {
            player.BreakCakes(2);
            player.TapJelly();
        }

        player.WaitUntil(() => player.Sees("Result"), within: 15);
        float shown = Time.Real;
        var again = player.PositionOf("Buttons/Again");
        // The burst ends 0.3 seconds short of the settle time, and the wait after it makes up the
        // rest before Enter has to work.
        while (Time.Real - shown < ResultPanel.SettleSeconds - 0.3f)
        {
            player.TapAtOnce(again);
            player.PressAtOnce(Key.Space);
            player.PressAtOnce(Key.Enter);
        }
        Assert.True(player.Sees("Result"));

        player.Wait(0.3f);
        player.Press(Key.Enter);
        player.Wait(0.5f);
        Assert.False(player.Sees("Result"));
    }
}
