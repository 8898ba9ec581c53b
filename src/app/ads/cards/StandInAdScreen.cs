namespace Prindle.App;

/// <summary>Shows over every scene whatever the stand-in networks have open: a full-screen card, and banners.</summary>
public sealed class StandInAdScreen : Component
{
    readonly UiRoot banners = new("Banners", UiLayer.Canvas, CanvasOrder.Banners);
    readonly Dictionary<BannerPosition, Widget> strips = [];
    AdCard? card;

    protected override void OnCreated()
    {
        Owner.Add(banners);

        // Both strips are made now and hidden, rather than in the step that shows the first banner: they cost 3 ms.
        foreach (var position in (BannerPosition[])[BannerPosition.Top, BannerPosition.Bottom])
        {
            var strip = strips[position] = Strip(position);
            strip.IsActive = false;
            banners.Add(strip);
        }

        // A scene changes after the late hooks, and its first picture must not show the last one's banner.
        Scenes.Loaded += _ => Refresh();
    }

    protected override void OnLateFrame() => Refresh();

    static BannerView? ShownAt(BannerPosition position)
    {
        foreach (var banner in StandInAds.Current.Banners)
        {
            if (banner.IsShown && banner.Position == position)
                return banner;
        }

        return null;
    }

    static Widget Strip(BannerPosition position)
    {
        var strip = new BannerStrip($"{position}Banner", Palette.Lilac, () => ShownAt(position)?.Click());
        strip.Icon.Sprite = Art.Get("ads/cards#cloud");
        strip.Title.Phrase = Terms.Live("Ads.Banner");
        strip.Add(new Picture("Rainbow", Art.Get("ads/cards#rainbow")).Anchored(Anchor.Right, -8));
        return strip.Anchored(position.Edge);
    }

    void Refresh()
    {
        ShowCard(StandInAds.Current.Open);
        ShowBanner(BannerPosition.Top);
        ShowBanner(BannerPosition.Bottom);
    }

    void ShowCard(OpenAd? open)
    {
        if (card?.Ad == open)
            return;

        card?.Destroy();
        card = open is null ? null : new AdCard(open);
        if (card is not null)
            Owner.Add(card);
    }

    void ShowBanner(BannerPosition position) => strips[position].IsActive = ShownAt(position) is not null;
}
