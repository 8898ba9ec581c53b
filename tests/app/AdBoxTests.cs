namespace Prindle.App.Tests;

public sealed class AdBoxTests
{
    /// <summary>
    /// Raised by the callback given to the box; xUnit makes a new instance for each test case, so
    /// it starts at zero.
    /// </summary>
    int offers;

    /// <summary>
    /// Looked up anew at each use, so a box must already be in the scene.
    /// </summary>
    static AdsVideo Box => Scene.Find<AdsVideo>()!;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 5)]
    [InlineData(6.5f, 7)]
    [InlineData(7.5f, null)]
    public void The_box_comes_at_the_first_of_four_tries_that_finds_an_ad(float readyAfter, int? shownAt)
    {
        using var player = InRoom(AdKinds.None);
        player.Wait(readyAfter);
        StandInAds.Current.InStock = AdKinds.All;
        MobileAdsManager.Instance!.LoadVestraRewardedAd();

        // The limit of 12 ends the last case: stock that comes at 7.5 misses the final try, near
        // 7, and the box stays hidden.
        while (!Box.ChildBox.IsActive && Time.Now < 12)
            player.Step();

        Assert.Equal(shownAt, Box.ChildBox.IsActive ? (int)MathF.Round(Time.Now) : null);
    }

    [Fact]
    public void A_box_placed_while_an_ad_is_at_hand_blinks_out_at_its_start_and_is_back_a_second_later()
    {
        using var player = Player.InApp(setup: new Setup { Ads = AdKinds.RewardedVideo });
        Scene.Add(AdBox.Build(() => offers++));
        List<bool> shown = [Box.ChildBox.IsActive];

        // Adds up to 0, 0.9 and 1.1 seconds, plus a step each, so the return falls between the
        // last two looks.
        foreach (float seconds in (float[])[0, 0.9f, 0.2f])
        {
            player.Wait(seconds);
            player.Step();
            shown.Add(Box.ChildBox.IsActive);
        }

        Assert.Equal([true, false, false, true], shown);
    }

    [Theory]
    [InlineData(AdKinds.All, true, 250)]
    [InlineData(AdKinds.All, false, 200)]
    [InlineData(AdKinds.Rewarded, true, 250)]
    public void A_press_asks_for_the_offer_and_only_a_watched_ad_pays(AdKinds stock, bool watch, int coins)
    {
        using var player = InRoom(stock);
        // Long enough for the first try, at about one second, to bring out the box.
        player.Wait(2.5f);

        player.Tap("AdBox/Box");
        Assert.Equal(1, offers);

        // The tap only raised the offer; this call is what starts the ad.
        Box.OnClickBox();
        (watch ? player.WatchAd : (Action)player.SkipAd)();
        Assert.Equal(coins, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void A_coin_animation_of_its_own_is_switched_on_in_place_of_the_payment()
    {
        using var player = Player.InApp(setup: new Setup { Ads = AdKinds.RewardedVideo });
        var coins = new SceneObject("CoinShower") { IsActive = false };
        var box = new AdsVideo { IsLoad = true, ChildBox = new("Box"), GiveCoinAni = coins };
        Scene.Add(new SceneObject("AdBox") { box, box.ChildBox, coins });

        box.OnClickBox();
        player.WatchAd();

        Assert.Equal((true, 200), (coins.IsActive, PlayerPrefsKey.GetGameCoins()));
    }

    [Fact]
    public void The_video_mode_pays_nothing_and_an_offer_without_an_ad_hides()
    {
        using var player = Player.InApp(setup: new Setup { Ads = AdKinds.Video });

        var offer = Scene.Add(new SceneObject("Offer") { new AdsVideo { IsReward = true, ChildBox = new("Card") } });
        // With no flags set, this one plays its video without a click.
        Scene.Add(new SceneObject("Video") { new AdsVideo { ChildBox = new("Nothing") } });
        player.WatchAd();

        Assert.Single(player.Analytics, "Ads:Show:Video:Vestra:AdsBox");
        Assert.Equal((false, 200), (offer.IsActive, PlayerPrefsKey.GetGameCoins()));
    }

    Player InRoom(AdKinds stock) => Player.InApp(
        () => [new SceneObject("Camera") { new Camera() }, AdBox.Build(() => offers++).At(0, -0.5f, 4)],
        new Setup { Ads = stock });
}
