/*
 * Follows the app from its loading screen through the daily ad to Home, then loads the other two
 * loading screens directly. After that it shows a rewarded ad on each backdrop, visits the banners
 * and drops the ad box onto a knoll. Setup turns on all the kinds of ad that this needs.
 */
using Prindle.App;

namespace Prindle.Dev;

/// <summary>The game's start with its daily ad, the other two loading screens, and every stand-in ad.</summary>
sealed class StartTour : Tour
{
    public override string Name => "start";

    /// <summary>
    /// The third scene is the portrait backdrop under the walk's name, so loading SceneNames.Walk
    /// brings up a bare sky.
    /// </summary>
    public override Setup Setup => HomePlay.Unasked(new()
    {
        Ads = AdKinds.All,
        Scenes = [Backdrop.Portrait, Backdrop.Landscape, Backdrop.Portrait with { Name = SceneNames.Walk }],
    });

    /// <summary>
    /// Read at each use, since there is no instance before the app has started.
    /// </summary>
    static MobileAdsManager Ads => MobileAdsManager.Instance!;

    /// <summary>
    /// A patch of garden for the box to drop onto, as it drops into the garden at home; its top is at 0.
    /// </summary>
    static SceneObject Knoll() => new("Knoll")
    {
        Fixture.Of("Tour/Knoll", () => Garden.Hill(2.8f, 0.3f, Garden.Grass)).At(0, -0.3f, 0.4f),
        Fixture.Of("Tour/Daisies", () => Garden.Daisies(18, 2.4f, 1.2f, size: 0.6f)).At(0, -0.03f, 0.3f),
        Fixture.Standing("Tour/Bush", () => Garden.Bush(Palette.Pink)).At(-0.85f, -0.05f, 1.3f).Scaled(0.6f),
        Fixture.Standing("Tour/Toadstool", () => Garden.Toadstool(Palette.Coral)).At(0.62f, -0.02f, 0.45f),
    };

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Loading, setup);

    protected override void Play(Player player)
    {
        player.Wait(0.3f);
        player.Look("loading");
        player.WaitForAd();
        player.Wait(0.5f);
        player.Look("the daily ad");
        // The ad comes between loading and Home, so it has to go before Home is awaited.
        player.SkipAd();
        player.WaitForScene(SceneNames.Home);

        // Loaded by name, without the trips that would lead to them; the name is the caption too.
        foreach (string scene in (string[])[SceneNames.LoadingWalk, SceneNames.LoadingBack])
        {
            Scenes.Load(scene);
            player.Wait(0.4f);
            player.Look(scene);
        }

        foreach (var backdrop in Backdrop.Both)
        {
            Scenes.Load(backdrop.Name);
            player.Step();
            Ads.ShowRewardedAd();
            player.Wait(1.6f);
            player.Look("a rewarded ad");
            player.WatchAd();
        }

        player.VisitBanners();

        // The banners leave the player in the hub, so an empty scene is loaded for the box.
        Scenes.Load(Backdrop.Portrait.Name);
        player.Step();
        // The knoll's top is at its own 0 and the box is built at the same (0, -0.8, 3), so the
        // box comes down right on the grass.
        Scene.Add(Knoll().At(0, -0.8f, 3));
        Scene.Add(AdBox.Build(offerAsked: () => { }).At(0, -0.8f, 3).Turned(0, 20, 0));
        player.Wait(2.2f);
        player.Look("the ad box");
    }
}
