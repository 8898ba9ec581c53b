namespace Prindle.App;

/// <summary>The stand-in for the network that serves banners, interstitials and rewarded ads.</summary>
public static class BannerNetwork
{
    /// <summary>Its name in analytics.</summary>
    public const string Label = "Bannerly";

    const string NoFill = "No ad in stock";

    internal static void Initialise(Action done) => StandInAds.Answer(done);

    /// <summary>Loads an ad of a kind; the answer is null if it loaded, else the reason why not.</summary>
    internal static void Load(AdKinds kind, string unitId, Action<string?> answer) =>
        StandInAds.Answer(() => answer(StandInAds.Current.InStock.HasFlag(kind) ? null : $"{NoFill} for {unitId}"));
}

/// <summary>One banner of the banner network.</summary>
public sealed class BannerView(BannerPosition position, Action clicked)
{
    public const float Height = 50;

    public BannerPosition Position => position;

    public bool IsShown { get; internal set; }

    public void Click() => clicked();
}
