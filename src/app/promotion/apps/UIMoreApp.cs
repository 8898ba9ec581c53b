namespace Prindle.App;

/// <summary>The shelf of the maker's other apps.</summary>
public sealed class UIMoreApp : Component
{
    /// <summary>The apps' ids, in the order of their buttons.</summary>
    public required IReadOnlyList<string> moreApp { get; init; }

    public required UIMoreDownLoad DownLoad { get; init; }

    /// <summary>Opens the download panel for a button, whose name is its index in <see cref="moreApp"/>.</summary>
    public void ClickMoreApp(string buttonName) => DownLoad.OpenDownLoadPanel(moreApp[int.Parse(buttonName)]);
}
