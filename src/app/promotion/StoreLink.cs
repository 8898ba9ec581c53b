namespace Prindle.App;

/// <summary>
/// Opens an app's page in the store. A desktop has no store, so <c>config.json</c> may give a web address for it under
/// "StorePage", with "{id}" where the app's id goes. Without one, the child is told to ask a grown-up.
/// </summary>
public static class StoreLink
{
    const string Prefix = "market://details?id=", PageSetting = "StorePage";

    public static string Of(string appId) => Prefix + appId;

    /// <summary>Opens a store or web link and nothing else, since it may come from a server.</summary>
    /// <returns>Null, or what went wrong.</returns>
    public static string? Open(string link)
    {
        bool isForStore = link.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase);
        string address = isForStore ? PageOf(link[Prefix.Length..].Split('&')[0]) : link;
        if (Host.OpenLink(address))
            return null;

        // The store is asked for from panels that fill the screen's middle.
        Toast.Show(Terms.Live("Promotion.AskAGrownUp"), Icons.Shop, belowPanels: true);
        return isForStore && address == "" ? null : "it is no http, https or store address, or there is no browser";
    }

    static string PageOf(string appId) => Config.Get(PageSetting, "").Replace("{id}", Uri.EscapeDataString(appId));
}
