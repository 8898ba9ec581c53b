/*
 * Checks what AnalyticsManager lets through to the sink: the event order at the start, the cap on
 * counted ad shows, how values and names are put together, and the silence after a failed start.
 * Names are read from player.Analytics, whole events from the sink's Written event.
 */
namespace Prindle.App.Tests;

public sealed class AnalyticsTests
{
    static AnalyticsManager Analytics => AnalyticsManager.Instance!;

    [Fact]
    public void Only_the_first_101_full_screen_shows_after_the_start_are_counted()
    {
        using var player = Player.OnStage();
        Scene.Add(new SceneObject("Analytics") { new AnalyticsManager() });
        // Sent before the manager has had its first frame, so it must not take up one of the 101
        // counts.
        Analytics.TrackEventAds(AdAction.Show, AdType.Video, "Vestra", "TooEarly");
        player.Step();

        Analytics.TrackEventAds(AdAction.Show, AdType.Banner, "Native", "BannerTop");
        Analytics.TrackEventAds(AdAction.Clicked, AdType.Video, "Vestra", "Box");
        // 105 shows go past the cap by four; the banner and the click before them must not use up
        // a count either, or the numbering would not begin at 1 here.
        for (int show = 0; show < 105; show++)
            Analytics.TrackEventAds(AdAction.Show, AdType.Video, "Vestra", "Box");

        Assert.Equal("StartGame", player.Analytics[0]);
        Assert.Equal(
            Enumerable.Range(1, 101).Select(count => $"AdsCount:Show:Video:{count}:Box"),
            player.Analytics.Where(name => name.StartsWith("AdsCount", StringComparison.Ordinal)));
    }

    [Fact]
    public void Events_carry_their_values_and_minus_one_is_none()
    {
        using var player = Player.InApp();
        List<AnalyticsEvent> sent = [];
        Game.Service<AnalyticsSink>().Written += sent.Add;

        Analytics.TrackEventDesign("Walk:Start", -1);
        Analytics.TrackEventDesign("Walk:Start", 0);
        Analytics.TrackEventBusiness("Shop", "Food", "Cake", 99, "EUR");

        // Only -1 turns into no value; 0 is a real value and must survive.
        Assert.Equal([null, 0, 99], sent.Select(report => report.Value));
        Assert.Equal(("business", "EUR:Food:Cake:Shop"), (sent[2].Kind, sent[2].Name));
    }

    [Fact]
    public void A_failed_start_drops_every_event()
    {
        using var player = Player.InApp(setup: new Setup { AtStart = () => Config.Override("Analytics", false) });

        Analytics.TrackEventDesign("Walk:Start");

        Assert.Empty(player.Analytics);
        Assert.Contains("Initialization failed!", player.Log);
    }
}
