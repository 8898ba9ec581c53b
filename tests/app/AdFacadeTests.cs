/*
 * Exercises MobileAdsManager as the game's single entry to ads: rewards, videos, scene changes
 * behind an interstitial, and loading. StandInAds.Current plays the networks, so a test sets what
 * is in stock or fails, closes the open ad by hand and steps the player until the result has come
 * through.
 */
namespace Prindle.App.Tests;

public sealed class AdFacadeTests
{
    static MobileAdsManager Ads => MobileAdsManager.Instance!;

    [Theory]
    [InlineData(AdKinds.All, true, "Vestra")]
    [InlineData(AdKinds.All, false, "Vestra")]
    [InlineData(AdKinds.Rewarded, true, "Bannerly")]
    [InlineData(AdKinds.Rewarded, false, "Bannerly")]
    public void A_reward_is_paid_once_and_only_for_an_ad_watched_to_its_end(AdKinds stock, bool watch, string network)
    {
        using var player = Player.InApp(setup: new Setup { Ads = stock });
        int rewards = 0;

        new RewardedAdSequence("Treat", () => rewards++).Show(Ads);
        // The argument says whether the ad was watched to its end; the frames stepped afterwards
        // let the result travel back to the reward callback.
        StandInAds.Current.Open!.Close(watch);
        player.Step(3);

        Assert.Equal(watch ? 1 : 0, rewards);
        Assert.Contains($"Ads:Show:RewardedVideo:{network}:Treat", player.Analytics);
        Assert.Contains("AdsCount:Show:RewardedVideo:1:Treat", player.Analytics);
        // An ad that has been used up, watched or not, must leave another reward on offer.
        Assert.True(Ads.IsCanShowReward);
    }

    [Fact]
    public void The_facade_shows_either_kind_of_video_by_itself()
    {
        using var player = Player.InApp(setup: new Setup { Ads = AdKinds.All });

        foreach (var show in (Action[])[Ads.ShowVestraRewardedAd, Ads.ShowVestraNonRewardedAd])
        {
            // Also checks on the second pass that the first video is really gone before the next
            // is asked for.
            Assert.Null(StandInAds.Current.Open);
            show();
            StandInAds.Current.Open!.Close(true);
            player.Step(3);
        }
    }

    [Theory]
    [InlineData(AdKinds.None)]
    [InlineData(AdKinds.Interstitial)]
    [InlineData(AdKinds.Video)]
    public void The_next_scene_comes_even_if_its_ad_is_missing_or_fails(AdKinds stock)
    {
        var setup = new Setup { Ads = stock, Scenes = [new SceneDefinition("Next", () => [])] };
        using var player = Player.InApp(setup: setup);
        // With no stock the ad is missing, with the other two it is there but fails on showing; in
        // each case the scene must still arrive within a second.
        StandInAds.Current.FailingToShow = AdKinds.All;

        Ads.ShowInterstitialAds("Next");

        player.WaitForScene("Next", within: 1);
    }

    [Fact]
    public void A_failed_rewarded_load_waits_ten_minutes_but_an_interstitial_does_not()
    {
        using var player = Player.InApp();
        // Stock arrives only after the start. The rewarded request made at once therefore brings
        // nothing, even by the end of the 600 seconds, while the same request after them succeeds
        // within one step.
        StandInAds.Current.InStock = AdKinds.All;

        Ads.RequestInterstitial();
        Ads.RequestRewardedAd();
        player.Wait(600);
        Assert.Equal((true, false), (Ads.IsInterstitialReady, Ads.IsRewardedAdReady));

        Ads.RequestRewardedAd();
        player.Step();
        Assert.True(Ads.IsRewardedAdReady);
    }

    [Fact]
    public void Nothing_is_ready_on_a_blackout_date()
    {
        // Everything is in stock, so it is the date set on the clock that keeps it all unready and
        // stops even the request for an interstitial.
        using var player = Player.InApp(setup: new Setup { Ads = AdKinds.All, Now = new DateTime(2023, 1, 6) });

        Assert.False(Ads.IsCanShowReward || Ads.IsInterstitialReady || Ads.IsVideoReady);
        Assert.DoesNotContain("RequestInterstitial", player.Log);
    }
}
