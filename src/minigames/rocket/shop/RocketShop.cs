/*
 * Puts the shop together out of its stock, its till, its preview rocket and its counter, and
 * returns it inactive for the caller to switch on. One ProductDatabase feeds the pages, the strip
 * and the till, so product numbers agree between them. The till is made after the preview and the
 * "no coins" panel because it drives both. Each tab shows or hides its page, and waking a page
 * makes its rows read the best height again.
 */
namespace Prindle.MiniGames.Rocket;

/// <summary>The shop: the rocket in its hangar, over a page for each kind of part and a strip of all.</summary>
public static class RocketShop
{
    /// <summary>
    /// A page takes three rows of 98 with two gaps of 8, which is 310 of its 320. With the margin
    /// of 40 below, that leaves 80 of the shelf's 440 for the tabs.
    /// </summary>
    const float PageHeight = 320, PageMargin = 40, TabWidth = 122, ShortTabWidth = 74;

    /// <summary>Far out of the flight's sight.</summary>
    static readonly Vector3 Site = new(0, -400, 0);

    /// <summary>"Shop", closed. It has a camera of its own, so switching it on takes the whole screen.</summary>
    public static SceneObject Build(Action close)
    {
        var noCoins = NoCoinsPanel();
        var database = new ProductDatabase();
        // The template is spawned again after each change of parts, with the bobbing on the outer
        // object and the turned model inside it. At 2 radians a second, one bob lasts about 3.1
        // seconds. The sparkles are made not playing, as the preview starts and stops them itself.
        var preview = new ShipUpdater
        {
            shipPrefab = new Template(() => new SceneObject("RocketShop")
            {
                new ShipWoogle { frequency = 2, amplitude = 0.07f },
                ShipModel.Build().Turned(0, 12, 0),
            }),
            changeParticles = Effects.Sparkles.Endless(size: 1.8f, playing: false),
            finalParticles = Effects.StarBurst,
        };
        var till = new PurchaseManager { Database = database, Preview = preview, NoCoins = noCoins };
        return new SceneObject("Shop")
        {
            till,
            new SceneObject("Database") { database },
            new SceneObject("ShopCamera") { new Camera { Order = 1, FieldOfView = 30, Sky = Sky.Sunset } }
                .At(0, -0.05f, -20.5f).Turned(8, 0, 0),
            Hangar.Build(),
            new SceneObject("ShipUpdater") { preview, preview.changeParticles },
            Counter(till, close),
            noCoins.Owner,
        }.At(Site).Inactive();
    }

    static UiRoot Counter(PurchaseManager till, Action close)
    {
        var back = Kit.RoundButton("Back", Signs.Back, Palette.Sky, close, size: 64);
        back.Shortcut = Key.Escape;
        var group = new ToggleGroup();
        var tabs = new Row("Tabs", gap: 2);
        var shelf = new Picture("Shelf", Faces.Panel.In(Palette.Lilac)).Sized(484, 440).Blocking();
        foreach (var kind in PartKind.All)
            AddPage(kind.Name, kind.Colour, Page(kind, till), TabWidth);
        // "All" is short, which leaves the kinds' tabs room for their names at full size.
        AddPage("All", Palette.Sun, Strip(till), ShortTabWidth);

        return new UiRoot("Counter")
        {
            back.Anchored(Anchor.TopLeft, 8, -8),
            RocketScreen.Wallet().Anchored(Anchor.TopRight, -8, -18),
            shelf.With(tabs.Anchored(Anchor.Top, 0, -24)).Anchored(Anchor.Bottom, 0, -14),
        };

        void AddPage(string name, Color colour, Widget page, float width)
        {
            var tab = Kit.Choice(name, Terms.Live($"Rocket.{name}"), colour, group, on => page.IsActive = on, width);
            // The count is 0 only for the first tab, so this must come before tabs.Add. The first
            // kind's page opens and the later ones start hidden.
            page.IsActive = tab.IsOn = tabs.Children.Count == 0;
            tabs.Add(tab);
            shelf.Add(page.Anchored(Anchor.Bottom, 0, PageMargin));
        }
    }

    /// <summary>
    /// Rows are picked by comparing packName with the kind's name, which is how the database fills
    /// it in, and they keep the order of the stock.
    /// </summary>
    static Column Page(PartKind kind, PurchaseManager till) => new Column("Page", gap: 8).Sized(424, PageHeight).With(
        till.Database.Products
            .Where(product => product.packName == kind.Name)
            .Select(product => ShopButton.Build(product, kind.Colour, till)));

    /// <summary>
    /// The row is empty when it is returned. The filler adds a card for each product on its own
    /// first frame, so code that runs earlier finds no cards in it.
    /// </summary>
    static Widget Strip(PurchaseManager till)
    {
        var container = new Row("Container", gap: 4);
        var filler = new RBShopScrollFiller(container, till.Database, product => RBShopTabFiller.Build(product, till));
        return Kit.FadingEnds(new ScrollList("Strip", container).Sized(436, PageHeight).With(filler), Palette.Cream);
    }

    /// <summary>
    /// The panel is made before its content because the OK button needs the panel's Hide as its
    /// action.
    /// </summary>
    static UIScreenDisplay NoCoinsPanel()
    {
        var dialog = new Dialog("NoCoins", Terms.Live("Rocket.NoCoinsTitle"), Palette.Sun);
        var panel = UIScreenDisplay.On(dialog);
        var ok = Kit.PillButton("OK", Terms.Live("Common.Ok"), Palette.Mint, panel.Hide, Signs.Tick);
        ok.Shortcut = Key.Escape;
        dialog.Holding(
            Kit.Icon(Icons.Coins, 120), Kit.Text("Text", Terms.Live("Rocket.NoCoins")).StretchedAcross(), ok);
        return panel;
    }
}
