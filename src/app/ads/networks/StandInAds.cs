namespace Prindle.App;

/// <summary>The kinds of ad that the two stand-in networks serve.</summary>
[Flags]
public enum AdKinds
{
    None = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 4,
    Video = 8,
    RewardedVideo = 16,
    All = Banner | Interstitial | Rewarded | Video | RewardedVideo,
}

/// <summary>
/// What the two stand-in networks have in stock and have put on screen. No ad comes from outside: each is a friendly
/// card of our own.
/// </summary>
public sealed class StandInAds
{
    public static StandInAds Current => Game.Service<StandInAds>();

    /// <summary>The kinds whose loads succeed.</summary>
    public AdKinds InStock { get; set; } = AdKinds.All;

    /// <summary>The kinds that load but then fail to show.</summary>
    public AdKinds FailingToShow { get; set; }

    /// <summary>The full-screen ad that is open, if any.</summary>
    public OpenAd? Open { get; private set; }

    /// <summary>The banners that exist, shown or not.</summary>
    public List<BannerView> Banners { get; } = [];

    /// <summary>Answers in the next frame, as a network answers some time after it is asked.</summary>
    internal static void Answer(Action notification) => Game.Current.Post(notification);

    /// <summary>Opens a full-screen ad and says whether it could; only one is open at a time.</summary>
    internal bool TryOpen(AdKinds kind, Action clicked, Action<bool> closed)
    {
        if (Open is not null || FailingToShow.HasFlag(kind))
            return false;

        Open = new OpenAd(kind, clicked, wasWatched =>
        {
            Open = null;
            closed(wasWatched);
        });
        return true;
    }
}
