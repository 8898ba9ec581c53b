using System.Text.Json;

namespace Prindle.App;

/// <summary>
/// The client of the maker's cross-promotion server. It starts from the cached or the default ads, fetches one new ad
/// of each kind in a run, and reports clicks. Whatever fails costs no more than that ad.
/// </summary>
public sealed class VELKAdManager : PersistentManager<VELKAdManager>
{
    /// <summary>The member of <c>config.json</c> that names the server.</summary>
    public const string ServerSetting = "AdServerBase";

    /// <summary>The member of <c>config.json</c> with which a parent switches these ads off.</summary>
    public const string SwitchSetting = "CrossPromotion";

    const int UsualPort = 8011;
    const float TimeoutSeconds = 15;

    /// <summary>How many ads for this very game are sent back before one is accepted.</summary>
    const int MostRefusals = 4;

    readonly ServerAddress server = new(ServerSetting, UsualPort);

    public enum AdType { Fullscreen, Banner }

    public event Action? OnFullscreenAdInit;

    public event Action? OnBannerAdInit;

    /// <summary>A fetch has failed, for this reason; the current ad stays.</summary>
    public event Action<string>? OnAdFailed;

    public static bool IsSwitchedOn => Config.Get(SwitchSetting, true);

    /// <summary>Whether it asks for ads that are fit for children.</summary>
    public bool isChild { get; init; }

    public AdData? defaultFullscreenAd { get; init; }

    public AdData? defaultBannerAd { get; init; }

    public AdData? fullscreenAd { get; private set; }

    public AdData? bannerAd { get; private set; }

    /// <summary>Announces the ads at hand and asks for new ones. Call it once, after subscribing.</summary>
    public void Initialize()
    {
        MakeCurrent(AdCacheFiles.LoadAdFromLocal(AdType.Fullscreen) ?? defaultFullscreenAd, AdType.Fullscreen);
        MakeCurrent(AdCacheFiles.LoadAdFromLocal(AdType.Banner) ?? defaultBannerAd, AdType.Banner);
        Start(LoadAd("/api/ad/fullscreen", AdType.Fullscreen));
        Start(LoadAd("/api/ad/banner", AdType.Banner));
    }

    public void SendAdClick(string adId)
    {
        if (int.TryParse(adId, out int id) && id > 0)
            Start(PostAdClick(id));
    }

    static bool AdvertisesThisGame(AdData ad) =>
        ad.LinkUrl?.Contains(Product.Current.ApplicationId, StringComparison.Ordinal) ?? false;

    IEnumerable<Wait> LoadAd(string path, AdType kind)
    {
        AdData? ad;
        int refusals = 0;
        do
        {
            var call = WebCall.Get(server.Base + path + (isChild ? "?for_kids=true" : ""), TimeoutSeconds);
            yield return call.Done;
            ad = AdIn(call, kind);
            if (ad is null)
                yield break;
        }
        while (AdvertisesThisGame(ad) && refusals++ < MostRefusals);

        foreach (var wait in PreloadAdTextures(ad))
            yield return wait;

        MakeCurrent(ad, kind);
        AdCacheFiles.SaveAdToLocal(ad, kind);
    }

    AdData? AdIn(WebCall call, AdType kind)
    {
        if (!call.Succeeded)
            return Fail($"Failed to load {kind} ad: {call.Error}");
        if (call.Body is [])
            return Fail("downloadHandler text is empty");

        try
        {
            return AdData.Parse(call.Text);
        }
        catch (JsonException exception)
        {
            return Fail($"JSON parse exception: {exception.Message}");
        }
    }

    AdData? Fail(string reason)
    {
        Log.Warning(reason);
        OnAdFailed?.Invoke(reason);
        return null;
    }

    IEnumerable<Wait> PreloadAdTextures(AdData ad) =>
        DownloadTexture(ad.IconUrl, icon => ad.Icon = icon)
            .Concat(DownloadTexture(ad.PicturePath, picture => ad.Picture = picture));

    IEnumerable<Wait> DownloadTexture(string? path, Action<Sprite> completion)
    {
        if (string.IsNullOrEmpty(path))
            yield break;

        // The path is the server's text: "@host/x" after the base would name another machine.
        string address = server.Base + path;
        if (!server.Serves(address))
        {
            Warn("it is not on the ad server");
            yield break;
        }

        var call = WebCall.Get(address, TimeoutSeconds);
        yield return call.Done;
        if (call.Succeeded && AdPicture.Decode(call.Body) is { } picture)
            completion(picture);
        else
            Warn(call.Error ?? "it is no picture");

        void Warn(string error) => Log.Warning($"Failed to download texture from: {address} error: {error}");
    }

    IEnumerable<Wait> PostAdClick(int id)
    {
        var call = WebCall.Post($"{server.Base}/api/ad/{id}/click", null, TimeoutSeconds, accept: "application/json");
        yield return call.Done;
        if (call.Succeeded)
            Log.Info("Ad click tracked successfully.");
        else
            Log.Warning($"Failed to track ad click: {call.Error}");
    }

    void MakeCurrent(AdData? ad, AdType kind)
    {
        if (kind == AdType.Fullscreen)
        {
            fullscreenAd = ad;
            OnFullscreenAdInit?.Invoke();
        }
        else
        {
            bannerAd = ad;
            OnBannerAdInit?.Invoke();
        }
    }
}
