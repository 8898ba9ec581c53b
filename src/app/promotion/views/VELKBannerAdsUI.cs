namespace Prindle.App;

/// <summary>A cross-promotion banner, shown while the network's own has not loaded.</summary>
public sealed class VELKBannerAdsUI() : AdView(AdType.Banner)
{
    /// <summary>The heights for which the templates' content is laid out.</summary>
    internal const float PortraitContentHeight = 200, LandscapeContentHeight = 90;

    /// <summary>The banner's share of the height of a canvas that is too low for its template.</summary>
    internal const float PortraitShare = 0.088f, LandscapeShare = 0.126f;

    const float TallEnough = 1.777f, LandscapeTallEnough = 0.526f, LandscapeWidth = 480;

    public required Widget bannerRect { get; init; }

    public required Widget bannerContent { get; init; }

    public override void InitAd(AdData ad)
    {
        base.InitAd(ad);
        SetupBannerSize(Screen.Size);
    }

    /// <summary>Shrinks the banner on a canvas that is too low for its template.</summary>
    public void SetupBannerSize(Vector2 canvas)
    {
        float tallness = canvas.Y / canvas.X;
        if (tallness is > 1 and < TallEnough)
            Resize(canvas.X, PortraitShare * canvas.Y, PortraitContentHeight);
        else if (tallness < LandscapeTallEnough)
            Resize(LandscapeWidth, LandscapeShare * canvas.Y, LandscapeContentHeight);
    }

    public override void CloseAd() => Owner.IsActive = false;

    internal void ShowAt(BannerPosition position)
    {
        foreach (var widget in bannerContent.Children.OfType<Widget>().Append(bannerContent).Append(bannerRect))
            widget.Anchored(position.Edge).Pivot = position.Edge;
        Owner.IsActive = true;
    }

    void Resize(float width, float height, float contentHeight)
    {
        bannerRect.Sized(width, height);
        bannerContent.Scaled(height / contentHeight);
    }
}
