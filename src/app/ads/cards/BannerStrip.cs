namespace Prindle.App;

/// <summary>The look of every banner: a strip with an icon, a line of text and the tag "Ad".</summary>
sealed class BannerStrip : Button
{
    public BannerStrip(string name, Color colour, Action clicked)
        : base(name, Art.Get("ads/cards#strip").In(colour), clicked)
    {
        (Size, Sinks, PressSound) = (new Vector2(Screen.ShortSide, BannerView.Height), false, UiSounds.Click);
        this.With(Icon, Title, new Badge("Tag", Terms.Live("Ads.Tag"), Palette.Sun).Anchored(Engine.Anchor.Left, 8));
    }

    public Picture Icon { get; } = new Picture("Icon").Sized(44).Anchored(Engine.Anchor.Left, 62, 1);

    public Label Title { get; } = Kit.Text("Title", "", 21, TextAlign.Left).Stretched(new Insets(116, 8, 100, 10));
}
