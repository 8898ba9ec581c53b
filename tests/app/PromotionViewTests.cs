/*
 * Checks what the player sees of the maker's own ads and of the panels for more apps: links,
 * banners, picture sizes and the order in which ads replace each other. Begin starts a player
 * whose host is a recording Browser, so an opened link can be read from browser.Opened. Tests with
 * an AdServer wait for the fetched ad before they go on, and the layout tests call the views
 * directly with a canvas size of their own.
 */
using Prindle.Services;

namespace Prindle.App.Tests;

public sealed class PromotionViewTests
{
    /// <summary>
    /// A point near the bottom of the screen, where the y axis counts upwards; asking for the
    /// widget there tells which banner is on top.
    /// </summary>
    static readonly Vector2 BottomEdge = new(240, 20);

    readonly AdServer server = new(Content.Root);
    readonly Browser browser = new();

    static VELKAdUIManager Views => VELKAdUIManager.Instance!;

    static MobileAdsManager Ads => MobileAdsManager.Instance!;

    /// <summary>
    /// A store link becomes the configured store page with its id escaped, so the slashes and dots
    /// cannot lead to another path. Files and bare paths open nothing.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=a.b/../c", "https://store.example.org/a.b%2F..%2Fc")]
    [InlineData("https://example.org/app", "https://example.org/app")]
    [InlineData("file:///usr/bin/xterm", null)]
    [InlineData("/usr/bin/xterm", null)]
    public void A_tap_is_reported_and_opens_only_web_and_store_links(string link, string? opened)
    {
        var ad = new { id = 7, app_name = "Pip", image_url = "/none", link_url = link };
        server.Script(AdServer.FullscreenPath, Reply.Json(ad));
        using var player = Begin(new Setup { AdServer = server });
        player.WaitUntil(() => VELKAdManager.Instance!.fullscreenAd!.Id == 7);

        Views.ShowFullscreenAd();
        // Before this time has passed the card would ignore the tap.
        player.Wait(AdCard.HearsAfterSeconds);
        player.Tap("OpenAd");
        // The report goes to the server in the background, so its log line is awaited before the
        // requests are read.
        player.WaitUntil(() => player.Log.Contains("Ad click tracked successfully."));

        var click = server.Requests.Single(request => request.Method == "POST");
        Assert.Equal(("/api/ad/7/click", "application/json"), (click.Path, click.Headers["accept"]));
        Assert.Contains("Ads:Click:Interstitial:Native:Pip", player.Analytics);
        Assert.Equal(opened, browser.Opened);
        // The complaint is logged exactly when nothing was opened; the click is reported either
        // way.
        Assert.Equal(opened is null, player.Log.Any(line => line.StartsWith("Con't open", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_full_screen_ad_that_comes_up_under_a_stream_of_taps_waits_for_the_child_to_pause()
    {
        using var player = Begin(new Setup { AdServer = server });
        player.WaitUntil(() => VELKAdManager.Instance!.fullscreenAd is not null);
        player.TapOnAndOn(Screen.Centre, seconds: 1);

        Views.ShowFullscreenAd();
        var close = player.PositionOf("CloseAd");
        // The taps go on for far longer than the delay, so the ad can only still be there because
        // they never paused.
        player.TapOnAndOn(close, seconds: 3 * AdCard.HearsAfterSeconds);
        Assert.True(player.Sees("AppName"));

        player.Wait(InputFeed.CalmSeconds);
        player.TapAtOnce(close);
        player.Step();
        Assert.False(player.Sees("AppName"));
    }

    [Fact]
    public void An_ad_on_screen_stays_when_a_new_one_arrives_and_the_new_one_comes_next()
    {
        using var player = Begin(new Setup { AdServer = server });
        Views.ShowFullscreenAd();

        // The new ad arrives while the default one is on screen, and the name on the card must not
        // change under the child's eyes.
        player.WaitUntil(() => VELKAdManager.Instance!.fullscreenAd!.Id == 7);
        Assert.Equal("Bunny Bakery", player.TextOf("AppName"));

        player.Wait(AdCard.HearsAfterSeconds);
        player.Press(Key.Escape);
        Views.ShowFullscreenAd();
        Assert.Equal("Kitty in Space", player.TextOf("AppName"));
        // Inactive objects are searched too, so a second card left over and hidden would be
        // noticed.
        Assert.Single(Scene.FindAll<VELKFullscreenAdsUI>(includeInactive: true));
    }

    [Fact]
    public void The_own_banner_stands_in_until_the_networks_loads_and_makes_way_for_a_full_screen_ad()
    {
        using var player = Begin(new Setup { CrossPromotion = true });
        Ads.ShowBannerAds(BannerPosition.Bottom);
        player.Step(2);
        var strip = Ui.WidgetAt(BottomEdge)!;
        // Nothing is in stock at the network, so the strip at the edge has to be the maker's own.
        Assert.NotNull(strip.FindAbove<VELKBannerAdsUI>());
        Assert.Equal(BannerView.Height, strip.ScreenRect.Max.Y, tolerance: 0.01f);

        Views.ShowFullscreenAd();
        // While the full-screen ad is up there is neither a network banner nor the own strip.
        Assert.Equal((null, false), (Ads.BannerState, strip.IsActiveInScene));

        // Stock is added while the ad is still open, so that the network's banner is the one that
        // comes back and the own strip stays hidden.
        StandInAds.Current.InStock = AdKinds.Banner;
        player.SkipAd();
        Assert.Equal(("BottomBanner", false), (Ui.WidgetAt(BottomEdge)?.Name, strip.IsActiveInScene));
    }

    [Fact]
    public void The_own_banner_moves_from_one_edge_to_the_other()
    {
        using var player = Begin(new Setup { CrossPromotion = true });

        Views.ShowLowerBanner();
        player.Step(2);
        var strip = Ui.WidgetAt(BottomEdge)!;
        Views.ShowUpperBanner();
        player.Step(2);

        // The very widget found at the bottom now touches the top edge, so the banner was moved
        // and not built a second time.
        Assert.Equal(Screen.Height, strip.ScreenRect.Max.Y, tolerance: 0.01f);
        Assert.Contains("Ads:Show:Banner:Native:BannerTop", player.Analytics);
    }

    /// <summary>
    /// A canvas 1920 high upright or 1080 high lying keeps the 480 by 50 template. Upright at 1800
    /// the height is 8.8% of it, 158.4, and the scale 158.4 / 200 = 0.792, with the width filling
    /// the canvas. Lying at 900 it is 12.6%, 113.4, and the scale 113.4 / 90 = 1.26, so there the
    /// strip grows beyond its 50.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 480, 50, 1)]
    [InlineData(1080, 1800, 1080, 158.4f, 0.792f)]
    [InlineData(1920, 900, 480, 113.4f, 1.26f)]
    [InlineData(1920, 1080, 480, 50, 1)]
    public void A_banner_shrinks_only_on_a_canvas_too_low_for_its_template(
        float width, float height, float bannerWidth, float bannerHeight, float contentScale)
    {
        using var player = Player.OnStage();
        var content = new Widget("Content");
        var view = new VELKBannerAdsUI
        {
            bannerRect = new Widget("Banner") { content }.Sized(480, 50),
            bannerContent = content,
            IconImage = new Picture("Icon"),
            AppNameText = Kit.Text("Name", "", 20),
        };

        view.SetupBannerSize(new Vector2(width, height));

        Assert.Equal(new Vector2(bannerWidth, bannerHeight), view.bannerRect.Size);
        Assert.Equal(contentScale, content.Transform.LocalScale.X, tolerance: 0.001f);
    }

    /// <summary>
    /// Covering takes the larger ratio: 1080 / 1000 = 1.08 beats 1920 / 2000 = 0.96, giving 1080 by
    /// 2160 with the rest hanging over. Fitting looks at the height alone: 1080 / 2000 = 0.54 gives
    /// 540 by 1080.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, 1080, 1920, true, 1080, 2160)]
    [InlineData(1000, 1000, 1080, 1920, true, 1920, 1920)]
    [InlineData(1000, 2000, 1920, 1080, false, 540, 1080)]
    public void A_picture_covers_the_canvas_or_fits_its_height(
        float pictureWidth, float pictureHeight, float width, float height, bool covers, float x, float y)
    {
        using var player = Player.OnStage();
        var image = new Picture("Picture");
        var picture = new Blank(new Vector2(pictureWidth, pictureHeight));

        if (covers)
            VELKFullscreenAdsUI.FillImageFullscreen(image, picture, new Vector2(width, height));
        else
            VELKFullscreenAdsUI.FitImageByHeight(image, picture, new Vector2(width, height));

        Assert.Equal(new Vector2(x, y), image.Size);
    }

    [Fact]
    public void A_featured_app_is_described_and_its_download_is_not_reported()
    {
        using var player = Player.InApp();
        var featured = MoreAppsPanels.Featured();
        var app = MakerApp.Featured[3];
        Scene.Add(featured.DownLoadPanel);

        featured.OpenDownLoadPanel(app.Id);
        player.Wait(0.5f);
        Assert.Equal(Terms.Get(app.Description!), player.TextOf("GameDescription"));
        player.Tap("DownLoad");

        Assert.False(player.Sees("FeaturedAppPanel"));
        // The download closes the panel without the click event that the shelf's panel does send
        // in the next test.
        Assert.DoesNotContain($"Click:MoreApp:{app.Name}", player.Analytics);
    }

    [Fact]
    public void Every_app_on_the_shelf_has_its_pictures_and_leads_to_its_own_page()
    {
        using var player = Begin(new Setup());
        var (shelf, panel) = MoreAppsPanels.Shelf();
        Scene.Add(new SceneObject("Panels") { shelf, panel });
        // Counting distinct ids also catches an app that was entered twice.
        Assert.Equal((40, 9), (MakerApp.All.DistinctBy(app => app.Id).Count(), MakerApp.Featured.Count));
        Assert.All(MakerApp.All, app => Assert.NotNull(app.Poster));
        Assert.All(MakerApp.Featured, app => Assert.True(Terms.Has(app.Description!)));

        shelf.Open();
        player.Tap("Apps/3");
        player.Tap("DownLoad");
        Assert.Equal(("https://store.example.org/com.quillmar.froggyband", false), (browser.Opened, panel.IsOpen));
        Assert.Contains("Click:MoreApp:Froggy Band", player.Analytics);

        // An id outside the list shows the texts of another app, yet the link must still be built
        // from the id that was asked for.
        panel.Get<UIMoreDownLoad>().OpenDownLoadPanel("not.listed");
        Assert.Equal("Bunny Bakery", player.TextOf("GameName"));
        player.Tap("DownLoad");
        Assert.Equal("https://store.example.org/not.listed", browser.Opened);
    }

    /// <summary>
    /// The copy replaces AtStart, so one set by the caller would be lost; a test that needs its own
    /// has to add it here.
    /// </summary>
    Player Begin(Setup setup) => Player.InApp(setup: setup with
    {
        AtStart = () =>
        {
            Game.Provide<IHost>(browser);
            Config.Override("StorePage", "https://store.example.org/{id}");
        },
    });

    /// <summary>
    /// Gives the layout code a size to work with; the texture behind it is a single pixel, since
    /// only the size is compared.
    /// </summary>
    sealed class Blank(Vector2 size) : Sprite
    {
        public override string Name => nameof(Blank);

        public override Vector2 Size => size;

        public override TextureRegion Resolve(float density) => TextureRegion.Whole(new Texture(1, 1));
    }
}
