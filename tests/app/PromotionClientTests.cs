/*
 * Checks how the maker's own ads are fetched, judged, saved and replaced by a default. Each online
 * test scripts a local AdServer first, starts a player against it and waits until the ad's id or a
 * log line shows that the reply has been dealt with. A restart then shows what was kept in the
 * cache. The default ad, recognised by its name, must remain whenever a reply or a saved file
 * cannot be used.
 */
using Prindle.Services;

namespace Prindle.App.Tests;

public sealed class PromotionClientTests
{
    const VELKAdManager.AdType Fullscreen = VELKAdManager.AdType.Fullscreen;

    readonly AdServer server = new(Content.Root);

    static AdData Ad => VELKAdManager.Instance!.fullscreenAd!;

    [Fact]
    public void A_fetched_ad_is_there_at_the_next_start_without_the_server()
    {
        using var player = Online();
        player.WaitUntil(() => Ad.Id == 7);
        Assert.Equal("true", server.Requests[0].Query["for_kids"]);

        // From here the server gives no ad, so the one found after the restart, pictures included,
        // was saved.
        server.Stall(AdServer.FullscreenPath);
        player.Restart();

        Assert.Equal((7, "Kitty in Space"), (Ad.Id, Ad.AppName));
        Assert.Equal((new Vector2(294), new Vector2(720, 1200)), (Ad.Icon?.Size, Ad.Picture?.Size));
    }

    /// <summary>
    /// The four cases fail at different stages: the request itself, an empty body, JSON that is
    /// valid but holds no ad, and an id of the wrong type.
    /// </summary>
    [Theory]
    [InlineData(null, "Failed to load Fullscreen ad: HTTP 500")]
    [InlineData("", "downloadHandler text is empty")]
    [InlineData("null", "JSON parse exception: ")]
    [InlineData("""{"id": "seven"}""", "JSON parse exception: ")]
    public void A_bad_reply_leaves_the_default_ad(string? body, string reason)
    {
        if (body is null)
            server.Fail(AdServer.FullscreenPath);
        else
            server.Script(AdServer.FullscreenPath, Reply.Text(body));
        using var player = Online();

        // Compares only the beginning, as the parser's own message may follow.
        player.WaitUntil(() => player.Log.Any(line => line.StartsWith(reason, StringComparison.Ordinal)));

        Assert.Equal("Bunny Bakery", Ad.AppName);
        Assert.True(VELKAdUIManager.Instance!.IsFullscreenAdReady);
    }

    [Fact]
    public void An_ad_for_this_very_game_is_accepted_only_the_fifth_time()
    {
        // The link names this game's own package, so the reply is turned down and asked for again;
        // the fifth one is taken, which the request count below confirms.
        Offer(new { id = 3, link_url = "market://details?id=com.quillmar.prindle" });
        using var player = Online();

        player.WaitUntil(() => Ad.Id == 3);

        Assert.Equal(5, server.Requests.Count(request => request.Path == AdServer.FullscreenPath));
    }

    [Fact]
    public void Pictures_come_from_the_ad_server_alone_and_never_from_the_ad_before()
    {
        using var stranger = new AdServer(Content.Root);
        using var player = Online();
        player.WaitUntil(() => Ad.Id == 7);

        server.Garble("/garbled.png");
        // Joined straight onto the server's address, this text would turn that server into the
        // user part before the @ and make the stranger the host. Only a client that checks where
        // the result leads stays away from it.
        string elsewhere = stranger.Start().Replace("http://", "@") + "/pictures/kitty-space.png";
        Offer(new { id = 4, icon_url = elsewhere, image_url = "/garbled.png" });
        player.Restart();
        player.WaitUntil(() => Ad.Id == 4);

        Assert.Empty(stranger.Requests);
        // One failure is for the icon that leads elsewhere, the other for the picture that cannot
        // be decoded.
        Assert.Equal(2, player.Log.Count(line => line.StartsWith("Failed to download", StringComparison.Ordinal)));
        // The ad itself is kept with both pictures empty; the ones saved with ad 7 must not show
        // up under ad 4.
        Assert.True(AdCacheFiles.LoadAdFromLocal(Fullscreen) is { Id: 4, Icon: null, Picture: null });
    }

    [Fact]
    public void A_damaged_cache_counts_as_none()
    {
        using var player = Player.InApp(setup: new Setup
        {
            CrossPromotion = true,
            Saved = () => File.WriteAllText(AdCacheFiles.GetAdJsonPath(Fullscreen), """{"id": 7, "app_"""),
        });

        Assert.Equal("Bunny Bakery", Ad.AppName);
        Assert.Contains(player.Log, line => line.StartsWith("LoadAdFromLocal Error: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Without a port in the setting the given 8011 is added. The https case names 443, which is
    /// that scheme's default and so drops out of the result, as does the final slash, while the
    /// path stays. A scheme other than web falls back to this machine.
    /// </summary>
    [Theory]
    [InlineData("http://ads.example.org", "http://ads.example.org:8011")]
    [InlineData("https://ads.example.org:443/kids/", "https://ads.example.org/kids")]
    [InlineData("file:///etc", "http://127.0.0.1:8011")]
    public void A_configured_server_is_reached_on_its_usual_port_unless_it_names_one(string setting, string address)
    {
        using var player = Player.OnStage();
        Config.Override("Server", setting);

        Assert.Equal(address, new ServerAddress("Server", 8011).Base);
    }

    void Offer(object ad) => server.Script(AdServer.FullscreenPath, Reply.Json(ad));

    Player Online() => Player.InApp(setup: new Setup { AdServer = server });
}
