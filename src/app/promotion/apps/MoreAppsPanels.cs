namespace Prindle.App;

/// <summary>
/// Builds the panels that show the maker's other apps. Each is a closed <see cref="Dialog"/>: put it in the scene, and
/// switch it active to open it. The shelf leaves the back key to the scene.
/// </summary>
public static class MoreAppsPanels
{
    const int Columns = 3;
    const float InnerWidth = Dialog.InnerWidth;

    // With these the download panel is as tall as the shelf, and hides it wholly.
    const float ShelfHeight = 474, PosterHeight = 235, HeadingHeight = 145, ShelfFade = 48;

    /// <summary>The floor of the kit's well, into which the shelf's rows fade at its ends.</summary>
    static readonly Color WellFloor = Color.Hex(0xF0E7FC);

    /// <summary>The shelf of every app, and the download panel that opens over it.</summary>
    /// <param name="closed">Called when the shelf's own button has closed it.</param>
    public static (Dialog MoreAppPanel, Dialog DownLoadPanel) Shelf(Action? closed = null)
    {
        var (dialog, name, icon, poster) = Page("DownLoadPanel");
        var download = new UIMoreDownLoad
        {
            DownLoadPanel = dialog,
            GameName = name,
            GameIcon = icon,
            GamePoster = poster,
            GamesList = MakerApp.All,
        };
        Finish(dialog, download);

        var apps = new UIMoreApp { moreApp = [.. MakerApp.All.Select(app => app.Id)], DownLoad = download };
        var grid = new TileGrid("Apps", Columns, gap: 4).Padded(new Insets(0, 6))
            .With(MakerApp.All.Select((app, index) => Tile(app, $"{index}", apps)));
        var list = new ScrollList("AppList", grid).Sized(InnerWidth, ShelfHeight);
        var shelf = new Dialog("MoreAppPanel", Terms.Live("Promotion.MoreApps"), Palette.Sky).Closable(closed)
            .Holding(Kit.Well("Shelf").Padded(new Insets(0, 4, 0, 2)).With(Kit.FadingEnds(list, WellFloor, ShelfFade)));
        return (shelf.With(apps), dialog);
    }

    /// <summary>The download panel of the featured apps. Its <c>DownLoadPanel</c> is what goes in the scene.</summary>
    public static UIDownLoad Featured()
    {
        var (dialog, name, icon, poster) = Page("FeaturedAppPanel");
        var download = new UIDownLoad
        {
            DownLoadPanel = dialog,
            GameName = name,
            GameIcon = icon,
            GamePoster = poster,
            GameDesLabel = Kit.Text("GameDescription", "", 22).Wide(InnerWidth),
            GamesList = MakerApp.Featured,
        };
        Finish(dialog.Holding(download.GameDesLabel), download, closesOnEscape: true);
        return download;
    }

    static (Dialog Dialog, Label Name, Picture Icon, Picture Poster) Page(string name)
    {
        var title = Kit.Text("GameName", "", 30, TextAlign.Left).Sized(210, 110);
        var icon = new Picture("GameIcon").Sized(124);
        var poster = new Picture("GamePoster").Sized(InnerWidth, PosterHeight);
        var dialog = new Dialog(name, Terms.Live("Promotion.NewFriend"), Palette.Pink, order: Dialog.UsualOrder + 1);
        var heading = new Row("Heading", gap: 14) { icon, title }.Sized(InnerWidth, HeadingHeight);
        return (dialog.Holding(poster, heading), title, icon, poster);
    }

    static void Finish(Dialog dialog, AppDownloadPanel download, bool closesOnEscape = false)
    {
        var caption = Terms.Live("Promotion.Get");
        dialog.Closable(onEscape: closesOnEscape)
            .Holding(Kit.PillButton("DownLoad", caption, Palette.Mint, download.DownLoad, Signs.Download));
        dialog.Add(download);
    }

    static Button Tile(MakerApp app, string name, UIMoreApp apps) =>
        new Button(name, clicked: () => apps.ClickMoreApp(name)) { PressSound = UiSounds.Click }.Sized(110, 136).With(
            Kit.Icon(app.Icon, 92).Anchored(Anchor.Top, 0, -2),
            Kit.Text("Name", app.Name, 16).Sized(100, 40).Anchored(Anchor.Bottom));
}
