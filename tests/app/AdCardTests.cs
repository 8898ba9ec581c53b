/*
 * Drives full-screen ad cards and the banner through a simulated player and checks when input
 * counts and whom it reaches. The tests with a card have one put up through the manager or a
 * reward sequence, wait for it, then send taps and keys and compare the open ad, the callback
 * counter and the analytics lines. A card answers only after AdCard.HearsAfterSeconds, and under
 * continuous tapping only after a pause of InputFeed.CalmSeconds, so the waits between steps
 * matter as much as the steps.
 */
namespace Prindle.App.Tests;

public sealed class AdCardTests
{
    static readonly Setup WithAds = new() { Ads = AdKinds.All, Scenes = [new SceneDefinition("Next", () => [])] };

    static MobileAdsManager Ads => MobileAdsManager.Instance!;

    [Fact]
    public void A_card_hears_nothing_in_its_first_moment()
    {
        using var player = Player.InApp(setup: WithAds);
        int afterwards = 0;

        Ads.TryShowInterstitial("Door", () => afterwards++);
        player.WaitForAd();
        var card = Scene.Find<AdCard>()!;
        player.TapAtOnce(card.Leave.ScreenRect.Centre);
        player.TapAtOnce(player.PositionOf("Picture"));
        player.PressAtOnce(Key.Enter);
        // The same ad still open and no callback run means that neither the tap on Leave nor Enter
        // got through; the next check rules out the tap on the picture.
        Assert.Equal((card.Ad, 0), (StandInAds.Current.Open, afterwards));
        Assert.DoesNotContain(player.Analytics, line => line.StartsWith("Ads:Click", StringComparison.Ordinal));

        // The wait uses the card's own constant, so the test follows along if that delay is
        // changed.
        player.Wait(AdCard.HearsAfterSeconds);
        player.Press(Key.Enter);
        player.Step();
        Assert.Equal((null, 1), (StandInAds.Current.Open, afterwards));
    }

    /// <summary>A child who taps on and on through a game's end has not looked at the ad that comes up.</summary>
    [Theory]
    [InlineData("CloseAd")]
    [InlineData("Picture")]
    public void A_card_that_comes_up_under_a_stream_of_taps_waits_for_the_child_to_pause(string control)
    {
        using var player = Player.InApp(setup: WithAds);
        int afterwards = 0;
        player.TapOnAndOn(Screen.Centre, seconds: 1);

        Ads.TryShowInterstitial("Door", () => afterwards++);
        player.WaitForAd();
        var card = Scene.Find<AdCard>()!;
        var spot = player.PositionOf(control);
        // Three times the delay would be plenty for a card that only counted time, so an ad still
        // open here shows that the taps themselves hold it back.
        player.TapOnAndOn(spot, seconds: 3 * AdCard.HearsAfterSeconds);
        Assert.Equal((card.Ad, 0), (StandInAds.Current.Open, afterwards));
        Assert.DoesNotContain(player.Analytics, line => line.StartsWith("Ads:Click", StringComparison.Ordinal));

        player.Wait(InputFeed.CalmSeconds);
        player.TapAtOnce(spot);
        player.Step();
        // The same tap has two right outcomes: on CloseAd the ad goes and the callback runs once,
        // on the picture a click is recorded.
        if (control == "CloseAd")
            Assert.Equal((null, 1), (StandInAds.Current.Open, afterwards));
        else
            Assert.Contains(player.Analytics, line => line.StartsWith("Ads:Click", StringComparison.Ordinal));
    }

    [Fact]
    public void A_card_keeps_pointer_and_keys_from_the_scene_even_as_it_closes()
    {
        var scene = new Listener();
        using var player = Player.InApp(() => [new SceneObject("Scene") { scene }], WithAds);
        int rewards = 0;
        var offer = new RewardedAdSequence("Treat", () => rewards++);

        offer.Show(scene);
        player.WaitForAd();
        player.Wait(AdCard.HearsAfterSeconds);
        player.Tap(new Vector2(5, 5));
        player.Press(Key.Escape);
        Assert.Null(StandInAds.Current.Open);

        offer.Show(scene);
        player.SkipAd();
        // Nothing was heard although a corner tap, the closing Escape and a second ad's skipping
        // all came by, and neither ad was watched to its end, so no reward.
        Assert.Equal((0, 0), (scene.Heard, rewards));

        // With no card left the same key must arrive, which proves that the listener works and the
        // zero above means something.
        player.Press(Key.Escape);
        Assert.Equal(1, scene.Heard);
    }

    [Fact]
    public void A_rewarded_card_runs_out_while_game_time_stands_still()
    {
        using var player = Player.InApp(setup: WithAds);
        int rewards = 0;
        Time.Scale = 0;

        new RewardedAdSequence("Treat", () => rewards++).Show(Ads);
        player.WatchAd();

        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_banner_takes_touches_on_the_canvas_and_ends_with_its_scene()
    {
        using var player = Player.InApp(setup: WithAds);
        var top = new Vector2(240, 780);
        Ads.ShowBannerAds(BannerPosition.Top);
        player.Wait(1);

        player.Touch(top);
        Assert.Equal((true, false), (PlayerPrefsKey.IsMouseOverCanvas, PlayerPrefsKey.IsMouseOverUI));
        player.Lift();
        // The canvas flag outlives the lifted finger until the next frame, so code that reacts to
        // the release can still see that the touch belonged to the banner.
        Assert.True(PlayerPrefsKey.IsMouseOverCanvas);
        player.Step();
        Assert.False(PlayerPrefsKey.IsMouseOverCanvas);
        Assert.Contains("Ads:Click:Banner:Bannerly:BannerTop", player.Analytics);

        Scenes.Load("Next");
        player.Step();
        Assert.Null(Ui.WidgetAt(top));
    }

    sealed class Listener : Component
    {
        public int Heard { get; private set; }

        protected override void OnFrame()
        {
            // Counts frames rather than presses, so a touch held over several frames would add one
            // for each of them.
            if (Input.WasPressed(Key.Escape) || Input.Touch != default)
                Heard++;
        }
    }
}
