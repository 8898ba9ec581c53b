using System.Text.Json;

namespace Prindle.App;

/// <summary>The last ad of each kind in the data folder, so that one is ready before the server has answered.</summary>
public static class AdCacheFiles
{
    public static string GetAdJsonPath(VELKAdManager.AdType kind) => PathOf(kind, ".json");

    public static string GetIconPath(VELKAdManager.AdType kind) => PathOf(kind, "_icon.png");

    public static string GetImagePath(VELKAdManager.AdType kind) => PathOf(kind, "_image.png");

    /// <summary>The cached ad; null if there is none or it cannot be read.</summary>
    public static AdData? LoadAdFromLocal(VELKAdManager.AdType kind)
    {
        try
        {
            if (!File.Exists(GetAdJsonPath(kind)))
                return null;

            var ad = AdData.Parse(File.ReadAllText(GetAdJsonPath(kind)));
            return ad with { Icon = Read(GetIconPath(kind)), Picture = Read(GetImagePath(kind)) };
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"LoadAdFromLocal Error: {exception.Message}");
            return null;
        }
    }

    public static void SaveAdToLocal(AdData ad, VELKAdManager.AdType kind)
    {
        try
        {
            // The JSON goes first and comes back last, so that no crash can pair one ad's link with another's picture.
            File.Delete(GetAdJsonPath(kind));
            Replace(GetIconPath(kind), ad.Icon);
            Replace(GetImagePath(kind), ad.Picture);
            SafeFile.Write(GetAdJsonPath(kind), ad.ToJson());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"SaveAdToLocal Error: {exception.Message}");
        }
    }

    static string PathOf(VELKAdManager.AdType kind, string ending) =>
        DataFolder.PathOf((kind == VELKAdManager.AdType.Fullscreen ? "ad_full" : "ad_banner") + ending);

    static AdPicture? Read(string path) => File.Exists(path) ? AdPicture.Decode(File.ReadAllBytes(path)) : null;

    static void Replace(string path, Sprite? picture)
    {
        if (picture is AdPicture downloaded)
            SafeFile.Write(path, downloaded.ToPng());
        else
            File.Delete(path);
    }
}
