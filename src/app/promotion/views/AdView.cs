namespace Prindle.App;

/// <summary>What the two cross-promotion views share: an icon, a name, and a tap that leads to the store.</summary>
public abstract class AdView(AdType type) : Component
{
    string adLink = "", adId = "";

    public required Picture IconImage { get; init; }

    public required Label AppNameText { get; init; }

    /// <summary>Lays out an ad. Where it lacks a picture, the template's own stays.</summary>
    public virtual void InitAd(AdData ad)
    {
        IconImage.Sprite = ad.Icon ?? IconImage.Sprite;
        AppNameText.Text = ad.AppName ?? "";
        (adLink, adId) = (ad.LinkUrl ?? "", $"{ad.Id}");
    }

    public void OpenAds()
    {
        VELKAdManager.Instance?.SendAdClick(adId);
        AnalyticsManager.Instance?.TrackEventAds(AdAction.Clicked, type, VELKAdUIManager.Label, AppNameText.Text);
        if (StoreLink.Open(adLink) is { } error)
            Log.Warning($"Con't open the link {adLink} Error: {error}");
    }

    public abstract void CloseAd();
}
