/*
 * Checks how often room changes and passages through the hub are interrupted by an ad. Both tests
 * repeat the move, note the numbers at which an ad came up, skip it so that the move can finish,
 * and compare the list.
 */
namespace Prindle.App.Tests;

public sealed class AdPacingTests
{
    static MobileAdsManager Ads => MobileAdsManager.Instance!;

    /// <summary>
    /// The lists fit gaps of 3, 6 and 10 changes. At 2.9 seconds a change, the first video waits
    /// for change 4 (11.6 seconds); change 7 would come only 8.7 seconds later, so it is 8, then
    /// 14.
    /// </summary>
    [Theory]
    [InlineData(AdKinds.Interstitial, 0, 1, 4, 10, 20)]
    [InlineData(AdKinds.None, 0, 1, 4, 10, 20)]
    [InlineData(AdKinds.Video, 11, 1, 4, 10, 20)]
    [InlineData(AdKinds.Video, 2.9f, 4, 8, 14)]
    public void Room_ads_grow_rarer_and_videos_keep_ten_seconds_apart(AdKinds stock, float pause, params int[] expected)
    {
        using var player = Player.InApp(setup: new Setup { Ads = stock, CrossPromotion = true });
        List<int> withAd = [];
        int changes = 0;

        for (int change = 1; change <= 20; change++)
        {
            player.Wait(pause);
            RoomChangeAdPacing.Change(Ads, () => changes++);
            // Without an ad the callback has already run when Change returns; a count that lags
            // behind means that an ad is holding the change up.
            if (changes == change)
                continue;

            withAd.Add(change);
            player.SkipAd();
        }

        Assert.Equal(expected, withAd);
        Assert.Equal(20, changes);
    }

    [Fact]
    public void Ways_in_and_out_of_the_hub_share_one_count()
    {
        SceneDefinition[] places = [new(SceneNames.Home, () => []), new(SceneNames.Hub, () => [])];
        using var player = Player.InApp(setup: new Setup { Ads = AdKinds.Interstitial, Scenes = places });
        List<int> withAd = [];

        for (int passage = 1; passage <= 10; passage++)
        {
            bool isEntering = passage % 2 == 1;
            (isEntering ? GamesAdPacing.EnterFromOutdoors : (Action)GamesAdPacing.LeaveHub)();
            if (StandInAds.Current.Open is not null)
            {
                withAd.Add(passage);
                player.SkipAd();
            }

            player.WaitForScene(isEntering ? SceneNames.Hub : SceneNames.Home);
        }

        // Passages 1, 4 and 10 are one way in and two ways out. With separate counts passage 2,
        // the first way out, would have shown an ad too.
        Assert.Equal([1, 4, 10], withAd);
    }
}
