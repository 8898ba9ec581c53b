namespace Prindle.App;

/// <summary>A cross-promotion ad that fills the screen.</summary>
public sealed class VELKFullscreenAdsUI() : AdView(AdType.Interstitial)
{
    /// <summary>How much of a wide screen's height a tall picture takes, in its frame and above its card.</summary>
    public const float FramedShare = 0.62f;

    public required Picture FullscreenAdImage { get; init; }

    /// <summary>Makes the image cover the canvas, at the cost of its edges.</summary>
    public static void FillImageFullscreen(Picture image, Sprite picture, Vector2 canvas) =>
        Centre(image, picture.Size * Math.Max(canvas.X / picture.Size.X, canvas.Y / picture.Size.Y));

    public static void FitImageByHeight(Picture image, Sprite picture, Vector2 canvas) =>
        Centre(image, picture.Size * canvas.Y / picture.Size.Y);

    public override void InitAd(AdData ad)
    {
        base.InitAd(ad);
        if (ad.Picture is not { } picture)
            return;

        FullscreenAdImage.Sprite = picture;
        bool isPortrait = Screen.Orientation == Orientation.Portrait;
        if (ad.HasFullPicture == isPortrait)
            FillImageFullscreen(FullscreenAdImage, picture, Screen.Size);
        else if (ad.HasFullPicture)
            FitImageByHeight(FullscreenAdImage, picture, Screen.Size * FramedShare);
    }

    public override void CloseAd() => VELKAdUIManager.Instance?.HideFullscreenAd();

    static void Centre(Picture image, Vector2 size) => image.Anchored(Anchor.Centre).Size = size;
}
