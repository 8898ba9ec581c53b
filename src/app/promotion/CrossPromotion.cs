namespace Prindle.App;

/// <summary>The part of the first scene that advertises the maker's other apps.</summary>
static class CrossPromotion
{
    /// <summary>The client and the views; nothing if a parent has switched them off.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        if (!VELKAdManager.IsSwitchedOn)
            return [];

        var canvas = new UiRoot("PromotionCanvas", UiLayer.Canvas, CanvasOrder.Promotions);
        var client = new VELKAdManager
        {
            isChild = true,
            defaultFullscreenAd = DefaultAd("Bunny Bakery", withPoster: true),
            defaultBannerAd = DefaultAd("Panda in Space", withPoster: false),
        };
        return
        [
            new SceneObject("PromotionClient") { client },
            new SceneObject("PromotionViews") { new VELKAdUIManager { parentCanvas = canvas }, canvas },
        ];
    }

    static AdData DefaultAd(string appName, bool withPoster)
    {
        var app = MakerApp.All.First(app => app.Name == appName);
        var poster = withPoster ? app.TallPoster : null;
        return new AdData
        {
            AppName = app.Name,
            LinkUrl = StoreLink.Of(app.Id),
            Icon = app.Icon,
            ImageUrl = poster?.Name,
            Picture = poster,
        };
    }
}
