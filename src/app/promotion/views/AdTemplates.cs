namespace Prindle.App;

/// <summary>The five layouts of the cross-promotion views. "V" is for portrait and "H" for landscape.</summary>
static class AdTemplates
{
    const float IconSide = 92, ButtonWidth = 190, FrameTop = 14;

    static bool IsPortrait => Screen.Orientation == Orientation.Portrait;

    static string Suffix => IsPortrait ? "V" : "H";

    /// <summary>The view that suits an ad's picture; null if the ad names none.</summary>
    public static SceneObject? FullscreenFor(AdData ad)
    {
        if (string.IsNullOrEmpty(ad.PicturePath))
            return null;

        var image = new Picture("Picture", Art.Get("ads/cards#break"));
        if (ad.HasFullPicture && !IsPortrait)
        {
            // A tall picture on a wide screen would stand as a strip with bare edges, so it stands in a frame instead,
            // with the card across its foot.
            var framed = Kit.Card("Frame", Palette.Pink).Anchored(Anchor.Top, 0, -FrameTop).With(image);
            return Fullscreen("FullscreenAdPrefab-H", image, poster: framed, cardRise: 12, cardBeside: false);
        }

        if (ad.HasFullPicture || !IsPortrait)
        {
            string name = $"FullscreenAdPrefab-{Suffix}";
            return Fullscreen(name, image, poster: image, cardRise: 18, cardBeside: !IsPortrait);
        }

        var frame = Kit.Card("Frame", Palette.Pink).At(0, 80).With(image.Sized(420, 280));
        return Fullscreen("FullhalfscreenAdPrefab", image, poster: frame, cardRise: 160, cardBeside: false);
    }

    public static SceneObject Banner()
    {
        VELKBannerAdsUI? view = null;
        var strip = new BannerStrip("OpenAd", Palette.Sky, () => view!.OpenAds());
        strip.Icon.Sprite = Icons.Gift;
        strip.Add(Kit.RoundButton("Get", Signs.Download, Palette.Mint, () => view!.OpenAds(), size: 48)
            .Anchored(Anchor.Right, -56));
        strip.Add(Kit.RoundButton("CloseBanner", Signs.Close, Palette.Coral, () => view!.CloseAd(), size: 48)
            .Anchored(Anchor.Right, -4));

        // In portrait the view scales its content down. The strip makes up for that, so that it covers exactly the
        // height that scenes leave free for a banner.
        if (IsPortrait)
            strip.Scaled(VELKBannerAdsUI.PortraitContentHeight / (VELKBannerAdsUI.PortraitShare * Screen.Height));

        var content = new Widget("Content") { strip };
        var rect = new Widget($"BannerAdPrefab-{Suffix}") { content }.Sized(Screen.ShortSide, BannerView.Height);
        view = new VELKBannerAdsUI
        {
            bannerRect = rect,
            bannerContent = content,
            IconImage = strip.Icon,
            AppNameText = strip.Title,
        };
        return rect.With(view);
    }

    /// <param name="cardBeside">Whether the card stands upright in the bottom right corner, rather than lying across
    /// the bottom's middle.</param>
    static UiRoot Fullscreen(string name, Picture image, Widget poster, float cardRise, bool cardBeside)
    {
        var view = new VELKFullscreenAdsUI
        {
            FullscreenAdImage = image,
            IconImage = Kit.Icon(Icons.Gift, IconSide),
            AppNameText = Kit.Text("AppName", "", 30).Sized(cardBeside ? ButtonWidth : 250, 44),
        };
        poster.Add(new Clickable(view.OpenAds));
        var close = Kit.RoundButton("CloseAd", Signs.Close, Palette.Coral, view.CloseAd);
        close.Shortcut = Key.Escape;
        var controls = new Widget("Controls")
        {
            cardBeside
                ? AppCard(view, upright: true).Anchored(Anchor.BottomRight, -10, cardRise)
                : AppCard(view, upright: false).Anchored(Anchor.Bottom, 0, cardRise),
            new Badge("Tag", Terms.Live("Ads.Tag"), Palette.Sun).Anchored(Anchor.TopLeft, 14, -14),
            close.Anchored(Anchor.TopRight, -10, -10),
        }.Stretched();

        var sheet = new UiRoot(name, UiLayer.Canvas, CanvasOrder.Promotions + 1)
        {
            TakesAllInput = true,
            DeafSeconds = AdCard.HearsAfterSeconds,
            WaitsForCalm = true,
        };
        return sheet
            .With(view, new UIPositionNative { ContainerCanvas = controls })
            .With(new Picture("Sky", Art.Get("ads/sky")).Blocking(), poster, controls);
    }

    /// <summary>Upright, it stands beside the middle of a wide picture rather than over it.</summary>
    static Arrangement AppCard(AdView view, bool upright)
    {
        var get = Kit.PillButton(
            "OpenAd", Terms.Live("Promotion.Get"), Palette.Mint, view.OpenAds, Signs.Download, ButtonWidth, height: 58);
        Arrangement card = upright ? new Column("Card", gap: 0) : new Row("Card", gap: 14);
        card.Sprite = Faces.Card.In(Palette.Pink);
        return card.With(view.IconImage, new Column("Words", gap: 0) { view.AppNameText, get })
            .Padded(new Insets(22, 14, 22, 20)).Blocking().With(new PopIn());
    }
}
