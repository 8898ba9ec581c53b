namespace Prindle.App;

/// <summary>The order of what the frame lays over a scene. Flights (800) and toasts (900) go between.</summary>
static class CanvasOrder
{
    public const int Fade = 700;
    public const int Banners = 840;

    /// <summary>Below toasts, since a tap on one of these ads may be answered with one.</summary>
    public const int Promotions = 850;

    public const int FullScreenAds = 1000;
    public const int Diagnostics = 1100;
}
