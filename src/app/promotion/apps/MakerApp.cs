namespace Prindle.App;

/// <summary>One of the maker's other apps, from <c>content/ads/apps.txt</c>.</summary>
/// <param name="Id">Its id in the store.</param>
/// <param name="IconName">The name of its icon in the sheet.</param>
/// <param name="Description">The term of its description; only the featured apps have one.</param>
public sealed record MakerApp(string Id, string Name, string IconName, string? Description)
{
    const string Sheet = "promotion/apps";

    public static IReadOnlyList<MakerApp> All { get; } =
    [
        .. from line in Content.Text("ads/apps.txt").Split('\n', StringSplitOptions.TrimEntries)
           where line is not ("" or ['#', ..])
           let cells = line.Split('|', StringSplitOptions.TrimEntries)
           select new MakerApp(cells[0], cells[1], cells[2], cells.ElementAtOrDefault(3)),
    ];

    public static IReadOnlyList<MakerApp> Featured { get; } = [.. All.Where(app => app.Description is not null)];

    public Sprite Icon => Art.Get($"{Sheet}#{IconName}");

    /// <summary>The wide picture on its download panel, if it has one.</summary>
    public Sprite? Poster => Find("DownLoad");

    /// <summary>A picture for the whole screen, if it has one.</summary>
    public Sprite? TallPoster => Find("Tall");

    ArtSprite? Find(string kind) => Art.Find($"{Sheet}#{kind}-{Name.Replace(" ", "")}");
}
