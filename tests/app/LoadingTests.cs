/*
 * Follows the loading screens from start to target scene, with and without an ad on the way.
 * Restart keeps saved data and moves the clock on, which is how the once-a-day rule and the cached
 * ad are tested; analytics lines add up across restarts. Most tests swap in empty places so that
 * only the loading itself is measured, and the last one goes to the real home.
 */
using Prindle.Services;

namespace Prindle.App.Tests;

public sealed class LoadingTests
{
    const string DailyAd = "Ads:Show:Interstitial:Bannerly:StartLoading";

    static readonly Setup EmptyPlaces = new()
    {
        Scenes = [new SceneDefinition(SceneNames.Home, () => []), new SceneDefinition(SceneNames.Walk, () => [])],
    };

    [Theory]
    [InlineData(SceneNames.Loading, SceneNames.Home)]
    [InlineData(SceneNames.LoadingWalk, SceneNames.Walk)]
    [InlineData(SceneNames.LoadingBack, SceneNames.Home)]
    public void A_loading_screen_takes_half_a_second_even_when_game_time_stands_still(string screen, string target)
    {
        using var player = Player.In(screen, EmptyPlaces);
        Time.Scale = 0;

        player.WaitForScene(target, within: 1);

        // Measured in real time, because with a scale of 0 a wait counted in game time would never
        // end.
        Assert.InRange(Time.Real, 0.5f, 1);
    }

    [Theory]
    [InlineData(23, 1)]
    [InlineData(25, 2)]
    public void The_start_shows_one_ad_a_day_and_counts_one_that_was_left_open(int hoursLater, int adsShown)
    {
        using var player = Player.In(SceneNames.Loading, EmptyPlaces with { Ads = AdKinds.All });
        // Nobody closes the ad, so the game is still on the loading screen when it is restarted;
        // the ad must count as shown all the same.
        player.Wait(5);
        Assert.Equal((SceneNames.Loading, 1), (Scene.Name, PlayerPrefsKey.changeRoomShowAdsNumber));

        player.Restart(after: TimeSpan.FromHours(hoursLater));
        // After 23 hours no new ad may hold the start up, so none is skipped; after 25 hours a
        // second one stands in the way of home.
        if (adsShown == 2)
            player.SkipAd();
        player.WaitForScene(SceneNames.Home);

        Assert.Equal(adsShown, player.Analytics.Count(name => name == DailyAd));
    }

    [Fact]
    public void A_damaged_stamp_lets_the_ad_through_and_an_ad_that_fails_still_leads_home()
    {
        using var player = Player.NewGame(EmptyPlaces with
        {
            Ads = AdKinds.All,
            Saved = () => Settings.SetString("LastLoadingAdsTime", "teatime"),
            AtStart = () => StandInAds.Current.FailingToShow = AdKinds.All,
        });

        Assert.Contains(DailyAd, player.Analytics);
    }

    [Fact]
    public void The_makers_ad_fetched_online_greets_an_offline_start_a_day_later()
    {
        var server = new AdServer(Content.Root);
        using var player = Player.In(SceneNames.Loading, EmptyPlaces with { AdServer = server });
        // Id 7 marks the server's ad; until it arrives the manager holds its default one.
        player.WaitUntil(() => VELKAdManager.Instance!.fullscreenAd!.Id == 7);
        player.SkipAd();
        player.WaitForScene(SceneNames.Home);

        // Both paths stall before the restart, so the name and picture seen afterwards can only
        // come from what was saved. The 25 hours are needed to get past the once-a-day rule.
        server.Stall(AdServer.FullscreenPath);
        server.Stall(AdServer.BannerPath);
        player.Restart(after: TimeSpan.FromHours(25));
        player.WaitForAd();

        Assert.Equal((SceneNames.Loading, "Kitty in Space"), (Scene.Name, player.TextOf("AppName")));
        Assert.Equal(new Vector2(720, 1200), VELKAdManager.Instance!.fullscreenAd!.Picture?.Size);
        Assert.Equal(2, player.Analytics.Count(name => name == "Ads:Show:Interstitial:Native:StartLoading"));
        player.SkipAd();
        player.WaitForScene(SceneNames.Home);
    }

    [Fact]
    public void A_new_game_reaches_the_real_home_past_the_makers_own_ad()
    {
        using var player = Player.NewGame(new Setup { CrossPromotion = true });

        Assert.Equal((SceneNames.Home, 200), (Scene.Name, PlayerPrefsKey.GetGameCoins()));
        Assert.Contains("StartGame", player.Analytics);
        Assert.Contains("Ads:Show:Interstitial:Native:StartLoading", player.Analytics);
        // The maker's own ad leaves this number at 0, whereas the network's ad in the test above
        // had raised it to 1.
        Assert.Equal(0, PlayerPrefsKey.changeRoomShowAdsNumber);
    }
}
