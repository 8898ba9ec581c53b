namespace Prindle.App;

/// <summary>A panel that shows one of the maker's other apps and leads to its page in the store.</summary>
public abstract class AppDownloadPanel : Component
{
    public required SceneObject DownLoadPanel { get; init; }

    public required Label GameName { get; init; }

    public required Picture GameIcon { get; init; }

    public required Picture GamePoster { get; init; }

    public required IReadOnlyList<MakerApp> GamesList { get; init; }

    /// <summary>The id of the chosen app.</summary>
    public string GameLink { get; private set; } = "";

    /// <summary>Shows an app. One that is not on the list looks like the first, but keeps its own link.</summary>
    public void OpenDownLoadPanel(string appId)
    {
        GameLink = appId;
        DownLoadPanel.IsActive = true;
        Show(GamesList.FirstOrDefault(app => app.Id == appId) ?? GamesList[0]);
    }

    public void CloseDownLoadPanel() => DownLoadPanel.IsActive = false;

    public virtual void DownLoad()
    {
        if (StoreLink.Open(StoreLink.Of(GameLink)) is { } error)
            Log.Warning($"MoreDownLoad: {error}");
        CloseDownLoadPanel();
    }

    protected virtual void Show(MakerApp app) =>
        (GameName.Text, GameIcon.Sprite, GamePoster.Sprite) = (app.Name, app.Icon, app.Poster);
}
