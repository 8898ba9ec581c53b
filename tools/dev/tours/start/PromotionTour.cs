/*
 * Shows two ads of the maker on both backdrops, each followed by the banners, and then opens the
 * panels of other apps on the portrait one. Setup supplies the ad server and the backdrops.
 */
using Prindle.App;
using Prindle.Services;

namespace Prindle.Dev;

/// <summary>The maker's own ads in each of their layouts, and the panels that show the other apps.</summary>
sealed class PromotionTour : Tour
{
    public override string Name => "promotion";

    public override Setup Setup =>
        HomePlay.Unasked(new() { AdServer = new AdServer(Content.Root), Scenes = Backdrop.Both });

    protected override Player Begin(Setup setup) => Player.In(Backdrop.Portrait.Name, setup);

    protected override void Play(Player player)
    {
        VisitAds(player, adId: 7, "a full picture");
        // The tour counts on a new start to bring ad 8 after ad 7.
        player.Restart();
        VisitAds(player, adId: 8, "a half picture");

        // VisitBanners ends in the hub, so the bare backdrop has to be loaded again.
        Scenes.Load(Backdrop.Portrait.Name);
        player.Step();
        VisitPanels(player);
    }

    static void VisitAds(Player player, int adId, string caption)
    {
        // Waiting for the Id keeps a caption from landing on the other ad's picture.
        player.WaitUntil(() => VELKAdManager.Instance!.fullscreenAd!.Id == adId);
        foreach (var backdrop in Backdrop.Both)
        {
            Scenes.Load(backdrop.Name);
            player.Step();
            VELKAdUIManager.Instance!.ShowFullscreenAd();
            player.Wait(0.4f);
            player.Look(caption);
            player.SkipAd();
        }

        player.VisitBanners();
    }

    static void VisitPanels(Player player)
    {
        var (shelf, download) = MoreAppsPanels.Shelf();
        // The download panel is separate from the shelf, and has to be in the scene before a tap
        // on an app opens it.
        Scene.Add(download);
        Scene.Add(shelf);
        shelf.Open();
        player.Wait(0.4f);
        player.Look("more apps");

        player.Tap("Apps/2");
        player.Wait(0.4f);
        player.Look("an app");
        player.Tap("DownLoad");
        player.Drag(new Vector2(240, 200), new Vector2(240, 600));
        player.Wait(0.4f);
        player.Look("there is no store here");
        shelf.Close();
        player.Wait(3);

        var featured = MoreAppsPanels.Featured();
        Scene.Add(featured.DownLoadPanel);
        // Index 3 is the fourth app, so Featured needs at least four.
        featured.OpenDownLoadPanel(MakerApp.Featured[3].Id);
        player.Wait(0.4f);
        player.Look("a featured app");
    }
}
