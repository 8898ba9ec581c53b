namespace Prindle.App;

/// <summary>The first scene: it starts what lasts for the whole run, and lasts one frame itself.</summary>
public static class StartScene
{
    public static SceneDefinition LeadingTo(string nextScene) => new(SceneNames.Start, () =>
    [
        new SceneObject("Analytics") { new AnalyticsManager() },
        new SceneObject("Ads") { new MobileAdsManager(), new StandInAdScreen() },
        new SceneObject("Troubles") { new TroubleNotices() },
        .. CrossPromotion.Build(),
        new SceneObject("StartScreen") { new StartScreen { FirstLevel = nextScene } },
    ]);
}
