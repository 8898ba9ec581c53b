using Prindle.App;

namespace Prindle.Dev;

/// <summary>The banners over the two places that ask for one: the garden at the top, the hub at the bottom.</summary>
static class Banners
{
    /// <summary>Long enough for a banner to be fetched and slide in.</summary>
    const float SecondsToShow = 1;

    extension(Player player)
    {
        /// <summary>Goes home, then on to the hub by the home's own button, and leaves it with no banner up.</summary>
        public void VisitBanners()
        {
            Scenes.Load(SceneNames.Home);
            player.SettleIn();
            player.Wait(SecondsToShow);
            player.Look("a banner over the garden");

            player.Tap("GamesButton");
            player.WaitForScene(SceneNames.Hub);
            player.Wait(SecondsToShow);
            player.Look("a banner over the hub");
            MobileAdsManager.Instance!.HideBannerAds();
        }
    }
}
