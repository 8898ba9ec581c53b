using Prindle.App;

namespace Prindle.Dev;

/// <summary>The game's start with its daily ad, the other two loading screens, and every stand-in ad.</summary>
sealed class StartTour : Tour
{
    public override string Name => "start";

    public override Setup Setup => HomePlay.Unasked(new()
    {
        Ads = AdKinds.All,
        Scenes = [Backdrop.Portrait, Backdrop.Landscape, Backdrop.Portrait with { Name = SceneNames.Walk }],
    });

    static MobileAdsManager Ads => MobileAdsManager.Instance!;

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Loading, setup);

    protected override void Play(Player player)
    {
        player.Wait(0.3f);
        player.Look("loading");
        player.WaitForAd();
        player.Wait(0.5f);
        player.Look("the daily ad");
        player.SkipAd();
        player.WaitForScene(SceneNames.Home);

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

        Scenes.Load(Backdrop.Portrait.Name);
        player.Step();
        Scene.Add(AdBox.Build(offerAsked: () => { }).At(0, -0.8f, 3).Turned(0, 20, 0));
        player.Wait(2.2f);
        player.Look("the ad box");
    }
}
